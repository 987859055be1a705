/*
 * Calls its components in ascending UpdateOrder, as read when each is seated; Add only queues, so
 * one added during a pass is first called in the next.
 */
namespace Hallowmark.Engine;

/// <summary>The components that want one kind of call each step. Those that no longer do are dropped as they are met.</summary>
internal sealed class Roster(int bit, Action<Component> call)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Add(Component component)
    {
        if ((component.Rosters & bit) != 0)
            return;
        component.Rosters |= bit;
        newcomers.Add(component);
    }

    public void CallAll()
    {
        SeatNewcomers();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.WantsUpdates)
            {
                // Clearing the bit lets a later Add queue the component again.
                component.Rosters &= ~bit;
                continue;
            }
            if (kept != i)
                members[kept] = component;
            kept++;
            Guard.Run(component, call);
        }
        // With B dropped from A, B, C, C has moved to index 1 and kept is 2, so one leftover entry
        // goes.
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }

    private void SeatNewcomers()
    {
        foreach (var component in newcomers)
        {
            var seat = members.Count;
            // Strictly greater keeps equals in order of arrival: among orders 0, 5, 5 a new 5
            // takes seat 3, a new 0 seat 1.
            while (seat > 0 && members[seat - 1].UpdateOrder > component.UpdateOrder)
                seat--;
            members.Insert(seat, component);
        }
        newcomers.Clear();
    }
}

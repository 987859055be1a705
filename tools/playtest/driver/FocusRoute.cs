using static HM.SelectablesGroupManager;

namespace Hallowmark.Playtesting;

/// <summary>The arrow presses that lead from one button to another, as a player would work them out by eye.</summary>
internal static class FocusRoute
{
    private static readonly MoveDirection[] upAndDown = [MoveDirection.UP, MoveDirection.DOWN];
    private static readonly MoveDirection[] everyWay = [.. upAndDown, MoveDirection.LEFT, MoveDirection.RIGHT];

    /// <summary>Each press with the button that it lands on; null when no presses lead there.</summary>
    public static Stack<(MoveDirection Way, SelectableObjData To)>? Between(
        SelectableObjData start,
        SelectableObjData goal
    )
    {
        var reached = new Dictionary<SelectableObjData, (MoveDirection Way, SelectableObjData From)>
        {
            [start] = default,
        };
        var frontier = new PriorityQueue<SelectableObjData, float>([(start, 0)]);
        var target = goal.GetScreenPosition();
        while (!reached.ContainsKey(goal) && frontier.TryDequeue(out var from, out _))
        {
            // Left and right move a slider's knob, not the focus.
            foreach (var way in from.UIObj?.Nudge is null ? everyWay : upAndDown)
                if (NextFrom(from, way) is { } next && reached.TryAdd(next, (way, from)))
                    frontier.Enqueue(next, Vector2.Distance(next.GetScreenPosition(), target));
        }
        if (!reached.ContainsKey(goal))
            return null;
        var route = new Stack<(MoveDirection, SelectableObjData)>();
        for (var at = goal; at != start; at = reached[at].From)
            route.Push((reached[at].Way, at));
        return route;
    }
}

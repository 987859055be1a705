namespace HM;

/// <summary>
/// Where the column stands round the cloth: each unit together, on both sides of it, the first to march nearest.
/// A unit shows as many of its members as the meadow has room for, so that five units are as easy to tell apart as one.
/// </summary>
public static class MealSeating
{
    // From the middle of the cloth to the first figure on either side, and on from there to the farthest that the
    // meadow holds; between neighbours in a unit, and between the nearest members of two units; and the height of a
    // step back.
    public const float FirstSeat = 175,
        Reach = 535;
    private const float Step = 40,
        BetweenUnits = 96,
        Raised = 28;

    /// <param name="Unit">The index of the unit in the column.</param>
    /// <param name="X">Across the meadow, from the middle of the cloth; the figure faces the cloth.</param>
    /// <param name="Y">Up from the front row.</param>
    /// <param name="Behind">Stands a step back, and is painted first.</param>
    public readonly record struct Place(int Unit, float X, float Y, bool Behind);

    /// <param name="members">How many of each unit of the column are still standing, in marching order.</param>
    public static List<Place> Arrange(IReadOnlyList<int> members)
    {
        // A unit alone takes both sides of the cloth, so that it is a meal and not a queue.
        IEnumerable<(int Unit, int Count)> groups =
            members.Count == 1
                ? [(0, (members[0] + 1) / 2), (0, members[0] / 2)]
                : members.Select((count, unit) => (unit, count));
        var seated = groups.Where(group => group.Count > 0).ToList();
        var unitsToASide = Math.Max(1, (seated.Count + 1) / 2);
        var most = (int)((Reach - (unitsToASide - 1) * BetweenUnits) / unitsToASide / Step) + 1;

        var places = new List<Place>();
        var next = new[] { FirstSeat, FirstSeat };
        foreach (var (i, (unit, count)) in seated.Index())
        {
            var (side, shown) = (i % 2, Math.Min(count, most));
            for (var j = 0; j < shown; j++)
            {
                var behind = j % 2 == 1;
                places.Add(new(unit, (side == 0 ? -1 : 1) * (next[side] + j * Step), behind ? Raised : 0, behind));
            }
            next[side] += (shown - 1) * Step + BetweenUnits;
        }
        return places;
    }
}

namespace HM;

/// <summary>Finds room on the chart beside a town for a slip that speaks of it, where it hides least of the rest.</summary>
public static class ChartRoom
{
    /// <summary>Between the slip and the town, in pixels of the screen.</summary>
    private const float Gap = 6;

    /// <summary>Hiding a name costs this much more than covering part of a town's picture.</summary>
    private const float Name = 40;

    /// <summary>And running under a panel or over the chart's edge this much.</summary>
    private const float Blocked = 1000;

    /// <summary>
    /// Places around the town, in quarters of the slip and the town together: close by before a little way off, and
    /// straight above or below before the sides. Of those that cover least, the first is taken.
    /// </summary>
    private static readonly Vector2[] Sides =
    [
        .. from x in Enumerable.Range(-6, 13)
        from y in Enumerable.Range(-6, 13)
        where Math.Max(Math.Abs(x), Math.Abs(y)) >= 4
        orderby Math.Max(Math.Abs(x), Math.Abs(y)), Math.Abs(x) + Math.Abs(y), Math.Abs(x), -y
        select new Vector2(x, y) / 4,
    ];

    /// <summary>The centre, on the screen, of the place for a slip of this size beside the town.</summary>
    /// <param name="town">The part of the screen that the town takes.</param>
    /// <param name="others">The other towns, which are to stay in sight, and their names above all.</param>
    /// <param name="covered">Panels over the chart.</param>
    /// <param name="room">The part of the screen where the chart can be seen.</param>
    public static Vector2 Beside(
        Rect town,
        Vector2 size,
        IEnumerable<TownButton> others,
        IEnumerable<Rect> covered,
        Rect room
    )
    {
        var towns = others.Select(other => (other.Footprint, other.NameOnScreen)).ToList();
        var panels = covered.ToList();
        var (best, least) = (town.Centre, float.MaxValue);
        foreach (var side in Sides)
        {
            var centre = town.Centre + side * (town.Size + size) / 2 + side * Gap;
            var slip = Rect.Around(centre, size);
            var cost = towns.Sum(other => slip.Overlap(other.Footprint) + Name * slip.Overlap(other.NameOnScreen));
            cost += Blocked * (panels.Sum(slip.Overlap) + size.X * size.Y - slip.Overlap(room));
            if (cost < least)
                (best, least) = (centre, cost);
        }
        return best;
    }
}

namespace HM;

/// <summary>What a supper comes to.</summary>
/// <param name="Leavers">The units that went hungry, in the order of the table.</param>
/// <param name="CharismaChange">Zero or less.</param>
public sealed record Supper(int FoodLeft, IReadOnlyList<UnitStateInstance> Leavers, int CharismaChange)
{
    /// <summary>A loaf for every member who is on his feet.</summary>
    public static int NeedOf(IEnumerable<UnitStateInstance> units) => units.Sum(unit => unit.MembersActive());

    /// <summary>Feeds the units in turn until the ration runs out. Half the need is served even from an empty store.</summary>
    /// <param name="hungryUnitChange">What the first leaver does to charisma, before his level is counted.</param>
    public static Supper Serve(IReadOnlyList<UnitStateInstance> units, int food, bool fullFeed, int hungryUnitChange)
    {
        var ration = fullFeed ? food : NeedOf(units) / 2;
        var change = 0;
        List<UnitStateInstance> leavers = [];
        foreach (var unit in units)
        {
            var mouths = unit.MembersActive();
            if (ration < mouths)
            {
                change += hungryUnitChange - unit.Level - leavers.Count;
                leavers.Add(unit);
            }
            var eaten = Math.Min(ration, mouths);
            (food, ration) = (food - eaten, ration - eaten);
        }
        return new(Math.Max(0, food), leavers, change);
    }
}

/*
 * Checks the map of towns: first the list as a whole, for missing or repeated towns and a place to
 * begin, then each town against its own limits and against the others.
 */
using static HM.TownsConfig;

namespace Hallowmark.Playtesting;

internal sealed class TownsCheck() : ConfigCheck<TownsConfig>("towns")
{
    protected override IEnumerable<Demand> Demands(TownsConfig config)
    {
        var towns = config.Towns;
        foreach (var demand in EachOnce(towns.Select(town => town.TownID), except: TownId.UNDEFINED))
            yield return demand;

        // With whole coordinates the squares add up to 1 only one step along a single axis: (0,
        // -1) passes, (1, 1) gives 2 and does not.
        yield return new(
            towns.Any(town => town is { Resistance: 1 } && town.X * town.X + town.Y * town.Y == 1),
            "Towns:",
            "a run needs a town of resistance 1 next to Assisi to begin with"
        );
        foreach (var town in towns)
        {
            // The town counts itself, so 1 means that it is alone there.
            yield return That(
                towns.Count(other => (other.X, other.Y) == (town.X, town.Y)) == 1,
                "shares its X and Y with another town"
            );
            // This works both ways: Assisi elsewhere fails, and so does another town at the
            // origin.
            yield return That(
                town is { X: 0, Y: 0 } == (town.TownID == TownId.ASSISI),
                "breaks the rule that Assisi is at (0, 0)"
            );
            yield return That(town is { Latitude: > 36 and < 47, Longitude: > 6 and < 19 }, "lies outside Italy");
            yield return That(
                town is { Resistance: >= 1, FoodProductionOnConquerLevel: >= 1, FoodProductionOnOwnershipLevel: >= 1 },
                "needs a resistance and food levels of at least 1"
            );
            // Roma counts itself too, so another town of equal resistance makes 2 and breaks the
            // rule.
            yield return That(
                town.TownID != TownId.ROMA || towns.Count(other => other.Resistance >= town.Resistance) == 1,
                "must be the strongest town"
            );

            Demand That(bool holds, string otherwise) =>
                new(holds, $"TownID: {town.TownID}", $"{town.TownID} {otherwise}");
        }
    }
}

/*
 * Checks that the town patterns offer at least one layout for either bias, and then that each
 * pattern places its monuments on allowed cells without overlap.
 */
using static HM.TownPatternConfig;

namespace Hallowmark.Playtesting;

internal sealed class PatternsCheck() : ConfigCheck<TownPatternConfig>("town-patterns")
{
    protected override IEnumerable<Demand> Demands(TownPatternConfig config)
    {
        foreach (var bias in new[] { PatternBias.FOR_PLAYER, PatternBias.FOR_LOCAL })
            yield return new(
                config.Patterns.Any(pattern => pattern.Bias == bias),
                "Patterns:",
                $"no pattern is {bias}"
            );

        foreach (var pattern in config.Patterns)
        {
            yield return new(
                pattern.LeavesTheWaysFree(),
                pattern.Name,
                "monuments stand in columns 1 to 3, and not in columns 2 and 3 of the outer rows"
            );
            // Monuments are counted by cell, so two on one cell give a count of 2 and fail, while
            // a pattern without monuments passes.
            yield return new(
                pattern.Monuments().CountBy(monument => monument.Position).All(cell => cell.Value == 1),
                pattern.Name,
                "two monuments share a cell"
            );
        }
    }
}

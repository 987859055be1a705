/*
 * Gives the battle tests a small standard fight and the steps to set it up. A test takes Skirmish,
 * changes what it needs with a with expression, and passes it to Deploy or DeployStandingStill; it
 * then moves units with Place or makes them lose heart with Scatter. Battle and Controls read the
 * current singletons, so they follow a change of scene.
 */
using static HM.TownPatternConfig;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

/// <summary>A test that fights a small battle at Gubbio.</summary>
public abstract class BattleTest : EngineTest
{
    /// <summary>Followers enter at rows 2, 3 and 1; the guards stand at (4, 3) and their leader at (5, 2).</summary>
    protected static BattlePlan Skirmish =>
        new(TownsConfig.TownId.GUBBIO, (FRIARS_WITH_BOOKS, 1), (JESTERS, 1))
        {
            Defenders = [(LOC_NOBLE_LEADER, 0), (LOC_TOWN_GUARDS, 1)],
            Pattern = With(),
        };

    protected static ConfrontationManager Battle => ConfrontationManager.I;
    protected static ControlsManager Controls => ControlsManager.I;

    protected static CellForUnit Cell(int x, int y) => ConfrontationGridManager.GetCellAt(x, y)!;

    /// <summary>
    /// Takes up to three monuments. Missing ones become default tuples, so With() gives the default
    /// type at (0, 0) three times, and a fourth would be ignored.
    /// </summary>
    protected static TownPattern With(params (MonumentType Type, int X, int Y)[] monuments)
    {
        var (first, second, third) = (
            monuments.ElementAtOrDefault(0),
            monuments.ElementAtOrDefault(1),
            monuments.ElementAtOrDefault(2)
        );
        return new()
        {
            Name = "Test",
            Bias = PatternBias.NEUTRAL,
            Type1 = first.Type,
            Position1 = new(first.X, first.Y),
            Type2 = second.Type,
            Position2 = new(second.X, second.Y),
            Type3 = third.Type,
            Position3 = new(third.X, third.Y),
        };
    }

    protected static void Scatter(IEnumerable<UnitStateInstance> units)
    {
        // Only courage is taken away, and nothing is told of it. The units break when the battle
        // next looks at them, so a test must let time run before it checks.
        foreach (var member in units.SelectMany(unit => unit.HpUnits))
            member.CourageHP = 0;
    }

    protected Playtest Deploy(BattlePlan plan) => Play.ArriveAt(plan).EnterSquare();

    /// <summary>Nobody moves unless ordered to.</summary>
    protected Playtest DeployStandingStill(BattlePlan plan)
    {
        Deploy(plan);
        // The drawers are locked after Deploy because they belong to units already on the square.
        Battle.AllUnitDrawers.ForEach(drawer => drawer.LockedInPlace = true);
        return Play;
    }

    /// <summary>Before the first Go.</summary>
    protected void Place(UnitStateInstance unit, int x, int y)
    {
        ConfrontationGridManager.SetUnitAtCell(unit, Cell(x, y), moveUnit: true);
        Play.Run(1);
    }
}

/*
 * Keeps the run's towns in one static list, which LoadTowns builds from the configuration and the
 * queries count afresh on each call, so they follow changes of owner. SavedRun.Restore also deals
 * a new map here before it lays the saved state over it. Until the first load the list is empty,
 * and the queries answer for a map without towns.
 */
using static HM.TownsConfig;
using static HM.TownState;

namespace HM;

/// <summary>The map of a run: it deals out cardinals, strengths and owners, and counts who holds what.</summary>
public static class CurrentTownsLoader
{
    private static readonly TownOwner[] OwnersInTurn = [TownOwner.POPE, TownOwner.EMPEROR, TownOwner.MERCHANTS];

    /// <summary>In the run's shuffled order; empty before the first load.</summary>
    public static List<TownState> AllTowns = [];

    /// <summary>Builds a new map for a new game, or when there is none yet.</summary>
    public static void LoadTowns(bool newGame)
    {
        if (!newGame && AllTowns.Count > 0)
            return;

        AllTowns = [.. HMManager.I.Towns.Towns.Select(config => new TownState { Config = config })];
        TT.Shuffle(AllTowns);

        // Half the towns, rounded down: 21 towns give 10.
        var cardinalsLeft = AllTowns.Count / 2;
        var turn = Chance.Rules.Range(0, OwnersInTurn.Length);
        foreach (var town in AllTowns)
        {
            // Towns that always have a cardinal draw on the same number but are not bound by it.
            // If they come late in the shuffle it drops below zero, and the total exceeds half.
            town.HasCardinal = AlwaysHasCardinal(town.Config) || (cardinalsLeft > 0 && MayHaveCardinal(town.Config));
            if (town.HasCardinal)
                cardinalsLeft--;

            var resistance = town.Config.Resistance;
            // Resistances outside 3 to 11 stay as configured: 2 remains 2.
            town.ResistanceRuntime = resistance is >= 3 and <= 11 ? resistance + Chance.Rules.Range(-1, 2) : resistance;

            // Assisi restarts the cycle at the pope, so the town after it goes to the emperor.
            if (town.Config.TownID == TownId.ASSISI)
                turn = Array.IndexOf(OwnersInTurn, TownOwner.POPE);
            town.Inhabit(OwnersInTurn[turn++ % OwnersInTurn.Length], town.ResistanceRuntime);
        }
    }

    public static TownState? Get(TownId townId)
    {
        foreach (var town in AllTowns)
        {
            if (town.Config.TownID == townId)
                return town;
        }
        return null;
    }

    public static List<TownState> GetByOwner(TownOwner owner) => AllTowns.FindAll(town => town.CurrentOwner == owner);

    public static int TownsConquered() => AllTowns.Count(town => town.CurrentOwner == TownOwner.PLAYER);

    /// <summary>
    /// A fraction, not a percentage: 5 of 20 towns give 0.25. The test for an empty map avoids 0/0.
    /// </summary>
    public static float TownsConqueredPerc() => AllTowns.Count == 0 ? 0 : (float)TownsConquered() / AllTowns.Count;

    public static int CardinalsCount() => AllTowns.Count(town => town.HasCardinal);

    public static int CardinalsControlled() =>
        AllTowns.Count(town => town is { HasCardinal: true, CurrentOwner: TownOwner.PLAYER });

    /// <summary>
    /// A strict majority: 9 cardinals require 5, and 10 require 6.
    /// </summary>
    public static int CardinalsRequiredToWin() => CardinalsCount() / 2 + 1;

    /// <summary>
    /// True once no town is the emperor's, whoever holds them now, and also on an empty map.
    /// </summary>
    public static bool ConqueredAllEmperors() => GetByOwner(TownOwner.EMPEROR).Count == 0;

    public static bool ConqueredAllPopes() => GetByOwner(TownOwner.POPE).Count == 0;

    public static bool ConqueredAllMerchants() => GetByOwner(TownOwner.MERCHANTS).Count == 0;

    private static bool AlwaysHasCardinal(TownConfig town) =>
        town.TownID is TownId.FIRENZE or TownId.MILANO or TownId.VENEZIA or TownId.NAPOLI or TownId.BOLOGNA;

    private static bool MayHaveCardinal(TownConfig town) =>
        town is { Resistance: > 1, TownID: not (TownId.ROMA or TownId.ASSISI or TownId.UNDEFINED) };
}

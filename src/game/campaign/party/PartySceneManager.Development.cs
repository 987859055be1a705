/*
 * SetUp calls InventATurn once a new game exists, and before it updates the map and chooses the
 * first card, so what is written here decides which evening is told. The Debug properties are its
 * inputs, and a value changed after SetUp no longer alters the invented turn.
 */
using static HM.TurnState.CurrentState;
using static HM.UnitState.Type;

namespace HM;

// Opened by itself in a development build, the scene makes up a turn to tell of.
public sealed partial class PartySceneManager
{
    public enum DebugForceResult
    {
        FORCE_DO_NOT,
        /// <summary>
        /// SetUp answers END with FORWARD_LOSS, so the loss banner comes up and no card is told.
        /// </summary>
        FORCE_END,
        FORCE_CONQUERED,
        FORCE_NOT_CONQUERED,
    }

    public DebugForceResult ForcedResult { get; set; } = DebugForceResult.FORCE_CONQUERED;
    public bool DebugForceHasTownConquered { get; set; } = true;
    public int DebugCurrentCharisma { get; set; } = 14;
    public int DebugCurrentFood { get; set; } = 30;
    public int DebugGainedFood { get; set; } = 14;
    public bool DebugForceRefurbish { get; set; } = true;
    public int DebugFoodPolitics { get; set; }

    /// <summary>
    /// SetUp fills in ThereWasAGameRunning, so this means something only after SetUp has begun.
    /// </summary>
    public bool RefillsEveryone => BuildKind.IsDevelopment && !ThereWasAGameRunning && DebugForceRefurbish;

    private void InventATurn()
    {
        var towns = CurrentTownsLoader.AllTowns;
        var town = Chance.Rules.Pick(towns);
        TurnState.StartTurn(town.Config.TownID);
        // The highest index is 25, so the list must hold at least 26 towns.
        if (DebugForceHasTownConquered)
            towns[5].CurrentOwner = towns[15].CurrentOwner = towns[25].CurrentOwner = TownState.TownOwner.PLAYER;

        TurnState.State = ForcedResult switch
        {
            DebugForceResult.FORCE_END => END,
            DebugForceResult.FORCE_CONQUERED => AFTER_CONFRONTATION_CONQUERED,
            DebugForceResult.FORCE_NOT_CONQUERED => AFTER_CONFRONTATION_NOT_CONQUERED,
            _ => TurnState.State,
        };
        if (ForcedResult == DebugForceResult.FORCE_CONQUERED)
        {
            town.CurrentOwner = TownState.TownOwner.PLAYER;
            TotalEnemiesConverted = Chance.Rules.Range(0, 10);
            UnitState.Type[] types = [LOC_MERCHANTS, LOC_CAVALIERS, LOC_WOOL_WORKERS];
            // Take stops at the three types: 2 converts give merchants and cavaliers, 7 give all
            // three, and 0 gives an empty set.
            TotalEnemiesConvertedTypes = [.. types.Take(TotalEnemiesConverted)];
        }
        (PlayerState.CurrentCharisma, PlayerState.CurrentFood) = (DebugCurrentCharisma, DebugCurrentFood);
        (town.FoodProductionOnConquer, PlayerState.FOOD_PRODUCTION) = (DebugGainedFood, DebugFoodPolitics);
    }
}

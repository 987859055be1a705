/*
 * Gives a development build a map to look at when no run was going as the scene began. OnStart
 * calls MakeItEasy ahead of NewGame. Setup calls ForceState before it reads TurnState.State,
 * because the forced state decides whether the map opens for choosing a town or for showing an
 * outcome.
 */
using static HM.TownsConfig;
using static HM.TownState;
using static HM.TurnState;

namespace HM;

// Opening the map by itself, in a development build, with no run behind it.
public sealed partial class MapSceneManager
{
    public enum DebugMapState
    {
        NONE,
        SELECT,
        CONQUERED,
        NOT_CONQUERED,
        WON,
    }

    public DebugMapState ForcedState { get; set; }
    public TownId ForcedTownId { get; set; } = TownId.GUBBIO;

    /// <summary>
    /// thereWasAGameRunning is read at the top of OnStart, before NewGame, so a run made for the
    /// trial doesn't end the trial.
    /// </summary>
    private bool IsTrial => !HMManager.I.Production && !thereWasAGameRunning;

    private static void MakeItEasy()
    {
        HMManager.I.MNFB.Mode = MagicNumbersForBalancing.GameMode.EASY;
        Log.Info("No game is running: the difficulty is set to EASY");
    }

    private void ForceState()
    {
        // WON overrides ForcedTownId with ROMA; NONE and SELECT both fall to the last arm below.
        TOWN_ID = ForcedState == DebugMapState.WON ? TownId.ROMA : ForcedTownId;
        TurnState.State = ForcedState switch
        {
            DebugMapState.CONQUERED or DebugMapState.WON => CurrentState.AFTER_CONFRONTATION_CONQUERED,
            DebugMapState.NOT_CONQUERED => CurrentState.AFTER_CONFRONTATION_NOT_CONQUERED,
            _ => CurrentState.TOWARDS_CONFRONTATION,
        };
        if (ForcedState == DebugMapState.WON)
            CurrentTownsLoader.AllTowns.ForEach(town => town.CurrentOwner = TownOwner.PLAYER);
        else if (IsAfterBattle && CurrentTownsLoader.Get(TOWN_ID) is { } town)
            town.CurrentOwner = ForcedState == DebugMapState.CONQUERED ? TownOwner.PLAYER : town.OriginalOwner;
    }
}

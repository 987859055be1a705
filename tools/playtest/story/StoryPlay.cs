using static HM.EndingsManager;
using static HM.TownsConfig;

namespace Hallowmark.Playtesting;

/// <summary>Runs that are about to end, for the tests and the gallery.</summary>
public static class StoryPlay
{
    /// <summary>
    /// Loses a prepared run in this way, before a town that this power holds if there is to be one, having lost so
    /// many units to hunger and to battles on the way.
    /// </summary>
    /// <param name="meanwhile">Done once the title has been and gone, just before the end.</param>
    public static Playtest Lose(
        this Playtest game,
        EndingCause cause,
        TownState.TownOwner? before = null,
        int lostToHunger = 0,
        int lostInBattle = 0,
        Action? meanwhile = null
    )
    {
        game.WithChaptersWritten(QuillaneFlowSlugs.FlowSlug.FIRSTRULES);
        MeditationPlay.Endow(towns: 9);
        (PlayerState.UnitsLostToHunger, PlayerState.UnitsLostInBattle) = (lostToHunger, lostInBattle);
        PlayerStateUnits.UnitInstances =
            cause == EndingCause.NO_UNITS ? [] : [UnitStateInstance.Enlist(UnitState.Type.JESTERS, 0)];
        PlayerState.CurrentCharisma = cause == EndingCause.NO_CHARISMA ? 0 : 1;
        PlayerState.TotalPersonalityChanges =
            cause == EndingCause.BETRAYAL ? HMManager.I.MNFB.MaxTotalPersonalityChanges + 1 : 2;
        (PlayerState.TotalFollowers, PlayerState.LatestBattleAt) = (128, "Gubbio");
        TurnState.TOWN_ID =
            cause == EndingCause.LOST_ASSISI ? TownId.ASSISI
            : before is { } owner
                ? CurrentTownsLoader.GetByOwner(owner).First(town => town.Config.TownID != TownId.ASSISI).Config.TownID
            : TownId.UNDEFINED;
        TurnState.State = TurnState.CurrentState.END;
        meanwhile?.Invoke();
        Stage.Load(nameof(HMManager.Scene.CutScenes));
        return game.Run(1);
    }

    /// <inheritdoc cref="Lose"/>
    public static Playtest Win(this Playtest game, Action? meanwhile = null)
    {
        game.WithChaptersWritten(QuillaneFlowSlugs.FlowSlug.FIRSTRULES);
        (PlayerState.TotalFollowers, PlayerState.LatestBattleAt) = (412, "Roma");
        meanwhile?.Invoke();
        Stage.Load(nameof(HMManager.Scene.WinningCutScene));
        return game.Run(1);
    }
}

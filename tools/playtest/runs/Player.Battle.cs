using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Playtesting;

public abstract partial class Player
{
    private const float SecondsOfStandOff = 25;
    private const float SecondsToGiveUp = 70;

    private (long Points, double Since) lastBlow;
    private bool retreating;

    protected static ConfrontationManager Battle => ConfrontationManager.I;

    /// <summary>Called again and again while the battle runs. Returns whether it did anything.</summary>
    protected abstract bool Command();

    /// <summary>Selects a unit by its portrait, and presses one of the controls.</summary>
    protected bool Use(SpriteButton control, UnitStateInstance unit)
    {
        var (side, units) = unit.IsPlayers
            ? ("Follower", ResultPanels.I.AllPlayerUnitsAtStart)
            : ("Defender", ResultPanels.I.AllLocalUnitsAtStart);
        var place = units.OrderBy(other => other.UnitStateType.IsBossUnit).ToList().IndexOf(unit);
        if (Battle.CurrentlySelected?.Usi != unit)
            Press($"{side} {place + 1}");
        return Battle.CurrentlySelected?.Usi == unit && Press(control);
    }

    protected bool ThrowAnItem() => PlayerState.GetPlayerInventory().Count > 0 && Press(ControlsManager.I.ThrowItem);

    protected bool Retreat() => retreating = Press(ControlsManager.I.RunAway);

    private bool Confront() =>
        Battle?.State switch
        {
            null => false,
            ConfrontationState.SELECT_UNITS => FormTheColumn(),
            < ConfrontationState.TUTORIAL => WalkTheRoad(),
            <= ConfrontationState.AUTO_BATTLE => Fight(),
            _ => Press(nameof(Label.BATTLE_END_CLOSE)),
        };

    private bool Fight()
    {
        if (
            BattlePlay.PointsOnTheField() is var points && points != lastBlow.Points
            || AutoBattler.BattleTickNumber == 0
        )
            lastBlow = (points, Game.Seconds);
        if (ControlsManager.I.IsCovered)
            return Press(
                "Next",
                "Throw item 1",
                retreating ? nameof(Label.RUN_AWAY_CONFIRM) : nameof(Label.RUN_AWAY_STAY)
            );
        retreating = false;
        if (Battle.CRState != ConfrontationRuntimeState.GO)
            return Press(ControlsManager.I.Go);
        return (Game.Seconds - lastBlow.Since) switch
        {
            > SecondsToGiveUp => Retreat(),
            > SecondsOfStandOff => FreeTheUnits(),
            _ => Command(),
        };
    }

    /// <summary>Units that are held or entranced may face the town for ever.</summary>
    private bool FreeTheUnits() =>
        Battle.Followers.Find(unit => unit.InDefensiveTrance) is { } entranced
            ? Use(ControlsManager.I.DefensiveTrance, entranced)
            : Battle.Followers.Find(unit => unit.GetDrawer() is { LockedInPlace: true }) is { } held
                && Use(ControlsManager.I.LockUnlock, held);
}

using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Playtesting;

public abstract partial class Player
{
    private const float SecondsOfStandOff = 25;
    private const float SecondsToGiveUp = 70;

    /// <summary>
    /// Nobody sees that the battle has stopped, and for whom, and presses Go again quicker than this. The game takes a
    /// Go pressed sooner after a stop of its own for the player's wish to stop it, and leaves it stopped.
    /// </summary>
    private const float SecondsToSeeAStop = 0.6f;

    private (long Points, double Since) lastBlow;
    private bool retreating;

    protected static ConfrontationManager Battle => ConfrontationManager.I;

    /// <summary>Called again and again while the battle runs. Returns whether it did anything.</summary>
    protected abstract bool Command();

    /// <summary>
    /// Selects a unit and presses one of the controls. The pointer picks the unit by its figures, or by its portrait
    /// where a crowd hides them. The keys and the pad cast a power by its own key, which first brings the ring to a unit
    /// that the power can fall on, so that the wanted one is a step or two away.
    /// </summary>
    protected bool Use(SpriteButton control, UnitStateInstance unit)
    {
        if (Game.Hands is Hands.Keyboard or Hands.Pad)
            return UseByKeys(control, unit);
        if (Battle.CurrentlySelected?.Usi != unit && !Press(unit.GetDrawer()!.Hotspot.Button))
            Press(PortraitOf(unit));
        return Battle.CurrentlySelected?.Usi == unit && Press(control);
    }

    private bool UseByKeys(SpriteButton control, UnitStateInstance unit)
    {
        var cast = IsPower(control);
        if (Battle.CurrentlySelected?.Usi is var chosen && chosen != unit)
        {
            // A power's key on a unit that it can fall on would be spent there.
            if (cast && chosen?.IsPlayers != unit.IsPlayers)
                CastByKey(control);
            if (!Press(unit.GetDrawer()!.Hotspot.Button))
                return false;
        }
        return Battle.CurrentlySelected?.Usi == unit && (cast ? CastByKey(control) : Press(control));
    }

    private static bool IsPower(SpriteButton control) =>
        control == ControlsManager.I.Bless
        || control == ControlsManager.I.Curse
        || control == ControlsManager.I.DefensiveTrance;

    private bool CastByKey(SpriteButton control)
    {
        Game.CastByKey(control);
        return true;
    }

    private static string PortraitOf(UnitStateInstance unit)
    {
        var (side, units) = unit.IsPlayers
            ? ("Follower", ResultPanels.I.AllPlayerUnitsAtStart)
            : ("Defender", ResultPanels.I.AllLocalUnitsAtStart);
        return $"{side} {units.OrderBy(other => other.UnitStateType.IsBossUnit).ToList().IndexOf(unit) + 1}";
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
            return Press("Next")
                || AsAnOrder(() =>
                    Press("Throw item 1", retreating ? nameof(Label.RUN_AWAY_CONFIRM) : nameof(Label.RUN_AWAY_STAY))
                );
        retreating = false;
        if (Battle.CRState != ConfrontationRuntimeState.GO)
            return IsSeeingTheStop() || GoOn();
        return AsAnOrder(() =>
            (Game.Seconds - lastBlow.Since) switch
            {
                > SecondsToGiveUp => Retreat(),
                > SecondsOfStandOff => FreeTheUnits(),
                _ => Command(),
            }
        );
    }

    /// <summary>
    /// One who goes on by the keys looks at the stop first. The pointer's player clicks at once and waits out the
    /// refusal, as the balance of the game has always been measured.
    /// </summary>
    private bool IsSeeingTheStop() =>
        Game.Hands is Hands.Keyboard or Hands.Pad && Clock.Time - ControlsManager.I.PausedAt < SecondsToSeeAStop;

    /// <summary>
    /// By the keys, Go has its own key, as each power has, and the pad's bar shows its button: nobody walks the ring
    /// back to it each time the battle stops.
    /// </summary>
    private bool GoOn() =>
        Game.Hands switch
        {
            Hands.Keyboard => Game.Press(Control.Space) is not null,
            Hands.Pad => Game.Press(Control.PadNorth) is not null,
            _ => Press(ControlsManager.I.Go),
        };

    /// <summary>
    /// What the player chooses to do in a battle, and the presses that it takes, are an order whether the battle goes
    /// or is paused meanwhile, as a power chosen or an item thrown pauses it.
    /// </summary>
    private bool AsAnOrder(Func<bool> order) => Game.Tally.CountedAs(Screens.Orders, order);

    /// <summary>Units that are held or entranced may face the town for ever.</summary>
    private bool FreeTheUnits() =>
        Battle.Followers.Find(unit => unit.InDefensiveTrance) is { } entranced
            ? Use(ControlsManager.I.DefensiveTrance, entranced)
            : Battle.Followers.Find(unit => unit.GetDrawer() is { LockedInPlace: true }) is { } held
                && Use(ControlsManager.I.LockUnlock, held);
}

namespace HM;

// The powers that cost nothing: the trance, the locks and the speed-up.
public static partial class BlessCurseTranceHelper
{
    private const float HastenedTimeScale = 3.5f;
    private const float SecondsBetweenTrances = 0.5f;

    private static bool inTrancing;
    private static bool lockingAll;

    /// <summary>
    /// The player can entrance only followers, and nothing else can entrance a follower. One trance changes at a time:
    /// the next request within half a second is dropped, whether it is a press or a defender's own, so that a tick
    /// never sends a whole garrison into trance at once. A press that is dropped says so.
    /// </summary>
    public static void DoDefensiveTranceOnOff(ControlsManager cnm, UnitStateInstance? intrancing, bool byPlayer)
    {
        if (inTrancing)
        {
            if (byPlayer)
                Refuse(Label.CONTROLS_TRANCE_TOO_SOON, cnm.DefensiveTrance);
            return;
        }
        inTrancing = true;
        cnm.After(SecondsBetweenTrances, () => inTrancing = false);

        if (byPlayer)
            PressTrance(cnm, intrancing);
        else if (intrancing?.GetDrawer() is { } drawer && !intrancing.IsPlayers)
            ToggleTrance(intrancing, drawer);
    }

    public static void EnableLockUnlockAndUpdateLayout(ControlsManager cnm, UnitStateInstance focused)
    {
        cnm.LockUnlock.DoEnable();
        DrawPressed(cnm.LockUnlock, focused.GetDrawer() is { LockedInPlace: true });
    }

    public static void DoLockUnlockInPlace()
    {
        if (Focused is not { IsPlayers: true } unit || unit.GetDrawer() is not { } drawer)
            return;
        SetLocked(drawer, !drawer.LockedInPlace);
        DrawPressed(ControlsManager.I.LockUnlock, drawer.LockedInPlace);
        if (!drawer.LockedInPlace)
            return;
        drawer.BreakMovement |= drawer.LockedByPlayer;
        FinalResults.I.USED_CONTROL = true;
    }

    /// <summary>Chooses between units that wait for orders and units that move by themselves, for later battles too.</summary>
    public static void DoLockUnlockInPlaceAll(bool locking)
    {
        if (lockingAll)
            return;
        lockingAll = true;
        var cnm = ControlsManager.I;
        cnm.After(0.05f, () => lockingAll = false);

        PlayerState.AutoMoveUnits = !locking;
        DrawPressed(cnm.LockUnlockHand, locking);
        DrawPressed(cnm.LockUnlockAuto, !locking);
        foreach (var drawer in Battle.PlayerUnitDrawers)
            SetLocked(drawer, locking);
    }

    /// <summary>Hastens walks and animations. The ticks keep their pace, since they count real time.</summary>
    public static void PrecipitatePlayStart()
    {
        ControlsManager.I.ResumeIfPaused();
        FinalResults.I.USED_SPEED_UP = true;
        DrawHastened(1.1f, HMManager.I.UIConfiguration.Cyan, tooltipDelay: float.MaxValue, tooltip: "");
        TooltipManager.I?.MouseExit(ControlsManager.I.Precipitate);
        SetTimeScale(HastenedTimeScale);
    }

    public static void PrecipitatePlayStop()
    {
        DrawHastened(1, Colour.White, tooltipDelay: 1, tooltip: nameof(Label.PRECIPITATE_HINT));
        SetTimeScale(1);
    }

    private static void PressTrance(ControlsManager cnm, UnitStateInstance? unit)
    {
        if (unit is { IsPlayers: true })
            cnm.ResumeIfPaused();
        UnitInfoInBattle.I.PendingCloseInfoPanel();
        var onlyOurs = unit is { IsPlayers: false };
        if (unit?.GetDrawer() is not { HasEscaped: false } drawer || onlyOurs)
        {
            Refuse(onlyOurs ? Label.CONTROLS_TRANCE_YOURS : Label.CONTROLS_NO_FOCUSED, cnm.DefensiveTrance);
            OfferTarget(
                cnm.DefensiveTrance,
                follower => follower.IsPlayers,
                preferred: follower => !follower.InDefensiveTrance
            );
        }
        else
        {
            ToggleTrance(unit, drawer);
            FunctionalTutorialManager.I.HINTED_TRANCE |= unit.InDefensiveTrance;
            FinalResults.I.USED_TRANCE |= unit.InDefensiveTrance;
            UnitInfoInBattle.I.CloseInfo();
        }
        CellForUnitHelper.SetCurrentlyUnSelected(Battle);
    }

    /// <summary>A curse breaks the trance it falls on, however lately another began: it has been paid for.</summary>
    internal static void BreakTrance(UnitStateInstance unit)
    {
        if (unit.InDefensiveTrance && unit.GetDrawer() is { } drawer)
            ToggleTrance(unit, drawer);
    }

    private static void ToggleTrance(UnitStateInstance unit, UnitDrawerInBattle drawer)
    {
        drawer.DefensiveTrance.Node.Active = unit.InDefensiveTrance = !unit.InDefensiveTrance;
        if (unit.InDefensiveTrance)
            MemberChangeStateHelper.ChangeState(drawer, MemberStateDrawer.MemberAnimationState.TRANCE, true);
    }

    private static void SetLocked(UnitDrawerInBattle drawer, bool locked)
    {
        drawer.LockedUnit.Active = drawer.LockedInPlace = locked;
        if (!locked)
            return;
        drawer.Usi?.Mind.CurrentStrategy = UnitMind.Strategy.UNDEFINED;
        drawer.LockedUnit.Alpha = 0;
        drawer.LockedUnit.FadeTo(1, HMManager.I.MNFB.TickDuration / 2);
    }

    private static void DrawPressed(SpriteButton button, bool pressed)
    {
        if (pressed)
            button.RadioPressed();
        else
            button.RadioUnPressed();
    }

    private static void DrawHastened(float growth, Colour tint, float tooltipDelay, string tooltip)
    {
        var cnm = ControlsManager.I;
        var button = cnm.Precipitate;
        (button.TooltipIndulgeTime, button.TooltipContent) = (tooltipDelay, tooltip);
        button.Node.Scale = new(cnm.PrecipitateOriginalLocalScale * growth);
        button.ButtonBorder?.Colour = tint;
    }

    private static void SetTimeScale(float scale)
    {
        // Or a selection's slow motion would overwrite it on its way back.
        Tweens.Kill(CellForUnit.SlowMotion);
        Clock.TimeScale = scale;
    }
}

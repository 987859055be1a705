/*
 * Runs the battle's controls: it takes clicks and key presses, passes the powers on to helper
 * classes, and stops or restarts the battle through GoOrPauseHelper. Buttons call the public
 * methods directly, while OnUpdate polls the Go and speed inputs. The player's toggles pass
 * through ByHand, which notes the time of a stop, so that PlayOrPause can tell it from one the
 * battle made of itself. The radial menu has its own pair, PauseNoGray and PlayNoGray, linked by
 * pausedFromGray. The layout must have filled the fields before OnStart uses them.
 */
using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>The buttons with which the player steers a battle, and the saint who stands beside them.</summary>
public sealed partial class ControlsManager : Singleton<ControlsManager>
{
    /// <summary>
    /// The ids given to the two fade-in tweens, by which FadeOut finds and stops them.
    /// </summary>
    private const string BlessingFilterId = "SceneBlessingFilterEnable";
    private const string CursingFilterId = "SceneCursingFilterEnable";
    private const float ShortestToggle = 0.4f;

    /// <summary>
    /// A Go pressed this soon after the battle stopped of itself, for a lost unit, was pressed to stop it, before the
    /// stop could be seen.
    /// </summary>
    private const float MeantAsAPause = 0.5f;

    /// <summary>The curse is reloading.</summary>
    public bool CurseOnPause;

    /// <summary>In game time, when the battle last stopped, by whatever hand.</summary>
    public float PausedAt = float.NegativeInfinity;

    /// <summary>The battle is being stopped or set going by the player, and not of itself.</summary>
    public bool StoppingByHand { get; private set; }

    private float lastChangedPauseState = float.NegativeInfinity;
    /// <summary>
    /// What PausedAt held after the last stop that went through ByHand. A later PausedAt means that
    /// the battle has since stopped of itself.
    /// </summary>
    private float pausedHereAt = float.NegativeInfinity;
    /// <summary>
    /// Set only when PauseNoGray found the battle going, so that closing the radial menu does not
    /// start one that was already paused or not yet begun.
    /// </summary>
    private bool pausedFromGray;

    /// <summary>Something lies over the controls, and nothing may set the battle going behind it.</summary>
    public bool IsCovered =>
        RunAwayConfirmPanel.Active
        || ThrowManager.I.Panel.Active
        || ConfrontationTutorial.I.Panel.Active
        || TransitionManager.I.PauseMenu.Active
        || TransitionManager.I.Transitioning;

    private static ConfrontationManager Conductor => ConfrontationManager.I;
    private static bool IsGoing => Conductor.CRState == ConfrontationRuntimeState.GO;

    /// <summary>The player's own Go or Pause, by the button or the space bar.</summary>
    public void PlayOrPause()
    {
        // Say the player's last stop was at 10 and the battle stops of itself at 20. A press at
        // 20.3 is swallowed and the battle stays paused, while one at 20.6 sets it going. After a
        // stop by hand the two times are equal, so the next press works at once.
        var stoppedOfItself = Conductor.CRState == ConfrontationRuntimeState.PAUSED && PausedAt > pausedHereAt;
        if (stoppedOfItself && Clock.Time - PausedAt < MeantAsAPause)
            return;
        PlayOrPause(forcePause: false);
    }

    /// <summary>
    /// This overload skips the test for a press meant as a pause, so ResumeIfPaused takes effect
    /// even just after a stop.
    /// </summary>
    public void PlayOrPause(bool forcePause) =>
        ByHand(() =>
            GoOrPauseHelper.PlayOrPause(this, forcePause, showTitle: true, grayOutAndStats: true, doBounce: true)
        );

    public void PauseIfGoing()
    {
        if (IsGoing)
            PlayOrPause(forcePause: true);
    }

    public void ResumeIfPaused()
    {
        // Asks for PAUSED, and not merely for a battle that is not going, so that closing a
        // question during deployment does not start the fight.
        if (Conductor.CRState == ConfrontationRuntimeState.PAUSED)
            PlayOrPause(forcePause: false);
    }

    /// <summary>Holds the battle while the radial menu is open, without making a scene of it.</summary>
    public void PauseNoGray()
    {
        if (!IsGoing)
            return;
        ByHand(() =>
            GoOrPauseHelper.PlayOrPause(
                this,
                forcePause: true,
                showTitle: false,
                grayOutAndStats: false,
                doBounce: true
            )
        );
        pausedFromGray = true;
    }

    public void PlayNoGray()
    {
        if (!IsGoing && pausedFromGray)
            GoOrPauseHelper.PlayOrPause(
                this,
                forcePause: false,
                showTitle: false,
                grayOutAndStats: false,
                doBounce: true
            );
        // Cleared even when nothing was resumed, so that an old mark cannot restart the battle the
        // next time the menu closes.
        pausedFromGray = false;
    }

    public void UpdateControls() => BlessCurseTranceHelper.UpdateControls();

    public void DisableAll(bool exceptLockUnlock)
    {
        // Go is not in this list and keeps its state. LockUnlock is handled apart, because a
        // caller may want it left usable.
        foreach (
            var button in (ReadOnlySpan<SpriteButton>)[RunAway, Bless, Precipitate, Curse, DefensiveTrance, ThrowItem]
        )
            button.DoDisable();
        if (!exceptLockUnlock)
            LockUnlock.DoDisable();
    }

    /// <summary>
    /// Brings back only Go and the retreat; the powers and the lock are not touched here.
    /// </summary>
    public void EnableAll()
    {
        Go.DoEnable();
        EnableRunAway();
    }

    public void EnableRunAway() => RunAway.DoEnable();

    public void DoBless() => BlessCurseTranceHelper.DoBless(this);

    public void DoCurse() => CurseHelper.DoCurse(this);

    /// <summary>
    /// With no unit selected, null is passed on as the unit.
    /// </summary>
    public void DoDefensiveTranceOnOff() => DoDefensiveTranceOnOff(Conductor.CurrentlySelected?.Usi, byPlayer: true);

    public void DoDefensiveTranceOnOff(UnitStateInstance? intrancing, bool byPlayer) =>
        BlessCurseTranceHelper.DoDefensiveTranceOnOff(this, intrancing, byPlayer);

    public void DoLockUnlockInPlace() => BlessCurseTranceHelper.DoLockUnlockInPlace();

    public void DoLockUnlockInPlaceAll(bool locking) => BlessCurseTranceHelper.DoLockUnlockInPlaceAll(locking);

    public void DoLockUnlockCloseAll()
    {
        LockUnlockAllPanel.Active = false;
        Conductor.Director.VcController.MoveXTo(0.5f, 0.5f);
        SelectablesGroupManager.FocusWhenInReach(Go);
    }

    public void DoThrow() => ThrowManager.I.ShowThrowable();

    public void DoCloseThrow() => ThrowManager.I.CloseThrowable();

    public void SceneBlessingFilterEnable(float to, float duration) =>
        FadeIn(SceneBlessingFilter, to, duration).WithId(BlessingFilterId);

    public void SceneCursingFilterEnable(float to, float duration) =>
        FadeIn(SceneCursingFilter, to, duration).WithId(CursingFilterId);

    public void SceneBlessingFilterDisable() => FadeOut(SceneBlessingFilter);

    public void SceneCursingFilterDisable() => FadeOut(SceneCursingFilter);

    public void ShowControllerIcons(bool shown)
    {
        foreach (var icon in ControllerIcons)
            icon.Active = shown;
    }

    /// <summary>Tells a stop made by the player's hand, here, from one that the battle makes of itself.</summary>
    private void ByHand(Action toggle)
    {
        // Read before the toggle, because the state afterwards cannot show whether this call made
        // the stop.
        var going = IsGoing;
        StoppingByHand = true;
        try
        {
            toggle();
        }
        finally
        {
            // Reset in a finally block, so that an exception in the toggle cannot leave the
            // battle's own later stops marked as the player's.
            StoppingByHand = false;
        }
        // Only a change from going to stopped counts; a restart leaves the noted time alone.
        // PausedAt must already hold the new stop's time when the toggle returns.
        if (going && !IsGoing)
            pausedHereAt = PausedAt;
    }

    protected override void OnStart()
    {
        PrecipitateOriginalLocalScale = Precipitate.Node.Scale.X;
        InputManager.OnControllerChanged += ControllerChanged;
        TransitionManager.I.Paused += PauseIfGoing;
        // The event above reports only later changes, so the device in use at the start has to be
        // asked for once.
        ShowControllerIcons(InputManager.UsingPad);
        SkinWrapper.OfBattleControls = Skin;
        Skin.ShowSaint("ANIM");
        Skin.ShowPet(QuillaneVars.PET_CHOSEN, true);
    }

    protected override void OnUpdate()
    {
        // Comes before the early return below, so that the balloon is still hidden or shown
        // correctly while the radial menu is open.
        SaintsWords.Active = !IsCovered;
        if (RadialController.IsOpen)
            return;
        // A press at 10.0 shuts out the next until just after 10.4, even if PlayOrPause swallowed
        // the first. The starting value of negative infinity lets the very first press through.
        // Clicks on the button do not pass this test.
        var mayToggle = Clock.Time - lastChangedPauseState > ShortestToggle;
        if (InputManager.GetButtonDown(InputAction.GoOrPause) && mayToggle)
        {
            lastChangedPauseState = Clock.Time;
            PlayOrPause();
        }

        // The state is looked up afresh after the toggle above, so a battle paused in this frame
        // no longer reads the speed input.
        if (!IsGoing)
            return;
        if (InputManager.GetButtonDown(InputAction.SpeedUp))
            BlessCurseTranceHelper.PrecipitatePlayStart();
        else if (InputManager.GetButtonUp(InputAction.SpeedUp))
            BlessCurseTranceHelper.PrecipitatePlayStop();
    }

    protected override void OnDestroy() => InputManager.OnControllerChanged -= ControllerChanged;

    private static bool IsPad(Controller? controller) => controller?.Kind == ControllerKind.Pad;

    /// <summary>
    /// The weight starts again from zero at each call, even if the filter was already partly up.
    /// </summary>
    private static Tween FadeIn(ScreenEffect filter, float to, float duration)
    {
        (filter.Weight, filter.Active) = (0, true);
        return filter.WeighTo(to, duration);
    }

    private static void FadeOut(ScreenEffect filter)
    {
        // A fade-in still running would pull the weight up against this fade-out. Both ids are
        // stopped, whichever filter was passed.
        Tweens.Kill(BlessingFilterId);
        Tweens.Kill(CursingFilterId);
        filter.WeighTo(0, 0.7f);
    }

    private void ControllerChanged(Controller? previous, Controller? current) =>
        ShowControllerIcons(!IsPad(previous) && IsPad(current));
}

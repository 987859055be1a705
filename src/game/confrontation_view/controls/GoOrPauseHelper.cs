using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>
/// The one switch between a battle that goes and one that is paused. Time itself runs on, so that the camera and the
/// panels still move: the battle is frozen piece by piece.
/// </summary>
public static partial class GoOrPauseHelper
{
    private const string IconPunchId = "PLAY_PAUSE";
    private const string IconFadeOutId = "PLAY_PAUSE_FADE";
    private const string IconFadeInId = "PLAY_PAUSE_FADE_IN";
    private const float SlowTooltip = 1.2f;

    /// <summary>Seconds after which a ring that the player has not moved is no longer on its way anywhere.</summary>
    private const float RingAtRest = 1.5f;

    private static readonly string[] CurseReloadIds = [CurseHelper.Reloader, CurseHelper.ReloaderImage];

    /// <summary>In game time.</summary>
    public static float LastEnteredOrExitedPause;

    /// <param name="showTitle">Has the saint say that the battle is paused, and what can be done meanwhile.</param>
    /// <param name="grayOutAndStats">Greys the scene and shows every unit's bars.</param>
    public static void PlayOrPause(
        ControlsManager cnm,
        bool forcePause,
        bool showTitle,
        bool grayOutAndStats,
        bool doBounce
    )
    {
        var cm = ConfrontationManager.I;
        if (cm.State is not (ConfrontationState.TUTORIAL or ConfrontationState.AUTO_BATTLE))
            return;
        LastEnteredOrExitedPause = Clock.Time;

        if (!forcePause && cm.CRState != ConfrontationRuntimeState.GO)
        {
            if (!cnm.IsCovered)
                Go(cm, cnm, grayOutAndStats);
            return;
        }
        FastAndSlowControlsTooltips(fast: true);
        if (!forcePause)
            FunctionalTutorialManager.I.CheckHint();
        // A hint may have paused already, and freezing twice would remember frozen particles as their true speed.
        if (cm.CRState != ConfrontationRuntimeState.PAUSED)
            Pause(cm, cnm, showTitle, grayOutAndStats, doBounce);
    }

    /// <summary>In the thick of it a tooltip is in the way; at rest it is wanted at once.</summary>
    public static void FastAndSlowControlsTooltips(bool fast)
    {
        var cnm = ControlsManager.I;
        ReadOnlySpan<SpriteButton> buttons =
        [
            cnm.Bless,
            cnm.Curse,
            cnm.DefensiveTrance,
            cnm.RunAway,
            cnm.ThrowItem,
            cnm.LockUnlock,
        ];
        foreach (var button in buttons)
            button.TooltipIndulgeTime = fast ? 0 : SlowTooltip;
    }

    public static void ChangeGoPauseIcon(ControlsManager cnm, Picture icon)
    {
        Tweens.Kill(IconPunchId, complete: true);
        Tweens.Kill(IconFadeInId, complete: true);
        Tweens.Kill(IconFadeOutId);
        cnm.GoCaption.Show(icon == cnm.PauseIcon ? Label.CONTROL_PAUSE : Label.CONTROL_GO);
        cnm.GoIcon.OpacityTo(0.2f, 0.15f).WithId(IconFadeOutId).OnComplete(Swap);

        void Swap()
        {
            cnm.GoIcon.Picture = icon;
            cnm.GoIcon.OpacityTo(1, 0.15f).WithId(IconFadeInId);
            cnm.GoIcon.PunchScale(new(0.2f, 0.2f, 0), 0.4f, vibrations: 4, elasticity: 3).WithId(IconPunchId);
        }
    }

    private static void Pause(
        ConfrontationManager cm,
        ControlsManager cnm,
        bool showTitle,
        bool grayOutAndStats,
        bool doBounce
    )
    {
        HMAudioManager.I.MuffleOn();
        HMAudioManager.I.PlayerAction();
        HMAudioManager.PlayFx("BATTLE_PAUSE");
        BlessCurseTranceHelper.PrecipitatePlayStop();
        foreach (var id in CurseReloadIds)
            Tweens.Pause(id);
        cm.CRState = ConfrontationRuntimeState.PAUSED;
        cnm.PausedAt = Clock.Time;
        Log.Info("The battle stopped");

        cnm.PauseFX.Active = true;
        cnm.PauseMask.FadeTo(1, 0.5f);
        cnm.PauseMask.ScaleTo(new Vector3(0.82f, 0.42f, 1), 0.3f).Eased(Ease.InQuad);
        ChangeGoPauseIcon(cnm, cnm.PlayIcon);
        SuspendAll(cm, grayOutAndStats, doBounce);
        // A stop that the battle makes of itself, for a lost unit, leaves the keys' ring on the square while the
        // player is taking it to a unit, and Go is a key away. A ring that has rested there since the last order goes
        // to Go, which is what the player will want next.
        if (
            cnm.StoppingByHand
            || !BoardStops.IsOnTheSquare(SelectablesGroupManager.Focus)
            || Clock.RealTime - SelectablesGroupManager.AimedAt > RingAtRest
        )
            SelectablesGroupManager.FocusWhenInReach(cnm.Go);
        if (showTitle)
            cm.ShowInfoBar(QuillaneI18n.TLabel(Label.PAUSED_GAME));
    }

    private static void Go(ConfrontationManager cm, ControlsManager cnm, bool grayOutAndStats)
    {
        FastAndSlowControlsTooltips(fast: false);
        FunctionalTutorialManager.I.CloseHintAsUnPaused();
        HMAudioManager.I.MuffleOff();
        HMAudioManager.PlayFx("BATTLE_GO_GENERIC");
        foreach (var id in CurseReloadIds)
            Tweens.Play(id);
        cnm.BlessOrCurseSceneColorFX.FadeTo(0, 0.1f);
        cnm.After(0.3f, UnitInfoInBattle.I.CloseInfo);
        DispersedUnitInfo.I.CloseInfo();
        cnm.UpdateControls();
        if (cm.CRState == ConfrontationRuntimeState.DEPLOY)
            LeaveDeployment(cm);
        cm.CRState = ConfrontationRuntimeState.GO;
        Log.Info("The battle went on");

        cnm.PauseMask.FadeTo(0, 0.5f);
        cnm.PauseMask.ScaleTo(new Vector3(1, 0.8f, 1), 0.3f);
        ChangeGoPauseIcon(cnm, cnm.PauseIcon);
        cnm.PauseClip.Rewind();
        cnm.PauseFX.Active = false;
        SuspendAllEnd(cm, grayOutAndStats);
        cnm.Hush();
        cm.ConfrontationTick();
    }

    private static void LeaveDeployment(ConfrontationManager cm)
    {
        cm.Director.FrameTheFight();
        for (var row = 0; row < Arena.Rows; row++)
            ConfrontationGridManager.GetCellAt(0, row)?.EnemyIcon.Active = false;
        cm.After(1, () => cm.AllUnitDrawers.ForEach(drawer => drawer.Target.Active = false));
    }
}

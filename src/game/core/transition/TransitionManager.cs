namespace HM;

/// <summary>
/// Covers and uncovers its scene, leads on to the next, and dims the scene behind a panel. The pause menu is in the
/// file beside this one.
/// </summary>
public sealed partial class TransitionManager : Singleton<TransitionManager>
{
    private const float opacityDefault = 0.85f;
    private const string OpenOverlayId = "OpenOverlay";
    private const string CloseOverlayId = "CloseOverlay";

    private static bool wasUsingSafeMode;

    // A scene loads within one frame, so the next one keeps the picture up; else it would only flash.
    private static bool travelling;

    public Node Cover = null!;
    public Node OverlayBack = null!;
    public Node LoadingSceen = null!;
    public Text loadingLabel = null!;

    /// <summary>Turns while the game saves.</summary>
    public Node Saving = null!;

    /// <summary>The scene is being left. A freshly loaded scene has this clear, though it is still covered.</summary>
    public bool Transitioning { get; private set; }

    /// <summary>From the opening of the overlay until it has faded away.</summary>
    public bool Overlays { get; private set; }

    public bool IsCovered => Cover.Active;

    /// <summary>There is a scene, and it is not being left.</summary>
    public static bool SceneIsLive => I is { Transitioning: false };

    /// <summary>Whether the cover stands over this node, as it does while a scene comes or goes.</summary>
    public static bool CoversUp(Node node) => I is { IsCovered: true } manager && !Picking.IsAbove(node, manager.Cover);

    /// <summary>The button that a press on the cover would have reached, had the cover not been there.</summary>
    public static SpriteButton? ButtonUnderCover(Vector2 point) =>
        I is { IsCovered: true } manager ? Picking.At(point, beneath: manager.Cover)?.Node.Get<SpriteButton>() : null;

    /// <summary>Only the first call counts: a scene is left once.</summary>
    public void ChangeScene(HMManager.Scene scene, bool showLoading = false)
    {
        if (Transitioning)
            return;
        // A report of what went wrong reads best alongside where the player was going.
        Log.Info($"Going to {scene}");
        wasUsingSafeMode = Tweens.SafeMode || HMManager.I.KeepSafeMode;
        Tweens.SafeMode = true;
        Transitioning = true;

        // A scene may move on before it was ever uncovered; its entry must not lift the cover again.
        Tweens.KillOwnedBy(Cover);
        if (!IsCovered)
            (Cover.Opacity, Cover.Active) = (0, true);
        TT.UISfxOff();
        Mixer.FadeOutAll(0.5f);
        InputManager.Cursor.Hide(andDeactivate: true, setAtCentre: false);
        Tweens.To(() => Mixer.Volume, volume => Mixer.Volume = volume, 0, 0.5f);
        ShowLoadingScreen(travelling = showLoading);
        Cover.OpacityTo(1, 0.6f).OnComplete(() => Load(scene));
    }

    /// <summary>Uncovers a freshly loaded scene, and then calls back.</summary>
    public void EnterScene(Action? callback = null)
    {
        if (Transitioning)
            return;
        TooltipManager.I?.TooltipPanel.Active = false;
        if (!HMManager.I.Production && Tweens.SafeMode)
            Cover.After(2, () => Tweens.SafeMode = wasUsingSafeMode);
        Cover.After(
            0.5f,
            () =>
            {
                InputManager.Cursor.Show();
                Cover
                    .OpacityTo(0, 0.25f)
                    .OnComplete(() =>
                    {
                        Cover.Active = false;
                        TellWhatIsPending();
                        callback?.Invoke();
                    });
            }
        );
    }

    /// <param name="opacity">-1 for the usual.</param>
    public void OpenOverlay(float opacity = -1)
    {
        Overlays = true;
        KillOverlayFades();
        (OverlayBack.Opacity, OverlayBack.Active) = (0, true);
        OverlayBack
            .OpacityTo(Math.Abs(opacity + 1) < 0.001f ? opacityDefault : opacity, 0.3f)
            .Eased(Ease.OutExpo)
            .WithId(OpenOverlayId);
        HMAudioManager.I.MuffleOn();
    }

    public void CloseOverlay()
    {
        KillOverlayFades();
        OverlayBack.OpacityTo(0, 0.5f).WithId(CloseOverlayId).OnComplete(() => OverlayBack.Active = Overlays = false);
        HMAudioManager.I.MuffleOff();
    }

    protected override void OnBecameTheOne()
    {
        PauseMenu.Active = false;
        (Cover.Opacity, Cover.Active) = (1, true);
        (OverlayBack.Opacity, OverlayBack.Active) = (0, false);
        ShowLoadingScreen(travelling);
        Notices.Posted += TellWhatIsPending;
    }

    protected override void OnDestroy() => Notices.Posted -= TellWhatIsPending;

    protected override void OnStart()
    {
        Mixer.Volume = PlayerSettingsUI.GetGlobalVolume();
        HMAudioManager.SetVolume(SoundGroup.Music, PlayerSettingsUI.GetMusicVolume());
        HMAudioManager.SetVolume(SoundGroup.Effects, PlayerSettingsUI.GetFxVolume());
        TT.UISfxOn();
    }

    private static void Load(HMManager.Scene scene)
    {
        HMAudioManager.LeaveScene();
        Tweens.KillAll(except: PlayerSettingsUI.TweenId);
        Stage.Load(scene.ToString());
    }

    private static void KillOverlayFades()
    {
        Tweens.Kill(OpenOverlayId);
        Tweens.Kill(CloseOverlayId);
    }

    private void ShowLoadingScreen(bool show)
    {
        LoadingSceen.Active = show;
        if (show)
            loadingLabel.Value = QuillaneI18n.TLabel(Label.SCENE_LOADING);
    }
}

namespace HM;

/// <summary>
/// The settings panel, and the keeper of the settings. Every change but the video mode is tried out at once; Apply
/// commits and saves, and Cancel goes back to what was committed.
/// </summary>
public sealed partial class PlayerSettingsUI : Service<PlayerSettingsUI>
{
    /// <summary>The tweens that a change of scene spares.</summary>
    public const string TweenId = "PlayerSettingsUI";

    private const int Unlimited = -1;
    private const int MobileFrameRate = 40;

    private static readonly int[] fpsLimits = [Unlimited, 30, 60, 90, 120];

    private PlayerSettingsSnapshot currSettings;
    private PlayerSettingsSnapshot modifiedSettings;
    private SettingsLayout? form;

    /// <summary>Raised whenever settings take effect, if only on trial. The title screen follows its labels and its skin here.</summary>
    public static event Action? Applied;

    public static bool UsingLargeFonts { get; private set; }
    public static bool UsingSkinAndEnabled { get; internal set; }

    public bool IsVisible { get; private set; }

    /// <summary>The settings in force could not be written down when they were last applied.</summary>
    public bool Unsaved { get; private set; }

    private static bool OnTitle => HMManager.IsIn(HMManager.Scene.Start);

    /// <summary>Built when first shown, which in most sittings is never.</summary>
    private SettingsLayout Form => form ??= BuildForm();

    public static bool UsingSkin() => UsingSkinAndEnabled;

    public static float GetGlobalVolume() => I.currSettings.mainVolume;

    public static float GetMusicVolume() => I.currSettings.musicVolume;

    public static float GetFxVolume() => I.currSettings.fxVolume;

    public static void Show()
    {
        if (I.IsVisible)
            return;
        I.IsVisible = true;
        I.Form.Open(OnTitle);
        I.Refresh();
    }

    /// <summary>Closes the panel and leaves whatever is on trial in force.</summary>
    public void Hide()
    {
        if (!IsVisible)
            return;
        IsVisible = false;
        Form.Close();
        SaveManager.UpdateHmUI();
        TransitionManager.I?.SettingsClosed();
    }

    public void Cancel()
    {
        if (!IsVisible)
            return;
        Apply(currSettings, includeVideo: false, andSave: false);
        Hide();
    }

    public void Apply(PlayerSettingsSnapshot snapshot, bool includeVideo, bool andSave)
    {
        (UsingLargeFonts, UsingSkinAndEnabled) = (snapshot.largeFonts, snapshot.skin);
        // A run keeps texts that were written in its language, so the language changes between runs only.
        if (OnTitle)
            LocalizationManager.SwitchByIndex(snapshot.langIndex);
        Lettering.RefreshAll();
        InputManager.Cursor.SoftwarePointerSpeedMultiplier = snapshot.controllerSensitivity;
        InputManager.Cursor.RefreshPointerSpeed();
        ApplyVideo(snapshot, includeVideo);
        SetVolumes(snapshot.mainVolume, snapshot.musicVolume, snapshot.fxVolume);
        if (andSave)
        {
            currSettings = snapshot;
            var trouble = snapshot.Save();
            Unsaved = trouble is not null;
            if (trouble is not null)
                Notices.Post(new(Label.SETTINGS_NOT_WRITTEN_TITLE, Label.SETTINGS_NOT_WRITTEN, trouble));
        }
        Applied?.Invoke();
    }

    /// <summary>Reads the saved settings again and shows them.</summary>
    public void Refresh()
    {
        currSettings.RefreshFromSaveData();
        modifiedSettings = currSettings;
        FollowTheWindow();
        FillForm();
    }

    /// <summary>Loads the settings and puts them in force, whichever scene the game starts in.</summary>
    public void Setup()
    {
        SetVolumes(1, 1, 1);
        currSettings.RefreshFromSaveData();
        LocalizationManager.SwitchByIndex(currSettings.langIndex);
        Apply(currSettings, includeVideo: true, andSave: false);
    }

    public void OnModified()
    {
        Apply(modifiedSettings, includeVideo: false, andSave: false);
        FillForm();
    }

    // On wake and not on start, so that the first scene is already built in the player's language.
    protected override void OnBecameTheOne()
    {
        Setup();
        Platform.SizeChanged += () =>
        {
            if (!IsVisible)
                return;
            FollowTheWindow();
            FillForm();
        };
    }

    /// <summary>The window may be resized or filled from outside the game: the form shows it as it is.</summary>
    private void FollowTheWindow()
    {
        if (!PlatformDetector.IsDesktop())
            return;
        var (size, full) = (Platform.ResolutionIndex, Platform.FullScreen);
        currSettings = currSettings with { resolutionIndex = size, fullscreen = full };
        modifiedSettings = modifiedSettings with { resolutionIndex = size, fullscreen = full };
    }

    private static void SetVolumes(float main, float music, float effects)
    {
        Mixer.Volume = main;
        HMAudioManager.SetVolume(SoundGroup.Music, music);
        HMAudioManager.SetVolume(SoundGroup.Effects, effects);
    }

    private static void ApplyVideo(PlayerSettingsSnapshot snapshot, bool includeMode)
    {
        if (PlatformDetector.IsMobile())
        {
            (Platform.VSync, Platform.FrameLimit) = (false, MobileFrameRate);
            return;
        }
        // The nearest entry stands for a window that the player has dragged to a size of their own, which is kept.
        if (includeMode && snapshot.resolutionIndex != Platform.ResolutionIndex)
            Platform.ResolutionIndex = snapshot.resolutionIndex;
        if (includeMode)
            Platform.FullScreen = snapshot.fullscreen;
        (Platform.VSync, Platform.FrameLimit) = (snapshot.vsync, snapshot.maxFps);
    }

    private SettingsLayout BuildForm()
    {
        var built = new SettingsLayout(Commit, Cancel);
        built.langSelector.onChanged += () => Edit(modifiedSettings with { langIndex = built.langSelector.CurrIndex });
        built.slControllerSensitity.Changed = value => Edit(modifiedSettings with { controllerSensitivity = value });
        built.toggleLargeFonts.Changed = on => Edit(modifiedSettings with { largeFonts = on });
        built.toggleSkin.Changed = on => Edit(modifiedSettings with { skin = on });
        built.slAudioMain.Changed = value => Edit(modifiedSettings with { mainVolume = value });
        built.slAudioMusic.Changed = value => Edit(modifiedSettings with { musicVolume = value });
        built.slAudioFX.Changed = value => Edit(modifiedSettings with { fxVolume = value });
        built.resolutionSelector.onChanged += () =>
            Edit(modifiedSettings with { resolutionIndex = built.resolutionSelector.CurrIndex });
        built.toggleFullscreen.Changed = _ => Edit(modifiedSettings with { fullscreen = true });
        built.toggleWindowed.Changed = _ => Edit(modifiedSettings with { fullscreen = false });
        // Vertical sync and a frame limit rule each other out.
        built.toggleVsync.Changed = on =>
            Edit(modifiedSettings with { vsync = on, maxFps = on ? Unlimited : modifiedSettings.maxFps });
        built.fpsSelector.onChanged += () =>
        {
            var limit = fpsLimits[built.fpsSelector.CurrIndex];
            Edit(modifiedSettings with { maxFps = limit, vsync = modifiedSettings.vsync && limit == Unlimited });
        };
        Node.Add(built.Root);
        return built;
    }

    private void Edit(PlayerSettingsSnapshot edited)
    {
        modifiedSettings = edited;
        OnModified();
    }

    private void Commit()
    {
        Apply(modifiedSettings, includeVideo: true, andSave: true);
        // The panel stays open under the word that they were not written down, so that the word is seen to be theirs.
        if (Unsaved)
            FillForm();
        else
            Hide();
    }

    private void FillForm()
    {
        var shown = modifiedSettings;
        Offer(Form.langSelector, LocalizationManager.LanguagesEnabled(), shown.langIndex);
        Offer(
            Form.resolutionSelector,
            Platform.Resolutions.Select(size => $"{size.Width} × {size.Height}"),
            shown.resolutionIndex
        );
        Offer(
            Form.fpsSelector,
            fpsLimits.Select(limit => limit == Unlimited ? QuillaneI18n.TLabel(Label.SETTINGS_UNLIMITED) : $"{limit}"),
            Array.IndexOf(fpsLimits, shown.maxFps)
        );
        Form.slControllerSensitity.Value = shown.controllerSensitivity;
        (Form.slAudioMain.Value, Form.slAudioMusic.Value, Form.slAudioFX.Value) = (
            shown.mainVolume,
            shown.musicVolume,
            shown.fxVolume
        );
        (Form.toggleLargeFonts.IsOn, Form.toggleSkin.IsOn, Form.toggleVsync.IsOn) = (
            shown.largeFonts,
            shown.skin,
            shown.vsync
        );
        (Form.toggleFullscreen.IsOn, Form.toggleWindowed.IsOn) = (shown.fullscreen, !shown.fullscreen);
        Form.btApply.EnableOrDisable(shown != currSettings);
        Form.Refresh();

        static void Offer(ArrowSelector selector, IEnumerable<string> choices, int index)
        {
            selector.Setup([.. choices], index);
            selector.SetSelectedIndex(index);
        }
    }
}

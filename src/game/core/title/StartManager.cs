using static HM.LocalizationManager;
using static HM.MagicNumbersForBalancing;
using static Quillane.QuillaneI18n;

namespace HM;

/// <summary>The title screen. This file starts and continues runs; the hall and the other panels are beside it.</summary>
public sealed partial class StartManager : SceneController<StartManager>
{
    public Camera Camera = null!;
    public Sprite Logo = null!;
    public Node StartButtons = null!,
        NewGamePanel = null!;
    public SpriteButton NewGamePanelOpener = null!,
        Continue = null!,
        Settings = null!,
        About = null!;
    public Toggle EasyModeOnOff = null!,
        HardModeOnOff = null!,
        TutorialOnOff = null!,
        EraseAllDataOnOff = null!;
    public Text WarningNewGame = null!;
    public Timeline SkinSpecialBg = null!;
    public BalancingDebug? BDebug;

    /// <summary>Shown while the settings panel is open.</summary>
    public Node BackOfSettings = null!;

    /// <summary>Takes every click and key from the moment that a saved run is being taken up.</summary>
    public Node Leaving = null!;

    public GameMode Mode { get; private set; } = GameMode.NORMAL;
    public bool TutorialMode { get; private set; }
    public bool EraseAllDataMode { get; private set; }

    public void OpenCloseNewGamePanel()
    {
        NewGamePanel.Active = !NewGamePanel.Active;
        if (NewGamePanel.Active)
            TrainingManager.I.PickTownSizePanel.Active = false;
    }

    public void DoEasyModeOnOff() => ToggleMode(GameMode.EASY);

    public void DoHardModeOnOff() => ToggleMode(GameMode.HARD);

    public void DoTutorialModeOnOff() => TutorialOnOff.IsOn = TutorialMode = !TutorialMode;

    public void DoEraseAllDataOnOff() => EraseAllDataOnOff.IsOn = EraseAllDataMode = !EraseAllDataMode;

    public void StartANewGame()
    {
        if (TransitionManager.I.Transitioning)
            return;
        HMManager.I.MNFB.Mode = Mode;
        SaveManager.I.ClearPersistence(alsoSettings: EraseAllDataMode);
        ConfrontationTutorial.TutorialEnabled = TutorialMode;
        PlayerState.ThereIsAGameRunning = false;
        TurnState.State = TurnState.CurrentState.NEW_GAME;
        TransitionManager.I.ChangeScene(HMManager.Scene.CutScenes);
    }

    public void DoContinue()
    {
        HideMenus();
        AboutPanel.Active = false;
        Continue.DoDisable();
        Leaving.Active = SaveManager.I.Continue();
        // A run that cannot be read has said why, and stays there to say it again.
        if (!Leaving.Active && SaveManager.I.RunTrouble is not null)
            Continue.DoEnable();
    }

    public void OpenSettings()
    {
        HideMenus();
        BackOfSettings.Active = true;
        PlayerSettingsUI.Show();
    }

    /// <summary>The buttons follow the language by themselves; this brings along what was put together from labels.</summary>
    public void UpdateLabels()
    {
        WarningNewGame.Value = TLabel(
            SaveManager.I.RunTrouble is null ? Label.WARNING_CONTINUE : Label.WARNING_CONTINUE_UNREADABLE
        );
        DescribeSavedRun();
        FillHall();
        SetLogo();
    }

    public void SetLogo()
    {
        var own =
            CurrentLocale
            is AvailableLocale.ZHC
                or AvailableLocale.ZH
                or AvailableLocale.JA
                or AvailableLocale.KO
                or AvailableLocale.VI;
        // A language that has no logo painted yet keeps the Latin one.
        var pictures = HMManager.I.UISpritesConfig;
        var latin = pictures.GetSpriteByID("EN_LOGO");
        Logo.Picture = Pictures.Get(own ? pictures.GetSpriteByIDOrDefault($"{CurrentLocale}_LOGO", latin) : latin);
    }

    public void CameraMoveIn() => Camera.MoveZTo(-10.25f, 0.5f).Eased(Ease.OutSine);

    public void CameraMoveOut() => Camera.MoveZTo(-10, 0.5f).Eased(Ease.OutSine);

    protected override void OnBecameTheOne() => StartButtons.Active = false;

    protected override void OnStart()
    {
        TransitionManager.I.EnterScene();
        if (sprites.Count == 0)
            Log.Error($"No sprites assigned to the RandomSpriteDrawer script on {Node.Name}!");
    }

    protected override void SetUp()
    {
        HMManager.I.IsTraining = false;
        HMManager.I.MNFB.Mode = GameMode.NORMAL;
        RefreshLocale();
        SetupScene();
        FollowSkin();
        StartButtons.Active = true;
        // A player with a run to go on would otherwise start afresh with one press of Enter.
        this.After(
            0.1f,
            () => SelectablesGroupManager.FocusWhenInReach(Continue.Disabled ? NewGamePanelOpener : Continue)
        );
        PlayerSettingsUI.Applied += FollowSettings;
    }

    protected override void OnDestroy() => PlayerSettingsUI.Applied -= FollowSettings;

    private void SetupScene()
    {
        StoryState.PreviouslyActiveChapters.Clear();
        HideMenus();
        // A run that is there but cannot be read is offered too, so that Continue can tell why it cannot go on.
        WarningNewGame.Active = SaveManager.I.ContinueEnabled() || SaveManager.I.RunTrouble is not null;
        Continue.EnableOrDisable(WarningNewGame.Active);
        HMAudioManager.Play("HM_THEME_LIGHTER");
        SaveManager.I.LoadPlayStateSettings();
        if (ShowFakeSaints && BuildKind.IsDevelopment && PlayerState.SaintRuns.Count == 0)
            AddSampleSaints();
        UpdateLabels();
        OfferHall();
        // Whoever has not yet finished a run is offered the lesson unasked.
        if (PlayerState.SaintRuns.Count == 0)
            DoTutorialModeOnOff();
    }

    private void DescribeSavedRun()
    {
        if (Continue.Disabled)
            return;
        if (SaveManager.I.RunTrouble is not null)
        {
            Continue.TooltipContent = TLabel(Label.CONTINUE_UNREADABLE);
            return;
        }
        QuillaneVars.PARAM_1 = SaveManager.I.LoadString("AT_CHAPTER") is { Length: > 0 } chapter
            ? chapter
            : "NO SAVE INFO";
        QuillaneVars.PARAM_2 = SaveManager.I.SaveDate();
        Continue.TooltipContent = TLabel(Label.CONTINUE_DATA);
    }

    private void ToggleMode(GameMode mode)
    {
        Mode = Mode == mode ? GameMode.NORMAL : mode;
        (EasyModeOnOff.IsOn, HardModeOnOff.IsOn) = (Mode == GameMode.EASY, Mode == GameMode.HARD);
    }

    private void HideMenus() => NewGamePanel.Active = TrainingManager.I.PickTownSizePanel.Active = false;

    private void FollowSettings()
    {
        UpdateLabels();
        FollowSkin();
    }

    private void FollowSkin()
    {
        if (PlayerSettingsUI.UsingSkin())
            SkinSpecialBg.Play();
        else
            SkinSpecialBg.Rewind();
    }
}

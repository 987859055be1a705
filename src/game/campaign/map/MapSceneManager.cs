using static HM.TownsConfig;
using static HM.TurnState;

namespace HM;

/// <summary>
/// The map, seen twice in a turn: before the march, to choose a town, and after the party, to show what came of it
/// and save the run.
/// </summary>
public sealed partial class MapSceneManager : Singleton<MapSceneManager>
{
    private const float SecondsToSave = 3;
    private const float SecondsToNext = 4;

    public Node PhaseIntro = null!;
    public Text PhaseText = null!;
    public Text Title = null!;
    public Node MapIntro = null!;
    public MapDirector Director = null!;
    public Sprite CenterSpot = null!;
    public Node InteractiveModeVfx = null!;
    public Node ReadableModeVfx = null!;
    public Node ReadableModeBlocker = null!;
    public Node MapView = null!;
    public Text NowSaving = null!;
    public SpriteButton NextButtonOk = null!;
    public SpriteButton BackToPiazza = null!;
    public Text NextButtonManageTitle = null!;
    public Node Nav = null!;
    public MapManager Map = null!;
    public TownInfoPanel Info = null!;

    private bool thereWasAGameRunning;
    private bool didSetupMap;
    private bool showingPhase;
    private bool turnIsUnsaved;

    public bool AnimatePaths { get; init; } = true;

    /// <summary>In units a second.</summary>
    public float PathAnimationSpeed { get; init; } = 20;
    public float PathAnimationMaxDuration { get; init; } = 1;

    // After the camera has moved, or the names would lag a frame behind a zoom.
    public override int UpdateOrder => 1001;

    private static bool IsAfterBattle =>
        TurnState.State is CurrentState.AFTER_CONFRONTATION_CONQUERED or CurrentState.AFTER_CONFRONTATION_NOT_CONQUERED;

    public void Next()
    {
        // It appears only once the turn has been saved.
        if (!NextButtonOk.Node.Active)
            return;
        if (PlayerState.CheckWon())
            ShowPhase(QuillaneI18n.TLabel(Label.WON_THE_GAME), 1, () => LeaveFor(HMManager.Scene.WinningCutScene));
        else if (CurrentTownsLoader.TownsConquered() >= 2)
            LeaveFor(HMManager.Scene.Meditate);
        else
            ShowPhase(QuillaneI18n.TLabel(Label.PHASE_BACK_TO_MEDITATE), 1, () => LeaveFor(HMManager.Scene.Meditate));
    }

    public void ToPiazza()
    {
        Log.Info("ToPiazza");
        if (TurnState.State != CurrentState.TOWARDS_CONFRONTATION)
        {
            Next();
            return;
        }
        PiazzaManager.BackFromMap = true;
        LeaveFor(HMManager.Scene.Piazza);
    }

    public void CloseIntro()
    {
        MapIntro.Active = false;
        Unroll();
    }

    /// <summary>Writes a title across the screen. While one is showing, another is dropped with its callback.</summary>
    public void ShowPhase(string title, int delay, Action callback)
    {
        if (showingPhase)
            return;
        showingPhase = true;
        MenuManager.I.DoUpdate();
        PhaseText.Value = "";
        PhaseIntro.Active = true;
        TFX.RevealCharacters(
            new(PhaseText, title, TFX.WriteSpeedSlow, TFX.InducedPause)
            {
                CallbackOnCompletionAfterPause = () => this.After(delay, End),
            }
        );

        void End()
        {
            MenuManager.I.DoUpdate();
            showingPhase = false;
            callback();
        }
    }

    protected override void OnBecameTheOne()
    {
        NextButtonOk.Node.Active = BackToPiazza.Node.Active = NowSaving.Active = false;
        Stage.Leaving += SaveOnTheWayOut;
        Platform.Quitting += SaveOnTheWayOut;
    }

    protected override void OnDestroy()
    {
        Stage.Leaving -= SaveOnTheWayOut;
        Platform.Quitting -= SaveOnTheWayOut;
        if (SaveManager.I is { } saves)
            saves.WriteEnded -= Written;
    }

    protected override void OnStart()
    {
        MainCam = Camera.Main!;
        thereWasAGameRunning = PlayerState.ThereIsAGameRunning;
        if (IsTrial)
            MakeItEasy();
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: true);
        TransitionManager.I.EnterScene();
        Helper = new(MainCam);
        if (FixedTownLabelsSize)
            UpdateMapObjectsScales();
    }

    protected override void OnLateUpdate()
    {
        if (FixedTownLabelsSize)
            FollowCameraDistance();
        KeepNamesWhole();
        if (didSetupMap)
            return;
        didSetupMap = true;
        Setup();
    }

    /// <summary>
    /// A name that reaches under the title or the ledge is not shown at all, since half a word reads as another one.
    /// Its town comes back with it as soon as the chart is moved far enough.
    /// </summary>
    private void KeepNamesWhole()
    {
        foreach (var town in Map.MapButtons.Append(Map.AssisiButton))
            town.Label.Visible = MapLayout.FreeArea.Contains(town.NameOnScreen);
    }

    private static void LeaveFor(HMManager.Scene scene) => TransitionManager.I.ChangeScene(scene);

    private void Setup()
    {
        Unroll();
        HMAudioManager.PlayFx("MAP_AMBIENT");
        HMAudioManager.PlayFx("MAP_OPEN");
        if (IsTrial)
            ForceState();

        if (TurnState.State == CurrentState.TOWARDS_CONFRONTATION)
            SelectionSetup();
        else if (IsAfterBattle)
            AfterConfrontationSetup();

        MenuManager.I.DoUpdate();
        MapManagerHelper.SetupTowns(this, unselectableForBattle: IsAfterBattle);
    }

    private void Unroll()
    {
        Director.Entering();
        Director.MapRoll.Play();
    }

    private void SelectionSetup()
    {
        HMAudioManager.Play("MAP_EXPLORE");
        BackToPiazza.Node.Active = true;
        // Who has come to choose a town starts from the nearest that can be marched on; without one, the way back.
        SelectablesGroupManager.FocusWhenInReach(NearestOpenTown()?.SpriteButton ?? BackToPiazza);
        Title.Value = QuillaneI18n.TLabel(Label.MAP_INTRO_ASSISI);
        MapIntro.Active = false;
    }

    private TownButton? NearestOpenTown() =>
        Map
            .MapButtons.Where(button => CurrentTownsLoader.Get(button.Id) is { } town && TownInfoPanel.MayMarchOn(town))
            .MinBy(button => Vector2.Distance(MapChart.PlaceOf(button.Id), MapChart.PlaceOf(TownId.ASSISI)));

    private void AfterConfrontationSetup()
    {
        NowSaving.Value = QuillaneI18n.TLabel(Label.SAVING);
        (NowSaving.Alpha, NowSaving.Active) = (0, true);
        NowSaving.FadeTo(1, 0.5f);
        turnIsUnsaved = true;
        this.After(SecondsToSave, SaveTheTurn);
        this.After(SecondsToNext, OfferNext);

        HMAudioManager.Play("MAP_EXPLORE_POST");
        ReadableModeVfx.Active = ReadableModeBlocker.Active = CenterSpot.Active = true;
        CenterSpot.Alpha = 0.5f;
        InteractiveModeVfx.Active = false;
        TellTheOutcome();
    }

    private void TellTheOutcome()
    {
        var conquered = TurnState.State == CurrentState.AFTER_CONFRONTATION_CONQUERED;
        // An order that turned back before it set out has no town to speak of.
        Title.Value =
            CurrentTownsLoader.Get(TOWN_ID) is not { } town ? QuillaneI18n.TLabel(Label.MAP_NO_MARCH)
            : !conquered ? Storybook.Say(Label.MAP_TOWN_CONVERT_FAIL, town.Config.Name)
            : TOWN_ID == TownId.ASSISI ? Storybook.Say(Label.MAP_TOWN_RECONQUERED, town.Config.Name)
            : TownInfoPanel.Converted(town);
        NextButtonManageTitle.Value = QuillaneI18n.TLabel(
            conquered ? Label.MAP_TOWN_MANAGE : Label.MAP_TOWN_CONVER_LEAVE
        );
    }

    private void OfferNext()
    {
        NowSaving.Active = false;
        NextButtonOk.Node.Active = true;
        SelectablesGroupManager.FocusWhenInReach(NextButtonOk);
    }

    private void SaveTheTurn()
    {
        if (!turnIsUnsaved)
            return;
        turnIsUnsaved = false;
        SaveManager.I.WriteEnded += Written;
        SaveManager.I.SaveState(atParty: true);
    }

    // The line that the chronicler is at work gives way to the card that says the chronicle was not written down.
    private void Written(bool kept)
    {
        SaveManager.I.WriteEnded -= Written;
        if (!kept)
            NowSaving.Active = false;
    }

    private void SaveOnTheWayOut()
    {
        SaveTheTurn();
        SaveManager.I.FinishPendingWrite();
    }
}

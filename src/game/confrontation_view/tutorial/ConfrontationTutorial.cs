using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>The pages that explain a battle, before the first one is fought and whenever they are asked for.</summary>
public sealed class ConfrontationTutorial : Singleton<ConfrontationTutorial>
{
    /// <summary>The pages, in order.</summary>
    public enum State
    {
        UNDEFINED,
        INTRO,
        WHAT,
        HOW,
        ATTACK,
        DIE,
        INFOS,
        SWAP,
        TARGETS,
        GUIDED,
        MOVEMENT,
        BLESS,
        CURSE,
        OBSTACLES,
        DEFENSIVE_TRANCE,
        MAGIC,
        SYNERGY,
        CRITICAL,
        BOSS,
        ROTATIONS,
        RETIRE,
        CONTROLLER,
        BYE,
        COMPLETED,
    }

    /// <param name="Image">A picture's id.</param>
    public sealed record IdImage(State Id, string Image);

    /// <summary>The next battle opens with the tutorial.</summary>
    public static bool TutorialEnabled;

    private static readonly LabelFamily Titles = LabelFamily.Of("TUTORIAL_{0}_TITLE", State.UNDEFINED, State.COMPLETED);
    private static readonly LabelFamily Texts = LabelFamily.Of(
        "TUTORIAL_{0}",
        State.UNDEFINED,
        State.CONTROLLER,
        State.COMPLETED
    );

    public Node Panel = null!;
    public SpriteButton AdvanceButton = null!;
    public SpriteButton PreviousButton = null!;
    public Text PageNumber = null!;
    public Node[] TurnOffDuringTutorial = [];

    public Node Default = null!;
    public Text TitleText = null!;
    public Text Text = null!;
    public Sprite StepImage = null!;
    public IdImage[] StepImages = [];

    /// <summary>A little board that turns, in place of the picture.</summary>
    public Node SpecialRotationObject = null!;

    /// <summary>The pad and its legend, in place of picture and text.</summary>
    public Node Controller = null!;

    /// <summary>The page of controls, for each way of playing; it shows the one in the player's hands.</summary>
    public Dictionary<Hands, Node> Legends = [];

    public enum Hands
    {
        Mouse,
        Touch,
        Keyboard,
        Pad,
    }

    /// <summary>What the player last played with. A finger works the pointer as a mouse does, and is told apart.</summary>
    public static Hands InUse =>
        InputManager.CurrController?.Kind switch
        {
            ControllerKind.Pad => Hands.Pad,
            ControllerKind.Keyboard => Hands.Keyboard,
            _ => Input.PointerIsFinger ? Hands.Touch : Hands.Mouse,
        };

    public State TutorialState { get; private set; }

    private static ConfrontationManager Conductor => ConfrontationManager.I;

    public void StartTutorial()
    {
        if (Conductor.State is not (ConfrontationState.TUTORIAL or ConfrontationState.AUTO_BATTLE))
            return;
        TransitionManager.I.OfferTutorial(FunctionalTutorialManager.I.ShowFullTutorial);
        if (!TutorialEnabled)
        {
            SkipTutorial();
            return;
        }

        FunctionalTutorialManager.I.CloseHint();
        ControlsManager.I.PauseIfGoing();
        ControlsManager.I.Go.DoDisable();
        // First, or a radial menu that closes with the controls would set the battle going again.
        Panel.Active = true;
        ShowTheRest(false);
        HMAudioManager.I.MuffleOn();
        Conductor.SceneColorFilterEnable(0.4f, 0.5f);
        TurnTo(State.INTRO);
    }

    public void Advance() => TurnTo(TutorialState + 1);

    public void Previous()
    {
        if (TutorialState > State.INTRO)
            TurnTo(TutorialState - 1);
    }

    /// <summary>Ends it from whichever page, or before the first.</summary>
    public void SkipTutorial()
    {
        ShowTheRest(true);
        Conductor.SceneColorFilterDisable();
        ControlsManager.I.Go.DoEnable();
        ControlsManager.I.GoIcon.Picture = ControlsManager.I.PlayIcon;
        // Go is what the player most likely wants once the units stand ready, so the ring starts there.
        SelectablesGroupManager.FocusWhenInReach(ControlsManager.I.Go);
        EndTutorial(Conductor);
    }

    /// <summary>Draws the current page.</summary>
    public void Tick()
    {
        if (TutorialState == State.COMPLETED)
        {
            SkipTutorial();
            return;
        }
        PreviousButton.EnableOrDisable(TutorialState > State.INTRO);
        PageNumber.Value = $"{(int)TutorialState} / {(int)State.BYE}";
        Controller.Active = TutorialState == State.CONTROLLER;
        ShowTheControlsInUse();
        Default.Active = !Controller.Active;
        SpecialRotationObject.Active = TutorialState == State.ROTATIONS;
        StepImage.Active = Default.Active && !SpecialRotationObject.Active;
        if (StepImage.Active)
            StepImage.Picture = GetSpriteByState(TutorialState);
        DoType();
    }

    public Picture GetSpriteByState(State state) =>
        Pictures.Get(
            Array.Find(StepImages, step => step.Id == state)?.Image
                ?? throw new KeyNotFoundException($"Sprite not found for {state}")
        );

    public void DoType()
    {
        TitleText.Value = Titles.Text(TutorialState);
        if (Default.Active)
            Text.Value = Texts.Text(TutorialState);
    }

    public void EndTutorial(ConfrontationManager cm)
    {
        TutorialEnabled = false;
        BoardNavigator.I?.Unfocus();
        Panel.Active = false;
        if (cm.CRState == ConfrontationRuntimeState.DEPLOY)
            cm.ShowUnitInfoBar();
        if (cm.State == ConfrontationState.TUTORIAL)
            cm.Forward();
        cm.Director.BounceIn();
        ResultPanels.I.TotalPoints.Node.Active = true;
        HMAudioManager.I.MuffleOff();
    }

    // The player may put the mouse down and take up the pad with this page open.
    protected override void OnUpdate()
    {
        if (Controller.IsShown && !Legends[InUse].Active)
            ShowTheControlsInUse();
    }

    private void ShowTheControlsInUse()
    {
        foreach (var (hands, legend) in Legends)
            legend.Active = hands == InUse;
    }

    private void TurnTo(State page)
    {
        TutorialState = page;
        Tick();
    }

    private void ShowTheRest(bool shown)
    {
        foreach (var node in TurnOffDuringTutorial)
            node.Active = shown;
    }
}

using static HM.PlayerState;
using static HM.TurnState;

namespace HM;

/// <summary>The scene at both ends of a run: the saint is named here, and here a lost run is handed to its ending.</summary>
public sealed class CutSceneManager : SceneController<CutSceneManager>
{
    public const int LongestName = 24;

    private static readonly LabelFamily Suggestions = LabelFamily.Numbered("SAINT_NAME_{0}", 1, 32);

    public EndingsManager Endings = null!;
    public Node NewGame = null!,
        Vision = null!,
        PickName = null!;
    public Visual InternalCover = null!;
    public TextField NameInput = null!;
    public SpriteButton PickNameButton = null!;
    public Text PickNameTitle = null!,
        PickNameHint = null!;

    private int latestIndexUsed;

    // For opening the scene by itself in a development build.
    public static CurrentState FakeState { get; set; } = CurrentState.NEW_GAME;
    public static bool ForceEnding { get; set; }
    public static EndingsManager.PartyKilling PartyKillingDebug { get; set; }
    public static EndingsManager.EndingCause EndingCauseDebug { get; set; }

    /// <summary>The suggested names, shuffled.</summary>
    public static List<string> NameMemory { get; private set; } = [];

    /// <summary>The scene was opened by itself, with no run on the way.</summary>
    public bool LaunchedThisScene { get; private set; }

    public void ContinueNewGame()
    {
        Endings.EndPanel.Active = Endings.EndingScenarios.Active = false;
        NewGame.Active = Vision.Active = true;
        ShowNamePick();
        HMAudioManager.Play("NEW_NAME");
    }

    public void ShowNamePick()
    {
        PickNameTitle.Value = QuillaneI18n.TLabel(Label.NEW_NAME_TITLE);
        PickNameHint.Value = QuillaneI18n.TLabel(Label.NEW_NAME);
        Timeline.PlayAll("VisionScenePost");
        InternalCover.FadeTo(0.7f, 1.5f);
        PickName.Active = true;
        ListenForTheName();
    }

    public void PickNameAndContinueNewGameToMeditate()
    {
        var name = NameInput.Value.Trim();
        if (TransitionManager.I.Transitioning)
            return;
        if (name.Length == 0)
        {
            PickNameHint.Value = QuillaneI18n.TLabel(Label.NEW_NAME_NEEDED);
            ListenForTheName();
            return;
        }
        if (SaintRun.GetRun(name) is not null)
        {
            NameInput.PunchScale(new(0.5f, 0.5f, 0), 0.7f, vibrations: 4, elasticity: 3);
            (NameInput.Value, PickNameHint.Value) = ("", QuillaneI18n.TLabel(Label.NEW_NAME_TAKEN));
            ListenForTheName();
            return;
        }
        SetPlayerName(name);
        PickNameButton.DoDisable();
        TransitionManager.I.ChangeScene(HMManager.Scene.OpeningCutScene);
    }

    /// <summary>Suggests the next name that no saint has borne; when all are taken, the field is left as it is.</summary>
    public void Rnd()
    {
        OnScreenKeyboard.Close();
        for (var looked = 0; looked < NameMemory.Count; looked++)
        {
            var name = NameMemory[latestIndexUsed];
            latestIndexUsed = (latestIndexUsed + 1) % NameMemory.Count;
            if (SaintRun.GetRun(name) is not null)
                continue;
            NameInput.Value = name;
            return;
        }
    }

    public void ToStart() => TransitionManager.I.ChangeScene(HMManager.Scene.Start);

    protected override void OnStart()
    {
        OnScreenKeyboard.Opened += OnKeyboardOpen;
        OnScreenKeyboard.Closed += OnKeyboardClose;
        InputManager.OnInputCategoryChanged += OnInputCategoryChanged;
    }

    protected override void OnDestroy()
    {
        OnScreenKeyboard.Opened -= OnKeyboardOpen;
        OnScreenKeyboard.Closed -= OnKeyboardClose;
        InputManager.OnInputCategoryChanged -= OnInputCategoryChanged;
    }

    protected override void SetUp()
    {
        NewGame.Active = false;
        NameMemory = [.. Suggestions.Keys.Select(key => QuillaneI18n.TLabelFromString(key))];
        TT.Shuffle(NameMemory);
        LaunchedThisScene = TurnState.State == CurrentState.UNDEFINED;
        if (LaunchedThisScene && !HMManager.I.Production)
            TurnState.State = FakeState;
        // The right backdrop must be up before the cover lifts.
        Vision.Active = TurnState.State != CurrentState.END;
        Endings.EndingScenarios.Active = !Vision.Active;
        TransitionManager.I.EnterScene(Begin);
    }

    /// <summary>A pad that is steering the pointer must not end the line by accident.</summary>
    private static void RefreshSubmitEnabled() =>
        OnScreenKeyboard.SubmitEnabled = !(
            InputManager.UsingPad && InputManager.LastInputCategory == InputManager.InputCategory.MouseOrGamepadMouse
        );

    private static void OnInputCategoryChanged(InputManager.InputCategory fromCat, InputManager.InputCategory toCat) =>
        RefreshSubmitEnabled();

    private void Begin()
    {
        if (TurnState.State == CurrentState.NEW_GAME)
            ContinueNewGame();
        else if (TurnState.State == CurrentState.END)
        {
            NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: true);
            Endings.OpeningTick();
        }
    }

    /// <summary>With a keyboard at hand the line takes letters at once; a pad or a finger opens it by itself.</summary>
    private void ListenForTheName()
    {
        if (!InputManager.UsingPad && !Input.PointerIsFinger)
            NameInput.Activate();
    }

    private void OnKeyboardOpen()
    {
        PickNameButton.Disabled = true;
        RefreshSubmitEnabled();
    }

    private void OnKeyboardClose()
    {
        OnScreenKeyboard.SubmitEnabled = true;
        Run(OfferTheNameOnceLetGo());
    }

    /// <summary>The press that closed the keyboard must not confirm the name as well.</summary>
    private IEnumerable<Wait> OfferTheNameOnceLetGo()
    {
        while (InputManager.GetButton(InputAction.ConfirmName) || InputManager.GetButton(InputAction.LeftButton))
            yield return Wait.Frame;
        PickNameButton.Disabled = false;
        SelectablesGroupManager.FocusWhenInReach(PickNameButton);
    }
}

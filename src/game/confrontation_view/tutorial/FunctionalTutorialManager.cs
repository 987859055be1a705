/*
 * Chooses when a short hint appears in a battle, and which one. CheckHint is the way in: it tests
 * whether anything bars a hint, gives the placement hint on its first call, and later leaves the
 * choice to ShowNextHint, which tries the hints in order through Give until one reaches ShowHint.
 * Two records decide what is spent: the HINTED_ flags of this object, and the set in PlayerState
 * that is kept for later fights. The panel, its words and its buttons must be assigned before
 * CheckHint runs, as HintLayout does.
 */
using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>Short hints during a battle: each at most once a fight, and most of them once for good.</summary>
public sealed class FunctionalTutorialManager : Singleton<FunctionalTutorialManager>
{
    private const string LateCloseId = "CloseHintAsUnPaused";
    private const float QuietAfterPause = 5;
    private const float GapInTraining = 5;

    /// <summary>
    /// The nameof strings serve both as label keys and as entries in Remembered, so renaming a flag
    /// changes both. HINTED_PLACEMENT is absent because ShowHint takes its words from another
    /// label.
    /// </summary>
    private static readonly LabelFamily Hints = new(
        "{0}_FUNCTIONAL",
        [
            nameof(HINTED_PAUSE),
            nameof(HINTED_BLESS),
            nameof(HINTED_CURSE),
            nameof(HINTED_MAGIC_ITEMS),
            nameof(HINTED_TRANCE),
            nameof(HINTED_ROTATE_SCROLL_PAN),
        ]
    );

    /// <summary>Stands in for the hint box while that is closed.</summary>
    public SpriteButton FullTutorialHelp = null!;
    public Node Panel = null!;
    public Text Suggestion = null!;
    public Sprite SuggestionIcon = null!;
    public SpriteButton FullTutorial = null!;

    // Given, or made needless, in this fight.
    public bool HINTED_PLACEMENT;
    public bool HINTED_PAUSE;
    public bool HINTED_BLESS;
    public bool HINTED_CURSE;
    public bool HINTED_MAGIC_ITEMS;
    public bool HINTED_TRANCE;
    public bool HINTED_ROTATE_SCROLL_PAN;

    public float TimeToAutoClose = 5;
    public float TimeToShowNewHint = 15;

    private const string PlacementHint = "icons/target";
    private const string PauseHint = "icons/pause";
    private const string BlessHint = "icons/bless";
    private const string CurseHint = "icons/curse";
    private const string MagicHint = "icons/throw";
    private const string TranceHint = "icons/trance";
    private const string RotateHint = "icons/rotate-right";

    private bool firstCall = true;
    /// <summary>
    /// Stamped when a hint opens and again when it closes, so the wait runs from the closing: shown
    /// at 100 and closed at 108, with a gap of 15 the next may come at 123.
    /// </summary>
    private float lastHintGivenAtCheck;

    private static HashSet<string> Remembered => PlayerState.ConfrontationHintsSuggested;
    private static bool InTraining => HMManager.I.IsTraining;

    public void CheckHint()
    {
        if (InTraining)
            TimeToShowNewHint = GapInTraining;
        // A card that the player opened, or one that waits for an answer, is not to be pushed aside by a lesson.
        if (Panel.Active || ConfrontationTutorial.I.Panel.Active || !BoardCards.I.MayOpen(BoardCards.Card.Lesson))
            return;
        if (firstCall)
        {
            (firstCall, HINTED_PLACEMENT) = (false, true);
            ShowHint(nameof(HINTED_PLACEMENT), PlacementHint, forcePause: false);
            return;
        }

        var state = ConfrontationManager.I.CRState;
        var justToggled = !InTraining && Clock.Time - GoOrPauseHelper.LastEnteredOrExitedPause < QuietAfterPause;
        // Outside training, passing here is not enough: the hints of ShowNextHint also need the
        // battle to be PAUSED.
        if (
            state == ConfrontationRuntimeState.DEPLOY
            || justToggled
            || Clock.Time - lastHintGivenAtCheck < TimeToShowNewHint
        )
            return;
        if (!HINTED_PLACEMENT)
        {
            HINTED_PLACEMENT = true;
            ShowHint(nameof(HINTED_PLACEMENT), PlacementHint, forcePause: true);
        }
        else if (InTraining || state == ConfrontationRuntimeState.PAUSED)
            ShowNextHint();
    }

    public void ShowHint(string hint, string icon, bool forcePause)
    {
        if (forcePause)
        {
            ControlsManager.I.PauseIfGoing();
            ControlsManager.I.Go.UnSelected();
        }
        (Panel.Active, FullTutorialHelp.Node.Active) = (true, false);
        Suggestion.Value =
            hint == nameof(HINTED_PLACEMENT) ? QuillaneI18n.TLabel(Label.TUTORIAL_TARGETS) : Hints.Text(hint);
        SuggestionIcon.Picture = Pictures.Get(icon);
        lastHintGivenAtCheck = Clock.Time;
    }

    public void CloseHint()
    {
        // Before the test below, so that a delayed close still pending cannot shut a later hint
        // too early.
        Tweens.Kill(LateCloseId);
        if (!Panel.Active)
            return;
        lastHintGivenAtCheck = Clock.Time;
        (Panel.Active, FullTutorialHelp.Node.Active) = (false, true);
        ControlsManager.I.Go.UnSelected();
    }

    /// <summary>Going on dismisses a hint, once there has been time to read it.</summary>
    public void CloseHintAsUnPaused()
    {
        if (InTraining)
            return;
        // A hint shown at 10 with play resumed at 12 gives 2, under 5, so it closes at 17: the
        // full delay runs from the resuming.
        if (Clock.Time - lastHintGivenAtCheck >= TimeToAutoClose)
            CloseHint();
        else
            this.After(5, CloseHint, LateCloseId);
    }

    public void ShowFullTutorial()
    {
        // Set first, because StartTutorial goes straight to SkipTutorial while this is false.
        ConfrontationTutorial.TutorialEnabled = true;
        ConfrontationTutorial.I.StartTutorial();
        UnitInfoInBattle.I.CloseInfo();
        DispersedUnitInfo.I.CloseInfo();
        // StartTutorial returns before its own CloseHint in some battle states, so the hint is
        // closed here as well.
        CloseHint();
    }

    public void UsedBless() => Learn(ref HINTED_BLESS, nameof(HINTED_BLESS));

    public void UsedCurse() => Learn(ref HINTED_CURSE, nameof(HINTED_CURSE));

    public void UsedMagic() => Learn(ref HINTED_MAGIC_ITEMS, nameof(HINTED_MAGIC_ITEMS));

    /// <summary>
    /// Sets this fight's flag and leaves Remembered alone, so turning the board does not by itself
    /// stop the hint in later fights.
    /// </summary>
    protected override void OnStart() => BoardNavigator.I?.OnRotationStart += () => HINTED_ROTATE_SCROLL_PAN = true;

    private static void Learn(ref bool hinted, string hint)
    {
        hinted = true;
        Remembered.Add(hint);
    }

    // The three powers are not remembered here: their hints come back, fight after fight, until they have been tried.
    private void ShowNextHint()
    {
        // The chain stops at the first Give that returns true, so one call gives one hint at most.
        // The inventory test comes before Give, so the magic hint is not spent while the player
        // carries nothing.
        var given =
            Give(ref HINTED_PAUSE, nameof(HINTED_PAUSE), PauseHint, remember: true)
            || Give(ref HINTED_BLESS, nameof(HINTED_BLESS), BlessHint, remember: false)
            || Give(ref HINTED_CURSE, nameof(HINTED_CURSE), CurseHint, remember: false)
            || (
                PlayerState.GetPlayerInventory().Count > 0
                && Give(ref HINTED_MAGIC_ITEMS, nameof(HINTED_MAGIC_ITEMS), MagicHint, remember: false)
            )
            || Give(ref HINTED_TRANCE, nameof(HINTED_TRANCE), TranceHint, remember: true)
            || Give(ref HINTED_ROTATE_SCROLL_PAN, nameof(HINTED_ROTATE_SCROLL_PAN), RotateHint, remember: true);
        // With nothing left to give, training repeats the rotation hint, through ShowHint directly
        // because Give would refuse it.
        if (!given && InTraining)
            ShowHint(nameof(HINTED_ROTATE_SCROLL_PAN), RotateHint, forcePause: false);
    }

    private bool Give(ref bool hinted, string hint, string icon, bool remember)
    {
        if (hinted || Remembered.Contains(hint))
            return false;
        hinted = true;
        if (remember)
            Remembered.Add(hint);
        ShowHint(hint, icon, forcePause: false);
        return true;
    }
}

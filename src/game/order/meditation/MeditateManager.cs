/*
 * Runs the opening of a meditation turn, from preparing the game state to showing the rule picker.
 * SetUp starts or resumes the game, records the old figures, advances the story, loads the rules
 * and then opens one first panel. The usual panel is the chapter cover: its title is typed, then
 * its introduction, and only then does the button appear that leads to CloseGrotto. That runs the
 * callback kept by ShowCover, fades the cover and hands over to the picker. The node fields must
 * be filled by the layout before any of this runs.
 */
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The meditation, in which a chapter of the Rule is written. It leads as far as the first question.</summary>
public sealed partial class MeditateManager : SceneController<MeditateManager>
{
    private const string MissingIntro = "LAZY WRITERS WRITE THIS UP ZZZ ZZZ";

    /// <summary>The chapter's cover.</summary>
    public Node Grotto = null!;
    public Node ChapterContents = null!;
    public Text GrottoNumber = null!;
    public Text GrottoTitle = null!;
    public Sprite GrottoImage = null!;
    public Text GrottoDescription = null!;
    public SpriteButton Go = null!;

    /// <summary>Plays as the cover closes.</summary>
    public Timeline Director = null!;
    public Text AtChapterText = null!;
    public Sprite AtChapterImage = null!;
    public SpriteButton AtChapterImageTooltip = null!;
    public RulePicker RP = null!;

    /// <summary>
    /// Replaced by each ShowCover, even with null, and run by CloseGrotto.
    /// </summary>
    private Action? coverCallback;
    /// <summary>
    /// Set by the first close, so that a second press during the half-second fade cannot run the
    /// callback and the timeline again.
    /// </summary>
    private bool closingGrotto;

    /// <param name="callback">Runs when the player closes the cover.</param>
    public void ShowCover(Action? callback = null)
    {
        coverCallback = callback;
        // In the PLOT chapter no cover is opened, but the pet and the flag are still brought up to
        // date.
        if (StoryState.GetCurrentChapter() != FlowSlug.PLOT)
            OpenChapter();

        if (QuillaneVars.PET_CHOSEN != "")
        {
            RP.SkinContainer.ShowPet(QuillaneVars.PET_CHOSEN, isSide: true);
            RP.SkinContainer.Node.Reshow();
        }
        if (QuillaneVars.FLAG_CHOSEN != "")
            RulePickerHelper.ChangeFlagImage(QuillaneVars.FLAG_CHOSEN);
    }

    public void CloseGrotto()
    {
        if (closingGrotto)
            return;
        closingGrotto = true;

        // Runs before the fade begins, so what it opens does not wait for the cover to be gone.
        coverCallback?.Invoke();
        HMAudioManager.PlayFx("MEDITATE_AMBIENT");
        HMAudioManager.FadeOutFx("WIND_02");
        MeditateDirector.I.Entering();
        Director.Play();
        TT.FadeOut(
            Grotto,
            0.5f,
            () =>
            {
                // Only after the fade is the cover switched off and the picker shown, or the cover
                // would vanish abruptly.
                Grotto.Active = ChapterContents.Active = false;
                LoadPicker();
                RP.Flag.Active = true;
            }
        );
    }

    public void LoadPicker()
    {
        RP.ShowPicker();
        MenuManager.I?.DoUpdate();
    }

    protected override void OnStart()
    {
        // In a new game the flag stays hidden until the cover has closed.
        if (TurnState.State != TurnState.CurrentState.NEW_GAME)
            RP.Flag.Active = true;
    }

    protected override void SetUp()
    {
        TurnState.TOWN_ID = TownsConfig.TownId.UNDEFINED;
        // Worked out before NewGame runs and kept, because both faking steps below depend on the
        // state as it was on entry.
        var launchedThisScene = !HMManager.I.Production && PlayerState.PLAYER_NAME == "";
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: launchedThisScene);
        if (launchedThisScene)
            FakeThePast();
        TransitionManager.I.EnterScene();

        // Must come before the story evolves, so that the _PREV values hold the figures from
        // before this turn's changes.
        RememberHowThingsStood();
        StoryState.EvolveStoryForTurnAndUnlockSlots();
        // FakeKnownAnswers goes through CurrentRules, so the rules have to be updated first.
        CurrentRulesLoader.UpdateCurrentRules();
        if (launchedThisScene)
            FakeKnownAnswers();
        MenuManager.I?.DoUpdate();

        OpenFirstPanel();
    }

    private static void RememberHowThingsStood()
    {
        CharismaManager.CHARISMA_PREV = PlayerState.CurrentCharisma;
        PlayerState.FOOD_PRODUCTION_PREV = PlayerState.FOOD_PRODUCTION;
        PlayerState.BEG_PRODUCTION_PREV = PlayerState.BEG_PRODUCTION;
        PlayerState.RELATIONSHIP_POPE_PREV = PlayerState.RELATIONSHIP_POPE;
        PlayerState.RELATIONSHIP_EMPEROR_PREV = PlayerState.RELATIONSHIP_EMPEROR;
    }

    /// <summary>
    /// Opens exactly one panel, the first case that fits. An investment is due at 0 turns left or
    /// fewer, while one with 1 turn left is passed over. A rescue that coincides with an earlier
    /// case keeps its flag and is not announced this time.
    /// </summary>
    private void OpenFirstPanel()
    {
        var events = ConditionalEventManager.I;
        if (StoryState.GetCurrentChapter() == FlowSlug.RULESCRUSADEVSYOU)
        {
            ShowCover(events.OpenAssisi);
        }
        else if (StoryState.RunningInvestment is { TurnsMissingToEnd: <= 0 })
        {
            ConditionalEventManagerHelper.OpenConditionalResultUI(events, () => ShowCover());
        }
        else if (StoryState.RESCUED_ASSISI)
        {
            // Cleared before the panel opens, so the rescue is announced once.
            StoryState.RESCUED_ASSISI = false;
            events.OpenAssisiRescued();
        }
        else
        {
            ShowCover();
        }
    }

    private void OpenChapter()
    {
        GrottoNumber.Value = RomanNumbers.IntToRoman(StoryState.NumberOfChapters());
        // Both texts are emptied because they are typed out afterwards, the description only once
        // the title is done.
        GrottoTitle.Value = GrottoDescription.Value = "";
        Go.Node.Active = false;
        Grotto.Active = true;
        HMAudioManager.PlayFx("BASS_BEAT");
        HMAudioManager.PlayFx("BELL_01");
        HMAudioManager.PlayFx("WIND_02", fadeIn: true, fadeInValue: 2);
        this.After(0.5f, () => ChapterContents.Active = true);
        TypeTitle();

        // Set before the label is fetched, so that a label using the parameter gets this chapter's
        // number.
        QuillaneVars.PARAM_1 = GrottoNumber.Value;
        AtChapterText.Value = QuillaneI18n.TLabel(Label.MEDITATE_AT_CHAPTER);
        // Without a configuration the pictures and the tooltip keep what they had; the title is
        // already being typed by then.
        if (HMManager.I.ChapterConfigs.GetConfigForChapter(StoryState.GetCurrentChapter()) is not { } chapter)
            return;
        GrottoImage.Picture = AtChapterImage.Picture = Pictures.Get(chapter.Cover);
        AtChapterImageTooltip.TooltipContent = $"<b>{TurnState.LatestTheme}</b>\n\n{TurnState.LatestIntro}";
    }

    /// <summary>
    /// Starts a chain: the introduction begins only after the title is complete and its pause has
    /// passed.
    /// </summary>
    private void TypeTitle() =>
        TFX.RevealCharacters(
            new(GrottoTitle, TurnState.LatestTheme, TFX.WriteSpeedSlow, TFX.InducedPause)
            {
                CallbackOnCompletionAfterPause = TypeIntroduction,
            }
        );

    private void TypeIntroduction()
    {
        // A chapter without an introduction shows the placeholder, so the typing still ends and
        // brings up the button.
        var intro = TurnState.LatestIntro == "" ? MissingIntro : TurnState.LatestIntro;
        TFX.RevealCharacters(
            new(GrottoDescription, intro, TFX.WriteSpeedSlow, TFX.InducedPause)
            {
                CallbackOnTypeEnded = () => Go.Node.Active = true,
            }
        );
    }
}

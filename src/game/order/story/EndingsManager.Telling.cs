/*
 * Tells a lost run's ending page by page, with State as the place reached. OpeningTick types the
 * cover's text and, after a pause, sets the first state; from then on Advance moves State along
 * and EndingTick shows what belongs to it. OpeningTick and Advance disable the Next button, and
 * the page enables it again once its content is ready, through TypeEnd or, on the last page,
 * Canonise. The nodes and texts used here are filled in by EndingsLayout.Build, which must run
 * before any tick.
 */
using static HM.AchievementManager.AchievementId;
using static HM.Storybook;

namespace HM;

// The cover, and then four pages: the cause, the trial, the death and the canonisation.
public sealed partial class EndingsManager
{
    /// <summary>
    /// THROWN_OFF_CLIFF is left out of the family, so it must not be asked for that sentence.
    /// ShowTrial asks only when the cause is not BETRAYAL.
    /// </summary>
    private static readonly LabelFamily Sentences = LabelFamily.Of("{0}", except: KilledBy.THROWN_OFF_CLIFF);

    public Node EndPanel = null!,
        EndingScenarios = null!,
        DeathCover = null!,
        SaintPanel = null!,
        SaintIcon = null!;

    /// <summary>The backdrops: the road at dusk, the prison, and heaven.</summary>
    public Node EndingScenario1 = null!,
        EndingScenario2 = null!,
        EndingScenario3 = null!;
    public SpriteButton AdvanceButton = null!;
    public Page CampaignIsOverPanel = null!,
        InquisitionTrialPanel = null!,
        PopularTrialPanel = null!;
    public Page BurnedPanel = null!,
        BeheadedPanel = null!,
        HangedPanel = null!,
        StonedPanel = null!;
    public Text DeathText = null!,
        PopularTrialExplanation = null!;
    public Text SaintComputationTitle = null!,
        SaintComputation = null!,
        SaintYears = null!,
        SaintFeedback1 = null!,
        SaintFeedback2 = null!;

    /// <summary>The years turning, and the glory that ends them.</summary>
    public Timeline SaintAnimBackground = null!,
        SaintAnimBackground2 = null!;

    /// <summary>
    /// The page now on show, or null before the first. It is kept so that the next page can hide
    /// it.
    /// </summary>
    private Page? open;

    public void OpeningTick()
    {
        ComputeDomain();
        AdvanceButton.DoDisable();
        HMAudioManager.PlayFx("ENDING_SCENE_CHORUS");
        DeathCover.Active = true;
        var telling = Telling(DeathText, Say(LabelsOfCause().Cover));
        telling.AdditionalDelayOnCompletionCallback = 2;
        // Sets State outright, because Advance would step on from whatever it held. The callback
        // and the pause are both in place before RevealCharacters starts the typing.
        telling.CallbackOnCompletionAfterPause = () =>
        {
            (DeathCover.Active, State) = (false, EndingsState.STATE_AND_CAUSE);
            EndingTick();
        };
        TFX.RevealCharacters(telling);
    }

    public void Advance()
    {
        AdvanceButton.DoDisable();
        // Adding 1 relies on the pages' values following one another up to SAINT: TRIAL becomes
        // DEATH. SAINT has its own arm, so TO_NEW_GAME need not be the next number.
        State = State switch
        {
            < EndingsState.SAINT => State + 1,
            EndingsState.SAINT => EndingsState.TO_NEW_GAME,
            _ => State,
        };
        EndingTick();
    }

    /// <summary>
    /// Shows the page of the present State without changing it; a state with no page does nothing.
    /// </summary>
    public void EndingTick()
    {
        Action? show = State switch
        {
            EndingsState.STATE_AND_CAUSE => ShowStateAndCause,
            EndingsState.TRIAL => ShowTrial,
            EndingsState.DEATH => ShowDeath,
            EndingsState.SAINT => ShowSaint,
            EndingsState.TO_NEW_GAME => CutSceneManager.I.ToStart,
            _ => null,
        };
        show?.Invoke();
    }

    public void ShowStateAndCause()
    {
        HMAudioManager.Play("ENDING_SCENE_1");
        // Brings up the common parent of all the pages, and the Next button with it.
        EndPanel.Active = true;
        ShowScenario(EndingScenario2);
        Open(CampaignIsOverPanel, Label.END_CAMPAIGN_TITLE);
        var text = Say(LabelsOfCause().Account, townsConquered);
        // A betrayed saint has no captors to name, so only the other causes get this second
        // paragraph.
        if (Cause != EndingCause.BETRAYAL)
            text += "\n\n" + Say(Label.END_CAMPAIGN_OVER_CAPTURED_IN_BY, locationOfTrialAndSentence, Captors());
        // Open has hidden the words and Next is still disabled, so the reader sees the bare title
        // for half a second and cannot leave before the account appears.
        this.After(0.5f, () => TypeEnd(CampaignIsOverPanel.Words, text));
    }

    /// <summary>
    /// The cause chooses the court: betrayal leads to the popular trial, and any other cause to the
    /// inquisitor's.
    /// </summary>
    public void ShowTrial()
    {
        var changes = PlayerState.TotalPersonalityChanges;
        if (Cause == EndingCause.BETRAYAL)
        {
            PopularTrialExplanation.Value = Say(Label.TRIAL_POPULAR_EXPLANATION, changes);
            TypeEnd(Open(PopularTrialPanel, Label.TRIAL_POPULAR_TITLE), Say(Label.TRIAL_POPULAR_DESCRIPTION, changes));
            return;
        }
        var text = Say(
            Label.TRIAL_INQUISITOR_DESCRIPTION,
            PlayerState.CurrentChosenAnswers.Count,
            townsConquered,
            PlayerState.TotalFollowers
        );
        // A single change is passed over; the charge is added from the second on.
        if (changes > 1)
            text += "\n\n" + Say(Label.TRIAL_INQUISITOR_DESCRIPTION_BETRAYAL, changes);
        text += "\n\n" + Say(Label.TRIAL_INQUISITOR_JUDGEMENT, Sentences.Text(Manner), Sanctity.Genitive(mainEnemy));
        // Open runs first, as an argument, and hides the words that TypeEnd then fills and shows.
        TypeEnd(Open(InquisitionTrialPanel, Label.TRIAL_INQUISITOR_TITLE), text);
    }

    public void ShowDeath()
    {
        // One switch picks page, title, account and achievement, so the four cannot disagree. Any
        // manner not named here gets the burning.
        var (page, title, account, achievement) = Manner switch
        {
            KilledBy.BEHEADED => (
                BeheadedPanel,
                Label.DEATH_BEHEADED_TITLE,
                Label.DEATH_BEHEADED_DESCRIPTION,
                ACHIEVEMENT_DEATH_BEHEADED
            ),
            KilledBy.HANGED => (
                HangedPanel,
                Label.DEATH_HANGED_TITLE,
                Label.DEATH_HANGED_DESCRIPTION,
                ACHIEVEMENT_DEATH_HANGED
            ),
            KilledBy.THROWN_OFF_CLIFF => (
                StonedPanel,
                Label.DEATH_STONED_TITLE,
                Label.DEATH_STONED_DESCRIPTION,
                ACHIEVEMENT_DEATH_RAVINE
            ),
            _ => (BurnedPanel, Label.DEATH_BURNED_TITLE, Label.DEATH_BURNED_DESCRIPTION, ACHIEVEMENT_DEATH_BURNED),
        };
        ShowScenario(EndingScenario1);
        TypeEnd(Open(page, title), Say(account));
        AchievementManager.UnlockAchievement(achievement);
    }

    public void ShowSaint()
    {
        // The canonisation is not a Page and does not pass through Open, so it must hide the last
        // page itself.
        open?.Root.Active = false;
        ShowScenario(EndingScenario3);
        (SaintPanel.Active, SaintIcon.Active) = (true, false);
        // Both texts are emptied because they are written later: the years by the count, the
        // description by Canonise.
        SaintFeedback2.Value = SaintYears.Value = "";
        SaintComputationTitle.Value = Say(Label.DEAD_NOTE_INQUISITOR, PlayerState.SaintRun.YearOfDeath);
        TFX.RevealCharacters(Telling(SaintComputation, notesOnComputation));
        var title = Telling(SaintFeedback1, Say(Label.SAINT_TITLE));
        // Notes and title are typed side by side, but only the end of the title starts the count,
        // which does not wait for the notes.
        title.CallbackOnTypeEnded = CountTheYears;
        TFX.RevealCharacters(title);
    }

    public void TypeEnd(DropCapParagraph into, string content)
    {
        (into.Value, into.Active) = (content, true);
        AdvanceButton.DoEnable();
    }

    /// <summary>
    /// Needs the director to be in the scene already; CutScenesLayout adds it ahead of the manager.
    /// </summary>
    protected override void OnStart() => CutScenesDirector.I.Entering();

    /// <summary>
    /// Keeps the cover's line and the first page's account in pairs, so both tell of the same
    /// cause. An unlisted cause gets the unknown pair.
    /// </summary>
    private (Label Cover, Label Account) LabelsOfCause() =>
        Cause switch
        {
            EndingCause.NO_CHARISMA => (Label.END_CAMPAIGN_OVER_CHARISMA_INTRO, Label.END_CAMPAIGN_OVER_CHARISMA),
            EndingCause.NO_UNITS => (
                Label.END_CAMPAIGN_OVER_FOLLOWERS_INTRO,
                Desertion(PlayerState.UnitsLostToHunger, PlayerState.UnitsLostInBattle)
            ),
            EndingCause.BETRAYAL => (Label.END_CAMPAIGN_OVER_BETRAYAL_INTRO, Label.END_CAMPAIGN_OVER_BETRAYAL),
            EndingCause.LOST_ASSISI => (
                Label.END_CAMPAIGN_OVER_ASSISI_BATTLE_INTRO,
                Label.END_CAMPAIGN_OVER_ASSISI_BATTLE
            ),
            _ => (Label.END_CAMPAIGN_OVER_UNKNOWN_INTRO, Label.END_CAMPAIGN_OVER_UNKNOWN),
        };

    /// <summary>The account of an order left without units tells only of the losses that really happened.</summary>
    public static Label Desertion(int lostToHunger, int lostInBattle) =>
        (lostToHunger > 0, lostInBattle > 0) switch
        {
            (true, true) => Label.END_CAMPAIGN_OVER_FOLLOWERS,
            (true, false) => Label.END_CAMPAIGN_OVER_FOLLOWERS_HUNGER,
            (false, true) => Label.END_CAMPAIGN_OVER_FOLLOWERS_BATTLE,
            _ => Label.END_CAMPAIGN_OVER_FOLLOWERS_ROAD,
        };

    private string Captors() =>
        Say(
            PartyThatKills switch
            {
                PartyKilling.EMPEROR => Label.EMPEROR_GENITIVE,
                PartyKilling.MERCHANTS => Label.MERCHANTS_GENITIVE,
                PartyKilling.FOLLOWERS => Label.FOLLOWERS_GENITIVE,
                _ => Label.POPE_GENITIVE,
            }
        );

    /// <summary>
    /// Expects a child of EndingScenarios; any other node would leave every backdrop hidden.
    /// </summary>
    private void ShowScenario(Node shown)
    {
        foreach (var scenario in EndingScenarios.Children)
            scenario.Active = scenario == shown;
    }

    private DropCapParagraph Open(Page page, Label title)
    {
        // Hiding comes before showing, so opening the same page again still leaves it visible.
        open?.Root.Active = false;
        open = page;
        (page.Root.Active, page.Title.Value, page.Words.Active) = (true, Say(title), false);
        return page.Words;
    }

    /// <summary>
    /// Larger steps keep a long wait from taking long to count: 800 years in steps of 15 take 54
    /// steps, about 1.6 seconds, where steps of 5 would take 160, or 4.8. The bounds are exclusive,
    /// so exactly 1000 still counts by 15.
    /// </summary>
    private void CountTheYears() =>
        TFX.RollToScore(
            new()
            {
                textComponent = SaintYears,
                end = yearsUntilSaint,
                step = yearsUntilSaint switch
                {
                    > 1000 => 25,
                    > 700 => 15,
                    > 400 => 10,
                    _ => 5,
                },
                stepDuration = 0.03f,
                format = "0",
                callback = Canonise,
            }
        );

    /// <summary>
    /// Runs when the count ends. The year of canonisation is the year of death plus the wait: 1200
    /// and 300 give 1500.
    /// </summary>
    private void Canonise()
    {
        SaintFeedback2.Value = Say(
            Label.SAINT_DESCRIPTION,
            yearsUntilSaint,
            PlayerState.PLAYER_NAME,
            PlayerState.SaintRun.YearOfDeath + yearsUntilSaint,
            PlayerState.SaintRun.YearOfDeath
        );
        SaintAnimBackground.Stop();
        SaintAnimBackground2.Play();
        SaintIcon.Active = true;
        // The years sink behind the saint as he appears, for a digit peeping out beside him would read as a stray.
        SaintYears.FadeTo(0.15f, 0.5f);
        SaintYears.ScaleTo(0.25f, 0.5f);
        // From the layout's height of 90 the digits sink to 10, still behind the portrait, which
        // is centred on 100.
        SaintYears.MoveYTo(SaintYears.Y - 80, 0.5f);
        // This page never calls TypeEnd, so Next is enabled here, two seconds after the saint
        // appears.
        this.After(2, AdvanceButton.DoEnable);
    }

    /// <summary>A painting with its title and its account.</summary>
    public sealed record Page(Node Root, Text Title, DropCapParagraph Words);
}

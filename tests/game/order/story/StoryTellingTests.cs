/*
 * Drives the game through its own screens, from the title and the naming of the saint through the
 * opening to the endings and the hall of saints, and checks what the player is told and what is
 * saved. Most steps go through Play, which clicks labels, types and lets time run, while results
 * are read from static state such as PLAYER_NAME and SaintRuns and from the managers' panels. The
 * tests of a loss and of a win share one closing helper, which has to run once the ending is up,
 * because it reloads the saints from disk before it turns the pages.
 */
using System.Text.RegularExpressions;
using static HM.EndingsManager;
using static HM.PlayerState;
using static HM.TownState;

namespace Hallowmark.Tests;

public class StoryTellingTests : EngineTest
{
    /// <summary>
    /// Worked out at each read, so it follows the user folder in force at that moment.
    /// </summary>
    private static string RunFile => Path.Combine(Platform.UserFolder, SaveManager.RunFileName);

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void A_new_game_leads_through_a_name_and_the_opening_to_the_first_chapter_and_out_of_the_profile(Hands hands)
    {
        // The kind of input is set before the first click, so the same script is played with one
        // kind from the title onwards.
        Play.StartGame()
            .Using(hands)
            .Click(Label.NEW_GAME)
            .Click(Label.PLAY_GAME)
            .Write("Ugo")
            .Click(Label.NEW_NAME_CONFIRM);
        for (var step = 0; step < 6; step++)
            Play.Click("Advance");
        Play.Begin()
            .AnswerTheRest()
            .Click(Label.MEDITATE_COMPLETE)
            .OpenTabs()
            .Click(Label.GO)
            .RunUntil(() => Stage.SceneName == "Piazza");

        Assert.Equal(("Ugo", 1), (PLAYER_NAME, PlayerStatePersonality.ResourcesStory.Count));
    }

    [Fact]
    public void The_name_can_be_typed_without_clicking_on_its_line_even_after_a_refusal()
    {
        Play.StartGame().Click(Label.NEW_GAME).Click(Label.PLAY_GAME).Await("Name");
        // Set only once the name page is open, so the refusal of Leo has to come from the list as
        // it stands at Enter.
        SaintRuns = [new SaintRun { NameUsed = "Leo" }];

        // The first Enter meets an empty line. After Leo is refused, Ugo is typed with nothing
        // deleted, so the refusal must empty the line or the name would not come out as Ugo alone.
        Play.Run(1).Press(Control.Enter).Type("Leo").Press(Control.Enter).Type("Ugo").Press(Control.Enter);

        Assert.Equal("Ugo", PLAYER_NAME);
    }

    [Fact]
    public void An_empty_name_is_answered_with_a_word_and_blanks_do_not_count_as_one()
    {
        Play.StartGame().Click(Label.NEW_GAME).Click(Label.PLAY_GAME).Await("Name");

        // Three blanks must be treated as no name: the hint appears, PLAYER_NAME stays empty and
        // no transition starts.
        Play.Write("   ").Click(Label.NEW_NAME_CONFIRM).Run(1);

        Assert.Equal(
            (QuillaneI18n.TLabel(Label.NEW_NAME_NEEDED), "", false),
            (CutSceneManager.I.PickNameHint.Value, PLAYER_NAME, TransitionManager.I.Transitioning)
        );
    }

    [Fact]
    public void A_name_is_kept_short_and_free_of_markup_and_a_saints_is_refused()
    {
        Play.StartGame().Click(Label.NEW_GAME).Click(Label.PLAY_GAME).Await("Name");
        // Marks every name in NameMemory as used, which leaves the suggest button nothing to
        // offer, so the field is still empty after it is clicked.
        SaintRuns = [.. CutSceneManager.NameMemory.Select(name => new SaintRun { NameUsed = name })];
        var field = CutSceneManager.I.NameInput;

        // Capitals and outer blanks are added to a used name to show that neither gets it past the
        // refusal.
        Play.Write($" {SaintRuns[0].NameUsed.ToUpperInvariant()} ")
            .Click(Label.NEW_NAME_CONFIRM)
            .Click(Label.NEW_NAME_SUGGEST);
        Assert.Equal(("", false), (field.Value, TransitionManager.I.Transitioning));

        Play.Write("<b>$Иван 李 " + new string('a', 30)).Press(Control.Enter);
        // The signs <, > and $ are dropped while Cyrillic and Chinese letters stay. What is left
        // before the run of a's is 8 characters long, so 16 of the 30 fit and the name ends at 24.
        Assert.Equal("bИван 李 " + new string('a', 16), PLAYER_NAME);
    }

    [Fact]
    public void Turning_the_opening_while_it_writes_leaves_one_text_being_written()
    {
        Play.StartGame(nameof(HMManager.Scene.OpeningCutScene)).Click("Advance").Click("Advance").Click("Advance");

        Assert.Equal(OpeningManager.MissionState.ITALY, OpeningManager.I.MissionStep);
        // The clicks come faster than the text is written, so a page turn must end the running
        // reveal before it starts the next, or several tweens would share this id.
        Assert.Single(Tweens.WithId("OPENING_TEXT_REVEAL"));
        Play.Click(Label.INTRO_SKIP).RunUntil(() => Stage.SceneName == "Meditate", patience: 1);
    }

    [Fact]
    public void The_specks_of_the_vision_rise_in_the_sky_behind_the_hills()
    {
        Play.StartGame(nameof(HMManager.Scene.OpeningCutScene)).Run(1);
        var land = OpeningManager.I.TreesContainer;
        var world = land.Parent!.Children.ToList();

        // Siblings are painted in turn, and nothing in front of the hills may sparkle.
        var specks = world.Where(node => node.FindAll<Particles>().Count > 0).ToList();
        // Assert.All passes on an empty list, so without this line a vision with no particles
        // would pass too.
        Assert.NotEmpty(specks);
        Assert.All(specks, node => Assert.True(world.IndexOf(node) < world.IndexOf(land)));
    }

    /// <summary>
    /// The killer depends on cause and owner together: a lost town with cause NONE names its owner,
    /// here the merchants, while BETRAYAL names the followers even with the emperor as owner. The
    /// two rows without an owner expect the pope.
    /// </summary>
    [Theory]
    [InlineData(EndingCause.NO_CHARISMA, null, PartyKilling.POPE)]
    [InlineData(EndingCause.NO_UNITS, TownOwner.EMPEROR, PartyKilling.EMPEROR)]
    [InlineData(EndingCause.NONE, TownOwner.MERCHANTS, PartyKilling.MERCHANTS)]
    [InlineData(EndingCause.BETRAYAL, TownOwner.EMPEROR, PartyKilling.FOLLOWERS)]
    [InlineData(EndingCause.LOST_ASSISI, null, PartyKilling.POPE)]
    public void Every_loss_ends_the_run_at_once_and_leads_to_the_hall(
        EndingCause cause,
        TownOwner? before,
        PartyKilling killer
    )
    {
        // The run file is planted while the game is under way, so that its absence afterwards
        // proves the loss deleted it.
        Play.Lose(cause, before, meanwhile: PlantARunFile);

        Assert.Equal((cause, killer), (CutSceneManager.I.Endings.Cause, CutSceneManager.I.Endings.PartyThatKills));
        AssertSaintIsWrittenAndShownAfter(pages: 4);
    }

    /// <summary>
    /// The account follows from which losses are above zero: only scattered gives the battle, only
    /// hungry the hunger, both the general text and neither the road.
    /// </summary>
    [Theory]
    [InlineData(0, 4, Label.END_CAMPAIGN_OVER_FOLLOWERS_BATTLE)]
    [InlineData(3, 0, Label.END_CAMPAIGN_OVER_FOLLOWERS_HUNGER)]
    [InlineData(1, 2, Label.END_CAMPAIGN_OVER_FOLLOWERS)]
    [InlineData(0, 0, Label.END_CAMPAIGN_OVER_FOLLOWERS_ROAD)]
    public void An_order_left_without_units_is_told_only_of_the_losses_it_had(int hungry, int scattered, Label account)
    {
        Play.Lose(EndingCause.NO_UNITS, TownOwner.EMPEROR, hungry, scattered).Await("Advance");

        QuillaneVars.PARAM_1 = "9";
        var told = CutSceneManager.I.Endings.CampaignIsOverPanel.Words.Value;
        Assert.StartsWith(QuillaneI18n.TLabel(account), told);
    }

    [Fact]
    public void A_feast_day_pushed_past_the_end_of_the_year_does_not_cost_the_hall_its_saints()
    {
        // 2028 is a leap year, so 31 December is day 366. Silvestro already holds that day and the
        // new saint is moved on to 367, a day no year has.
        Play.Host.Now = new(2028, 12, 31);
        SaintRuns = [new SaintRun { NameUsed = "Silvestro", DayOfDeath = 366 }];
        Play.Lose(EndingCause.NO_CHARISMA);

        // Emptied before loading, so the days compared below can only come from the saved file.
        SaintRuns = [];
        SaveManager.I.LoadPlayStateSettings();

        Assert.Equal([366, 367], SaintRuns.Select(saint => saint.DayOfDeath));
    }

    [Fact]
    public void The_years_of_a_saint_count_from_the_year_that_the_file_names_to_the_year_of_canonisation()
    {
        Play.Lose(EndingCause.NO_CHARISMA);
        for (var page = 0; page < 3; page++)
            Play.Click("Advance");
        var endings = CutSceneManager.I.Endings;
        // The last feedback is filled in some time after the page turns, and the texts are read
        // only once it is there.
        Play.RunUntil(() => endings.SaintFeedback2.Value != "");

        var filed = int.Parse(Regex.Match(endings.SaintComputationTitle.Value, @"\d+$").Value);
        var review = Regex.Match(endings.SaintComputation.Value, @"Review the case in <b>(\d+)</b>").Groups[1].Value;
        var told = Regex.Match(endings.SaintFeedback2.Value, @"^In (\d+), (\d+) years? after your death in (\d+),");
        var (sainted, waited, died) = (int.Parse(told.Groups[1].Value), told.Groups[2].Value, told.Groups[3].Value);
        // The same two numbers are told in different places: the wait in the review and the
        // feedback, the year of death in the title and the feedback.
        Assert.Equal((review, $"{filed}"), (waited, died));
        // A file year of 1200 with a wait of 910 would have to give 2110.
        Assert.Equal(filed + int.Parse(waited), sainted);
        Assert.Contains($"Sainted in {sainted}, after {waited} years", StartManager.SaintFeatures(SaintRuns[^1]));
    }

    [Fact]
    public void A_win_ends_the_run_at_once_and_leads_to_the_hall_with_a_crown()
    {
        Play.Win(meanwhile: PlantARunFile);

        // A win has three pages to turn where a loss has four.
        AssertSaintIsWrittenAndShownAfter(pages: 3);
        Assert.True(StartManager.I.FocusedSaintCrown.Active);
    }

    /// <summary>
    /// Two rows pass zero towns, one of them with two held, and still expect 910 years, so a count
    /// of zero must not upset the reckoning.
    /// </summary>
    [Theory]
    [InlineData(0, 5, TownOwner.EMPEROR, null, 910, "90%")]
    [InlineData(1, 5, TownOwner.POPE, PersonalityConstant.ANARCHIST, 940, "20.00%")]
    [InlineData(0, 5, TownOwner.MERCHANTS, PersonalityConstant.STAUNCH_REVOLUTIONARY, 1110, "80%")]
    [InlineData(0, 0, TownOwner.EMPEROR, null, 910, "90%")]
    [InlineData(2, 0, TownOwner.EMPEROR, null, 910, "90%")]
    public void The_years_to_sanctity_are_whole_numbers_all_the_way(
        int held,
        int towns,
        TownOwner enemy,
        PersonalityConstant? trait,
        int years,
        string noted
    )
    {
        // The last argument picks a number from a pair of bounds. Returning the first makes the
        // result the same on every run.
        var sanctity = Sanctity.Reckon(held, towns, enemy, trait, (least, _) => least);

        Assert.Equal(years, sanctity.Years);
        Assert.Contains(noted, sanctity.Notes);
    }

    // Once the title has looked, for it would put a file that holds no run aside.
    private static void PlantARunFile() => File.WriteAllText(RunFile, "{}");

    /// <summary>
    /// Expects the ending to be on screen and the run file already gone. The saints are cleared and
    /// read back from disk to prove the new one was saved, and only then are the pages turned.
    /// </summary>
    private void AssertSaintIsWrittenAndShownAfter(int pages)
    {
        Assert.False(File.Exists(RunFile));
        SaintRuns = [];
        SaveManager.I.LoadPlayStateSettings();
        Assert.Equal(PLAYER_NAME, Assert.Single(SaintRuns).NameUsed);

        for (var page = 0; page < pages; page++)
            Play.Click("Advance");
        // StartManager.I can still be null while the hall loads, and comparing with true counts
        // that as not yet shown.
        Play.RunUntil(() => StartManager.I?.FocusedSaintPanel.Active == true, patience: 3);
    }
}

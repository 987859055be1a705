/*
 * Drives the title screen and the top bar as a player would, by clicks, keys and passing time, and
 * reads what they show. Unlike the run tests, these begin with no run, so a test that needs one
 * calls SaveARunAndReturn or SmallRun.Begin. Files, flags and substitute scenes are set up before
 * the title or scene that reads them opens. After an action, Await, Run or RunUntil lets frames
 * pass, because panels, focus and scene changes do not settle at once.
 */
using static HM.PlayerState;

namespace Hallowmark.Tests;

public class TitleTests : EngineTest
{
    private static string RunFile => Path.Combine(Platform.UserFolder, SaveManager.RunFileName);

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void A_new_game_takes_the_last_difficulty_ticked_and_the_tutorial_follows_its_box(Hands hands)
    {
        Play.StartGame().Using(hands);
        // A bare scene takes the place of the cut scenes, so that leaving the title has somewhere
        // to arrive. It must be registered before the game is started.
        Stage.Register("CutScenes", _ => Furniture.Install());
        // Starts as true so that the single click on the tutorial box has a visible effect and
        // ends at false.
        ConfrontationTutorial.TutorialEnabled = true;

        Play.Click(Label.NEW_GAME).Click(Label.NEW_GAME_EASY).Click(Label.NEW_GAME_HARD).Click(Label.NEW_GAME_TUTORIAL);
        // Ticking hard must untick easy, or both boxes would claim the difficulty.
        Assert.False(StartManager.I.EasyModeOnOff.IsOn);
        Play.Click(Label.PLAY_GAME).RunUntil(() => Stage.SceneName == "CutScenes");

        Assert.Equal(
            (MagicNumbersForBalancing.GameMode.HARD, false),
            (HMManager.I.MNFB.Mode, ConfrontationTutorial.TutorialEnabled)
        );
    }

    [Fact]
    public void Once_continue_is_pressed_the_title_hears_nothing_more()
    {
        SaveARunAndReturn();
        // The button is found while the title still listens. Its position is needed after Continue
        // is pressed, when it can no longer be found by name.
        var training = Play.Await(nameof(Label.TRAIN_CONFRONTATION));

        Play.Click(Label.START_CONTINUE).ClickAt(View.PointOf(training.Node)).Back().Press(Control.P).Run(0.3f);

        Assert.Empty(Play.Buttons());
        // The stray click, Back and the pause key must neither stop nor redirect the way to the
        // saved run.
        Play.RunUntil(() => Stage.SceneName == "Meditate");
    }

    [Fact]
    public void The_title_offers_a_saved_run_before_a_new_one()
    {
        Play.StartGame().Await(nameof(Label.NEW_GAME));
        // Without a saved run it takes a key press to bring the focus to the new game. With one,
        // Continue has the focus without any key.
        Play.Run(0.3f).Press(Control.Down);
        Assert.Equal(StartManager.I.NewGamePanelOpener, SpriteButton.lastSelected);

        SaveARunAndReturn();
        Play.Await(nameof(Label.START_CONTINUE));
        Play.Run(0.3f);
        Assert.Equal(StartManager.I.Continue, SpriteButton.lastSelected);
    }

    [Fact]
    public void A_word_on_the_title_leaves_the_focus_on_the_saved_run_once_it_is_read()
    {
        SaveARunAndReturn();
        // The settings break off in the middle of a key, which brings up the notice, while the run
        // beside them stays whole.
        File.WriteAllText(Path.Combine(Platform.UserFolder, SaveManager.SettingsFileName), "{ \"SETTINGS_");
        Play.Using(Hands.Keyboard).Enter(HMManager.Scene.Start).Await(nameof(Label.NOTICE_OK));
        // Pressing Down while the card is open checks that the focus cannot slip to the buttons
        // behind it.
        Play.Run(0.5f).Press(Control.Down).Run(0.3f);
        Assert.Equal(TransitionManager.I.NoticeOk, SpriteButton.lastSelected);

        Play.Press(Control.Enter).Run(0.3f);

        Assert.False(TransitionManager.I.NoticeCard.Active);
        Assert.Equal(StartManager.I.Continue, SpriteButton.lastSelected);
    }

    [Fact]
    public void The_farewell_promises_to_keep_the_order_only_while_a_run_is_kept()
    {
        // Asked first with no run on disk and again with one, since the wording depends on it.
        Play.StartGame().Click(Label.QUIT_GAME);
        Assert.True(StartManager.I.QuitText.Shows(Label.QUIT_TEXT_NO_RUN));

        SaveARunAndReturn();
        Play.Click(Label.QUIT_GAME);
        Assert.True(StartManager.I.QuitText.Shows(Label.QUIT_TEXT));
    }

    [Fact]
    public void A_damaged_run_is_put_aside_and_the_title_says_where_once_and_stands_without_continue()
    {
        // Cut off inside a key, so the file opens but cannot be parsed.
        File.WriteAllText(RunFile, """{ "SAVE_TYPE": true, "AT_CHAP""");

        Play.StartGame().Await(nameof(Label.NOTICE_OK));

        Assert.Equal(QuillaneI18n.TLabel(Label.RUN_DAMAGED_TITLE), TransitionManager.I.NoticeTitle.Value);
        Assert.Contains(RunFile + ".damaged", TransitionManager.I.NoticeWords.Value);
        Play.Click(Label.NOTICE_OK).Await(nameof(Label.NEW_GAME));
        Assert.True(StartManager.I.Continue.Disabled);
        Assert.False(File.Exists(RunFile));
        // The damaged file was moved aside on the first visit, so the second finds no run at all
        // and has nothing to report.
        Play.Enter(HMManager.Scene.Start).Await(nameof(Label.NEW_GAME));
        Assert.False(TransitionManager.I.NoticeCard.Active);
    }

    /// <summary>
    /// What stands at the run's path in place of an ordinary file.
    /// </summary>
    public enum Unreadable
    {
        Folder,
        Pipe,
    }

    [LinuxTheory]
    [InlineData(Unreadable.Folder)]
    [InlineData(Unreadable.Pipe)]
    public void A_run_that_cannot_be_read_says_why_on_continue_and_a_new_game_puts_it_aside_unharmed(Unreadable what)
    {
        Play.ToleratesErrors = true;
        // The folder gets a child so that the end of the test can tell whether it was moved with
        // its contents or made anew.
        if (what == Unreadable.Folder)
            Directory.CreateDirectory(Path.Combine(RunFile, "chapters"));
        else
            KeyValueStoreTests.MakePipe(RunFile);
        Stage.Register("CutScenes", _ => Furniture.Install());

        // Unlike a damaged run, this one is left in place and Continue still answers, but only to
        // explain itself.
        Play.StartGame().Await(nameof(Label.START_CONTINUE));
        Assert.Equal(QuillaneI18n.TLabel(Label.CONTINUE_UNREADABLE), StartManager.I.Continue.TooltipContent);
        Play.Click(Label.START_CONTINUE).Await(nameof(Label.NOTICE_OK));

        // A folder and a pipe both count as NotAFile, so one expected reason serves both rows.
        var reason = Notice.Reason(new StoreException(FileTrouble.NotAFile, RunFile));
        Assert.Equal(QuillaneI18n.TLabel(Label.RUN_UNREADABLE_TITLE), TransitionManager.I.NoticeTitle.Value);
        Assert.StartsWith(reason, TransitionManager.I.NoticeWords.Value);
        Play.Click(Label.NOTICE_OK).Click(Label.NEW_GAME);
        Assert.Equal(QuillaneI18n.TLabel(Label.WARNING_CONTINUE_UNREADABLE), StartManager.I.WarningNewGame.Value);
        // Only starting the new game moves the unreadable thing aside; up to here it has stayed at
        // the run's path.
        Play.Click(Label.PLAY_GAME).RunUntil(() => Stage.SceneName == "CutScenes");

        Assert.Equal(FileKind.Missing, FileKinds.At(RunFile));
        Assert.Equal(
            what == Unreadable.Folder ? FileKind.Folder : FileKind.Other,
            FileKinds.At(RunFile + ".unreadable")
        );
        // A pipe has no contents to look for, so its row passes on the first operand.
        Assert.True(what == Unreadable.Pipe || Directory.Exists(Path.Combine(RunFile + ".unreadable", "chapters")));
    }

    [Fact]
    public void A_folder_that_can_keep_nothing_is_told_of_on_the_title_and_the_game_plays_on()
    {
        var folder = Play.Host.UserFolder;
        // An ordinary file now holds the folder's name, so the folder can be neither used nor
        // created.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
        Play.ExpectError("The folder for saves cannot be used ");
        Stage.Register("CutScenes", _ => Furniture.Install());

        Play.StartGame().Await(nameof(Label.NOTICE_OK));

        Assert.Equal(QuillaneI18n.TLabel(Label.FOLDER_UNUSABLE_TITLE), TransitionManager.I.NoticeTitle.Value);
        Assert.StartsWith(
            Notice.Reason(new StoreException(FileTrouble.NotAFolder, folder)),
            TransitionManager.I.NoticeWords.Value
        );
        Play.Click(Label.NOTICE_OK).Click(Label.NEW_GAME).Click(Label.PLAY_GAME);
        Play.RunUntil(() => Stage.SceneName == "CutScenes");
        // Reaching the cut scenes shows that the failed save did not stop the game.
        Assert.True(SaveManager.I.LastSaveFailed);
        // Takes away the file that stood in the folder's place.
        File.Delete(folder);
    }

    [Fact]
    public void The_hall_opens_once_on_the_newest_saint_however_many_there_are()
    {
        SaintRuns =
        [
            .. Enumerable
                .Range(1, 20)
                .Select(i => SaintRun.CreateSaintRun($"Ugo {i}", 7, PersonalityConstant.GUELPH, "", 32, "PET__HELP")),
        ];
        // The flag asks for the hall on opening. It has to be false afterwards, or the hall would
        // open again on the next visit.
        JustBecameSaint = true;

        Play.StartGame().Run(1);

        var title = StartManager.I;
        Assert.Equal(
            ("Ugo 20", false, false),
            (title.FocusedSaintName.Value, title.FocusedSaintPet.Active, JustBecameSaint)
        );
        // Day 32 is 1 February, since January takes the first 31.
        Assert.Matches("NOWHERE.*1357.*, 1 February", title.FocusedSaintFeatures.Value);
        Play.Back().Click("Saint 0");
        // With twenty saints the first niche holds the ninth, so the wall does not begin with the
        // oldest.
        Assert.Equal("Ugo 9", title.FocusedSaintName.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(14)]
    public void The_hall_keeps_its_niches_where_they_stand_and_an_empty_one_for_each_saint_to_come(int saints)
    {
        SaintRuns =
        [
            .. Enumerable
                .Range(1, saints)
                .Select(i => SaintRun.CreateSaintRun($"Ugo {i}", 7, PersonalityConstant.GUELPH, "", 32, "PET__HELP")),
        ];
        Play.StartGame().Run(1).Click(Label.ALL_SAINTS).Run(1);

        var niches = StartManager.I.DeadSaints;
        // Saints beyond the number of niches fill no more of them, so the count is capped before
        // the expected row is built.
        var filled = Math.Min(saints, niches.Length);
        // Each pair is a niche's open picture and its vacancy, and exactly one of them may show.
        // The filled niches come first, with no gaps.
        Assert.Equal(
            [.. Enumerable.Repeat((true, false), filled), .. Enumerable.Repeat((false, true), niches.Length - filled)],
            niches.Select(niche => (niche.Open.Node.IsShown, niche.Vacancy.IsShown))
        );
        var below = saints < niches.Length ? Label.SAINTS_ROOM_FOR_MORE : Label.SAINTS_HALL_FULL;
        Assert.Equal(QuillaneI18n.TLabel(below), StartManager.I.PlaceholderSaints.Value);
        // The first saint takes the first niche of the wall, however few there are.
        var (first, last) = (niches[0].Open.Node.WorldPosition, niches[^1].Vacancy.WorldPosition);
        Assert.True(first.X < 0 && first.Y > 0 && last.X > 0 && last.Y < 0, $"{first} and {last}");
    }

    [Theory]
    [InlineData("PET_WOLF_HELP", "figures/portraits/wolf")]
    [InlineData("PET__HELP", null)]
    [InlineData("WOLF", null)]
    [InlineData("", null)]
    public void A_saint_without_a_pet_shows_none_whatever_pictures_there_are(string pet, string? shown)
    {
        // All but the empty name have a picture here, so a plain lookup would find one for
        // "PET__HELP" and "WOLF" too. Their null results show that the form of the name is checked
        // first.
        var pictures = new UISpritesConfig
        {
            IDImages = new Dictionary<string, string>
            {
                ["PET_WOLF_HELP"] = "figures/portraits/wolf",
                ["PET__HELP"] = "figures/portraits/cat",
                ["WOLF"] = "figures/portraits/wolf",
            },
        };
        Assert.Equal(shown, StartManager.PetPortrait(pet, pictures));
    }

    [Fact]
    public void Without_addresses_no_link_is_offered_and_quitting_opens_nothing()
    {
        Play.StartGame().Click(Label.ABOUT_INFO);
        // The whole list is compared in order, so a link button anywhere on the panel would make
        // it longer and fail.
        Assert.Equal(
            ["TUTORIAL_CONTROLLER_TITLE", "INFO_CREDITS", "DISCLAIMER_TITLE", "Close"],
            Play.Buttons().Select(button => button.Node.Name)
        );

        StartManager.I.QuitPanelYes();
        Play.Run(0.2f);

        Assert.True(Play.Host.QuitWanted);
        Assert.Empty(Play.Host.OpenedUrls);
    }

    [Fact]
    public void The_arrow_keys_step_up_onto_the_top_bar_and_its_counters_explain_themselves()
    {
        Play.OpenScene(
            "Room",
            scene =>
            {
                TopBarLayout.Build(scene);
                scene.Interface.Add(new Button("Below", () => { }) { At = new(400, 300) });
            }
        );
        SmallRun.Begin();
        // The first Down only gives the focus a starting point below the bar, from which Up has to
        // climb.
        Play.Press(Control.Down);
        Assert.Equal("Below", SelectablesGroupManager.CurrSelectedSelectable?.Transform.Name);

        // The tooltip opens after a delay, hence the wait.
        Play.Press(Control.Up).Run(0.7f);

        Assert.Equal(
            (nameof(Label.MENU_FOOD), true),
            (SelectablesGroupManager.CurrSelectedSelectable?.Transform.Name, TooltipManager.I.TooltipPanel.Active)
        );
    }

    [Fact]
    public void Each_figure_of_the_top_bar_keeps_clear_of_the_next_counter_in_large_italian_letters()
    {
        // The language and the letter size are written to the file before the scene opens, so they
        // are in force when the bar is laid out.
        var settings = new KeyValueStore(Path.Combine(Play.Host.UserFolder, SaveManager.SettingsFileName));
        settings.Set("SETTINGS_locale", "IT");
        settings.Set("SETTINGS_largeFonts", true);
        settings.Save();
        MenuManager bar = null!;
        Play.OpenScene("Room", scene => bar = TopBarLayout.Build(scene));
        SmallRun.Begin();
        // Three figures each, as the layout promises room for, and the widest of them.
        (CurrentCharisma, CurrentFood) = (888, 888);
        CurrentTownsLoader.AllTowns[..45].ForEach(town => town.CurrentOwner = TownState.TownOwner.PLAYER);
        // The bar takes up new values only in DoUpdate, and widths measured before it would belong
        // to the old figures.
        bar.DoUpdate();
        Play.Run(0.5f);
        // If the large letters were not in force, the distances below would prove nothing.
        Assert.True(PlayerSettingsUI.UsingLargeFonts);

        Text[] figures = [bar.CharismaNum, bar.FoodNum, bar.Towns, bar.Cardinals];
        // Listed from left to right; a counter begins at the left edge of its parent's hit area.
        var starts = figures.Select(figure => figure.Parent!.Get<HitArea>()!.OnScreen.Min.X).ToArray();
        // Skipping the first start pairs a figure with the counter after it. Zip stops at the
        // shorter list, so the cardinals have no pair and are measured against the menu further
        // down.
        foreach (var (figure, next) in figures.Zip(starts.Skip(1)))
        {
            var end = View.AreaOf(figure, figure.Bounds).Max.X;
            Assert.True(end + 20 <= next, $"{figure.Value} ends at {end}, and the next counter begins at {next}");
        }

        var needed = bar.CardinalsNeeded;
        var menu = bar.MenuContainer.Children.Single(node => node.Name == "Menu").Get<HitArea>()!.OnScreen.Min.X;
        // A single line matters as much as the words, since wrapped text would be narrower and
        // could pass the width check while spoiling the bar.
        Assert.Equal(("ne servono 13", 1), (needed.Value, needed.LineCount));
        Assert.True(View.AreaOf(needed, needed.Bounds).Max.X + 20 <= menu, "Rome's count runs into the menu");
    }

    [Fact]
    public void The_top_bar_tells_of_changes_and_makes_room_for_an_investment_only_while_it_runs()
    {
        MenuManager bar = null!;
        Play.OpenScene("Room", scene => bar = TopBarLayout.Build(scene));
        SmallRun.Begin();
        (PLAYER_NAME, CurrentCharisma) = ("U<b>go", 12);
        bar.DoUpdate();
        // Taken before any investment runs, as the place to which the name has to return.
        var home = bar.PlayerName.X;
        // A tag typed into the name stays visible as plain characters and is not read as markup.
        Assert.Equal("<b>go", bar.PlayerName.Characters);
        StoryState.AddToPreviousChapters(Quillane.QuillaneFlowSlugs.FlowSlug.FIRSTRULES);
        bar.DoUpdate();
        Assert.Equal("<b>go - Chapter I", bar.PlayerName.Characters);

        (CurrentCharisma, StoryState.RunningInvestment) = (9, new() { TurnsMissingToEnd = 1 });
        bar.DoUpdate();
        // The bar reports the difference from the charisma of its previous update: 9 - 12 = -3.
        // The name moves right to make room for the investment's counter.
        Assert.Equal(
            ("-3", true, true),
            (bar.CharismaNumRelative.Value, bar.EventNum.IsShown, bar.PlayerName.X > home)
        );

        StoryState.RunningInvestment = null;
        bar.DoUpdate();
        Assert.Equal((false, home), (bar.Event.Active, bar.PlayerName.X));
    }

    private void SaveARunAndReturn()
    {
        // Begins a run behind the title and saves it. The closing wait lets the write finish
        // before the title is entered again, since it looks for a saved run as it opens.
        Play.StartGame().Run(2.1f);
        SmallRun.Begin();
        TurnState.State = TurnState.CurrentState.AFTER_CONFRONTATION_CONQUERED;
        SaveManager.I.SaveState(atParty: true);
        Play.Run(0.6f).Enter(HMManager.Scene.Start);
    }
}

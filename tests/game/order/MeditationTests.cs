/*
 * Plays the meditation scene, in which the player answers the new questions of a chapter, leafs
 * through the book of rules, adopts it and reads the profile. Most tests write some chapters with
 * WithChaptersWritten, open the scene with Meditate and Begin, and then act through buttons while
 * reading RulePicker and the profile's managers. Answers stay provisional until MEDITATE_COMPLETE
 * is clicked, so checks of PlayerState come after that click. Much of the scene is animated, and
 * the short runs between actions let timers and fades finish, or deliberately cut them off.
 */
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

public sealed class MeditationTests : EngineTest
{
    /// <summary>
    /// Looked up at each use, so a scene opened later in a test is not read through an old
    /// instance.
    /// </summary>
    private static RulePicker Picker => RulePicker.I;

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void The_first_chapter_is_answered_and_the_profile_closed(Hands hands)
    {
        Play.WithChaptersWritten().Using(hands).Meditate().Begin().AnswerTheRest();
        // All questions are answered, but nothing is stored before the book is adopted.
        Assert.Empty(PlayerState.CurrentChosenAnswers);
        Assert.True(Picker.RegulamContent.IsShown);

        Play.Click(Label.MEDITATE_COMPLETE).OpenTabs().Click(Label.YOUR_POSSESSIONS).Click(Label.GO);

        Assert.Equal("Piazza", NextScene());
        // Adopting stores one answer for each rule in the book.
        Assert.Equal(CurrentRulesLoader.CurrentRules.Count, PlayerState.CurrentChosenAnswers.Count);
        Assert.NotEqual("", QuillaneVars.PET_CHOSEN);
        Assert.Equal("I Of Beginnings", Assert.Single(PlayerStatePersonality.ResourcesStory).Chapter);
    }

    [Fact]
    public void An_order_without_charisma_sees_its_profile_and_then_its_end()
    {
        Play.WithChaptersWritten().Meditate().Begin().AnswerTheRest();
        // Set after the answers, so that none of their effects can lift it again.
        PlayerState.CurrentCharisma = -20;

        // The same way as in the test before, but by key: the first press adopts the book, the
        // second leaves the profile. With charisma this low it leads to the end instead of the
        // Piazza.
        Play.Run(0.5f).Press(Control.G).OpenTabs().Run(1).Press(Control.G);

        Assert.Equal("CutScenes", NextScene());
    }

    [Fact]
    public void An_old_rule_can_be_changed_and_a_locked_one_cannot()
    {
        var rules = AnswerTheThirdChapter();
        // Looks for a locked rule directly after an editable one from an earlier chapter. They
        // have to be neighbours so that one click on the arrow leads from the open rule to the
        // locked one.
        var at = Enumerable
            .Range(1, rules.Count - 1)
            .First(i =>
                RulePicker.IsLocked(rules[i])
                && rules[i - 1] is { Chapter: not FlowSlug.ONFASTING, RuleType: QuillaneMeta.RULETYPE.EDITABLE }
            );
        var (open, locked) = (rules[at - 1], rules[at]);

        // Passing quickly over the open rule leaves its timers running, and they must not open the locked one.
        TurnTo(open).Click(Label.MEDITATE_NEXT).Run(3);
        Assert.Same(locked, Picker.Focused);
        // Both halves matter: the lock must be seen, and the wall must not react.
        Assert.All(Picker.Walls, wall => Assert.True(wall.Lock.IsShown && !Play.CanPress(wall)));
        // Goes past the disabled buttons and calls the picker directly, so that the picker's own
        // refusal is tested too.
        Picker.AdoptAnswer(1);

        Play.Run(1.5f)
            .Click(Label.MEDITATE_PREVIOUS)
            .Answer(choice => choice == open.Choices[2])
            .Click(Label.MEDITATE_COMPLETE);
        // The third choice is stored as index 2, while the locked rule still has the first answer,
        // in spite of the attempt to adopt its second.
        Assert.Equal(2, PlayerState.CurrentChosenAnswers[open.ID]);
        Assert.Equal(0, PlayerState.CurrentChosenAnswers[locked.ID]);
    }

    [Fact]
    public void The_buttons_at_the_ends_of_the_book_say_that_they_go_round_to_its_other_end()
    {
        var rules = AnswerTheThirdChapter();
        string Says(SpriteButton button) => button.GetLabel()!.Value;

        TurnTo(rules[0]);
        Assert.Equal(
            (QuillaneI18n.TLabel(Label.MEDITATE_TO_LAST), QuillaneI18n.TLabel(Label.MEDITATE_NEXT)),
            (Says(Picker.Previous), Says(Picker.Next))
        );
        // Going back from the first rule lands on the last, where the two labels change roles.
        Play.Click(Label.MEDITATE_PREVIOUS).Run(0.4f);
        Assert.Same(rules[^1], Picker.Focused);
        Assert.Equal(
            (QuillaneI18n.TLabel(Label.MEDITATE_PREVIOUS), QuillaneI18n.TLabel(Label.MEDITATE_TO_FIRST)),
            (Says(Picker.Previous), Says(Picker.Next))
        );
    }

    [Fact]
    public void A_remembered_answer_that_would_turn_the_character_says_what_the_turn_costs()
    {
        Play.WithChaptersWritten().Meditate().Begin();
        var rule = Play.AwaitQuestion();
        // Lists every change of every answer with the index of the answer, and takes the first
        // that raises a trait other than charisma.
        var (index, trait) = rule
            .Choices.Index()
            .SelectMany(answer => AnswerEffects.Traits(answer.Item).Select(change => (answer.Index, change)))
            .First(found => found.change is { Rises: true, What: not PlayerState.PersonalityConstant.CHARISMA });
        // The trait settled on before has to lie at least two steps away, or the answer would not
        // count as a turn of character.
        var far = Counter.Traits.Keys.First(other => PlayerStatePersonality.Distance(other, trait.What) >= 2);
        // Two points short of a settled character, which the answer settles on a trait far from the last one.
        Counter.Traits[trait.What].InRun = 2;
        PlayerStatePersonality.LatestPersonality = new(PlayerStatePersonality.PersonalityType.CONSISTENT, far);
        // Marks the answers as adopted before, because previews are kept from the player for
        // answers not yet tried.
        rule.Choices.ForEach(answer => PlayerState.ChoicesChosen.Add(answer.ChoiceQuillaneId));

        var previews = Picker.PreviewManager.Managers;
        previews[index].Show(index);
        // The next answer of the three, wrapping from the last to the first, serves as a contrast:
        // it turns nothing and keeps the plain subtitle.
        previews[(index + 1) % 3].Show((index + 1) % 3);

        // The setting is a change of charisma and the label states a cost, so the sign is turned.
        var cost = -HMManager.I.MNFB.CharismaOnPersonalityChange;
        Assert.Equal(Storybook.Say(Label.MEDITATE_FEATURES_SUBTITLE_TURNS, cost), previews[index].SubTitle.Value);
        Assert.Equal(QuillaneI18n.TLabel(Label.MEDITATE_FEATURES_SUBTITLE), previews[(index + 1) % 3].SubTitle.Value);
    }

    [Fact]
    public void A_burst_of_clicks_on_an_answer_answers_only_the_question_that_was_shown()
    {
        Play.WithChaptersWritten().Meditate().Begin();
        var shown = Play.AwaitQuestion();
        // Fixed once, so all the clicks hit one spot, even after the next question has put another
        // answer there.
        var at = Picker.Walls[1].Area.CentreOnScreen;

        // Two hundred clicks made in a moment, which the game takes a click in every other frame.
        Play.Send([
            .. Enumerable
                .Repeat<InputEvent[]>(
                    [
                        InputEvent.MouseMoved(at),
                        InputEvent.Set(Control.MouseLeft, 1),
                        InputEvent.Set(Control.MouseLeft, 0),
                    ],
                    200
                )
                .SelectMany(click => click),
        ]);
        // Waits until the next question can be answered. If queued clicks leaked through, more
        // than one rule would have an answer by now.
        Play.AwaitQuestion();

        Assert.Equal([shown.ID], Picker.TempChosenAnswers.Keys);
        Assert.NotSame(shown, Picker.Focused);
    }

    [Fact]
    public void The_cover_closes_by_the_framework_fade_of_its_whole_tree()
    {
        // Clicks the button itself instead of using Begin, so that the fade can be caught while it
        // runs.
        Play.WithChaptersWritten().Meditate().Click(Label.MEDITATE_BEGIN);
        var cover = MeditateManager.I.Grotto;
        Assert.True(Tweens.Exists(TT.DEFAULT_TWEEN_ID));

        Play.Run(0.6f);
        // The heading lies inside the cover, so its alpha of 0 shows that the fade reached the
        // children and not just the root.
        Assert.Equal((false, 0f), (cover.Active, cover.Find<Heading>()!.Alpha));
        Assert.NotNull(Picker.Focused);
    }

    [Fact]
    public void A_blessed_book_can_still_be_leafed_through_by_its_arrows()
    {
        // The extra second lets the blessing pass before the book is leafed through.
        Play.WithChaptersWritten().Meditate().Begin().AnswerTheRest().Run(1);
        var last = Picker.FocusedIndex;

        Play.Click(Label.MEDITATE_PREVIOUS).Run(1);

        Assert.Equal(last - 1, Picker.FocusedIndex);
        Assert.NotNull(Play.Button(nameof(Label.MEDITATE_COMPLETE)));
    }

    [Fact]
    public void Cutting_the_blessing_short_still_lets_the_rule_be_adopted()
    {
        Play.WithChaptersWritten().Meditate().Begin();
        // Answers one by one and clicks a rule straight after the last, so the blessing is
        // interrupted as it begins.
        while (Picker.NewAvailableChoices > 0)
            Play.Answer(_ => true);

        Play.Click("Rule 1");

        // A single frame is allowed: the button must be there at once, not when the blessing would
        // have ended.
        Assert.NotNull(Play.Step().Button(nameof(Label.MEDITATE_COMPLETE)));
    }

    [Fact]
    public void A_finished_book_can_be_adopted_as_it_stands_even_without_its_chapter_configured()
    {
        // With every chapter written there is no question left, so the book counts as complete as
        // soon as it opens.
        Play.WithChaptersWritten([.. Chapters()]).Meditate().Begin();
        Assert.True(StoryState.RULES_COMPLETED);
        // Points to a chapter without a configuration, which the profile then has to survive when
        // it looks for a picture.
        StoryState.SetCurrentChapter(FlowSlug.PLOT);

        Play.Click(Label.MEDITATE_COMPLETE).OpenTabs().Run(2);

        Assert.All(HistoryManager.I.Lines, row => Assert.True(row.Line.IsShown));
        // The last line belongs to that chapter. It is written like the others but stays without
        // an image.
        Assert.Null(HistoryManager.I.Lines[^1].ChapterImage.Picture);
    }

    [Fact]
    public void Only_an_answer_adopted_before_is_previewed_and_with_its_own_effects()
    {
        Play.WithChaptersWritten().Meditate().Begin();
        var rule = Play.AwaitQuestion();
        // Replaces the first answer with one whose effects are known. The id is what ties it to
        // the list of chosen answers below.
        rule.Choices[0] = new()
        {
            ChoiceQuillaneId = "rich",
            Answer = "Rich",
            CULT = 1,
            WITCH = 1,
            JESTERS = -1,
            AVAILABLE_ITEM = "RATS",
        };
        PlayerState.ChoicesChosen.Add("rich");
        var previews = Picker.PreviewManager.Managers;

        Play.PointAt(Picker.Walls[0]).Run(1.5f);
        // Just two unit entries are expected although three counters are set. Politics and the
        // item have places of their own.
        Assert.Equal(["+1", "-1"], previews[0].Units.Where(entry => entry.IsShown).Select(entry => entry.Value));
        Assert.True(previews[0].Politics.IsShown && previews[0].Item.IsShown);

        // This answer was not adopted before, so nothing shows, and the first preview has to close
        // as well.
        Play.PointAt(Picker.Walls[1]).Run(1.5f);
        Assert.All(previews, preview => Assert.False(preview.Panel.IsShown));

        // The same wall with another answer, while the entries of the first are still on their way.
        Play.PointAt(Picker.Walls[0]).Run(0.5f).PointAt(Picker.Walls[1]).Step();
        // Same id, other effects. Entries of the earlier answer that are still arriving must not
        // end up beside the new one.
        rule.Choices[0] = new()
        {
            ChoiceQuillaneId = "rich",
            Answer = "Poor",
            LEPERDS = 1,
        };
        Play.PointAt(Picker.Walls[0]).Run(1.5f);
        Assert.Single(previews[0].Units, entry => entry.IsShown);
        Assert.False(previews[0].Politics.IsShown || previews[0].Item.IsShown);
    }

    [Theory]
    [InlineData("EN", false)]
    [InlineData("EN", true)]
    [InlineData("IT", true)]
    public void Every_question_and_answer_fits_its_place_and_so_does_the_profile(string locale, bool largeFonts)
    {
        // Writes all chapters, so that every question and answer in the game comes up in the loop
        // below.
        Play.Speaking(locale, largeFonts).WithChaptersWritten([.. Chapters()]).Meditate().Begin().Run(1);
        Assert.Equal((locale, largeFonts), ($"{LocalizationManager.CurrentLocale}", PlayerSettingsUI.UsingLargeFonts));
        // Twenty towns and one of every kind of item fill the possessions as far as possible.
        MeditationPlay.Endow(towns: 20, [.. HMManager.I.ItemConfiguration.ItemTypes.Select(item => item.ID)]);

        List<string> faults = [];
        foreach (var rule in CurrentRulesLoader.CurrentRules)
        {
            // A long name takes the place of a short one, since names vary in length. It has to be
            // put in before the rule is focused, which is when the text is laid out.
            rule.Question = rule.Question.Replace("Matteo", "Bartolomeo di Montefalco");
            Picker.FocusRule(rule.ID);
            // Faults are gathered over all pages and tabs, so that one failure reports them
            // together, without repeats.
            faults.AddRange(Proofreader.FaultsOnScreen());
        }
        Play.Click(Label.MEDITATE_COMPLETE).Run(5);
        faults.AddRange(Proofreader.FaultsOnScreen());
        // The longest account of a chapter's charisma: news, a stake and a turned coat.
        CharismaManager.ThisChapter = new(128, News: 14, Answers: -12, Stake: -10, Character: -3);
        PlayerStatePersonality.LatestPersonalityEvolutionValue = PlayerStatePersonality
            .LatestPersonalityEvolution
            .JUST_CHANGED;
        // Opened after the figures above are set, so that the tabs are written from them.
        Play.OpenTabs();
        foreach (var tab in DomainPanels.I.tabButtons)
        {
            Play.Click(tab).Run(2);
            faults.AddRange(Proofreader.FaultsOnScreen());
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_flurry_of_clicks_keeps_the_rule_from_being_adopted(int seed)
    {
        Play.WithChaptersWritten(FlowSlug.FIRSTRULES).Meditate(FlowSlug.RULESCRUSADE).Begin();
        // A fixed seed makes a failing flurry repeatable.
        var random = new Random(seed);
        for (var i = 0; i < 150; i++)
        {
            // Leaves out the menu, the top bar with whatever lies above it, and the adopting
            // button, as these would leave the scene or end the test early.
            var buttons = Play.Buttons()
                .FindAll(button =>
                    !button.Node.IsWithin(MenuManager.I.MenuContainer)
                    && button != Picker.Complete
                    && button.Node.ShownOrder < (int)Tier.TopBar
                );
            // Launched directly rather than through the pointer. There may be moments with nothing
            // to press, and then only time passes.
            if (buttons.Count > 0)
                buttons[random.Next(buttons.Count)].Launched();
            // Waits 1 to 49 frames, so clicks land both in the middle of animations and after
            // them.
            Play.Step(random.Next(1, 50));
        }

        // Gives the scene nine seconds to settle and then does one sensible thing, at most twenty
        // times. A scene that is stuck fails either here, when no way is left, or at the final
        // check.
        for (var tries = 0; tries < 20 && Play.Run(9).Button(nameof(Label.MEDITATE_COMPLETE)) is null; tries++)
        {
            // Tried in order: an open offer has to be dealt with before an answer can be given,
            // and leafing on is the last resort.
            string[] ways =
            [
                nameof(Label.INVEST_CONSIDER),
                nameof(Label.INVEST_CONFIRM),
                "Answer 1",
                nameof(Label.MEDITATE_NEXT),
            ];
            Play.Click(ways.First(name => Play.Button(name) is not null));
        }
        Assert.NotNull(Play.Button(nameof(Label.MEDITATE_COMPLETE)));
    }

    [Fact]
    public void The_profile_can_be_read_in_another_scene_and_put_away_again()
    {
        Play.WithChaptersWritten(FlowSlug.FIRSTRULES, FlowSlug.SECONDRULES).Run(2);

        // The profile is built into the first scene by hand, where no meditation surrounds it.
        Stage.Scene.Add(ProfileLayout.Build());
        PlayerProfile.I.OpenProfile();
        Play.OpenTabs().Click(Label.GO).Run(1);

        Assert.False(PlayerProfile.I.Panel.Active);
        // GO has to close the panel without moving on, unlike in the meditation, where it leads to
        // the next scene.
        Assert.Equal(Game.FirstScene, Stage.SceneName);
    }

    [Fact]
    public void The_chronicle_and_the_table_of_changes_keep_ruled_lines_for_what_is_still_to_be_written()
    {
        Play.WithChaptersWritten().Meditate().Begin().AnswerTheRest().Click(Label.MEDITATE_COMPLETE).OpenTabs().Run(2);
        // One chapter has been played, so one line is filled in.
        AssertRuled(HistoryManager.I.Lines, written: 1);

        Play.Click(Label.BELIEVERS).Run(2);
        var table = ConsequencesExplained.I.InfoUnits;
        // There can be more changes than lines, so the table's length is the upper limit.
        AssertRuled(table, written: Math.Min(table.Length, PlayerProfileHelper.ComputeUnitChanges().Count));

        static void AssertRuled(IEnumerable<LedgerLine> lines, int written)
        {
            // The rule beneath is a Plate and the writing is the Line: every row needs the first,
            // and just the written ones show the second.
            Assert.All(lines, line => Assert.Contains(line.FindAll<Plate>(), plate => plate.IsShown));
            Assert.Equal(written, lines.Count(line => line.Line.IsShown));
        }
    }

    [Fact]
    public void The_possessions_show_each_kind_of_item_once_and_keep_empty_niches_for_the_rest()
    {
        // The profile is used without a meditation, since the possessions depend on the inventory
        // alone.
        Play.WithChaptersWritten(FlowSlug.FIRSTRULES, FlowSlug.SECONDRULES).Run(2);
        MeditationPlay.Endow(
            towns: 0,
            ItemsConfig.ItemTypeId.RATS,
            ItemsConfig.ItemTypeId.RATS,
            ItemsConfig.ItemTypeId.COFFER
        );
        Stage.Scene.Add(ProfileLayout.Build());
        PlayerProfile.I.OpenProfile();
        Play.OpenTabs().Click(Label.YOUR_POSSESSIONS).Run(2);

        var slots = PlayerProfile.I.AllItemsIcons;
        var empty = QuillaneI18n.TLabel(Label.ITEM_SLOT_EMPTY);
        // The rats were given twice but take one slot. Single makes sure that a slot has exactly
        // one text with something in it.
        Assert.Equal(
            [
                ItemsConfig.Names.Text(ItemsConfig.ItemTypeId.RATS),
                ItemsConfig.Names.Text(ItemsConfig.ItemTypeId.COFFER),
                .. Enumerable.Repeat(empty, slots.Length - 2),
            ],
            slots.Select(slot => slot.FindAll<Text>().Single(text => text.Value != "").Value)
        );
        // The first two slots hold the items, so the check begins at the third.
        Assert.All(
            slots[2..],
            slot => Assert.Contains(slot.FindAll<Sprite>(), sprite => sprite.Picture?.Id == "icons/empty-niche")
        );
    }

    /// <summary>
    /// The rows mark the borders: 1 and above is unlocked, 0 down to -2 is locked and shown as a
    /// number, and -3 or less is inhibited and shown as X. So 0 to 1 has just unlocked, 2 to 0 has
    /// just locked, and -2 to -3 is newly inhibited.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "MORE_FAVORABLE_WAS_UNLOCKED", "+2")]
    [InlineData(0, 1, "MORE_FAVORABLE_JUST_UNLOCKED", "+1")]
    [InlineData(-3, 0, "MORE_FAVORABLE_STILL_LOCKED", "0")]
    [InlineData(2, 1, "LESS_FAVORABLE_STILL_UNLOCKED", "+1")]
    [InlineData(2, 0, "LESS_FAVORABLE_JUST_LOCKED", "0")]
    [InlineData(0, -2, "LESS_FAVORABLE_WAS_LOCKED", "-2")]
    [InlineData(-5, -4, "MORE_FAVORABLE_BUT_INHIBITED", "X")]
    [InlineData(-2, -3, "NOW_INHIBITED", "X")]
    public void A_change_of_followers_is_named_by_where_it_began_and_ended(
        int before,
        int now,
        string kind,
        string shown
    )
    {
        (PlayerState.WITCH_PREV, PlayerState.WITCH) = (before, now);

        // The other counters did not change and must not be listed.
        var change = Assert.Single(PlayerProfileHelper.ComputeUnitChanges());

        Assert.Equal((kind, shown), ($"{change.Change}", InfoLineChange.Format(change.CurrentValue)));
    }

    /// <summary>
    /// OrderBy is stable, so chapters with the same Ending keep the order of the configuration.
    /// </summary>
    private static IEnumerable<FlowSlug> Chapters() =>
        Yaml.Load<ChaptersConfig>("config/chapters.yaml")
            .Configs.OrderBy(config => config.Ending)
            .Select(config => config.Chapter);

    /// <summary>A book of three chapters, the last one's new questions answered but not yet adopted.</summary>
    private List<Rule> AnswerTheThirdChapter()
    {
        Play.WithChaptersWritten(FlowSlug.FIRSTRULES, FlowSlug.SECONDRULES)
            .Meditate(FlowSlug.ONFASTING)
            .Begin()
            .AnswerTheRest();
        return CurrentRulesLoader.CurrentRules;
    }

    /// <summary>
    /// Goes back to the first rule and leafs forward, pausing for each page to turn. The rule has
    /// to be an object from the book: the arrows go round, so the loop would not end for another
    /// one.
    /// </summary>
    private Playtest TurnTo(Rule rule)
    {
        Play.Click("Rule 1");
        while (Picker.Focused != rule)
            Play.Run(0.4f).Click(Label.MEDITATE_NEXT);
        return Play.Run(0.4f);
    }

    /// <summary>Only the way out is of interest here, so the scenes beyond it are left empty.</summary>
    private string NextScene()
    {
        // Registered before the scene changes, so that leaving finds these empty ones.
        Stage.Register("Piazza", _ => { });
        Stage.Register("CutScenes", _ => { });
        Play.RunUntil(() => Stage.SceneName != "Meditate");
        return Stage.SceneName;
    }
}

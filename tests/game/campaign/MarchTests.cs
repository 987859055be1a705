/*
 * Plays the march from the briefing to the square and checks what the player sees and what the
 * store and charisma become. Most tests muster a BattlePlan, read the briefing, fill the column
 * and click GO_FOR_IT, after which begging, perhaps a visitor, and the meal follow in that order.
 * A few skip the screen and call the reckoning or the wording code directly, and those that muster
 * nothing call HMManager.EnsureRoot first. The game keeps its figures in static state such as
 * PlayerState and in the managers' current instances, so a baseline has to be read before the
 * click that changes it.
 */
using static HM.ConfrontationDataAndActions;
using static HM.MarchManager;
using static HM.TownsConfig;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public class MarchTests : EngineTest
{
    /// <summary>
    /// Built anew on each use, and changed through a with-expression where a test needs another
    /// town.
    /// </summary>
    private static BattlePlan Beggars => new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1));

    /// <summary>
    /// Read through the property at each use and not kept in a field, so it follows whichever
    /// MarchManager is current.
    /// </summary>
    private static MarchManager March => MarchManager.I;

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void The_column_that_was_chosen_passes_a_visitor_and_enters_the_square(Hands hands)
    {
        // The callback given to MusterFor arranges the state that the march will meet, here a
        // visit from the bard, and the kind of input is chosen only after it.
        Play.MusterFor(Beggars, () => Playtest.Expect(CharacterVisit.BARD)).Using(hands);
        Play.MarchToTheGate().EnterSquare();

        Assert.Contains(CharacterVisit.BARD, StoryState.CharacterVisited);
        // The cells prove that the two units of the plan kept their order and their places on the
        // way into the square.
        Assert.Equal([(0, 2), (0, 3)], March.UnitsSelected.Select(unit => unit.GetCell()!.Place));
    }

    [Fact]
    public void Setting_out_twice_does_not_skip_the_begging_and_the_odd_loaf_is_stored()
    {
        // A bound below 0, at which every beggar still succeeds.
        Play.MusterFor(Beggars, () => PlayerState.BEG_PRODUCTION = 100).ReadTheBriefing().FillTheColumn();
        // The click already sets out and the direct call repeats it. Waiting for the begging
        // button then succeeds only if the second call did not carry the march past the begging.
        Play.Click(Label.GO_FOR_IT);
        March.SetOut();
        Play.Await("All to poor");
        // The loaf left over needs an odd total, so an even one first sends a single loaf to the
        // store. From 10, 9 remain: 9 / 2 gives 4 charisma, and the ninth loaf is stored.
        if (March.TotalGainBegging % 2 == 0)
            Play.Click("To storage").Run(1);
        // Read after the possible loaf to storage, so that loaf belongs to the baseline and not to
        // the expected gain.
        var (food, charisma, begged) = (PlayerState.CurrentFood, PlayerState.CurrentCharisma, March.TotalGainBegging);

        Play.Click("All to poor").Run(1);

        Assert.Equal((food + 1, charisma + begged / 2), (PlayerState.CurrentFood, PlayerState.CurrentCharisma));
        // The feedback shows the whole store after the gift, not the one loaf that was added.
        Assert.Equal($"{food + 1}", March.BegFeedbackFood.Value);
    }

    [Fact]
    public void A_meal_beyond_the_store_is_never_offered_and_hunger_can_end_the_run()
    {
        // One unit only, and no food, so refusing the meal can leave the player with nobody and
        // end the run.
        var plan = new BattlePlan(TownId.GUBBIO, (PEASANTS_WITH_CLUBS, 1));
        SitDownToEat(plan, food: 0, charisma: 1);

        Assert.False(Play.CanPress(March.EatFull.DoIt) || Play.CanPress(March.EatWhat.DoIt));
        Play.Click("Eat nothing")
            .Click("Close meal")
            .RunUntil(() => Stage.SceneName == nameof(HMManager.Scene.CutScenes));
    }

    [Theory]
    [InlineData("Eat full")]
    [InlineData("Eat scarce")]
    [InlineData("Eat nothing")]
    public void A_way_of_eating_gives_the_charisma_that_its_card_shows(string way)
    {
        SitDownToEat(Beggars, food: 100, charisma: 30);
        // Single throws unless exactly one option has this node name, so renaming a node fails
        // here and not in a misleading comparison below. EatWhat is left out because it is no way
        // of eating of its own in these cases.
        var option = new[] { March.EatFull, March.EatMedium, March.EatNo }.Single(option =>
            option.DoIt.Node.Name == way
        );
        // Both figures are taken before the click. The card's number is parsed with its sign, so a
        // meal that costs charisma is checked by the same sum.
        var (shown, before) = (int.Parse(option.CharismaNum.Value), PlayerState.CurrentCharisma);

        Play.Click(way).Run(1);

        Assert.Equal(before + shown, PlayerState.CurrentCharisma);
    }

    [Fact]
    public void The_bread_of_the_begging_and_of_the_halt_shows_the_store_and_no_other_figure_while_the_words_come()
    {
        // Beggars who never fail, so that the store has grown by the time the column sits down.
        Play.MusterFor(Beggars, () => (PlayerState.CurrentFood, PlayerState.BEG_PRODUCTION) = (39, 100));
        Play.ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT);
        // A set keeps each different reading once, so a wrong figure that flickers up for a single
        // step is still caught.
        HashSet<string> begging = [];
        // The condition doubles as a probe: it records the counter each time it is evaluated, and
        // its return value alone decides when to stop.
        Play.RunUntil(() =>
        {
            begging.Add(March.BegFoodCounter.Number.Value);
            return March.BegDistributePanel.Active;
        });
        // Storing the whole gain lifts the store above 39, so the halt has to show a different
        // figure from the begging, and a stale 39 there would fail.
        Play.Click("All to storage").Run(1).Click("Close begging");
        var store = $"{PlayerState.CurrentFood}";
        HashSet<string> halt = [];
        Play.RunUntil(() =>
        {
            halt.Add(March.EatingFoodCounter.Number.Value);
            return March.EatQuestionSection.Active;
        });

        // The empty text is an allowed reading before the number appears. Exactly one other value
        // must remain, so a counter that stayed blank throughout fails as well.
        Assert.Equal(["39"], begging.Except([""]));
        Assert.Equal([store], halt.Except([""]));
    }

    [Fact]
    public void The_keys_come_to_the_best_meal_in_store_and_not_to_the_fast()
    {
        // The keyboard is chosen before the march, so the selection at the meal comes about
        // through keys alone.
        Play.Using(Hands.Keyboard);
        SitDownToEat(Beggars, food: 100, charisma: 30);

        Play.Run(1);

        // A store of 100 leaves the full meal affordable, which makes it the best one here. With
        // nothing selected the name is null and the comparison fails.
        Assert.Equal("Eat full", SelectablesGroupManager.CurrSelectedSelectable?.Transform.Name);
    }

    [Theory]
    [InlineData("Eat full", true)]
    [InlineData("Eat nothing", false)]
    public void After_the_meal_the_cloth_shows_what_was_eaten_and_the_column_that_marched_is_still_round_it(
        string way,
        bool crumbs
    )
    {
        SitDownToEat(Beggars, food: 100, charisma: 30);
        // Taken before the meal, so the seats are compared with those who marched and not with
        // whatever the meal leaves behind.
        var column = March.UnitsSelected.Select(unit => Portrait.Side(unit)).ToHashSet();

        Play.Click(way).RunUntil(() => March.EatFinalSection.Active);

        Assert.Equal(crumbs, March.EatLeftovers.IsShown);
        var seated = March.EatingUnits.Where(seat => seat.IsShown).Select(seat => seat.Picture!.Id).ToList();
        // The sets compare only which portraits appear. The count below adds how many, one shown
        // seat for each active member of the column.
        Assert.Equal(column, seated.ToHashSet());
        Assert.Equal(March.UnitsSelected.Sum(unit => unit.MembersActive()), seated.Count);
    }

    /// <summary>
    /// The numbers are members per unit, then the seats left and right of the middle. A lone unit
    /// of 5 splits 3 and 2, while units of 4 and 9 take a side each. Five units of 9 get only 15
    /// seats for 45 members, and an empty unit between two others takes no seat and no side.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, 3, 2)]
    [InlineData(new[] { 1 }, 1, 0)]
    [InlineData(new[] { 4, 9 }, 4, 9)]
    [InlineData(new[] { 9, 9, 9, 9, 9 }, 9, 6)]
    [InlineData(new[] { 2, 0, 7 }, 2, 7)]
    public void The_column_sits_by_units_on_both_sides_of_the_cloth_and_always_within_the_meadow(
        int[] members,
        int left,
        int right
    )
    {
        var places = MealSeating.Arrange(members);

        Assert.Equal((left, right), (places.Count(place => place.X < 0), places.Count(place => place.X > 0)));
        // No seat lies nearer the middle than FirstSeat, so X is never 0 and the two counts above
        // cover the whole seating.
        Assert.All(
            places,
            place => Assert.InRange(Math.Abs(place.X), MealSeating.FirstSeat, MealSeating.FirstSeat + MealSeating.Reach)
        );
        // Seats with the same Behind value form a row, and no row may hold more than
        // MealLayout.Seats.
        Assert.All(places.GroupBy(place => place.Behind), row => Assert.InRange(row.Count(), 1, MealLayout.Seats));
        // Every unit that has anyone standing is seen, and its members stand together.
        Assert.Equal(
            members.Index().Where(unit => unit.Item > 0).Select(unit => unit.Index),
            places.Select(place => place.Unit).Distinct().Order()
        );
        // With several units each one keeps to a single side. A lone unit fills as many sides as
        // it has members, up to two: 5 members give 2 sides and 1 member gives 1.
        Assert.All(
            places.GroupBy(place => place.Unit),
            unit =>
                Assert.True(
                    unit.Select(place => Math.Sign(place.X)).Distinct().Count()
                        == (members.Length == 1 ? Math.Min(members[0], 2) : 1)
                )
        );
    }

    [Fact]
    public void A_unit_leaves_the_column_through_its_card_and_turning_back_spends_no_turn()
    {
        // Only one unit joins, so removing it empties the column, and the button to advance must
        // then refuse.
        Play.MusterFor(Beggars).Click("Briefing skip").FillTheColumn(PlayerStateUnits.UnitInstances.Take(1));
        var turn = PlayerState.TURN_NUMBER;

        Play.Click("Place 4").Click("Remove").Run(1);
        Assert.False(Play.CanPress(March.AdvanceConfrontation));

        Play.Click("Back down").RunUntil(() => Stage.SceneName == nameof(HMManager.Scene.Party));
        // UNDEFINED as the town is how the evening knows that the player turned back, and the turn
        // number must be the one read before.
        Assert.Equal((turn, TownId.UNDEFINED), (PlayerState.TURN_NUMBER, TurnState.TOWN_ID));
    }

    [Fact]
    public void Once_the_column_has_set_out_nobody_joins_or_leaves_it()
    {
        Play.MusterFor(Beggars).ReadTheBriefing().FillTheColumn(PlayerStateUnits.UnitInstances.Take(1));
        Play.Click(Label.GO_FOR_IT);
        // As a strip or a card still open would.
        March.DeployUnit(PlayerStateUnits.UnitInstances[1]);
        // Both calls go past the buttons straight to the manager, so the refusal has to lie in the
        // manager itself and not in a hidden control.
        March.UnDeployUnit(PlayerStateUnits.UnitInstances[0]);

        Assert.Equal(PlayerStateUnits.UnitInstances.Take(1), March.UnitsSelected);
    }

    [Fact]
    public void The_key_that_sets_out_starts_the_battle_too()
    {
        Play.MusterFor(Beggars with { Town = TownId.ASSISI }, () => ConfrontationTutorial.TutorialEnabled = false);
        // Assisi has no road, so only the entry to the square lies between the two presses: the
        // first sets out, the second must bring the battle to GO.
        Play.ReadTheBriefing().FillTheColumn().Press(Control.G).EnterSquare().Press(Control.G).Run(1);

        Assert.Equal(ConfrontationRuntimeState.GO, ConfrontationManager.I.CRState);
    }

    [Fact]
    public void The_card_adds_a_fifth_unit_to_the_column_and_nothing_adds_a_sixth()
    {
        // Six units for a column of five: four join at once, the jesters come through their card
        // as the fifth, and the Turks are the one too many.
        var plan = new BattlePlan(TownId.GUBBIO, [.. Enumerable.Repeat((WITCH, 0), 4), (JESTERS, 0), (TURKS, 0)]);
        Play.MusterFor(plan).Click("Briefing skip").FillTheColumn(PlayerStateUnits.UnitInstances.Take(4));

        Play.Click($"Type {JESTERS}").Click("Info 0").Click("Add").Run(1);
        Assert.Equal(PlayerStateUnits.UnitInstances.Take(5), March.UnitsSelected);

        Play.Click($"Type {TURKS}").Run(1);
        // Button gives null when no such button is there. Both ways of joining are checked, the
        // plus on the strip and the button on the card.
        Assert.Null(Play.Button("Plus 0"));
        Play.Click("Info 0").Run(1);
        Assert.Null(Play.Button("Add"));
    }

    [Fact]
    public void At_Assisi_there_is_no_turning_back_and_no_road()
    {
        Play.MusterFor(Beggars with { Town = TownId.ASSISI }).ReadTheBriefing().FillTheColumn();
        Assert.False(March.BackDownButton.Node.IsShown);

        Play.Click(Label.GO_FOR_IT);
        // Checked straight after the click with no time run, so the state must change within the
        // click itself and not after a march.
        Assert.Equal(ConfrontationState.INTRO_BATTLE, ConfrontationManager.I.State);
    }

    /// <summary>
    /// The last two numbers are totals after the answer, reckoned from 6 food and 1 charisma. The
    /// banker's -4 is thus a cost of 10 food, below zero, and the merchant's 16 a gain of 10. For
    /// that same bargain a PACIFIST loses 2 charisma and a CAPITALIST loses none.
    /// </summary>
    [Theory]
    [InlineData(CharacterVisit.BANKER, true, "MACHIAVELLIAN", -4, 0)]
    [InlineData(CharacterVisit.MERCHANT, true, "PACIFIST", 16, -1)]
    [InlineData(CharacterVisit.MERCHANT, true, "CAPITALIST", 16, 1)]
    [InlineData(CharacterVisit.BISHOP, true, "STAUNCH_REVOLUTIONARY", -4, 3)]
    [InlineData(CharacterVisit.BARD, true, "CULTIST", 1, 3)]
    [InlineData(CharacterVisit.BARD, false, "CULTIST", 6, 1)]
    [InlineData(CharacterVisit.CIOMPI, false, "ANARCHIST", 6, 0)]
    [InlineData(CharacterVisit.CIOMPI, false, "GUELPH", 6, 5)]
    [InlineData(CharacterVisit.ILLUSIONIST, true, "GUELPH", 6, -4)]
    public void An_answer_is_weighed_against_the_main_trait(
        CharacterVisit visitor,
        bool accept,
        string trait,
        int food,
        int charisma
    )
    {
        HMManager.EnsureRoot();
        (PlayerState.CurrentFood, PlayerState.CurrentCharisma) = (6, 1);
        PlayerStatePersonality.LatestPersonality = new(
            PlayerStatePersonality.PersonalityType.CONSISTENT,
            Enum.Parse<PlayerState.PersonalityConstant>(trait)
        );

        // WITCH goes only with an acceptance. The result is discarded because the effect is read
        // from PlayerState below.
        _ = accept ? Bargain.Accept(visitor, WITCH) : Bargain.Refuse(visitor);

        Assert.Equal((food, charisma), (PlayerState.CurrentFood, PlayerState.CurrentCharisma));
    }

    [Fact]
    public void The_banker_may_leave_the_store_in_debt_and_the_column_then_goes_hungry()
    {
        Play.MusterFor(Beggars, Playtest.ExpectADebt);
        Play.ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT).Beg().Click("Accept").Run(3);
        // The debt must show with its sign in both counters, the one at the meeting and the one in
        // the menu.
        Assert.Equal(("-3", "-3"), (MeetingManager.I.MeetFoodCounter.Number.Value, MenuManager.I.FoodNum.Value));

        Play.Click("Close meeting").RunUntil(() => March.EatQuestionSection.Active).Run(1);
        Assert.False(Play.CanPress(March.EatFull.DoIt) || Play.CanPress(March.EatWhat.DoIt));
        // The meal on offer stops at 0 while the store beside it still shows the debt of -3.
        Assert.Equal(("0", "-3"), (March.EatWhat.FoodNum.Value, March.EatingFoodCounter.Number.Value));
    }

    [Fact]
    public void The_road_the_meal_and_the_forecast_are_reckoned_in_whole_loaves()
    {
        HMManager.EnsureRoot();
        // A value of exactly 1 costs 1. The others lose their fraction and stay between 2 and 5: 0
        // and 1.42 cost 2, 2.9 costs 2, 4.99 costs 4 and 6 costs 5.
        Assert.Equal([2, 1, 2, 2, 3, 4, 5], new[] { 0, 1, 1.42f, 2.9f, 3, 4.99f, 6 }.Select(MarchHelper.CostOf));

        // Each unit's half is rounded down by itself.
        var meal = Meal.For([UnitStateInstance.Enlist(JESTERS, 0), UnitStateInstance.Enlist(JESTERS, 1)], marchCost: 3);
        // The units cost 9 and 15, together 24. Halved one by one they give 4 and 7, which is 11,
        // where halving the sum would give 12.
        Assert.Equal((24, 4 + 7), (meal.FullCost, meal.HalfCost));

        var forecast = new FoodForecast(Stored: 12, Gain: 10, Followers: 9, Candidates: 4, Units: 3);
        // Stored and gained food make 22, so the balance of -3 lies between the -1 left by the
        // smaller need and the -6 left by the larger.
        Assert.Equal((23, 28, -3), (forecast.NeedMin, forecast.NeedMax, forecast.Balance));
    }

    [Fact]
    public void The_lines_of_every_march_and_sermon_are_worded_afresh_and_Rome_has_words_of_its_own()
    {
        // Each row pairs a kind of line with the number of different wordings expected on the road
        // and on the way to Rome. Adding or removing a wording means changing its number here.
        HMManager.EnsureRoot();
        (Func<TownId, string> Line, int OnTheRoad, int ToRome)[] lines =
        [
            (MarchWords.ArrivalAt, 5, 3),
            (town => MarchWords.BeggingOnTheWayTo(town, units: 3), 10, 3),
            (town => MarchWords.HaltOnTheWayTo(town, effort: ""), 6, 6),
        ];
        foreach (var (line, onTheRoad, toRome) in lines)
        {
            var (road, rome) = (Said(() => line(TownId.GUBBIO)), Said(() => line(TownId.ROMA)));
            Assert.Equal((onTheRoad, toRome), (road.Distinct().Count(), rome.Distinct().Count()));
            AssertNeverTwiceRunning(road);
            AssertNeverTwiceRunning(rome);
        }
        var begging = Said(() => MarchWords.BeggingOnTheWayTo(TownId.GUBBIO, units: 3));
        // Rome shares no begging line with the road, so one wording used in both pools would fail.
        Assert.Empty(begging.Intersect(Said(() => MarchWords.BeggingOnTheWayTo(TownId.ROMA, units: 3))));
        // Where a wording names the town or counts the column, it says what the player knows of this march.
        Assert.Contains(begging, said => said.Contains("Gubbio"));
        Assert.Contains(begging, said => said.Contains("3 units"));
        Assert.Contains(Said(() => MarchWords.HaltOnTheWayTo(TownId.GUBBIO, "")), said => said.Contains("Gubbio"));

        var (first, later) = (
            Said(() => PiazzaSpeechManager.Gathering(first: true)),
            Said(() => PiazzaSpeechManager.Gathering(first: false))
        );
        AssertNeverTwiceRunning(first, wordings: 3);
        AssertNeverTwiceRunning(later, wordings: 4);
        Assert.Empty(first.Intersect(later));
        foreach (var (begs, given) in new[] { (true, true), (true, false), (false, false) })
            AssertNeverTwiceRunning(Said(() => MarchWords.Begged(begs, given)), wordings: 4);

        // Sixteen draws exceed the largest pool, which has 10 wordings, so the whole pool has room
        // to come up.
        static string[] Said(Func<string> line) => [.. Enumerable.Range(0, 16).Select(_ => line())];

        static void AssertNeverTwiceRunning(string[] said, int? wordings = null)
        {
            // Pairing the list with itself shifted by one compares each line with the next. The
            // count is checked only where one is given.
            Assert.All(said.Zip(said.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            if (wordings is { } count)
                Assert.Equal(count, said.Distinct().Count());
        }
    }

    [Theory]
    [InlineData("EN", false)]
    [InlineData("IT", true)]
    public void Every_wording_of_the_gate_and_the_begging_fits_its_place(string locale, bool largeFonts)
    {
        Play.Speaking(locale, largeFonts).MusterFor(Beggars).ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT);
        Play.RunUntil(() => March.BegPanel.Active).Run(6);
        var (gate, line) = (ConfrontationManager.I, March.BeggingUnits[0].Feedback);
        // Opened by hand over the begging, so the text of the gate and that of the begging are
        // laid out and proofread in the same step.
        gate.IntroPanel.Active = true;

        List<string> faults = [];
        // The longest name of all, wherever a wording names the town.
        foreach (var town in new[] { TownId.CITTA_DI_CASTELLO, TownId.ROMA })
            for (var round = 0; round < 10; round++)
                Proofread(() =>
                {
                    // The begging line is built before PARAM_1 is set, because the parameter is
                    // shared: it must hold this name while the arrival line is written.
                    var begging = MarchWords.BeggingOnTheWayTo(town, units: 5);
                    QuillaneVars.PARAM_1 = "Sansepolcro";
                    (gate.IntroDescription.Value, March.BegDescription.Value) = (MarchWords.ArrivalAt(town), begging);
                });
        // Four rounds equal the four wordings counted for these answers, just as the ten rounds
        // above equal the largest begging pool.
        foreach (var (begs, given) in new[] { (true, true), (true, false), (false, false) })
            for (var round = 0; round < 4; round++)
                Proofread(() => line.Value = MarchWords.Begged(begs, given));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // One step runs between writing and reading, so the faults are those of the new text as
        // laid out. They are gathered and reported together at the end, so one run names more than
        // the first.
        void Proofread(Action write)
        {
            write();
            Play.Step(1);
            faults.AddRange(Proofreader.FaultsOnScreen());
        }
    }

    [Theory]
    [InlineData("EN", false)]
    [InlineData("IT", true)]
    public void Every_wording_of_the_halt_fits_the_meal(string locale, bool largeFonts)
    {
        Play.Speaking(locale, largeFonts);
        SitDownToEat(Beggars, food: 40, charisma: 10);
        // Set before the label is fetched, so that the effort text is made with this number in it.
        QuillaneVars.PARAM_1 = "5";
        var effort = QuillaneI18n.TLabel(Label.PICNIC_EFFORT);

        List<string> faults = [];
        // Six rounds, as many as the halt has wordings.
        for (var round = 0; round < 6; round++)
        {
            March.EatDescription.Value = MarchWords.HaltOnTheWayTo(TownId.CITTA_DI_CASTELLO, effort);
            Play.Step(1);
            faults.AddRange(Proofreader.FaultsOnScreen());
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Leads a column as far as the open question of the meal. The food and charisma are set while
    /// mustering, before the begging, so a test that needs the figures at the table must read
    /// PlayerState again afterwards.
    /// </summary>
    private void SitDownToEat(BattlePlan plan, int food, int charisma)
    {
        Play.MusterFor(plan, () => (PlayerState.CurrentFood, PlayerState.CurrentCharisma) = (food, charisma));
        Play.ReadTheBriefing()
            .FillTheColumn()
            .Click(Label.GO_FOR_IT)
            .Beg()
            .RunUntil(() => March.EatQuestionSection.Active);
    }
}

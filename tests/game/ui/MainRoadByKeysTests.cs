/*
 * Walks through the game's screens with a simulated keyboard and checks which button has the focus
 * ring at each turn, from giving a name through the questions, the piazza, the map and the march
 * to the evening meal. Buttons are known by their node names, such as "Type WITCH", "Plus 0" or
 * the name of a label, so renaming a node breaks these tests. Each test brings itself to its
 * screen with Play's helpers, lets some time run so the screen can settle, then presses keys and
 * reads the ring. Clicks on named buttons only shorten the way there.
 */
using static HM.TownsConfig;
using static HM.UnitState.Type;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

/// <summary>The main road as a newcomer walks it with the arrows and Enter alone.</summary>
public sealed class MainRoadByKeysTests : EngineTest
{
    /// <summary>
    /// Null while no button has the ring, as when the map has just opened.
    /// </summary>
    private static string? Ringed => SelectablesGroupManager.Focus?.Transform.Name;

    [Fact]
    public void Left_from_the_name_given_goes_to_the_suggestion_beside_it_and_not_up_to_the_field()
    {
        Play.Using(Hands.Keyboard).StartGame().Click(Label.NEW_GAME).Click(Label.PLAY_GAME).Await("Name");
        // Puts the ring on the confirm button, so that the test is only about where Left leads
        // from it.
        Play.Run(2).PointAt(Play.Await(nameof(Label.NEW_NAME_CONFIRM)));

        Play.Press(Control.Left);

        Assert.Equal(nameof(Label.NEW_NAME_SUGGEST), Ringed);
    }

    [Fact]
    public void On_each_new_question_the_first_arrow_stays_among_the_answers_and_Enter_answers()
    {
        Play.WithChaptersWritten().Using(Hands.Keyboard).Meditate().Begin();
        for (var question = 0; question < 3; question++)
        {
            // The open question is kept, so that the wait below can tell when the picker has moved
            // on to another.
            var open = Play.AwaitQuestion();
            Play.Run(0.5f).Press(Control.Left);
            Assert.StartsWith("Answer", Ringed);

            Play.Press(Control.Enter).RunUntil(() => RulePicker.I.Focused != open);
            Assert.True(RulePicker.I.TempChosenAnswers.ContainsKey(open.ID));
            // The index must rise by exactly one for each Enter, so no question is skipped or
            // answered twice.
            Assert.Equal(question + 1, RulePicker.I.FocusedIndex);
        }
    }

    [Fact]
    public void After_an_answer_by_the_keys_the_ring_waits_on_the_middle_answer_of_the_next_question()
    {
        Play.WithChaptersWritten().Using(Hands.Keyboard).Meditate().Begin();
        var first = Play.AwaitQuestion();
        Play.Run(0.5f).Press(Control.Left).Press(Control.Enter).RunUntil(() => RulePicker.I.Focused != first);

        // The next question's answers may still be disabled when it comes into focus, so the test
        // waits for all of them. No arrow is pressed after that: the ring must come to the middle
        // answer by itself.
        Play.RunUntil(() => Array.TrueForAll(RulePicker.I.Walls, wall => !wall.SpriteButton.Disabled)).Run(0.2f);

        Assert.Equal("Answer 2", Ringed);
    }

    [Fact]
    public void Left_from_the_book_goes_to_the_answers_and_not_to_the_chapter_picture()
    {
        Play.WithChaptersWritten().Using(Hands.Keyboard).Meditate().Begin().AwaitQuestion();
        // Starts from a rule in the book, so that Left has both the answers and the chapter
        // picture to choose from.
        Play.Run(2).PointAt(Play.Await("Rule 1"));

        Play.Press(Control.Left);

        Assert.StartsWith("Answer", Ringed);
    }

    [Fact]
    public void The_state_of_the_order_gives_the_ring_to_Go_and_Enter_leaves_for_the_piazza()
    {
        Play.WithChaptersWritten().Using(Hands.Keyboard).Meditate().Begin().AnswerTheRest();
        Play.Click(Label.MEDITATE_COMPLETE).OpenTabs().Run(2);

        // No key is pressed before this check, so the ring must have been handed to Go by the
        // screen.
        Assert.Equal(nameof(Label.GO), Ringed);
        Play.Press(Control.Enter).RunUntil(() => Stage.SceneName == "Piazza");
    }

    [Fact]
    public void A_type_opened_by_the_keys_offers_its_first_unit_and_the_ring_comes_back_to_it()
    {
        Play.Using(Hands.Keyboard)
            .EnterPiazza(() => PiazzaPlay.SetOrder([WITCH, JESTERS], []))
            .HearTheSpeech()
            .Click($"Type {WITCH}")
            .Run(0.3f);

        // Opening the type must ring its first unit without an arrow, so that the Enter below
        // takes that unit at once.
        Assert.Equal("Plus 0", Ringed);
        Play.Press(Control.Enter).Run(0.6f);

        Assert.Single(PiazzaManager.UnitsSelected);
        Assert.Equal($"Type {WITCH}", Ringed);
    }

    /// <summary>
    /// With a town already chosen, the ring goes on to the march; without one, it goes to the map,
    /// where a town can be picked. The hint beside it must match.
    /// </summary>
    [Theory]
    [InlineData(TownId.GUBBIO, "March", Label.PIAZZA_SLOTS_FULL_MARCH)]
    [InlineData(TownId.UNDEFINED, "Map", Label.PIAZZA_SLOTS_FULL)]
    public void The_last_ring_filled_by_the_keys_hands_the_ring_on_to_what_comes_next(
        TownId town,
        string next,
        Label hint
    )
    {
        Play.Using(Hands.Keyboard)
            .ReadyForPiazza(() =>
            {
                PiazzaPlay.SetOrder([WITCH, JESTERS], []);
                // With a single slot, the one unit taken below fills the party.
                PlayerState.UnlockedUnitSlots = 1;
            })
            .ReturnToPiazza(town)
            .HearTheSpeech()
            .Click($"Type {WITCH}")
            .Run(0.3f);

        Play.Press(Control.Enter).Run(1);

        Assert.Equal(next, Ringed);
        Assert.Equal(QuillaneI18n.TLabel(hint), PiazzaManager.I.PlayerSelectManager.PlayersSelectHintText.Value);
    }

    [Theory]
    [InlineData(Control.Right)]
    [InlineData(Control.Left)]
    [InlineData(Control.Up)]
    [InlineData(Control.Down)]
    public void The_first_arrow_on_the_map_rings_a_town_near_home_and_an_arrow_from_Assisi_goes_the_way_it_points(
        Control key
    )
    {
        Play.WithChaptersWritten(FlowSlug.FIRSTRULES).Using(Hands.Keyboard).OpenMap().Run(3);
        // The map opens without a ring, so the first arrow only shows one. Whichever arrow it is,
        // it must fall on a town that may be marched on and lies less than 2 from Assisi on the
        // chart.
        Assert.Null(Ringed);
        Play.Press(key).Run(0.5f);
        var near = CurrentTownsLoader.Get(Array.Find(MapSceneManager.I.Map.MapButtons, b => $"{b.Id}" == Ringed)!.Id)!;
        Assert.True(TownInfoPanel.MayMarchOn(near));
        Assert.True(Vector2.Distance(MapChart.PlaceOf(near.Config.TownID), MapChart.PlaceOf(TownId.ASSISI)) < 2);

        Play.PointAt(Play.Await("ASSISI")).Run(2);
        // The positions are noted before the key is pressed, so that both ends are measured in the
        // same view even if the map moves afterwards.
        var seen = Play.Buttons().ToDictionary(b => b.Node.Name, b => b.Selectable.GetScreenPosition());
        Play.Press(key).Run(2);

        var way = seen[Ringed!] - seen["ASSISI"];
        // Turns the way so that ahead is positive in the direction of the key. For Right, a way of
        // (120, -50) gives 120 ahead and 50 aside and passes, while (60, 80) fails. A ring that
        // stays on Assisi gives 0 and 0 and fails too.
        var (ahead, aside) = key switch
        {
            Control.Right => (way.X, way.Y),
            Control.Left => (-way.X, way.Y),
            Control.Up => (way.Y, way.X),
            _ => (-way.Y, way.X),
        };
        Assert.True(ahead > Math.Abs(aside), $"{key} from Assisi led to {Ringed}, {way} away");
    }

    [Theory]
    [InlineData(TownId.ORISTANO)]
    [InlineData(TownId.PALERMO)]
    [InlineData(TownId.CATANIA)]
    [InlineData(TownId.LECCE)]
    [InlineData(TownId.NIZZA)]
    [InlineData(TownId.TORINO)]
    [InlineData(TownId.TRIESTE)]
    public void A_far_town_is_reached_from_the_opening_ring_by_pressing_the_arrow_that_points_at_it(TownId goal)
    {
        Play.WithChaptersWritten(FlowSlug.FIRSTRULES).Using(Hands.Keyboard).OpenMap().Run(3);
        Play.Press(Control.Down).Run(0.5f);
        var town = Play.Await($"{goal}").Selectable;
        // Records each stop, so that a failure can show the route taken. It begins with the
        // opening ring, so the limit in the loop allows twelve presses.
        var path = new List<string?> { Ringed };
        while (Ringed != $"{goal}" && path.Count <= 12)
        {
            // Measured afresh at each stop, because the ring has moved and the map may have too.
            // The longer side decides: (200, -150) gives Right and (100, -150) gives Down, and a
            // tie goes up or down.
            var way = town.GetScreenPosition() - SelectablesGroupManager.Focus!.GetScreenPosition();
            var key =
                Math.Abs(way.X) > Math.Abs(way.Y) ? (way.X > 0 ? Control.Right : Control.Left)
                : way.Y > 0 ? Control.Up
                : Control.Down;
            Play.Press(key).Run(1);
            path.Add(Ringed);
        }

        Assert.True(Ringed == $"{goal}", $"the arrows towards {goal} went {string.Join(" > ", path)}");
    }

    [Fact]
    public void A_preview_opened_by_Enter_hands_the_ring_to_Go()
    {
        Play.WithChaptersWritten(FlowSlug.FIRSTRULES).Using(Hands.Keyboard).OpenMap().Run(3);
        // The first Enter only shows the ring, and the second opens the preview of the town it is
        // on.
        Play.Press(Control.Enter).Run(0.5f).Press(Control.Enter).Run(1.5f);

        Assert.Equal(nameof(Label.MAP_GO), Ringed);
    }

    [Fact]
    public void Up_from_the_marching_strip_passes_over_the_defenders_cards()
    {
        Play.MusterFor(new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)))
            .Using(Hands.Keyboard)
            .ReadTheBriefing();
        // Starts from the player's own first unit, taken by its type, as that is what the strip's
        // buttons are named after.
        Play.PointAt(Play.Await($"Type {PlayerStateUnits.UnitInstances[0].UnitStateType.UnitType}"));

        Play.Press(Control.Up);

        Assert.DoesNotContain("Defender", Ringed);
    }

    [Fact]
    public void A_column_filled_by_the_keys_hands_the_ring_to_Set_out()
    {
        Play.MusterFor(new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)))
            .Using(Hands.Keyboard)
            .ReadTheBriefing();
        Play.Run(1.5f);
        // Enter on a type with somebody left to take, and on a plus; a type all taken is passed by.
        bool Takes(string ringed) =>
            ringed.StartsWith("Plus ")
            || PlayerStateUnits.UnitInstances.Exists(unit =>
                ringed == $"Type {unit.UnitStateType.UnitType}" && !MarchManager.I.UnitsSelected.Contains(unit)
            );
        // Presses Enter where something can be taken and Right where the type is used up, until
        // two units are chosen. Eight presses are the limit, so a ring that gets stuck fails the
        // count below instead of looping for good.
        for (var press = 0; press < 8 && MarchManager.I.UnitsSelected.Count < 2; press++)
            Play.Press(Takes(Ringed!) ? Control.Enter : Control.Right).Run(0.6f);
        Play.Run(1);

        Assert.Equal(2, MarchManager.I.UnitsSelected.Count);
        // Compared with the node's own name, since the button is reached through the manager and
        // not through a label.
        Assert.Equal(MarchManager.I.AdvanceConfrontation.Node.Name, Ringed);
    }

    [Fact]
    public void The_march_opens_by_the_keys_on_the_first_unit_to_take()
    {
        Play.MusterFor(new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)))
            .Using(Hands.Keyboard)
            .ReadTheBriefing();
        Play.Run(1.5f);

        // No arrow has been pressed, so the ring must be there from the opening.
        Assert.StartsWith("Type ", Ringed);
    }

    [Fact]
    public void The_way_on_from_the_begging_and_from_the_meal_takes_the_ring_as_it_appears()
    {
        Play.MusterFor(new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)), () => PlayerState.BEG_PRODUCTION = 100)
            .Using(Hands.Keyboard)
            .ReadTheBriefing()
            .FillTheColumn();
        Play.Click(Label.GO_FOR_IT);
        MarchManager.I.SetOut();
        Play.Await("All to poor");
        // Each check in this test follows a pause without any key, so the ring has to come by
        // itself when the way on appears.
        Play.Run(1);
        Assert.Equal("To storage", Ringed);
        if (MarchManager.I.TotalGainBegging % 2 == 0)
            Play.Click("To storage").Run(1);

        Play.Click("All to poor").Run(1.5f);
        Assert.Equal("Close begging", Ringed);

        // Waits for the last part of the meal to open, since its closing button is what should
        // take the ring.
        Play.Click("Close begging").Click("Eat nothing").RunUntil(() => MarchManager.I.EatFinalSection.Active).Run(1);
        Assert.Equal("Close meal", Ringed);
    }

    [Fact]
    public void An_answer_to_a_visitor_hands_the_ring_to_the_way_on()
    {
        // The callback sets up the visitor, whose request is refused below.
        Play.MusterFor(new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)), Playtest.ExpectADebt)
            .Using(Hands.Keyboard)
            .ReadTheBriefing()
            .FillTheColumn()
            .Click(Label.GO_FOR_IT)
            .Beg()
            .Click("Refuse")
            .Run(1.5f);

        Assert.Equal("Close meeting", Ringed);
    }

    /// <summary>One who takes several of a kind is offered the next after the one taken.</summary>
    [Fact]
    public void In_a_types_panel_the_arrows_go_from_unit_to_unit_Up_reaches_the_card_and_the_next_is_offered()
    {
        Play.MusterFor(new(TownId.GUBBIO, (JESTERS, 0), (JESTERS, 1), (JESTERS, 2)))
            .Using(Hands.Keyboard)
            .ReadTheBriefing()
            .Click($"Type {JESTERS}")
            .Run(0.6f);
        Assert.Equal("Plus 0", Ringed);

        Play.Press(Control.Right).Run(0.3f);
        Assert.Equal("Plus 1", Ringed);
        // Up goes from a unit's plus to the card of that same unit, and Down comes back to it, so
        // the Enter below takes unit 1.
        Play.Press(Control.Up).Run(0.3f);
        Assert.Equal("Info 1", Ringed);

        Play.Press(Control.Down).Run(0.3f).Press(Control.Enter).Run(0.8f);
        Assert.Equal($"Type {JESTERS}", Ringed);
        // Enter opens the type again. Units 0 and 2 are both left, and the ring must offer 2, the
        // one after the unit taken, and not start again from 0.
        Play.Press(Control.Enter).Run(0.6f);
        Assert.Equal("Plus 2", Ringed);
    }

    [Fact]
    public void The_evening_hands_the_ring_to_the_converts_bread_and_then_to_the_supper()
    {
        // A won battle with converts and food in store gives the evening both of the steps to be
        // checked: feeding the converts, then the supper.
        PartyPlay.Prepare(
            new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)),
            won: true,
            food: 30,
            converts: 4,
            LOC_CAVALIERS
        );
        Play.StartTheEvening().Using(Hands.Keyboard).Click("Close town").Await("Feed converts");
        Play.Run(1.5f);
        Assert.Equal("Feed converts", Ringed);

        // The converts are fed and the town and domains closed in this order to bring up the
        // supper, which must then take the ring unasked.
        Play.Click("Feed converts").Click("Close town").Click("Close domains").Await("Feed all");
        Play.Run(1.5f);
        Assert.Equal("Feed all", Ringed);
    }
}

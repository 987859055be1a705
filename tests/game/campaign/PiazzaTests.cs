/*
 * Drives the piazza scene, where the player takes on units, chooses a town and marches, and checks
 * what the player sees and what the run keeps afterwards. Tests usually start with Enter, which
 * prepares the order, opens the scene and sits through the speech; they then press named buttons
 * through Play and read PiazzaManager, PlayerStateUnits or FoodComparer. Play comes from the base
 * class, and game time passes only as the tests run it, so a check on something that fades or
 * closes follows a Run.
 */
using static HM.TownsConfig;
using static HM.UnitState.Type;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

public sealed class PiazzaTests : EngineTest
{
    /// <summary>
    /// Looked up afresh at each use, so a test that leaves the piazza and comes back reads the
    /// current manager and not one it kept.
    /// </summary>
    private static PiazzaManager Piazza => PiazzaManager.I;

    /// <summary>
    /// OfType drops the nulls, so empty slots and cells vanish and the rest keep their order. A
    /// comparison therefore shows who is there and in what order, but not which slot was empty.
    /// </summary>
    private static UnitState.Type[] TypesOf(IEnumerable<UnitStateInstance?> units) =>
        [.. units.OfType<UnitStateInstance>().Select(unit => unit.UnitStateType.UnitType)];

    /// <summary>
    /// Both steps run inside the callback given to EnterPiazza. The extra one goes after SetOrder,
    /// so it can add to or override the state that the order has just set.
    /// </summary>
    private Playtest Enter(UnitState.Type[] calledFor, UnitState.Type[] following, Action? also = null) =>
        Play.EnterPiazza(() =>
            {
                PiazzaPlay.SetOrder(calledFor, following);
                also?.Invoke();
            })
            .HearTheSpeech();

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void The_first_visit_leads_through_the_lessons_and_the_speech_to_the_march(Hands hands)
    {
        Play.Using(hands)
            .EnterPiazza(() => PiazzaPlay.SetOrder([WITCH, JESTERS], []), FlowSlug.FIRSTRULES)
            .HearTheSpeech();
        // The second unit is taken button by button. Both are now chosen but no town is, so the
        // march has to be still disabled; ReturnToPiazza supplies the town below.
        Play.Pick(WITCH).Click($"Type {JESTERS}").Click("Info 0").Click("Take").Run(1);
        Assert.True(Piazza.BlessAll.Disabled);

        Play.ReturnToPiazza(TownId.GUBBIO).Click("March").RunUntil(() => Stage.SceneName == "Confrontation");
        Assert.Equal([WITCH, JESTERS], TypesOf(PlayerStateUnits.UnitInstances));
    }

    [Fact]
    public void Marching_twice_enlists_each_unit_once_and_leaves_nobody_on_offer()
    {
        Enter([WITCH, JESTERS], []).Pick(JESTERS).ReturnToPiazza(TownId.GUBBIO).Click("March");
        // DoMarch is called directly so that the second march does not depend on a button that can
        // be pressed, and the third goes through the scene again. One pick must still give one
        // unit after all three.
        Piazza.DoMarch();
        Play.ReturnToPiazza(TownId.GUBBIO).Click("March");

        Assert.Equal([JESTERS], TypesOf(PlayerStateUnits.UnitInstances));
        Assert.Equal(3, PlayerState.TotalFollowers);
        Assert.Empty(PiazzaManagerHelper.NewAvailableSelectable);
    }

    [Fact]
    public void Nobody_is_called_again_once_the_column_has_set_out()
    {
        Enter([WITCH], []).Pick(WITCH).ReturnToPiazza(TownId.GUBBIO).Click("March");
        // TryClick reports whether the press went through instead of failing, so the test holds
        // whether the unit is missing from the strip or is shown and cannot be added. Only the
        // final list decides.
        if (Play.TryClick(Play.Button($"Type {WITCH}")))
            Play.TryClick(Play.Button("Plus 0"));
        // The order backs down on the road, and comes back to choose again.
        Play.ReturnToPiazza(TownId.GUBBIO).Click("March");

        Assert.Equal([WITCH], TypesOf(PlayerStateUnits.UnitInstances));
    }

    [Fact]
    public void An_order_left_empty_is_offered_what_the_Rule_still_calls_for()
    {
        // Two units of the type are following while the Rule calls for one. After the speech
        // nobody is left in the order, and exactly one of that type is on offer.
        Enter([WITCH], [WITCH, WITCH]);

        Assert.Empty(PlayerStateUnits.UnitInstances);
        Assert.Equal([WITCH], TypesOf(PiazzaManagerHelper.NewAvailableSelectable));
    }

    [Fact]
    public void With_nobody_left_to_call_for_the_run_ends()
    {
        Enter([], [WITCH]).Run(2);

        Assert.Equal(EndingsManager.EndingCause.NO_UNITS, CutSceneManager.I.Endings.Cause);
    }

    [Fact]
    public void The_third_town_raises_those_who_stay_and_leaves_no_ghost_of_those_who_went()
    {
        // JESTERS stand in both lists and stay, while WITCH is only among those following and
        // goes. The towns are won in the callback, before the speech can look at them.
        Enter([JESTERS], [WITCH, JESTERS], WinThreeTowns);

        // The grid is read as well as the unit list, because a cell that kept a departed unit
        // would not show in the list. Assert.Single also proves that one unit is left before its
        // members are counted.
        Assert.Equal([JESTERS], TypesOf(Piazza.GridForYourFollowers.Select(cell => cell.Unit)));
        Assert.Equal(5, Assert.Single(PlayerStateUnits.UnitInstances).MembersActive());

        static void WinThreeTowns()
        {
            HMManager.I.LastBattleWon = true;
            CurrentTownsLoader.AllTowns[..3].ForEach(town => town.CurrentOwner = TownState.TownOwner.PLAYER);
        }
    }

    [Theory]
    [InlineData("EN", false)]
    [InlineData("IT", true)]
    public void Every_wording_of_the_crowd_gathering_fits_the_message(string locale, bool largeFonts)
    {
        // Language and font size are set before the piazza is entered, so that its texts are laid
        // out with them.
        Play.Speaking(locale, largeFonts);
        Enter([WITCH], [WITCH]);

        List<string> faults = [];
        // Two openings by four rounds make eight messages. Faults are gathered over all of them
        // and reported together, with repeats merged by Distinct, so one failure lists every bad
        // wording found.
        foreach (var first in new[] { true, false })
            for (var round = 0; round < 4; round++)
            {
                Piazza.ShowModalMessage(PiazzaSpeechManager.Gathering(first), null, null, autoCloseWhenShort: false);
                Play.Run(8);
                faults.AddRange(Proofreader.FaultsOnScreen());
            }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void A_modal_message_outlives_the_short_one_whose_box_it_took()
    {
        Enter([WITCH], [WITCH]);
        Piazza.ShowShortModalMessage("Brief.");
        Piazza.ShowModalMessage("Wait for me.", null, null, autoCloseWhenShort: false);
        // Five seconds is longer than a short message stays up, so a closing left over from the
        // first one would have struck the modal message by now.
        Play.Run(5);

        Assert.True(Piazza.MessageButton.IsShown);
    }

    [Fact]
    public void A_short_message_waits_for_the_modal_one_and_only_another_short_one_drops_it()
    {
        Enter([WITCH], [WITCH]);
        var closed = false;
        Piazza.ShowModalMessage("Wait for me.", null, () => closed = true, autoCloseWhenShort: false);
        Piazza.ShowShortModalMessage("The witches leave.");
        // This one comes while another short message is already waiting. It must neither take that
        // one's place nor follow it, which the text and the closed box at the end show.
        Piazza.ShowShortModalMessage("The jesters leave.");
        Play.Run(5);
        Assert.Equal("Wait for me.", Piazza.MessageText.Value);

        // A tenth of a second leaves the first short message only just released, so the next
        // request tests that it is not pushed out while it takes over the box.
        Play.Click("Message").Run(0.1f);
        Piazza.ShowShortModalMessage("The jesters leave.");
        Play.Run(0.5f);
        Assert.True(closed);
        Assert.Equal(("The witches leave.", false), (Piazza.MessageText.Value, Piazza.MessageButton.IsShown));
        Play.Run(3);
        Assert.False(Piazza.Message.Active);
    }

    [Fact]
    public void The_rings_are_named_for_the_newcomers_they_hold()
    {
        Enter([WITCH], []).Pick(WITCH);

        var words = Piazza.SlotContainer.FindAll<Text>().Select(text => text.Value).ToList();
        Assert.Contains(QuillaneI18n.TLabel(Label.PIAZZA_NEWCOMERS), words);
        Assert.DoesNotContain(QuillaneI18n.TLabel(Label.BELIEVERS), words);
    }

    [Fact]
    public void Removing_the_last_unit_through_its_card_disables_the_march()
    {
        Enter([WITCH], []).Pick(WITCH).ReturnToPiazza(TownId.GUBBIO);
        // Checked before the removal too, since a march that was never enabled would let the last
        // assertion pass for nothing.
        Assert.False(Piazza.BlessAll.Disabled);

        Play.Click("Slot 0").Click("Remove");
        Assert.True(Piazza.BlessAll.Disabled);
    }

    [Fact]
    public void The_strip_keeps_the_number_offered_and_marks_those_taken_however_they_leave()
    {
        Enter([WITCH, WITCH], []).Pick(WITCH).ReturnToPiazza(TownId.GUBBIO);
        var witches = Array.Find(
            Piazza.PlayerSelectManager.UnitSelectButton,
            button => button.SelectMe.Node.Name == $"Type {WITCH}"
        )!;
        // The first figure is the number offered and the last the number taken. Taking one of two
        // leaves ×2 beside 1, not ×1.
        Assert.Equal(("×2", true, "1"), (witches.HowMany.Value, witches.Chosen.IsShown, witches.ChosenCount.Value));

        Play.Pick(WITCH, 1);
        Assert.Equal(("×2", "2"), (witches.HowMany.Value, witches.ChosenCount.Value));
        // With two of two taken the picture is faded. Removing one through its card gives 1 of 2,
        // and the picture must be fully opaque again.
        Assert.True(witches.Picture.Colour.A < 1);

        Play.Click("Slot 0").Click("Remove").Run(0.2f);
        Assert.Equal(("×2", "1", 1f), (witches.HowMany.Value, witches.ChosenCount.Value, witches.Picture.Colour.A));
    }

    [Fact]
    public void The_strip_fills_the_sixth_slot_and_a_seventh_unit_spares_the_latest()
    {
        UnitState.Type[] seven = [WITCH, JESTERS, TURKS, LEPERDS, ALCHEMIST, PROSTITUTES, CURSING_NUNS];
        Enter(seven, [], () => PlayerState.UnlockedUnitSlots = 6);
        foreach (var type in seven)
            Play.Pick(type);

        // The first six picks fill the slots in order. The seventh, CURSING_NUNS, replaces
        // ALCHEMIST in the fifth slot and not PROSTITUTES, the latest, in the sixth.
        Assert.Equal(
            [WITCH, JESTERS, TURKS, LEPERDS, CURSING_NUNS, PROSTITUTES],
            TypesOf(Piazza.Slots.Select(slot => slot.Unit))
        );
    }

    [Fact]
    public void The_forecast_and_the_lessons_lead_to_each_other_and_leave_the_piazza_as_it_was()
    {
        Enter([WITCH], []).Click("Forecast").Click("Forecast next").Click(Label.FOOD_TO_LESSON);
        // The first lesson names the price of a turn of character, as the adoption will take it.
        Assert.Contains(
            $"costs you {-HMManager.I.MNFB.CharismaOnPersonalityChange} charisma",
            Piazza.CIM.RulesToBelievers.Value
        );
        Play.Click("Next").Click(Label.CONVERT_INTRO_FOOD_LINK).Click("Forecast next").Click("Close forecast").Run(1);

        // Both must be gone, as either one left open could take the presses meant for the piazza.
        // The pick and the map that follow show that it still answers.
        Assert.False(TransitionManager.I.Overlays || Piazza.PetContainer.Active);
        Play.Pick(WITCH).Click("Map").RunUntil(() => Stage.SceneName == "Map");
    }

    [Fact]
    public void The_cellarers_two_cases_name_the_columns_they_count_when_two_slots_hold_the_longest_column()
    {
        Enter([WITCH, JESTERS], [WITCH, JESTERS], () => PlayerState.UnlockedUnitSlots = 2);
        Play.Click("Forecast").Click("Forecast next").Run(2);
        var food = FoodComparer.I;

        // With two slots and two units the cases are one column and two, so this checks the
        // singular and plural wording as well as the counts.
        Assert.Equal(
            ("Loaves needed if 1 unit marches", "Loaves needed if 2 units march"),
            (food.NeedMin.Value, food.NeedMax.Value)
        );
    }

    [Fact]
    public void The_bread_hoped_for_is_the_granary_of_the_town_chosen_once_there_is_one()
    {
        Enter([WITCH], []);
        Play.Run(2);
        Assert.Equal($"{HMManager.I.MNFB.FoodLevelMultiplierConquer}", FoodComparer.I.CompactGainValue.Value);

        var perugia = CurrentTownsLoader.Get(TownId.PERUGIA)!;
        // The town's yield is set two above the general figure, so the two sources cannot show the
        // same number and the second assertion tells which was used.
        perugia.FoodProductionOnConquer = HMManager.I.MNFB.FoodLevelMultiplierConquer + 2;
        Play.ReturnToPiazza(TownId.PERUGIA).Run(2);
        Assert.Equal($"{perugia.FoodProductionOnConquer}", FoodComparer.I.CompactGainValue.Value);
    }

    [Fact]
    public void What_is_to_spare_says_what_it_is_and_a_shortfall_shows_as_one()
    {
        UnitState.Type[] order = [JESTERS, JESTERS, WITCH];
        Enter(order, order, () => PlayerState.CurrentFood = 0);
        // Once the slate has come to rest.
        Play.Run(2).PointAt(Play.Await("To spare")).Run(1);

        var balance = FoodForecast.For(PlayerStateUnits.UnitInstances, PiazzaManager.UnitsSelected).Balance;
        // Makes sure that there is a shortfall. Otherwise the texts compared next would have no
        // minus sign to get wrong.
        Assert.True(balance < 0);
        Assert.Equal(
            ($"{balance}", $"{balance}"),
            (FoodComparer.I.CompactDeltaValue.Value, FoodComparer.I.DeltaValue.Value)
        );
        Assert.Equal(QuillaneI18n.TLabel(Label.PIAZZA_NEED_DELTA_TIP), TooltipManager.I.TooltipText.Value);
    }

    [Fact]
    public void A_card_closed_during_a_page_turn_stays_closed()
    {
        // Next starts the page turn and Back closes the card while it runs. The second that
        // follows lets the turn finish, which is when it could open the card again.
        Play.EnterPiazza(PiazzaPlay.Crowd).HearTheSpeech().Click("Cell 0").Click("Next").Back().Run(1);

        Assert.False(UnitInfoDrawer.I.UnitInfoPanel.Active);
    }
}

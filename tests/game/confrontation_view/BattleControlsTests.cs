/*
 * Drives the battle's controls by keyboard, pad and clicks, and checks what stops the battle, what
 * sets it going and where the focus ring lands. Tests reach a battle through `Deploy` or
 * `ArriveAt`, usually with the shared `Plan`, and move time on with calls such as `Run` and
 * `RunUntil`. Outcomes are read from shared objects such as FinalResults, DispersedUnitInfo and
 * SelectablesGroupManager. Go and Space toggle the battle, so a test must know whether it is
 * running before it presses either, and the lengths of the waits are part of what is tested.
 */
using static HM.ConfrontationDataAndActions;
using static HM.ItemsConfig.ItemTypeId;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public sealed class BattleControlsTests : BattleTest
{
    /// <summary>
    /// The order of both lists counts. The thrown-item test expects losses of 1, 1 and 0 with the
    /// noble leader last, and RATS left over once item 1 is gone.
    /// </summary>
    private static readonly BattlePlan Plan = new(
        TownsConfig.TownId.GUBBIO,
        (FRIARS_WITH_BOOKS, 2),
        (CAVALIERS_ORDER, 2)
    )
    {
        Defenders = [(LOC_TOWN_GUARDS, 2), (LOC_PRIESTS, 2), (LOC_NOBLE_LEADER, 0)],
        Items = [REVELATION_BOX, RATS],
    };

    private static UnitStateInstance Friars => ResultPanels.I.AllPlayerUnitsAtStart[0];
    private static bool Paused => Battle.CRState == ConfrontationRuntimeState.PAUSED;

    [Fact]
    public void The_arrow_keys_reach_every_cell_and_button_from_every_side_of_the_square()
    {
        Play.Using(Hands.Keyboard).ArriveAt(Plan).EnterSquare().Click(Friars.GetDrawer()!.Hotspot.Button);
        VisitEverything();
        // The second Go pauses the battle again, so the turns below are made with the square at
        // rest and a unit chosen.
        Play.Go().Run(1.5f).Go().Click(Friars.GetDrawer()!.Hotspot.Button);
        // A turn changes where things stand on the screen, so what the arrows can reach is tried
        // afresh after each one.
        for (var turn = 0; turn < 8; turn++)
        {
            Play.Click("rotate-left").Run(1.5f);
            VisitEverything();
        }

        // A hint may open on the way, and take the help button's place.
        void VisitEverything()
        {
            // Where is lazy, so CanPress is asked as each button's turn comes. Were the list
            // filtered beforehand, a button covered by a hint on the way would still be aimed at.
            foreach (var button in Play.Buttons().Where(Play.CanPress))
                Play.PointAt(button);
        }
    }

    [Fact]
    public void After_the_lesson_the_power_keys_still_bless_curse_and_entrance_the_chosen_unit()
    {
        Play.Using(Hands.Keyboard).ArriveAt(Plan).Click(Label.INTRO_ENTER_TOWN);
        ConfrontationTutorial.TutorialEnabled = true;
        // The lesson hides the controls while it is read.
        Play.Await("Next");
        // Escape closes the lesson and Go starts the battle. It must be running here, because the
        // helper below opens with Space, which would otherwise set it going instead of pausing it.
        Play.Press(Control.Escape).Run(1).Go().Run(2);

        // Each call counts on the cast before it having set the battle going again, so that its
        // own Space pauses.
        PressWithUnitChosen(Friars, Control.B);
        Assert.True(FinalResults.I.USED_BLESS);
        PressWithUnitChosen(Battle.Defenders[0], Control.C);
        Assert.True(FinalResults.I.USED_CURSE);
        PressWithUnitChosen(ResultPanels.I.AllPlayerUnitsAtStart[1], Control.T);
        Assert.True(ResultPanels.I.AllPlayerUnitsAtStart[1].InDefensiveTrance);

        // Paused and chosen, then the key as a hand gives it: down for a fifth of a second.
        void PressWithUnitChosen(UnitStateInstance unit, Control key) =>
            Play.Press(Control.Space)
                .Run(1)
                .Click(unit.GetDrawer()!.Hotspot.Button)
                .Hold(key)
                .Run(0.2f)
                .Release(key)
                .Run(2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nobody_chosen_a_power_key_takes_the_ring_to_a_unit_it_can_fall_on_and_Enter_or_the_key_again_casts_it(
        bool enterFirst
    )
    {
        Play.Using(Hands.Keyboard).ArriveAt(Plan).EnterSquare().Go().Run(2).Press(Control.Space).Run(1);

        // Curse and bless leave only a flag for the whole battle, so their checks ignore the unit;
        // the trance is read from the unit itself. As the flags stay set, a power listed twice
        // would pass its second check without being cast.
        var powers = new (Control Key, string Side, Func<UnitStateInstance, bool> Cast)[]
        {
            (Control.C, "defender", _ => FinalResults.I.USED_CURSE),
            (Control.B, "follower", _ => FinalResults.I.USED_BLESS),
            (Control.T, "follower", unit => unit.InDefensiveTrance),
        };
        foreach (var (key, side, cast) in powers)
        {
            Play.Press(key).Run(0.5f);
            // Climbs from the focused button to the unit that owns it. With no focus, or focus
            // away from a unit, this is null and the pattern below fails.
            var aimedAt = SelectablesGroupManager.Focus?.Transform.FindAbove<UnitDrawerInBattle>()?.Usi;
            // For C the side is "defender", so the comparison is false and IsPlayers must be false
            // too; for B and T both must be true. The boss is refused on either side.
            Assert.True(
                aimedAt is { UnitStateType.IsBossUnit: false } && aimedAt.IsPlayers == (side == "follower"),
                $"{key} aims at a {side}"
            );
            // Both runs end with the same key. This one puts Enter between the two presses, and
            // the cast is checked once, after the last.
            if (enterFirst)
                Play.Press(Control.Enter).Run(0.5f);
            Play.Press(key).Run(2);
            Assert.True(cast(aimedAt), $"{key} casts on the ringed {side}");
        }
    }

    [Fact]
    public void The_ring_on_a_unit_is_put_away_when_the_battle_is_won_and_not_left_where_the_unit_stood()
    {
        Play.Using(Hands.Keyboard);
        Deploy(Skirmish).Go().Run(1);
        var ring = ResultPanels.I.AllPlayerUnitsAtStart[0].GetDrawer()!.Hotspot.Button;
        Play.PointAt(ring);
        Assert.True(ring.SelectedMarker!.IsShown);

        // The defenders all run at once, and the battle ends with no stop on the way.
        Scatter(Battle.Defenders);
        // The comparison leans on the order of the enum: whichever state comes after AUTO_BATTLE
        // ends the wait.
        Play.RunUntil(() => Battle.State > ConfrontationState.AUTO_BATTLE).Run(1);
        // Focus is checked first, so that a hidden marker below means it was put away on a button
        // that still has focus, not that the ring moved elsewhere.
        Assert.True(ring.HasFocus, "nothing else took the ring");
        Assert.False(ring.SelectedMarker.IsShown);
    }

    [Fact]
    public void The_arrows_step_from_unit_to_unit_and_onto_the_paving_only_once_a_follower_waits_to_be_sent()
    {
        Play.Using(Hands.Keyboard).ArriveAt(Plan).EnterSquare().Go().Run(2).Press(Control.Space).Run(1);

        // Nobody is chosen yet, so these six presses may land on units but on no cell. The same
        // kind of walk is repeated below with the friars chosen, when a cell must turn up.
        var stops = new List<Node>();
        foreach (
            var arrow in new[] { Control.Up, Control.Up, Control.Right, Control.Right, Control.Down, Control.Left }
        )
        {
            Play.Press(arrow).Run(0.3f);
            stops.Add(Focused);
        }
        Assert.Contains(stops, stop => stop.Get<UnitHotspot>() is not null);
        Assert.DoesNotContain(stops, stop => stop.FindAbove<CellForUnit>() is not null);
        Play.Click(Friars.GetDrawer()!.Hotspot.Button);
        var ring = Focused.Get<SpriteButton>()!.SelectedMarker!;
        // Being shown is not enough: the ring must also lie above the unit's first active member,
        // or the figure could cover it.
        Assert.True(
            ring.IsShown && Picking.IsAbove(ring, Friars.GetDrawer()!.ActiveMemberDrawers[0].AnimationInstanceSkeleton!)
        );

        var paving = new List<Node>();
        foreach (var arrow in new[] { Control.Right, Control.Right, Control.Up, Control.Right })
        {
            Play.Press(arrow).Run(0.3f);
            paving.Add(Focused);
        }
        Assert.Contains(paving, stop => stop.FindAbove<CellForUnit>() is not null);
    }

    /// <summary>
    /// Throws when nothing has focus, so use it only where a focus is certain. Tests in which a
    /// missing focus should fail an assertion use the null-conditional form instead.
    /// </summary>
    private static Node Focused => SelectablesGroupManager.Focus!.Transform;

    [Fact]
    public void The_radial_menu_holds_the_battle_and_fires_what_the_stick_leans_to()
    {
        Play.Using(Hands.Pad).ArriveAt(Plan).EnterSquare().Go().Run(1).Hold(Control.LeftTrigger).Run(0.5f);
        Assert.True(Paused);
        // Another pad button pressed while the trigger is held must not set the battle going.
        Play.Press(Control.PadNorth);
        Assert.True(Paused);

        // Bless is greyed while nobody is selected, and asks for somebody.
        LeanToBlessAndLetGo();
        // Both halves must be false: letting go resumes the battle, yet no blessing was cast. The
        // ring then has to be on one of the player's units, which is how somebody is asked for.
        Assert.False(Paused || FinalResults.I.USED_BLESS);
        Assert.True(
            SelectablesGroupManager.Focus?.Transform.FindAbove<UnitDrawerInBattle>()?.Usi is { IsPlayers: true }
        );
        Play.Click(Friars.GetDrawer()!.Hotspot.Button).Hold(Control.LeftTrigger);
        LeanToBlessAndLetGo();
        Assert.True(FinalResults.I.USED_BLESS);
        // With the wheel closed, Bless must be back level with Precipitate, to within 0.1.
        Assert.Equal(Controls.Precipitate.Node.Y, Controls.Bless.Node.Y, 0.1f);

        // The trigger is released while the stick still leans, because letting it go is what fires
        // the control. Were the stick released first, nothing would be leaned to. Right and up
        // together make a diagonal.
        void LeanToBlessAndLetGo() =>
            Play.Hold(Control.RightStickRight)
                .Hold(Control.RightStickUp)
                .Run(0.3f)
                .Release(Control.LeftTrigger)
                .Release(Control.RightStickRight)
                .Release(Control.RightStickUp)
                .Run(1);
    }

    [Fact]
    public void A_pause_stops_a_unit_in_mid_stride_and_going_on_does_not_quicken_the_ticks()
    {
        // The pause is pressed only once the friars are on the move; a standing unit would pass
        // the check of its place without proving anything.
        Deploy(Plan).Go().RunUntil(() => Friars.GetDrawer()!.IsMoving).Press(Control.Space);
        var drawer = Friars.GetDrawer()!;
        var place = drawer.Node.WorldPosition;
        Play.Run(3);
        Assert.Equal(place, drawer.Node.WorldPosition);
        Assert.True(drawer.InfoBars.Node.Active);

        // The count must be odd. The battle starts this loop paused, so presses 1, 3, 5 and 7 set
        // it going and it ends running, with the friars moved on.
        for (var i = 0; i < 7; i++)
            Play.Press(Control.Space).Run(0.45f);
        Assert.NotEqual(place, drawer.Node.WorldPosition);
        // Each resumption has to leave a single tick tween. If they piled up, several would drive
        // the battle at once and it would run faster after every pause.
        Assert.Single(Tweens.WithId(ConfrontationManager.BattleTickId));
    }

    [Theory]
    [InlineData("CONTROL_RETREAT")]
    [InlineData("CONTROL_THROW")]
    [InlineData("OPEN_FULL_TUTORIAL")]
    public void No_key_resumes_the_battle_behind_a_panel(string opener)
    {
        Deploy(Plan).Go().Click(opener).Run(1);
        foreach (var key in new[] { Control.Space, Control.G, Control.LeftTrigger })
        {
            Play.Press(key).Run(0.5f);
            Assert.True(Paused);
        }
        // P still opens the pause menu, which shows that keys do arrive while the panel is open
        // and that the ones above were held back on purpose.
        Play.Press(Control.P);
        Assert.True(TransitionManager.I.PauseMenu.Active);
    }

    [Fact]
    public void The_tutorial_opened_over_the_radial_menu_keeps_the_battle_paused()
    {
        Deploy(Plan).Go().Run(1).Hold(Control.LeftTrigger).Press(Control.P).Click(Label.PAUSE_TUTORIAL);
        // Letting go of the trigger normally resumes the battle, as the radial menu test shows;
        // with the tutorial opened in the meantime it must not.
        Play.Release(Control.LeftTrigger).Run(1);
        Assert.True(Paused);
    }

    [Fact]
    public void The_pause_menu_stops_the_battle_and_leaves_it_stopped()
    {
        // Neither Space under the menu nor the menu's own resume button may set the battle going;
        // the player has to do that himself.
        Deploy(Plan).Go().Run(1).Press(Control.Escape).Run(1).Press(Control.Space).Click(Label.PAUSE_RESUME);
        Assert.True(Paused);
    }

    [Fact]
    public void A_pause_pressed_as_a_lost_unit_stops_the_battle_keeps_it_stopped_until_the_loss_is_seen()
    {
        Deploy(Plan).Go().Run(2);
        // Space for a pause, and Enter on Go, where the ring stands.
        foreach (var (key, lost) in new[] { (Control.Space, 0), (Control.Enter, 1) })
        {
            DispersedUnitInfo.I.EnqueueInInfo(Battle.Defenders[lost]);
            // The key goes down a mere tenth of a second after the card opens, as if meant for the
            // running battle. That press must be swallowed, and only the next one resumes. The
            // second round needs the battle running again, which the last assertion of the first
            // round ensures.
            Play.RunUntil(() => DispersedUnitInfo.I.Panel.Active).Run(0.1f);
            Play.Hold(key).Run(0.15f).Release(key).Run(0.5f);
            Assert.True(Paused, $"{key}");
            Play.Press(key).Run(0.5f);
            Assert.False(Paused, $"{key} once the loss is seen");
        }
    }

    [Fact]
    public void The_log_tells_each_stop_and_going_on_so_that_a_reader_knows_whether_the_battle_ran()
    {
        List<string> logged = [];
        void Note(LogLevel level, string line)
        {
            if (line.StartsWith("The battle"))
                logged.Add(line);
        }
        // Subscribed before Deploy so that the first lines are caught. The handler is removed in
        // the finally block, as it would otherwise go on collecting lines from later tests.
        Log.Written += Note;
        try
        {
            Deploy(Plan).Go().Run(2);
            DispersedUnitInfo.I.EnqueueInInfo(Battle.Defenders[0]);
            Play.RunUntil(() => DispersedUnitInfo.I.Panel.Active).Run(0.6f).Press(Control.Enter).Run(0.5f);
        }
        finally
        {
            Log.Written -= Note;
        }
        // The order is exact: the first going on is logged before the line that the battle began.
        Assert.Equal(
            [
                "The battle went on",
                $"The battle for {Battle.Town.Config.TownID} began",
                "The battle stopped",
                "The battle went on",
            ],
            logged
        );
    }

    [Fact]
    public void A_stop_for_a_lost_unit_leaves_the_keys_ring_on_the_unit_it_was_on_and_a_power_follows()
    {
        Play.Using(Hands.Keyboard).ArriveAt(Plan).EnterSquare().Go().Run(2);
        // With nobody chosen, B only brings the ring to a follower. The loss is queued half a
        // second later, while that aim is still fresh.
        Play.Press(Control.B).Run(0.5f);
        var ringed = SelectablesGroupManager.Focus?.Transform.FindAbove<UnitDrawerInBattle>()?.Usi;
        Assert.True(ringed is { IsPlayers: true });

        DispersedUnitInfo.I.EnqueueInInfo(Battle.Defenders[0]);
        Play.RunUntil(() => DispersedUnitInfo.I.Panel.Active).Run(0.6f);
        Assert.True(Paused);
        Assert.Same(ringed, SelectablesGroupManager.Focus?.Transform.FindAbove<UnitDrawerInBattle>()?.Usi);
        // Enter puts the loss away and resumes. B then finds the ring already on a follower, so it
        // casts at once instead of aiming.
        Play.Press(Control.Enter).Run(0.5f).Press(Control.B).Run(1);
        Assert.True(FinalResults.I.USED_BLESS && !Paused);
    }

    [Fact]
    public void A_stop_for_a_lost_unit_gives_Go_a_ring_that_has_rested_on_the_square_since_the_last_order()
    {
        // The first lesson has gone by then, and takes the ring with it.
        Play.Using(Hands.Keyboard).ArriveAt(Plan).EnterSquare().Go().Run(6);
        // Here the ring rests on the unit for two and a half seconds, against half a second in the
        // test above. That longer rest is why the stop now hands it to Go.
        Play.Press(Control.B).Run(2.5f);
        Assert.False(FunctionalTutorialManager.I.Panel.Active);
        Assert.True(SelectablesGroupManager.Focus?.Transform.FindAbove<UnitDrawerInBattle>() is not null);

        DispersedUnitInfo.I.EnqueueInInfo(Battle.Defenders[0]);
        Play.RunUntil(() => DispersedUnitInfo.I.Panel.Active).Run(0.6f);

        Assert.True(Paused);
        Assert.Equal(ControlsManager.I.Go.Node.Name, SelectablesGroupManager.Focus?.Transform.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_deployment_gives_the_keys_ring_to_Go_and_Escape_closes_an_open_lesson(bool lesson)
    {
        Play.Using(Hands.Keyboard).ArriveAt(Plan).Click(Label.INTRO_ENTER_TOWN);
        ConfrontationTutorial.TutorialEnabled = lesson;
        if (lesson)
        {
            Play.Await("Next");
            Play.Press(Control.Escape).Run(1);
        }
        // Go is disabled for a time, so reaching DEPLOY is not enough; the ring can be expected on
        // the button only once it can be pressed.
        Play.RunUntil(() => Battle.CRState == ConfrontationRuntimeState.DEPLOY && !ControlsManager.I.Go.Disabled);
        Play.Run(1);

        Assert.False(ConfrontationTutorial.I.Panel.Active);
        // Escape opens the pause menu in battle. Here it must close the lesson and do nothing
        // more.
        Assert.False(TransitionManager.I.PauseMenu.Active);
        Assert.Equal(ControlsManager.I.Go.Node.Name, SelectablesGroupManager.Focus?.Transform.Name);
    }

    [Fact]
    public void The_tutorial_is_paged_to_its_end_and_the_deployment_follows()
    {
        Play.Using(Hands.Keyboard).ArriveAt(Plan).Click(Label.INTRO_ENTER_TOWN);
        ConfrontationTutorial.TutorialEnabled = true;
        Play.Await("Next");
        Assert.Null(Play.Button("Previous"));
        Play.Press(Control.Space).Click("Next").Click("Previous");
        // Next and Previous above cancel out. The state is checked before each click, so the
        // tutorial must still be open on the 22nd pass, and that pass's Next must end it.
        for (var page = 1; page <= 22; page++)
        {
            Assert.Equal(ConfrontationState.TUTORIAL, Battle.State);
            Assert.Empty(Proofreader.FaultsOnScreen());
            Play.Click("Next");
        }
        Assert.True(Battle is { State: ConfrontationState.AUTO_BATTLE, CRState: ConfrontationRuntimeState.DEPLOY });
        Assert.False(ConfrontationTutorial.TutorialEnabled);

        // Because Go toggles, ending in the GO state proves that closing the tutorial left the
        // battle stopped.
        Play.Go().Run(2).Press(Control.Escape).Click(Label.PAUSE_TUTORIAL).Click("Close tutorial").Go();
        Assert.True(Battle is { State: ConfrontationState.AUTO_BATTLE, CRState: ConfrontationRuntimeState.GO });
    }

    [Fact]
    public void Hints_wait_for_a_pause_and_those_about_powers_are_not_remembered_until_tried()
    {
        Deploy(Plan).Click("Close hint").Go().Run(1).Go().Run(4);
        Assert.False(FunctionalTutorialManager.I.Panel.Active);
        foreach (var hint in new[] { Label.HINTED_PAUSE_FUNCTIONAL, Label.HINTED_BLESS_FUNCTIONAL })
        {
            Play.Click("Close hint");
            Assert.Equal(QuillaneI18n.TLabel(hint), FunctionalTutorialManager.I.Suggestion.Value);
        }
        // The loop matched the words of both hints, yet only the one about pausing is stored: no
        // blessing was cast here, so that hint is left free to come again.
        Assert.Equal(["HINTED_PAUSE"], PlayerState.ConfrontationHintsSuggested);
    }

    [Fact]
    public void A_thrown_item_is_spent_once_and_spares_the_leader()
    {
        Deploy(Plan).Go().Click(Label.CONTROL_THROW);
        var defenders = ResultPanels.I.AllLocalUnitsAtStart;
        // ConvertAll runs at once, so these sums are fixed before the throw and do not follow the
        // units' later losses.
        var before = defenders.ConvertAll(unit => unit.HpUnits.Sum(member => member.Points));
        Play.DoubleClick("Throw item 1");

        // Each figure is points before less points after. The double click may cost the first two
        // units one point each, not two, and the leader none.
        Assert.Equal(
            [1, 1, 0],
            defenders.Zip(before, (unit, points) => points - unit.HpUnits.Sum(member => member.Points))
        );
        Assert.Equal(RATS, Assert.Single(PlayerState.GetPlayerInventory()).ItemId);
        Assert.False(Paused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_critical_attack_that_succeeded_is_shown_as_one(bool succeeded)
    {
        Deploy(Plan);
        // DidAnnihilate is true in both runs, so only AnnihilateSuccess can decide whether the
        // mark appears on the card.
        var mind = ResultPanels.I.AllPlayerUnitsAtStart[1].Mind;
        (mind.DidAnnihilate, mind.AnnihilateSuccess, mind.AnnihilateTargetType) = (true, succeeded, LOC_TOWN_GUARDS);
        Play.Click("Follower 2");
        Assert.Equal(succeeded, UnitInfoInBattle.I.VSResult[0].IsShown);
    }

    [Fact]
    public void Closing_the_card_of_a_lost_unit_by_the_keys_hands_the_ring_to_Go()
    {
        Play.Using(Hands.Keyboard);
        Deploy(Plan).Go().Run(2);
        // Emptying every member loses the unit by the battle's own rules, whereas EnqueueInInfo in
        // other tests only announces a loss.
        foreach (var member in Battle.Defenders[0].HpUnits)
            member.ConvinctionHP = 0;
        Play.Await("Close dispersed");

        Play.Click("Close dispersed").Run(1);

        // Closing the card by its button leaves the battle paused, unlike Space or Enter in the
        // tests above, which send it on.
        Assert.True(Paused);
        Assert.Equal(ControlsManager.I.Go.Node.Name, SelectablesGroupManager.Focus?.Transform.Name);
    }

    [Fact]
    public void Two_units_lost_together_are_announced_in_turn_and_a_lost_town_gets_them_back()
    {
        Deploy(Plan).Go().Run(2);
        // Both units are emptied before any time passes, so the two losses fall together and the
        // second card has to wait its turn.
        foreach (var member in Battle.Defenders.Take(2).SelectMany(unit => unit.HpUnits))
            member.ConvinctionHP = 0;
        Play.Await("Close dispersed");
        var first = DispersedUnitInfo.I.UnitName.Value;
        // Long enough for the first to have left the scene altogether.
        Play.Run(12).Click("Close dispersed").Await("Close dispersed");
        Assert.NotEqual(first, DispersedUnitInfo.I.UnitName.Value);
        Assert.True(Paused);

        Play.Click(Label.CONTROL_RETREAT).Click(Label.RUN_AWAY_CONFIRM).Await(nameof(Label.BATTLE_END_CLOSE));
        // Ten is the two lost units at five members each. The count stays although the retreat
        // gives the town those members back, as the 5, 5 and 1 below show.
        Assert.Equal(10, PartySceneManager.TotalEnemiesConverted);
        Assert.Equal([5, 5, 1], Battle.Town.UnitInstancesLocal.Select(unit => unit.MembersActive()));
        Assert.Equal(["USED_RUN_AWAY"], PlayerState.ConfrontationActionsUsed);
        Assert.Equal(["USED_VS"], PlayerState.ConfrontationActionsSuggested);
    }

    [Fact]
    public void A_cardinal_gets_his_cards_and_the_turn_ends_once_however_often_the_sheet_is_closed()
    {
        Deploy(Plan).Go().Run(2);
        Battle.Town.HasCardinal = true;
        Scatter(Battle.Defenders);
        var turn = PlayerState.TURN_NUMBER;

        // The second click of the pair must not pass through the cardinal's cards and end the
        // turn.
        Play.DoubleClick(nameof(Label.BATTLE_END_CLOSE));
        Assert.True(FinalResults.I.CardinalWon.Panel.IsShown);
        Assert.Equal(turn, PlayerState.TURN_NUMBER);
        Play.Click(Label.BATTLE_END_CLOSE);
        // Called once more directly, after the sheet has been closed. The turn number may still
        // rise by one only.
        FinalResults.I.CloseResults();
        Assert.Equal(turn + 1, PlayerState.TURN_NUMBER);
    }
}

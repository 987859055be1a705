/*
 * Follows battles from the first tick to the scene after them: the timing of ticks, victory,
 * defeat and retreat, the sheet of results, automatic deployment, and what may be left over from
 * one battle to the next. Most tests deploy the small skirmish, force an outcome by scattering one
 * side, and let the game reach its own verdict. They then read the battle, the run's state and the
 * current scene. Some instead start the scene by hand, to act before the units are placed.
 */
using static HM.ConfrontationDataAndActions;
using static HM.TownsConfig;
using static HM.TurnState.CurrentState;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public class ConductorTests : BattleTest
{
    [Fact]
    public void Pausing_and_resuming_never_quickens_the_ticks()
    {
        DeployStandingStill(Skirmish);
        // Go starts, pauses and resumes by turns, so an odd number of presses leaves the battle
        // running. Each resume could leave an extra tick timer behind, and eight further presses
        // would make that plain.
        for (var press = 0; press < 9; press++)
            Play.Go();
        Play.Run(3);

        var before = AutoBattler.BattleTickNumber;
        Play.Run(10 * AutoBattler.MNFB.TickDuration);
        // A stretch of ten tick lengths holds nine or ten ticks, depending on where in a tick it
        // begins. A doubled timer would give about twenty.
        Assert.InRange(AutoBattler.BattleTickNumber - before, 9, 10);
    }

    [Fact]
    public void The_first_blows_follow_the_cheer_by_a_second_and_each_tick_the_last_by_a_whole_tick()
    {
        Deploy(Skirmish).Go();
        var ticks = new List<double>();
        Play.RunUntil(() =>
        {
            // The condition is polled as time runs, and a time is noted the first time each new
            // tick number is seen, so the list grows by one entry a tick.
            if (AutoBattler.BattleTickNumber > ticks.Count)
                ticks.Add(Play.Seconds);
            return ticks.Count == 5;
        });

        // Pairing the list with itself moved on by one turns five times into four gaps. Rounding
        // to a tenth absorbs the delay between a tick and the poll that sees it.
        var apart = ticks.Zip(ticks.Skip(1), (earlier, later) => Math.Round(later - earlier, 1));
        var tick = Math.Round(AutoBattler.MNFB.TickDurationLittleTown, 1);
        Assert.Equal([1, tick, tick, tick], apart);
    }

    [Theory]
    [InlineData(TownId.GUBBIO, false, "Party", AFTER_CONFRONTATION_CONQUERED)]
    [InlineData(TownId.GUBBIO, true, "Party", AFTER_CONFRONTATION_NOT_CONQUERED)]
    [InlineData(TownId.ASSISI, false, "Meditate", AFTER_CONFRONTATION_CONQUERED)]
    [InlineData(TownId.ASSISI, true, "CutScenes", END)]
    public void A_town_is_won_only_by_someone_left_standing_and_costs_one_turn(
        TownId town,
        bool followersFallToo,
        string next,
        TurnState.CurrentState state
    )
    {
        Deploy(Skirmish with { Town = town }).Go();
        // The next scene would go on with the run, which is not what is being looked at.
        Stage.Register(next, _ => { });
        // Counted before anyone falls, so that the losses are compared with the number that went
        // in.
        var column = Battle.Followers.Count;
        // When both sides fall together there is nobody left to take the town, so it counts as not
        // conquered and the whole column as lost.
        Scatter([.. Battle.Defenders, .. followersFallToo ? Battle.Followers : []]);
        Play.FightToTheEnd().Click(Label.BATTLE_END_CLOSE);
        Battle.Forward();
        Play.RunUntil(() => Stage.SceneName == next);

        Assert.Equal((1, state), (PlayerState.TURN_NUMBER, TurnState.State));
        Assert.Equal(followersFallToo ? column : 0, PlayerState.UnitsLostInBattle);
        Assert.Equal(!followersFallToo, CurrentTownsLoader.Get(town)!.CurrentOwner == TownState.TownOwner.PLAYER);
        // Meditate follows only a victory at Assisi, so the flag must be false for Gubbio and for
        // Assisi lost.
        Assert.Equal(next == "Meditate", StoryState.RESCUED_ASSISI);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_confirmed_retreat_ends_the_battle_at_once_and_takes_a_town_that_nobody_holds(bool leaderFalls)
    {
        Deploy(Skirmish with { Defenders = [(LOC_NOBLE_LEADER, 0), (LOC_TOWN_GUARDS, 1), (LOC_TOWN_GUARDS, 0)] }).Go();
        // The leader is kept apart from both guard units, so that the guards can fall first and he
        // alone decides whether the town is still held.
        var (leader, guards) = (Battle.Defenders[0], Battle.Defenders[1..]);
        Scatter(guards);
        // The first of the two cards stops the battle, and the second waits behind it.
        Play.RunUntil(() => DispersedUnitInfo.I.Panel.Active);
        if (leaderFalls)
            Scatter([leader]);

        Play.Click(Controls.RunAway).Click(Label.RUN_AWAY_CONFIRM);
        // Read with no time run after the confirmation, which is what proves that the retreat does
        // not wait for a tick.
        Assert.Equal(ConfrontationState.SHOW_FINAL_RESULT, Battle.State);
        Play.RunUntil(() => FinalResults.I.Panel.Active);
        Assert.Equal(
            (leaderFalls, leaderFalls ? AFTER_CONFRONTATION_CONQUERED : AFTER_CONFRONTATION_NOT_CONQUERED),
            (Battle.Town.CurrentOwner == TownState.TownOwner.PLAYER, TurnState.State)
        );
        // If the leader has fallen, the town is taken, both followers remain and the retreat is
        // not held against the player. If he stands, the town is kept, no followers are left and
        // the retreat is recorded.
        Assert.Equal((leaderFalls ? 2 : 0, !leaderFalls), (Battle.Followers.Count, FinalResults.I.USED_RUN_AWAY));
    }

    /// <summary>
    /// Assisi has a text of its own only while somebody still defends it. Once all the defenders
    /// have fallen, both towns give the same answer, that the retreat takes the town.
    /// </summary>
    [Theory]
    [InlineData(TownId.GUBBIO, false, Label.RUN_AWAY_EXPLAINED)]
    [InlineData(TownId.GUBBIO, true, Label.RUN_AWAY_EXPLAINED_TAKEN)]
    [InlineData(TownId.ASSISI, false, Label.RUN_AWAY_EXPLAINED_ASSISI)]
    [InlineData(TownId.ASSISI, true, Label.RUN_AWAY_EXPLAINED_TAKEN)]
    public void The_question_before_a_retreat_tells_what_the_retreat_will_do(
        TownId town,
        bool defendersFall,
        Label told
    )
    {
        Deploy(Skirmish with { Town = town, Defenders = [(LOC_NOBLE_LEADER, 0), (LOC_TOWN_GUARDS, 1)] }).Go();
        // The card for the first to fall stops the battle before it can end by itself.
        Scatter(Battle.Defenders[1..]);
        Play.RunUntil(() => DispersedUnitInfo.I.Panel.Active);
        if (defendersFall)
            Scatter(Battle.Defenders);

        Play.Click(Controls.RunAway);
        Assert.Equal(QuillaneI18n.TLabel(told), Controls.RunAwayExplained.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sheet_of_results_tells_the_charisma_before_the_fight_and_after_it(bool followersFall)
    {
        Deploy(Skirmish).Go();
        var before = PlayerState.CurrentCharisma;
        Scatter(followersFall ? Battle.Followers : Battle.Defenders);
        var results = FinalResults.I;
        Play.FightToTheEnd().RunUntil(() => results.Panel.Active);

        // Without a change in charisma the two figures in the text would be equal, and a sheet
        // that swapped them would pass.
        Assert.NotEqual(before, PlayerState.CurrentCharisma);
        Assert.Equal(
            $"Charisma: <b>{before}</b> before, <b>{PlayerState.CurrentCharisma}</b> after",
            results.Charisma.Value
        );
    }

    [Fact]
    public void The_sheet_of_results_cannot_be_closed_by_a_press_in_the_moment_it_opens()
    {
        Deploy(Skirmish).Go();
        Scatter(Battle.Defenders);
        var results = FinalResults.I;
        Play.FightToTheEnd().RunUntil(() => results.Panel.Active);

        // Tried in the very step in which the panel appears, so a press meant for the battle
        // cannot dismiss it. The click that follows must get through.
        Assert.False(Play.TryClick(results.Close));
        Play.Click(Label.BATTLE_END_CLOSE);
        Assert.NotEqual(ConfrontationState.SHOW_FINAL_RESULT, Battle.State);
    }

    [Fact]
    public void The_automatic_deploy_takes_the_units_there_are_and_offends_the_pope_once()
    {
        HMManager.EnsureRoot();
        (Skirmish with { Town = TownId.ASSISI }).PrepareRun();
        // The flags are set from the scene change because the manager they belong to comes with
        // the scene. Five units are asked for and the plan has two, so two must be placed and
        // nothing fail.
        Stage.SceneChanged += (_, _) => (Battle.JumpPickingUnits, Battle.ExactDeployDebug) = (true, 5);
        Play.StartGame("Confrontation").EnterSquare();

        Assert.Equal([(0, 2), (0, 3)], Battle.Followers.Select(unit => unit.GetCell()!.Place));
        // Each relation moves by a single point, so an offence repeated for each unit or each
        // attempt would show.
        Assert.Equal((-1, 1), (PlayerState.RELATIONSHIP_POPE, PlayerState.RELATIONSHIP_EMPEROR));
    }

    [Theory]
    [InlineData(TownId.GUBBIO, "Party")]
    [InlineData(TownId.ASSISI, "Confrontation")]
    public void Backing_down_spends_no_turn_and_is_no_way_out_of_defending_Assisi(TownId town, string scene)
    {
        HMManager.EnsureRoot();
        (Skirmish with { Town = town }).PrepareRun();
        Play.StartGame("Confrontation").Run(2);
        Stage.Register("Party", _ => { });
        Battle.BackDown();

        // The wait gives a change of scene time to happen, so staying in Confrontation at Assisi
        // is a refusal and not a delay. Neither case may use up a turn.
        Play.Run(3);
        Assert.Equal((scene, 0), (Stage.SceneName, PlayerState.TURN_NUMBER));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_battle_spoils_nothing_in_the_next()
    {
        // The battle is left with as much unfinished as possible: a unit on its way, another cell
        // pressed and a trance asked for. Any timer or selection that survived could disturb the
        // next battle.
        Deploy(Skirmish).ClickCell(0, 2).ClickCell(3, 0).Go();
        var friars = Battle.Followers[0];
        Play.RunUntil(() => friars.Mind.MovingTowardsTarget).ClickCell(5, 2).Click(Controls.DefensiveTrance);

        Stage.SceneChanged += (_, _) => (Battle.JumpPickingUnits, Battle.ExactDeployDebug) = (true, 2);
        TransitionManager.I.ChangeScene(HMManager.Scene.Confrontation);
        Play.RunUntil(() => Battle.State == ConfrontationState.INTRO_BATTLE)
            .EnterSquare()
            .ClickCell(0, 2)
            .ClickCell(1, 0)
            .Go();
        // The same unit object is followed into the second battle. It must still obey a target set
        // before the start and go into a trance there.
        Play.RunUntil(() => friars.GetCell() == Cell(1, 0), patience: 10)
            .ClickUnit(friars)
            .Click(Controls.DefensiveTrance);
        Assert.True(friars.InDefensiveTrance);
    }

    [Fact]
    public void Nobody_speaks_once_the_town_has_given_in_not_even_a_leader_who_runs_only_then()
    {
        DeployStandingStill(Skirmish with { Defenders = [(LOC_NOBLE_LEADER, 0)] }).Go();
        var (leader, friars) = (Battle.Defenders[0], Battle.Followers[0]);
        // He falls after the field was last looked at in this tick, so that he runs as the next one decides.
        Play.RunUntil(() => AutoBattler.BattleTickNumber == 3).Run(0.75f * AutoBattler.MNFB.TickDuration);
        Scatter([leader]);

        // The battle can be decided while the leader's figures have not yet begun to run, so the
        // next check makes sure that they do so all the same, and silently.
        Play.RunUntil(() => Battle.IsDecided);
        Assert.Equal(AutoBattler.AutoResult.PLAYER_WON, Battle.LastResult);
        var figures = leader.GetDrawer()!.MemberDrawers.Where(member => member?.MemberOfUnit is not null).ToList();
        // Assert.DoesNotContain would pass on figures that had not reacted at all, so the running
        // is established before the silence is.
        Assert.All(figures, figure => Assert.Equal(MemberStateDrawer.RunState.RUNNING, figure.EscapeState));
        // As words said a moment after a deed would come.
        friars.Say(Label.NO_PATH, 3);
        Play.Run(1);
        Assert.DoesNotContain(figures, figure => figure.Balloon.Active);
        Assert.False(friars.GetDrawer()!.BalloonSmall.Active);
    }

    [Fact]
    public void The_leader_waits_for_the_last_of_his_people_and_shrugs_off_the_first_blows()
    {
        Deploy(Skirmish with { Followers = [(CAVALIERS_ORDER, 2), (TURKS, 2)] });
        var leader = Battle.Defenders[0];
        var unhurt = leader.CurrentTotalPoints();
        Play.FightUntil(() => Battle.Defenders[1].MembersActive() == 0);
        // With his guards gone, the leader must still be in his starting cell and have all his
        // points, so he neither joined in nor was hurt earlier.
        Assert.Equal((Cell(5, 2), unhurt), (leader.GetCell(), leader.CurrentTotalPoints()));

        Play.FightUntil(() => leader.ImmuneUpToTick > 0).FightUntil(() => leader.CurrentTotalPoints() < unhurt);
        // He may be hurt no sooner than the tick his immunity names. The upper bound keeps a fight
        // that drags on from passing.
        Assert.InRange(AutoBattler.BattleTickNumber, leader.ImmuneUpToTick, 400);
        // The harm must fall on a tick that leaves 1 or 3 when divided by 5: 41 and 43 would do,
        // 42 and 45 would not.
        Assert.Contains(AutoBattler.BattleTickNumber % 5, (int[])[1, 3]);
    }
}

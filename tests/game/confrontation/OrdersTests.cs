/*
 * Checks that orders given by pointer and key reach the right unit and leave nothing stuck behind.
 * Some are given before the first Go, where targets are counted and places in the deploy column
 * swapped, and others during the battle, where a unit may be between two cells. Most tests press
 * cells through Play and then wait, with a limit, for the unit to arrive; the path test asks
 * AStarUnit directly.
 */
using static HM.TownPatternConfig.MonumentType;

namespace Hallowmark.Tests;

public class OrdersTests : BattleTest
{
    [Fact]
    public void Targets_are_counted_once_however_often_they_are_set_and_cleared()
    {
        Deploy(Skirmish with { Pattern = With((FOUNTAIN, 2, 1)) });
        var friars = Battle.Followers[0];
        // The second press is on the fountain, which cannot be a target, so none may be recorded.
        Play.ClickCell(0, 2).ClickCell(2, 1);
        Assert.Null(friars.Mind.TargetAtSetup);

        Play.ClickCell(1, 1).ClickCell(0, 2).ClickCell(3, 0);
        Assert.Equal(1, Battle.UnitsToBeDirected);
        // The count is of followers still without a target. It falls from 2 to 1 with the first
        // target, and pressing the same cell a second time clears the target and brings it back to
        // 2.
        Play.ClickCell(0, 2).ClickCell(5, 0).ClickCell(0, 2).ClickCell(5, 0);
        Assert.Equal((2, null), (Battle.UnitsToBeDirected, friars.Mind.TargetAtSetup));

        Play.ClickCell(0, 2).ClickCell(2, 0);
        Assert.StartsWith("1 of 2", Controls.WhyNoButton.Value);
        Play.Go().RunUntil(() => friars.GetCell() == Cell(2, 0), patience: 10);
    }

    [Fact]
    public void A_quick_second_press_in_the_deploy_column_swaps_and_a_slow_one_selects()
    {
        // Two presses in quick succession exchange the units at (0, 2) and (0, 3).
        Deploy(Skirmish).ClickCell(0, 2).ClickCell(0, 3).Run(1);
        Assert.Equal([(0, 3), (0, 2)], Battle.Followers.Select(unit => unit.GetCell()!.Place));

        // After 1.2 seconds the second press no longer swaps but selects the unit it falls on.
        // That unit, the first follower, then goes to the empty cell (0, 0).
        Play.ClickCell(0, 2).Run(1.2f).ClickCell(0, 3);
        Assert.Same(Battle.Followers[0], Battle.CurrentlySelected!.Usi);
        Play.Run(2).ClickCell(0, 0).Run(1);
        Assert.Equal([(0, 0), (0, 2)], Battle.Followers.Select(unit => unit.GetCell()!.Place));
    }

    [Fact]
    public void A_press_on_a_head_picks_its_owner_even_while_a_follower_waits_for_an_order()
    {
        DeployStandingStill(Skirmish).Go().Run(3);
        var head = CameraManager.MainCam!.ToScreen(Cell(5, 2).Node.WorldPosition + Vector3.UnitY);
        Play.ClickAt(head);
        Assert.Same(Battle.Defenders[0], Battle.CurrentlySelected?.Usi);

        // A follower is selected first, so the press could also be read as an order to walk to the
        // cell behind the head. The leader must be picked and the follower left unlocked.
        Play.Run(2).ClickCell(0, 2).Run(2).ClickAt(head);
        Assert.Same(Battle.Defenders[0], Battle.CurrentlySelected?.Usi);
        Assert.False(Battle.PlayerUnitDrawers[0].LockedByPlayer);
    }

    [Fact]
    public void An_order_given_straight_after_go_is_obeyed()
    {
        // The pointer already rests on the goal, so the order can follow Go at once with no
        // movement in between.
        DeployStandingStill(Skirmish).ClickCell(0, 2).PointAt(Cell(2, 2).SelectButton);
        // Just after a tick, so that the next is as far off as it can be.
        var armed = Tweens.WithId(ConfrontationManager.BattleTickId).Single();
        Play.RunUntil(() => !armed.IsAlive).Press(Control.Space).Press(Control.MouseLeft);

        // No battle tick has passed yet, so the order was taken in before the first one and must
        // not be lost when it comes.
        Assert.Equal(0, AutoBattler.BattleTickNumber);
        Play.RunUntil(() => Battle.Followers[0].GetCell() == Cell(2, 2), patience: 5);
    }

    [Fact]
    public void Neither_an_impossible_order_nor_a_halt_on_the_last_step_swallows_the_next()
    {
        DeployStandingStill(Skirmish with { Pattern = With((FOUNTAIN, 2, 1)) }).Go().Run(2);
        var (friars, drawer) = (Battle.Followers[0], Battle.PlayerUnitDrawers[0]);
        Play.ClickUnit(friars).ClickCell(2, 1);
        Assert.True(Cell(2, 1).UnreachableIcon.Active);
        Assert.False(drawer.LockedByPlayer);

        // The unit is sent one step from (0, 2) to (1, 2) and then halted by a press on the cell
        // it is leaving. The halt is still pending here, and must be used up before the next order
        // or it would stop that one as well.
        Play.Run(1).ClickUnit(friars).ClickCell(1, 2).ClickCell(0, 2);
        Assert.True(drawer.BreakMovement);
        Play.RunUntil(() => !drawer.LockedByPlayer).ClickUnit(friars).ClickCell(1, 0);
        Play.RunUntil(() => friars.GetCell() == Cell(1, 0), patience: 5);
    }

    [Fact]
    public void An_impossible_order_does_not_strand_a_unit_between_two_cells()
    {
        Deploy(Skirmish with { Pattern = With((FOUNTAIN, 2, 1)) }).Go();
        var drawer = Battle.PlayerUnitDrawers[0];
        Play.RunUntil(() => drawer.IsMoving).Run(0.3f);
        // Locked while between two cells, so that its own next move cannot carry it to a cell and
        // hide a unit left stranded.
        drawer.LockedInPlace = true;
        Cell(2, 1).ExtractAndMove(drawer, null);

        Play.Run(1);
        Assert.Equal(0, Vector3.Distance(drawer.CurrentCFU!.Node.WorldPosition, drawer.Node.WorldPosition), 0.01f);
    }

    [Fact]
    public void Paths_prefer_platforms_and_a_walled_in_goal_has_none()
    {
        Deploy(Skirmish with { Pattern = With((PLATFORM, 2, 1), (STATUE, 1, 4)) });

        // Going by (1, 0) would be as short, so it is the platform at (2, 1) that decides the
        // path.
        Assert.Equal([(1, 1), (2, 1), (2, 0)], AStarUnit.AStarPath((1, 1), (2, 0), ignoreCosts: false));
        Assert.Equal([(1, 1), (1, 1)], AStarUnit.AStarPath((1, 1), (1, 1)));
        // The statue at (1, 4) and the follower at (0, 3) shut in the goal. Looking past units
        // opens the way through (0, 3).
        Assert.Null(AStarUnit.AStarPath((1, 1), (0, 4)));
        Assert.NotNull(AStarUnit.AStarPath((1, 1), (0, 4), ignoreOccupyingUnits: true));
    }

    [Fact]
    public void No_mark_outlasts_the_battle()
    {
        Deploy(Skirmish).Go();
        // Every mark is switched on by hand, so the clearing is tested on cells that no unit was
        // aiming at too.
        Battle.Grid.ForEach(cell => cell.TargetIcon.Active = true);
        Scatter(Battle.Defenders);
        Play.FightToTheEnd().Run(1);
        Assert.DoesNotContain(Battle.Grid, cell => cell.TargetIcon.Active);
    }
}

/*
 * Checks how units and their members stand, speak, walk, throw, flee and show their signs. Most
 * tests deploy a small battle, let it run to a known moment, act on a drawer or member directly,
 * and then read the scene after a measured wait. ThrowAtTheGuards prepares the two projectile
 * tests by aiming and releasing a throw by hand. State such as a member's animation carries over
 * between the steps of a test, so the order of the steps counts.
 */
using static HM.MemberStateDrawer.MemberAnimationState;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public sealed class UnitDrawerTests : BattleTest
{
    /// <summary>
    /// Looked up again at each use, so it gives the first unit of whichever battle is deployed at
    /// that moment.
    /// </summary>
    private static UnitStateInstance First => PlayerStateUnits.UnitInstances[0];

    /// <summary>
    /// Each mark is one member, in the drawer's order: W for a negative X, a dot for zero, E for a
    /// positive one. Level 0 peasants thus fill a column of three on the east before the one on the
    /// west, while LOC_WOOL_WORKERS begin on the west.
    /// </summary>
    [Theory]
    [InlineData(PEASANTS_WITH_CLUBS, 0, "E E E W W W")]
    [InlineData(PEASANTS_WITH_CLUBS, 1, "E E E . . . W W W")]
    [InlineData(LOC_WOOL_WORKERS, 0, "W W W E E E")]
    [InlineData(FRIARS_WITH_BOOKS, 0, ". . .")]
    [InlineData(FRIARS_WITH_BOOKS, 1, ". E E W W")]
    [InlineData(LOC_NOBLE_LEADER, 0, ".")]
    public void A_unit_at_rest_fills_the_column_nearest_its_enemies_first(
        UnitState.Type type,
        int level,
        string columns
    )
    {
        HMManager.EnsureRoot();
        var drawer = UnitDrawerLayout.InPeace(Stage.Scene);
        drawer.Setup(UnitStateInstance.Enlist(type, level));

        drawer.StandInFormation();

        var places = drawer.ActiveMemberDrawers.ConvertAll(member => member.AnimationInstance!.Node.Position);
        // Math.Sign gives -1, 0 or 1, and adding one makes it an index: X = -0.5 gives 0 and so W.
        // A dot needs an X of exactly zero.
        Assert.Equal(columns, string.Join(' ', places.Select(place => "W.E"[Math.Sign(place.X) + 1])));
        Assert.Distinct(places);
    }

    [Fact]
    public void In_a_crowded_column_the_unit_in_front_of_the_one_pointed_at_is_drawn_faint_until_it_is_let_go()
    {
        Play.StartGame().Click(Label.TRAIN_CONFRONTATION).Click(Label.TRAIN_LARGE).EnterSquare();
        var column = Battle.Followers.OrderBy(unit => unit.GetCell()!.CellY).Select(unit => unit.GetDrawer()!).ToList();

        Play.PointAt(column[3].Hotspot.Button).Run(0.5f);
        // Three flags from index 2 onwards mean a column of five. Index 3 is pointed at, so only
        // index 2 turns faint; the pointed unit and index 4 stay opaque.
        Assert.Equal([true, false, false], column[2..].Select(drawer => drawer.Node.Opacity < 1));
        Play.MoveMouse(Viewport.Screen.Max).Run(0.5f);
        Assert.All(column, drawer => Assert.Equal(1, drawer.Node.Opacity));
    }

    [Fact]
    public void Words_in_a_balloon_are_as_large_on_screen_at_the_back_of_the_square_as_at_the_front()
    {
        DeployStandingStill(Skirmish);
        var speakers = Battle.Followers.Concat(Battle.Defenders).Select(unit => unit.GetDrawer()!).ToList();
        foreach (var speaker in speakers)
            speaker.BalloonMessage("Halt!", 2);
        Play.Run(0.2f);

        // One step along the text's own X axis must measure 1 on screen, to two decimals. A
        // balloon that shrank with distance would give less for the speakers at the back.
        foreach (var words in speakers.Select(speaker => speaker.BalloonSmall.Text))
            Assert.Equal(1, Vector2.Distance(View.PointOf(words, Vector3.UnitX), View.PointOf(words)), 2);
    }

    [Fact]
    public void Balloons_spoken_side_by_side_stand_clear_of_one_another()
    {
        DeployStandingStill(Skirmish);
        var speakers = Battle.Followers.Concat(Battle.Defenders).Select(unit => unit.GetDrawer()!).ToList();
        foreach (var speaker in speakers)
            speaker.BalloonMessage("You will hang, and I shall choose the tree!", 3);
        Play.Run(0.2f);

        // This longer speech is measured in BalloonLarge, whereas the short "Halt!" is measured in
        // BalloonSmall.
        var areas = speakers.Select(speaker => speaker.BalloonLarge.OnScreen).ToList();
        // Starting j after i tests each pair once. Two areas cover each other only when they
        // overlap on both axes, so all four comparisons must hold for a failure; areas that merely
        // touch pass.
        for (var i = 0; i < areas.Count; i++)
        for (var j = i + 1; j < areas.Count; j++)
            Assert.False(
                areas[i].Min.X < areas[j].Max.X
                    && areas[j].Min.X < areas[i].Max.X
                    && areas[i].Min.Y < areas[j].Max.Y
                    && areas[j].Min.Y < areas[i].Max.Y,
                $"balloons {i} and {j} cover each other: {areas[i]} and {areas[j]}"
            );
    }

    [Fact]
    public void A_hit_is_held_against_a_request_but_not_an_order_and_a_walker_heeds_neither()
    {
        // The second Go pauses the battle that the first one started.
        DeployStandingStill(Skirmish).Go().Run(1.5f).Go().Run(1);
        var member = First.GetDrawer()!.ActiveMemberDrawers[4];

        // Each check starts from the state the one before left behind. GOT_HIT outlasts an
        // unforced PRAY but yields to a forced one, and with Moving set even a forced CELEBRATE
        // leaves PRAY in place.
        Assert.Equal(GOT_HIT, After(GOT_HIT, force: true));
        Assert.Equal(GOT_HIT, After(PRAY, force: false));
        Assert.Equal(PRAY, After(PRAY, force: true));
        member.Moving = true;
        Assert.Equal(PRAY, After(CELEBRATE, force: true));
        member.Moving = false;
        First.InDefensiveTrance = true;
        // In a trance a forced CELEBRATE ends as TRANCE, yet PANICKED gets through without force
        // and then holds against an unforced IDLE.
        Assert.Equal(TRANCE, After(CELEBRATE, force: true));
        Assert.Equal(PANICKED, After(PANICKED, force: false));
        Assert.Equal(PANICKED, After(IDLE, force: false));

        // Waits 0.15 seconds after the request, so the state returned is the one that settled and
        // not merely the one asked for.
        MemberStateDrawer.MemberAnimationState After(MemberStateDrawer.MemberAnimationState state, bool force)
        {
            MemberChangeStateHelper.ChangeState(member, state, force);
            Play.Run(0.15f);
            return member.CurrentState;
        }
    }

    [Fact]
    public void Each_of_the_fallen_leaves_by_his_own_way_and_the_rest_close_ranks()
    {
        DeployStandingStill(Skirmish).Go().Run(2.5f);
        var drawer = First.GetDrawer()!;
        // Members, figures and places are copied before anyone falls, because the active list
        // afterwards holds only the survivors.
        var members = drawer.ActiveMemberDrawers.ToArray();
        var (figures, slots) = (
            Array.ConvertAll(members, member => member.AnimationInstance!.Node),
            members.Select(member => member.AnimationInstance!.Node.Position).ToList()
        );

        // Each of the first three members loses a different kind of strength. The exits are listed
        // in the same order: ActiveHP leads to PlayerExit, CourageHP to PanicEscapeSouth and
        // ConvinctionHP to LocalEscapeSouth.
        First.HpUnits[0].ActiveHP = First.HpUnits[1].CourageHP = First.HpUnits[2].ConvinctionHP = 0;

        Node[] exits = [Battle.PlayerExit, Battle.PanicEscapeSouth, Battle.LocalEscapeSouth];
        for (var i = 0; i < exits.Length; i++)
        {
            Play.RunUntil(() => members[i].EscapeState == MemberStateDrawer.RunState.RAN_AWAY);
            Assert.True(Vector3.Distance(exits[i].WorldPosition, figures[i].WorldPosition) < 0.01f);
        }
        // Two survivors must now stand in the first two of the old places, so the gaps left at the
        // front have been filled.
        Assert.Equal(slots[..2], drawer.ActiveMemberDrawers.Select(member => member.AnimationInstance!.Node.Position));
        Play.Run(7);
        Assert.Empty(Battle.AllOrphanMemberDrawers);
        Assert.All(members[..3], member => Assert.False(member.IsAlive));
    }

    /// <summary>
    /// Zero pulls the unit out before the walk has had any time to run; 0.3 does so partway.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void A_unit_pulled_out_of_its_walk_stops_walking(float secondsIntoTheWalk)
    {
        DeployStandingStill(Skirmish).Go().Run(2.5f);
        var drawer = First.GetDrawer()!;
        var arrived = false;
        ConfrontationUnitMemberMover.MoveUnit(First, Cell(1, 2), false, false, () => arrived = true);
        Play.Run(secondsIntoTheWalk);

        drawer.ExtractedFromFightByPlayer();
        Play.Run(3);

        // Three seconds give a walk that was still alive time to finish and call back, so a false
        // flag shows that it was cancelled.
        Assert.False(arrived);
        Assert.All(
            drawer.ActiveMemberDrawers,
            member => Assert.Equal((false, IDLE), (member.Moving, member.CurrentState))
        );
    }

    [Fact]
    public void Members_keep_walking_from_one_cell_of_an_order_to_the_next()
    {
        DeployStandingStill(Skirmish).Go().Run(2.5f);
        var drawer = First.GetDrawer()!;

        Cell(3, 2).ExtractAndMove(drawer, null);
        // Cell (2, 2) is an intermediate cell on the way to (3, 2). A few steps after reaching it
        // the members must still be ADVANCING, with no stop between the cells.
        Play.RunUntil(() => drawer.CurrentCFU == Cell(2, 2)).Step(3);

        Assert.All(drawer.ActiveMemberDrawers, member => Assert.Equal(ADVANCING, member.CurrentState));
    }

    [Fact]
    public void A_retreat_leaves_no_sign_hanging_over_the_empty_square()
    {
        var plan = Skirmish with { Followers = [(FRIARS_WITH_BOOKS, 0), (NAKED_FEET_FOLLOWERS, 0), (LEPERDS, 0)] };
        DeployStandingStill(plan).Go().Run(4);
        // Locks and a trance are switched on first, so that the retreat has signs to take down.
        Controls.DoLockUnlockInPlaceAll(locking: true);
        Controls.DoDefensiveTranceOnOff(First, byPlayer: true);

        Play.Click(Label.CONTROL_RETREAT).Click(Label.RUN_AWAY_CONFIRM).Run(3);

        var signs = Battle.PlayerUnitDrawers.SelectMany(drawer =>
            (Node[])[drawer.LockedUnit, drawer.DefensiveTrance.Node, .. drawer.Synergies]
        );
        Assert.DoesNotContain(signs, sign => sign.Active);
    }

    [Fact]
    public void Every_pair_of_friends_is_joined_once()
    {
        var plan = Skirmish with { Followers = [(FRIARS_WITH_BOOKS, 0), (NAKED_FEET_FOLLOWERS, 0), (LEPERDS, 0)] };
        DeployStandingStill(plan).Go().Run(4);

        // The three followers make two friendships. A line drawn from both ends of each would
        // bring the sum to four.
        Assert.Equal(2, Battle.PlayerUnitDrawers.Sum(drawer => drawer.Synergies.Count(line => line.Active)));
        Assert.True(FinalResults.I.USED_DEPLOY_SYNERGY);
    }

    [Fact]
    public void The_player_is_not_praised_for_the_friendships_of_the_town()
    {
        HMManager.EnsureRoot();
        var leader = HMManager.I.Units.GetUnitByType(LOC_NOBLE_LEADER)!;
        // Takes the first local type, other than a boss, that has a friend, so the test names no
        // particular pair. The pattern also rejects a null from the lookup.
        var friendly = Enum.GetValues<UnitState.Type>()
            .Select(HMManager.I.Units.GetUnitByType)
            .First(type => type is { IsBossUnit: false, SynergyWith.Count: > 0 } && type.IsLocal())!;
        var plan = Skirmish with
        {
            Defenders = [(leader.UnitType, 0), (friendly.UnitType, 0), (friendly.SynergyWith[0], 0)],
        };
        DeployStandingStill(plan).Go().Run(4);

        // An active line proves that the town's friendship was formed, so the flag below cannot be
        // false merely for want of one.
        Assert.Contains(Battle.LocalUnitDrawers, drawer => drawer.Synergies[0].Active);
        Assert.False(FinalResults.I.USED_DEPLOY_SYNERGY);
    }

    [Theory]
    [InlineData(CURSING_NUNS)]
    [InlineData(DRUNKEN_SINGERS)]
    public void What_is_lobbed_or_sprayed_makes_its_target_flinch(UnitState.Type type)
    {
        var thrower = ThrowAtTheGuards(type, out var victim);

        Play.RunUntil(() => victim.CurrentState == GOT_HIT).Run(1.5f);

        Assert.False(thrower.Polling);
        // Comparing with true lets a null projectile pass as well as one that has been put away.
        Assert.NotEqual(true, thrower.TheProjectile?.Node.Active);
    }

    [Fact]
    public void A_bullet_vanishes_when_its_thrower_flees()
    {
        var bullet = ThrowAtTheGuards(CURSING_NUNS, out _).TheProjectile!.Node;
        Play.Run(0.2f);
        Assert.True(bullet.Active);

        First.HpUnits[0].CourageHP = 0;
        // Acts on the lost courage at once, so two steps are enough to see the bullet go.
        UnitDrawerHelperFormation.UpdateFormation(First.GetDrawer());
        Play.Step(2);

        Assert.False(bullet.Active);
    }

    [Fact]
    public void The_chosen_unit_alone_is_outlined()
    {
        Deploy(Skirmish).ClickUnit(First).Run(1.5f).ClickUnit(PlayerStateUnits.UnitInstances[1]);

        var outlined = Battle.AllUnitDrawers.Where(drawer =>
            drawer.ActiveMemberDrawers[0].AnimationInstanceSkeleton!.Outlined
        );

        Assert.Equal(PlayerStateUnits.UnitInstances[1], Assert.Single(outlined).Usi);
    }

    /// <summary>
    /// Aims the first follower's first member at a member of the first town unit that is not a
    /// boss. Both targets must be set before the release cue, which is sent by hand so that the
    /// throw does not wait for the animation to reach it.
    /// </summary>
    private MemberHandleEvents ThrowAtTheGuards(UnitState.Type type, out MemberStateDrawer victim)
    {
        DeployStandingStill(Skirmish with { Followers = [(type, 0)] }).Go().Run(2.5f);
        victim = Battle.LocalUnitDrawers.Find(drawer => !drawer.Usi!.UnitStateType.IsBossUnit)!.ActiveMemberDrawers[0];
        var thrower = First.GetDrawer()!.ActiveMemberDrawers[0].AnimationInstance!;
        (thrower.ParticleTarget, thrower.ColliderTarget) = (
            victim.AnimationInstance!.Node,
            victim.AnimationInstance.ColliderAsTarget
        );
        thrower.HandleAnimationStateEvent(MemberTemplate.ReleaseCue);
        return thrower;
    }
}

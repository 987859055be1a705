/*
 * Checks how units judge, strike and defend, and that chance is governed by the seed. The first
 * tests arrange a few units around a statue or platform and read scores and powers from them
 * directly. The later ones let a fight run on, to see what is credited to the player and whether a
 * whole battle can be repeated exactly.
 */
using static HM.TownPatternConfig.MonumentType;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public class FightTests : BattleTest
{
    [Fact]
    public void A_thrower_steps_round_a_statue_but_thinks_no_better_of_the_enemy_behind_it()
    {
        // The statue at (3, 3) stands between the nuns, placed at (2, 3), and the guards at (4,
        // 3). The guards are locked so that this line does not shift before the nuns have judged
        // it.
        Deploy(Skirmish with { Followers = [(CURSING_NUNS, 1)], Pattern = With((STATUE, 3, 3)) });
        var (nuns, guards) = (Battle.Followers[0], Battle.Defenders[1]);
        guards.GetDrawer()!.LockedInPlace = true;
        Place(nuns, 2, 3);

        Play.FightUntil(() => nuns.Mind.Uss.EnemiesScored.Count > 0);
        Assert.Equal(
            (true, 10 - 2 - 1),
            (nuns.Mind.Uss.EnemiesScored[0].ThrowingBlockedByStatue, nuns.Mind.Uss.EnemiesScored[0].Score)
        );
        Play.RunUntil(() => nuns.Mind.CurrentStrategy == UnitMind.Strategy.KEEP_THROWING, patience: 6);
    }

    [Fact]
    public void Power_grows_with_level_numbers_and_height_and_throwers_are_weak_at_close_quarters()
    {
        Deploy(Skirmish with { Followers = [(CURSING_NUNS, 1)], Pattern = With((PLATFORM, 1, 1)) });
        var (nuns, guards, numbers) = (Battle.Followers[0], Battle.Defenders[1], AutoBattler.MNFB);
        var onTheFlat = nuns.UnitStateType.Power + 1 + 2 + 2;
        Assert.Equal(onTheFlat, nuns.AttackPower());
        Assert.Equal(6 * numbers.MalusDefenceOfLauncherOnDirectAttack, nuns.DefensePower(guards));

        Place(nuns, 1, 1);
        // The cast drops the fraction, so a product of 10.5 would count as 10.
        Assert.Equal((int)(onTheFlat * numbers.BonusAttackPercForElevation), nuns.AttackPower());
        // The attacker passed in is now a thrower and not the guards, so the expected value holds
        // the bonus for height without the reduction for close quarters used above.
        Assert.Equal((int)(6 * numbers.BonusDefencePercForElevation), nuns.DefensePower(nuns));
    }

    [Fact]
    public void What_the_town_does_earns_the_player_no_praise_and_leaves_the_selection_alone()
    {
        DeployStandingStill(
            Skirmish with
            {
                Followers = [(WITCH, 2)],
                Defenders = [(LOC_WARRIOR_PRIEST, 0), (LOC_EXHORCIST_BISHOP, 2)],
                Pattern = With((PLATFORM, 1, 2)),
            }
        );
        var (witches, bishops) = (Battle.Followers[0], Battle.Defenders[1]);
        // The bishops hold the platform, so that a bonus earned by the town from height could be
        // wrongly credited to the player.
        Place(bishops, 1, 2);
        witches.InDefensiveTrance = true;
        // High courage keeps the witches in the fight long enough for the bishops' mind to get its
        // annihilation.
        witches.HpUnits.ForEach(member => member.CourageHP = 99);
        Play.Go().Run(2).ClickUnit(witches);

        BlessCurseTranceHelper.DoDefensiveTranceOnOff(Controls, bishops, byPlayer: false);
        Assert.True(bishops.InDefensiveTrance);
        Assert.Same(witches, Battle.CurrentlySelected?.Usi);

        Play.FightUntil(() => bishops.Mind.DidAnnihilate);
        Assert.InRange(AutoBattler.BattleTickNumber, 22, 400);
        var used = FinalResults.I;
        Assert.Equal(
            (false, false, false, false),
            (used.USED_TRANCE, used.USED_LAUNCHERS, used.USED_PLATFORM, used.USED_VS)
        );
    }

    [Fact]
    public void A_seed_gives_the_same_battle_after_another()
    {
        // A battle with another seed is fought in between, so state carried over would spoil the
        // repeat. That the two seeds differ shows that the summary can tell battles apart.
        var first = Fight(7);
        Assert.NotEqual(first, Fight(8));
        Assert.Equal(first, Fight(7));

        static string Fight(int seed)
        {
            // Each fight has a game of its own, disposed on return. The summary is built before
            // that, while the battle can still be read.
            using var game = Playtest.Bare(new VirtualPlatform { Seed = seed });
            HMManager.EnsureRoot();
            game.ArriveAt(BattlePlan.Of(seed)).EnterSquare().FightToTheEnd();
            return $"{AutoBattler.BattleTickNumber}: {string.Join(' ', Battle.AllUnitDrawers.Select(drawer => drawer.Usi!.GetMemberStats()))}";
        }
    }
}

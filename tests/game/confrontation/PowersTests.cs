/*
 * Checks blessing, curse and trance, and the hand that locks followers in place: who is affected,
 * what it costs, when it is refused and what reason is shown. Most tests lock all units where they
 * stand, start the battle and select a unit, then use the real button or key. Where a defender
 * must act, they call BlessCurseTranceHelper as the town's own mind would, with byPlayer false.
 */
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public class PowersTests : BattleTest
{
    [Fact]
    public void A_blessing_passes_over_the_fallen_and_the_full_and_is_paid_for_once()
    {
        DeployStandingStill(Skirmish with { Followers = [(PEASANTS_WITH_CLUBS, 1)] }).Go().Run(2);
        var peasants = Battle.Followers[0];
        // The first member has fallen and the second is raised above its starting values, so
        // neither can take a blessing.
        peasants.HpUnits[0].ActiveHP = 0;
        peasants.HpUnits[1].CourageHP++;
        peasants.HpUnits[1].ConvinctionHP++;
        var (charisma, points) = (PlayerState.CurrentCharisma, peasants.HpUnits.ConvertAll(member => member.Points));
        // Members 0 and 1 gain nothing and the next ones gain a point each. With an effect of 3
        // the gains of the nine are 0, 0, 1, 1, 1, 0, 0, 0, 0.
        var blessed = Enumerable.Range(0, 9).Select(i => i >= 2 && i < 2 + peasants.BlessEffect() ? 1 : 0);

        // Pressed twice in quick succession, yet the charisma below may change by the price of one
        // blessing only.
        Play.ClickUnit(peasants).DoubleClick(Controls.Bless.Node.Name).Run(3);
        Assert.Equal(blessed, peasants.HpUnits.Select((member, i) => member.Points - points[i]));
        Assert.Equal(charisma + AutoBattler.MNFB.CharismaChangeOnBlessOrCurse, PlayerState.CurrentCharisma);
    }

    [Fact]
    public void A_curse_breaks_a_trance_and_gathers_again_only_in_play()
    {
        DeployStandingStill(Skirmish).Go().Run(2);
        var guards = Battle.Defenders[1];
        var faith = guards.HpUnits.ConvertAll(member => member.ConvinctionHP);
        // Turned into a list at once, so the effect is the one reckoned before the curse changes
        // the guards.
        var cursed = faith.Select((_, i) => i < guards.CurseEffect() ? 1 : 0).ToList();
        Play.ClickUnit(guards).PointAt(Controls.Curse);
        guards.InDefensiveTrance = true;
        Play.Click(Controls.Curse);
        Assert.False(guards.InDefensiveTrance);

        // This Go pauses the battle. More time passes than the curse needs to gather, but it must
        // still be on pause; after the next Go the same wait, counted in play, frees it.
        Play.Go().Run(AutoBattler.MNFB.PauseOnCurse + 3);
        Assert.Equal(cursed, guards.HpUnits.Select((member, i) => faith[i] - member.ConvinctionHP));
        Assert.True(Controls.CurseOnPause);
        Play.Go().Run(AutoBattler.MNFB.PauseOnCurse + 0.1f);
        Assert.False(Controls.CurseOnPause);
    }

    [Fact]
    public void Defenders_go_into_trance_one_at_a_time_and_a_curse_breaks_a_trance_whenever_it_falls()
    {
        DeployStandingStill(
                Skirmish with
                {
                    Defenders = [(LOC_NOBLE_LEADER, 0), (LOC_TOWN_GUARDS, 1), (LOC_TOWN_GUARDS, 0)],
                }
            )
            .Go()
            .Run(2);
        var (first, second) = (Battle.Defenders[1], Battle.Defenders[2]);
        Play.ClickUnit(first).PointAt(Controls.Curse);
        // As two minds of one tick would ask.
        AskForTrance(first);
        AskForTrance(second);
        // The second request comes with no time between, so it has to see the trance just granted
        // and be turned down.
        Assert.Equal((true, false), (first.InDefensiveTrance, second.InDefensiveTrance));

        Play.Click(Controls.Curse);
        Assert.False(first.InDefensiveTrance);
        Play.Run(0.5f);
        // Half a second after the curse broke the first trance, the same request that was refused
        // is granted. The refusal therefore passes with time and does not bar the unit for good.
        AskForTrance(second);
        Assert.True(second.InDefensiveTrance);

        static void AskForTrance(UnitStateInstance unit) =>
            BlessCurseTranceHelper.DoDefensiveTranceOnOff(Controls, unit, byPlayer: false);
    }

    [Fact]
    public void A_trance_pressed_just_after_a_defenders_own_is_refused_aloud_and_granted_a_moment_later()
    {
        DeployStandingStill(Skirmish).Go().Run(2);
        var (friars, guards) = (Battle.Followers[0], Battle.Defenders[1]);
        Play.ClickUnit(friars).Run(1);

        // The defender's trance comes just before the key, so the player is refused because of
        // timing and not for anything about the friars. Half a second later the same key works.
        BlessCurseTranceHelper.DoDefensiveTranceOnOff(Controls, guards, byPlayer: false);
        Play.Press(Control.T).Run(0.1f);
        Assert.Equal((true, false), (guards.InDefensiveTrance, friars.InDefensiveTrance));
        Assert.Equal(QuillaneI18n.TLabel(Label.CONTROLS_TRANCE_TOO_SOON), Controls.WhyNoButton.Value);
        Assert.Contains(Mixer.Voices, voice => voice.Clip.Id == "fx/refused");

        Play.Run(0.5f).Press(Control.T).Run(0.1f);
        Assert.True(friars.InDefensiveTrance);
    }

    /// <summary>The figures of the unit in front stand up over the paving of the one behind it.</summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(2, false)]
    public void In_a_melee_a_press_on_a_chest_picks_its_owner_and_the_curse_falls_only_on_a_defender(
        int friarsRow,
        bool guardsInFront
    )
    {
        DeployStandingStill(Skirmish);
        var (friars, guards) = (Battle.Followers[0], Battle.Defenders[1]);
        Place(friars, 4, friarsRow);
        Play.Go().Run(3);
        // The guards stand at (4, 3), so friars at row 4 are behind them and friars at row 2 in
        // front.
        var (front, behind) = guardsInFront ? (guards, friars) : (friars, guards);
        // Takes the front figure nearest to the unit behind, where the two overlap most and a
        // press is easiest to give to the wrong one.
        var figure = front
            .GetDrawer()!
            .ActiveMemberDrawers.Select(member => member.AnimationInstanceSkeleton!)
            .MinBy(figure => Vector3.Distance(figure.WorldPosition, behind.GetDrawer()!.Node.WorldPosition))!;
        var box = View.AreaOf(figure, figure.Bounds);

        // Aims at 60 percent of the box's height: from a minimum of 100 and a height of 50, at
        // 130.
        Play.ClickAt(new(box.Centre.X, box.Min.Y + box.Height * 0.6f));
        Assert.Same(front, Battle.CurrentlySelected?.Usi);
        // If the friars were picked, the press on the curse must do nothing, and the flag shows
        // that it was not used.
        Play.Click(Controls.Curse).Run(1);
        Assert.Equal(guardsInFront, FinalResults.I.USED_CURSE);
    }

    /// <summary>
    /// The cells are the leader's at (5, 2), the friars' at (0, 2), the guards' at (4, 3) and an
    /// empty one at (2, 2). Charisma is 0 just where the lack of it is the expected reason, so each
    /// case has one cause.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true, 9, Label.NO_CURSE_BOSS)]
    [InlineData(0, 2, true, 9, Label.CONTROLS_CURSE_YOURS)]
    [InlineData(4, 3, true, 0, Label.CONTROLS_NO_CHARISMA)]
    [InlineData(4, 3, false, 9, Label.CONTROLS_BLESS_NOT_YOURS)]
    [InlineData(0, 2, false, 0, Label.CONTROLS_NO_CHARISMA)]
    [InlineData(2, 2, false, 9, Label.CONTROLS_NO_FOCUSED)]
    public void A_refused_power_says_why_and_costs_nothing_whatever_its_button_allows(
        int x,
        int y,
        bool curse,
        int charisma,
        Label reason
    )
    {
        DeployStandingStill(Skirmish).Go().Run(2).ClickCell(x, y).Run(4.5f);
        // The handler is then called directly, past any disabled button, so the refusal and its
        // reason must come from the power itself.
        PlayerState.CurrentCharisma = charisma;
        (curse ? Controls.Curse : Controls.Bless).onClick!();

        Assert.Equal(
            (QuillaneI18n.TLabel(reason), charisma),
            (Controls.WhyNoButton.Value, PlayerState.CurrentCharisma)
        );
    }

    [Fact]
    public void Followers_moved_by_hand_stay_put_until_one_is_freed()
    {
        Deploy(Skirmish).Click(Controls.LockUnlockHand).ClickCell(0, 3).Click(Controls.LockUnlock).Go().Run(3);

        Assert.False(PlayerState.AutoMoveUnits);
        // The first follower keeps to the deploy column, while the one unlocked through its cell
        // has left it.
        Assert.Equal([true, false], Battle.Followers.Select(unit => unit.GetCell()!.CellX == 0));
    }
}

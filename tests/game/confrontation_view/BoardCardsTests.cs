using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Tests;

/// <summary>Only one card stands beside the square, and the one that the player asked for first.</summary>
public sealed class BoardCardsTests : BattleTest
{
    private static Node Lesson => FunctionalTutorialManager.I.Panel;
    private static Node UnitCard => UnitInfoInBattle.I.Panel;
    private static Node LostCard => DispersedUnitInfo.I.Panel;
    private static Node Tooltip => TooltipManager.I.TooltipPanel;

    [Fact]
    public void A_lesson_waits_behind_the_card_that_the_player_opens_and_comes_back_when_it_closes()
    {
        Deploy(Skirmish);
        Assert.True(Lesson.IsShown);

        Play.Click("Follower 1");
        Assert.True(UnitCard.IsShown);
        Assert.False(Lesson.IsShown);

        Play.Click("Close unit").Run(0.5f);
        Assert.True(Lesson.IsShown);
    }

    [Fact]
    public void A_lost_unit_waits_for_the_chosen_unit_s_card_unless_it_is_the_unit_on_it()
    {
        Deploy(Skirmish).Click("Close hint").Go().Run(1).ClickUnit(Battle.Followers[0]);
        Scatter([Battle.Defenders[1]]);
        Play.RunUntil(() => Battle.LastResult == AutoBattler.AutoResult.FIGHTING && Tweens.Exists("UNIT_INFO_PANEL"));
        Play.Run(2);
        Assert.Equal((true, false), (UnitCard.IsShown, LostCard.IsShown));

        // The chosen unit's card closes by itself while the battle goes on, and the lost unit is told at once.
        Play.RunUntil(() => !UnitCard.Active, patience: 6).Run(0.2f);
        Assert.True(LostCard.IsShown);
        Assert.Equal(ConfrontationRuntimeState.PAUSED, Battle.CRState);

        // A Go within half a second of the stop would be taken for a pause pressed as the unit fell.
        Play.Run(0.5f).Click("Close dispersed").Go().Run(1).ClickUnit(Battle.Followers[1]);
        Scatter([Battle.Followers[1]]);
        Play.RunUntil(() => LostCard.Active, patience: 6);
        Assert.False(UnitCard.IsShown);
    }

    [Fact]
    public void A_tooltip_gives_way_to_a_card_and_is_told_again_once_the_card_has_gone()
    {
        Deploy(Skirmish).Click("Close hint").Go().Run(1).Go();
        Play.PointAt(Controls.RunAway).Run(1);
        Assert.True(Tooltip.IsShown);

        Play.ClickUnit(Battle.Followers[0]).PointAt(Controls.RunAway).Run(1);
        Assert.True(UnitCard.IsShown);
        Assert.False(Tooltip.IsShown);

        Play.Click("Close unit").PointAt(Controls.Go).PointAt(Controls.RunAway).Run(1);
        Assert.True(Tooltip.IsShown);
    }

    [Fact]
    public void The_saint_s_advice_stands_until_Go_and_comes_back_after_a_remark()
    {
        Deploy(Skirmish).Click("Close hint");
        var words = Controls.WhyNoButton;
        Assert.Equal(QuillaneI18n.TLabel(Label.NO_UNITS_TARGET), words.Value);

        Play.Go().Run(3);
        Assert.False(words.IsShown);
        Play.Go().Run(2);
        var paused = QuillaneI18n.TLabel(Label.PAUSED_GAME);
        Assert.Equal(paused, words.Value);

        Controls.ShowMessage(QuillaneI18n.TLabel(Label.CONTROLS_NO_FOCUSED));
        Play.Run(0.5f);
        Assert.Equal(QuillaneI18n.TLabel(Label.CONTROLS_NO_FOCUSED), words.Value);
        Play.Run(5);
        Assert.Equal((paused, true), (words.Value, words.IsShown));

        Play.Click(Label.CONTROL_RETREAT);
        Assert.False(words.IsShown);
        // Staying carries the battle on, and the advice of a pause no longer holds.
        Play.Click(Label.RUN_AWAY_STAY).Run(0.5f);
        Assert.Equal(ConfrontationRuntimeState.GO, Battle.CRState);
        Assert.False(words.IsShown);
    }
}

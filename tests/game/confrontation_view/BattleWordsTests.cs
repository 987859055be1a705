/*
 * Sets up a battle or a muster, changes the state behind a panel and compares the words, bars and
 * visibility shown with figures worked out from that state. `Deploy` and `Scatter` bring about the
 * situation, `Play` lets time pass so that the panels catch up, and the tests then read shared
 * panels such as UnitInfoInBattle and FinalResults. Figures from before the fight must be taken
 * before `Scatter`, since the outcome changes them.
 */
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

/// <summary>What the battle's panels and sheet tell the player must be true of the battle in front of him.</summary>
public sealed class BattleWordsTests : BattleTest
{
    [Fact]
    public void A_unit_s_bars_are_shares_of_its_own_full_strength()
    {
        Deploy(Skirmish).Click("Follower 1");
        var (panel, members) = (UnitInfoInBattle.I, Battle.Followers[0].HpUnits);
        Assert.Equal((1, 1), (panel.Energy.Filled, panel.Courage.Filled));

        // Two different members are changed, one down a point of courage and one up a point of
        // conviction, so a bar must sum the whole unit and each bar must keep to its own points.
        var (first, second) = (members[0], members[1]);
        var full = members.Sum(member => member.CourageHPStart);
        (first.CourageHP, second.ConvinctionHP) = (first.CourageHPStart - 1, second.ConvinctionHPStart + 1);
        Play.Run(0.6f);
        // With a full courage of 20, for example, one point lost gives 19 / 20 = 0.95. The cast
        // comes before the division, which in whole numbers would give 0.
        Assert.Equal((float)(full - 1) / full, panel.Courage.Filled, 3);
        // A blessing may lift a unit past full strength; the bar is then full, not past its end.
        Assert.Equal(1, panel.Faith.Filled);
    }

    [Theory]
    [InlineData(true, "Well Done")]
    [InlineData(false, "Even So")]
    public void After_a_defeat_the_praise_is_only_for_what_was_done_well_all_the_same(bool won, string title)
    {
        Deploy(Skirmish).Go();
        var results = FinalResults.I;
        // Neither a blessing that kept nobody standing nor haste towards a rout is praised.
        results.USED_BLESS = results.USED_SPEED_UP = true;
        Scatter(won ? Battle.Defenders : Battle.Followers);
        Play.FightToTheEnd().RunUntil(() => results.Panel.Active);

        Assert.Equal(title, results.NicelyDone.HintTitle.Value);
        // A rout leaves nothing to be glad of but the companion's company.
        if (!won)
            Assert.Equal(QuillaneI18n.TLabel(Label.BATTLE_END_NO_REWARD_LOST), results.NicelyDone.FullText.Value);
        // Kept for a victory, when it can be said truly.
        Assert.Equal(won, PlayerState.ConfrontationActionsUsed.Overlaps(["USED_BLESS", "USED_SPEED_UP"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sheet_gives_each_side_its_own_line_of_what_the_fight_cost(bool won)
    {
        Deploy(Skirmish).Go();
        // Owner and count are both read before the fight, because a victory takes the town from
        // its holder. One who held 3 towns must read 3 before and 2 after if the player won, 3 and
        // 3 if not.
        var holder = Battle.Town.CurrentOwner;
        var towns = CurrentTownsLoader.GetByOwner(holder).Count;
        Scatter(won ? Battle.Defenders : Battle.Followers);
        var results = FinalResults.I;
        Play.FightToTheEnd().RunUntil(() => results.Panel.Active);

        Assert.StartsWith("Charisma: ", results.Charisma.Value);
        Assert.Equal(
            $"Towns held: <b>{towns}</b> before, <b>{(won ? towns - 1 : towns)}</b> after",
            results.HolderTowns.Value
        );
        Assert.True(results.HolderTowns.IsShown && !results.Practice.IsShown);
    }

    [Fact]
    public void A_practice_bout_shows_none_of_a_run_that_does_not_exist()
    {
        Play.StartGame().Click(Label.TRAIN_CONFRONTATION).Click(Label.TRAIN_SMALL).EnterSquare();
        var bar = MenuManager.I;
        Assert.Equal("Training", bar.NameDropCap.Value + bar.PlayerName.Value);
        Assert.All([bar.Personality, bar.FoodNum, bar.Towns, bar.Cardinals], counter => Assert.False(counter.IsShown));
        // The powers are paid for from it, here as in a run.
        Assert.True(bar.CharismaNum.IsShown);

        var results = FinalResults.I;
        // Retreating at once is enough: the sheet has to show its practice line and hide charisma
        // and towns, the reverse of the test above.
        Play.Go().Click(Label.CONTROL_RETREAT).Click(Label.RUN_AWAY_CONFIRM).FightToTheEnd();
        Play.RunUntil(() => results.Panel.Active);
        Assert.True(results.Practice.IsShown);
        Assert.False(results.Charisma.IsShown || results.HolderTowns.IsShown);
    }

    [Theory]
    [InlineData(2, "Both your units may go.", "There is room for 1 more.", "Both your units are in the column.")]
    [InlineData(
        7,
        "Up to five of your 7 units may go.",
        "There is room for 4 more.",
        "5 units of 7 are in the column. The column is full."
    )]
    public void The_muster_gives_the_limit_that_the_order_s_size_sets_today(
        int units,
        string limit,
        string room,
        string full
    )
    {
        var plan = new BattlePlan(TownsConfig.TownId.GUBBIO, [.. Enumerable.Repeat((PEASANTS_WITH_CLUBS, 0), units)]);
        Play.MusterFor(plan).Await("Briefing next");
        Play.RunUntil(() => PoliticsAndHintManager.I.Muster.IsShown);
        Assert.StartsWith(limit, PoliticsAndHintManager.I.Muster.Value);

        var hint = MarchManager.I.PlayerSelectManager.PlayersSelectHintText;
        Play.ReadTheBriefing();
        Assert.EndsWith(limit, hint.Value);
        // One unit is in. Of 7 the column takes five, so 4 more fit; of 2 only the other one is
        // left, so 1 more.
        Play.FillTheColumn(PlayerStateUnits.UnitInstances.Take(1));
        Assert.EndsWith(room, hint.Value);
        // Skips the unit already sent and adds up to the limit: four more of 7 make five. With 2
        // units Take simply yields the one that remains.
        Play.FillTheColumn(PlayerStateUnits.UnitInstances.Skip(1).Take(MarchHelper.LargestColumn - 1));
        Assert.Equal(full, hint.Value);
    }

    [Fact]
    public void The_lesson_s_page_of_controls_is_that_of_the_hands_last_used()
    {
        Deploy(Skirmish).Click(Label.OPEN_FULL_TUTORIAL);
        var tutorial = ConfrontationTutorial.I;
        while (tutorial.TutorialState != ConfrontationTutorial.State.CONTROLLER)
            Play.Click("Next");
        Assert.True(tutorial.Legends[ConfrontationTutorial.Hands.Mouse].IsShown);

        foreach (
            var (hands, shown) in new[]
            {
                (Hands.Keyboard, ConfrontationTutorial.Hands.Keyboard),
                (Hands.Pad, ConfrontationTutorial.Hands.Pad),
                (Hands.Touch, ConfrontationTutorial.Hands.Touch),
            }
        )
        {
            // The page is left and opened again after the hands change, and the legend is read
            // then. Comparing the whole list of shown legends also proves that the previous one
            // was hidden.
            Play.Using(hands).Click("Previous").Click("Next").Run(0.1f);
            Assert.Equal([shown], tutorial.Legends.Where(legend => legend.Value.IsShown).Select(legend => legend.Key));
        }
    }

    [Fact]
    public void Words_over_a_unit_at_the_back_of_the_square_come_down_clear_of_the_score()
    {
        DeployStandingStill(Skirmish).Go().Run(1.5f);
        // The square slid up the screen, until the guards at the back stand just under the roster.
        Battle.Director.VcController.Position -= new Vector3(0, 0, 2.4f);
        var guards = Battle.Defenders[1].GetDrawer()!;
        // The words flash for 0.7 seconds and are measured after 0.6, while they are still up.
        CellForUnitHelper.Flash(guards.Miss, 0.7f);
        Play.Run(0.6f);

        var words = View.AreaOf(guards.Miss.Find<Text>()!, guards.Miss.Find<Text>()!.Bounds);
        // Guards the setup: the unit must stand within 200 below the score's foot. Further down,
        // its words would clear the score wherever they were put, and the next check would prove
        // nothing.
        Assert.InRange(View.PointOf(guards.Node).Y, ScoreLayout.Foot - 200, ScoreLayout.Foot);
        Assert.True(words.Max.Y <= ScoreLayout.FootAt(words.Centre.X), $"{words} rises under the score");
    }

    [Fact]
    public void A_question_over_the_square_is_laid_over_no_hint_and_no_words_of_the_saint()
    {
        // The plan is copied with one item added, so that there is an item 1 to throw.
        Deploy(Skirmish with { Items = [ItemsConfig.ItemTypeId.RATS] }).Go().Run(1);
        var hint = FunctionalTutorialManager.I.Panel;
        Assert.True(hint.IsShown);
        Play.Click(Label.CONTROL_THROW);
        Assert.False(hint.IsShown);

        // The throw brings up the words, so the retreat question below has something to put away.
        Play.Click("Throw item 1").Run(0.5f);
        var words = Controls.WhyNoButton;
        Assert.True(words.IsShown);
        Play.Click(Label.CONTROL_RETREAT);
        Assert.False(words.IsShown);
    }
}

/*
 * Checks the stakes that an order can offer in answer to certain chapters: what is taken at once,
 * what comes back, how the offer is scored and how its buttons behave. A stake is put together in
 * a panel opened by an investing answer, is confirmed there, and is taken when the whole book is
 * adopted. StoryState.RunningInvestment then holds it until a later meditation opens with its
 * outcome. The Offer helper goes through the panel, and tests compare PlayerState, the towns and
 * the inventory before and after.
 */
using static HM.ItemsConfig;
using static HM.TownState;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

public sealed class InvestmentTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each starts with the first chapter
    /// already written.
    /// </summary>
    public InvestmentTests() => Play.WithChaptersWritten(FlowSlug.FIRSTRULES);

    /// <summary>
    /// Evaluated at every use, so an assertion sees the inventory of that moment, in its order.
    /// </summary>
    private static IEnumerable<ItemTypeId> Items =>
        PlayerState.GetPlayerInventory().Where(entry => entry.FromNodeId == "").Select(entry => entry.ItemId);

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    public void Two_investments_in_one_run_are_each_offered_summed_up_and_resolved(Hands hands)
    {
        MeditationPlay.Endow(towns: 1, ItemTypeId.RATS);
        var town = Assert.Single(CurrentTownsLoader.GetByOwner(TownOwner.PLAYER));
        var food = PlayerState.CurrentFood;
        // Leans the coming verdict towards success, which is what brings back the town and more
        // food below.
        PlayerState.GUELPH += 50;

        Play.Using(hands).Meditate(FlowSlug.RULESCRUSADE).Begin();
        Offer("Food more", "Food more", "Town Select", "Item Select").AnswerTheRest().Click(Label.MEDITATE_COMPLETE);
        Play.Click(Label.INVEST_SO_BE_IT).Await(nameof(Label.BUTTON_NEXT));
        // Two clicks on "Food more" cost two food straight away, and the town passes to the pope
        // while the matter is open.
        Assert.Equal((food - 2, TownOwner.POPE), (PlayerState.CurrentFood, town.CurrentOwner));
        Assert.Empty(Items);

        Play.Meditate(FlowSlug.RULESPOPEDIED).Click(Label.INVEST_SO_BE_IT);
        Assert.Null(StoryState.RunningInvestment);
        // The range counts from the food before the stake, of which two had gone, so the gain is 5
        // to 19 on what was left.
        Assert.InRange(PlayerState.CurrentFood, food + 3, food + 17);
        Assert.Equal(1, CurrentTownsLoader.TownsConquered());

        (PlayerState.ANARCHY, food) = (200, PlayerState.CurrentFood);
        // With ANARCHY now at 200 the second stake is meant to fail. It is a single food and no
        // town.
        Play.Begin();
        Offer("Food more").AnswerTheRest().Click(Label.MEDITATE_COMPLETE).Click(Label.INVEST_SO_BE_IT);
        Assert.Equal(FlowSlug.RULESPOPEDIED, StoryState.RunningInvestment?.Id);

        Play.Meditate().Click(Label.INVEST_SO_BE_IT).Await(nameof(Label.MEDITATE_BEGIN));
        Assert.Null(StoryState.RunningInvestment);
        // The one food is lost and nothing comes on top, while the town, which was not staked this
        // time, stays.
        Assert.Equal((food - 1, 1), (PlayerState.CurrentFood, CurrentTownsLoader.TownsConquered()));
    }

    [Fact]
    public void A_replaced_offer_gives_its_item_back_and_a_withdrawn_one_keeps_its_town_too()
    {
        MeditationPlay.Endow(towns: 1, ItemTypeId.RATS, ItemTypeId.COFFER);
        Play.Meditate(FlowSlug.RULESCRUSADE).Begin();
        // The first click picks the rats, so just the coffer is left in the inventory.
        Offer("Item Select").AnswerTheRest();
        Assert.Equal([ItemTypeId.COFFER], Items);

        // Nothing new is left to answer now, so the blessing has to wait for the offer.
        Play.Click("Rule 1");
        // The panel opens again on the earlier offer, and one more click moves from the rats to
        // the coffer. The rats must come back at the moment the new offer replaces the old one.
        Offer("Item Select", "Town Select").RunUntil(() => RulePicker.I.PreviewBlocker.Active);
        Assert.Equal([ItemTypeId.RATS], Items);

        // Withdrawing has to undo both halves, item and town, and adopting the book afterwards
        // must start no investment.
        Play.Click("Rule 1")
            .Answer(choice => choice.INVEST_UI_RESET)
            .Click(Label.MEDITATE_COMPLETE)
            .Await(nameof(Label.BUTTON_NEXT));
        Assert.Equal([ItemTypeId.RATS, ItemTypeId.COFFER], Items);
        Assert.Equal(1, CurrentTownsLoader.TownsConquered());
        Assert.Null(StoryState.RunningInvestment);
    }

    [Fact]
    public void An_investing_answer_may_be_the_last_and_come_from_an_order_that_owns_nothing()
    {
        // Leafing past the first rule leaves the investing question for the end.
        Play.Meditate(FlowSlug.RULESCRUSADE).Begin().Click(Label.MEDITATE_NEXT);
        // Answers that bring an item are passed over, so that the order still owns nothing when it
        // makes its offer.
        while (RulePicker.I.NewAvailableChoices > 1)
            Play.Answer(choice => choice.AVAILABLE_ITEM == "");
        PlayerState.CurrentCharisma = 2;

        Play.Click("Rule 1").Answer(choice => choice.INVEST_UI).Click(Label.INVEST_CONSIDER);
        // Buttons are told apart by the first word of their names. There is no town to choose, and
        // the answers and rules behind the panel must not be pressable.
        Assert.DoesNotContain(
            Play.Run(1).Buttons(),
            button => button.Node.Name.Split(' ')[0] is "Town" or "Answer" or "Rule"
        );
        // Both ends of the range are tried: food at 0 cannot go lower, and three clicks on
        // charisma stop at the 2 that the order has.
        Play.Click("Food less").Click("Charisma more").Click("Charisma more").Click("Charisma more");
        Play.Click(Label.INVEST_CONFIRM).Click(Label.MEDITATE_COMPLETE);

        Assert.Equal((2, 0), (StoryState.RunningInvestment?.Charisma, StoryState.RunningInvestment?.Food));
    }

    [Fact]
    public void The_offer_does_not_open_outside_its_own_chapter()
    {
        // The flag that opens the offer is set on an answer of a chapter that has no offer. The
        // click then has to count as a plain answer and move the focus from rule 0 to rule 1.
        Play.Meditate(FlowSlug.ONFASTING).Begin().AwaitQuestion().Choices[0].INVEST_UI = true;

        Play.Click("Answer 1").Run(2);

        Assert.False(ConditionalEventManager.I.ConditionalEventUI.Active);
        Assert.Equal(1, RulePicker.I.FocusedIndex);
    }

    [Fact]
    public void Rome_counts_the_stake_what_is_left_out_of_it_and_who_gives_it()
    {
        // Cleared so that no trait left over from the setup enters the score.
        foreach (var trait in Counter.Traits.Values)
            trait.InRun = 0;
        PlayerState.RELATIONSHIP_POPE = -3;
        var stake = new StoryState.PoliticalInvestment { Id = FlowSlug.RULESCRUSADE, Food = 5 };
        // Comes to -7. The second case keeps the food and the relationship but changes the
        // chapter, the item, GUELPH and ANARCHY, and comes to 10.
        Assert.Equal(5 - 3 - 3 - 6, Investments.Score(stake));

        (stake.Id, stake.ItemType, PlayerState.GUELPH, PlayerState.ANARCHY) = (
            FlowSlug.RULESPOPEDIED,
            ItemTypeId.RATS,
            2,
            1
        );
        Assert.Equal(5 - 3 + 3 + 10 - 5, Investments.Score(stake));
    }

    [Fact]
    public void The_popes_army_leads_to_assisi_and_its_defeat_is_rewarded_once()
    {
        // An empty scene will do, since what matters is that the game goes there and with which
        // town.
        Stage.Register("Confrontation", _ => { });
        Play.Meditate(FlowSlug.RULESCRUSADEVSYOU).Click(Label.MEDITATE_BEGIN).Click(Label.CRUSADE_AGAINST_YOU_GO);
        Play.RunUntil(() => Stage.SceneName == "Confrontation");
        Assert.Equal(TownsConfig.TownId.ASSISI, TurnState.TOWN_ID);

        var charisma = PlayerState.CurrentCharisma;
        // Stands for a won battle, which is not played here. Two meditations follow, and +4 rather
        // than +8 shows that the reward is not paid twice.
        StoryState.RESCUED_ASSISI = true;
        Play.Meditate().Click(Label.INVEST_SO_BE_IT).Begin().Meditate().Begin();
        Assert.Equal(charisma + 4, PlayerState.CurrentCharisma);
    }

    /// <summary>A tap adds one, a hold keeps adding until it is let go, and the letting go adds none.</summary>
    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Mouse)]
    public void The_stakes_plus_held_down_keeps_adding_and_the_seal_is_a_short_walk_from_it(Hands hands)
    {
        // Enough food that the held button does not run into the limit.
        PlayerState.CurrentFood = 40;
        Play.Using(hands).Meditate(FlowSlug.RULESCRUSADE).Begin();
        Play.Answer(choice => choice.INVEST_UI).Click(Label.INVEST_CONSIDER);
        var events = ConditionalEventManager.I;

        Play.Click("Food more").Run(1);
        Assert.Equal(1, events.foodInvestment);
        var more = Play.Await("Food more");
        // Holding for 1.5 s leaves 1.1 s after the wait, about nine steps on top of the one from
        // the tap. The second run after letting go shows that the count has stopped.
        Play.Hold(more).Run(1.5f);
        var held = events.foodInvestment;
        Play.LetGo().Run(1);

        // Past the wait of 0.4 s, about eight steps a second.
        Assert.InRange(held, 1 + 8, 1 + 12);
        Assert.Equal(held, events.foodInvestment);

        if (hands == Hands.Keyboard)
        {
            // Emptied so that the last entry belongs to the coming walk to the confirm button.
            Play.Tally.Walks.Clear();
            Play.Sighted = true;
            // The walls behind the panel have to be enabled again before the focus can go back to
            // one of them.
            Play.Click(Label.INVEST_CONFIRM)
                .RunUntil(() => Array.TrueForAll(RulePicker.I.Walls, wall => !wall.SpriteButton.Disabled))
                .Run(0.2f);
            Assert.True(Play.Tally.Walks[^1].Arrows <= 2, $"{Play.Tally.Walks[^1]}");
            // The questions behind the offer take the ring back.
            Assert.StartsWith("Answer", SelectablesGroupManager.Focus?.Transform.Name);
        }
    }

    /// <summary>
    /// Answers with the investing choice, presses the named buttons in order and confirms. A name
    /// given twice is pressed twice. The stake is not taken yet: that needs the book to be adopted.
    /// </summary>
    private Playtest Offer(params string[] buttons)
    {
        Play.Answer(choice => choice.INVEST_UI).Click(Label.INVEST_CONSIDER);
        foreach (var button in buttons)
            Play.Click(button);
        return Play.Click(Label.INVEST_CONFIRM);
    }
}

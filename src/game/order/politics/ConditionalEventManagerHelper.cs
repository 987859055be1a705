/*
 * Carries a stake through its three panels, working on the fields of the ConditionalEventManager
 * it is given. Submitting the offer stores it in CurrentInvestment through ReplaceOffer. The
 * summary reads that and hands the pledged town to the Pope. The result works instead on
 * StoryState.RunningInvestment, which has to be set by then: it scores it, pays on success and
 * clears it. Texts and pictures are looked up by the chapter in which the stake was laid.
 */
using static HM.Storybook;
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The steps of an investment: the offer, its summary once adopted, and its result a meditation later.</summary>
public static class ConditionalEventManagerHelper
{
    /// <summary>
    /// INVEST is excepted from both label families below, and no call here asks for it.
    /// </summary>
    public enum ConditionalLabel
    {
        TITLE,
        INTRO,
        INVEST,
        SUCCESS_FEEDBACK,
        FAILURE_FEEDBACK,
    }

    private static readonly LabelFamily Conclave = LabelFamily.Of("POPE_DIES_YOU_{0}", except: ConditionalLabel.INVEST);
    private static readonly LabelFamily Crusade = LabelFamily.Of(
        "CRUSADE_AGAINST_INFIDELS_{0}",
        except: ConditionalLabel.INVEST
    );

    /// <summary>
    /// Accepts the same two chapters as TakesOffers, so the introduction can't reach the exception.
    /// A new chapter needs an arm here, a place in TakesOffers and a reward in
    /// Investments.DrawReward.
    /// </summary>
    public static string ValuesForLabels(FlowSlug launchingChapter, ConditionalLabel labelType) =>
        launchingChapter switch
        {
            FlowSlug.RULESPOPEDIED => Conclave.Text(labelType),
            FlowSlug.RULESCRUSADE => Crusade.Text(labelType),
            _ => throw new ArgumentException(
                $"Nothing can be staked in the chapter {launchingChapter}",
                nameof(launchingChapter)
            ),
        };

    public static void OpenConditionalEventUI(ConditionalEventManager cem)
    {
        cem.ConditionalEventTitle.Value = Say(Label.INVEST_EVENT, QuillaneVars.CHAPTER_TITLE);
        cem.ConditionalEventDescription.Value = Say(Label.INVEST_TO_HAPPEN, QuillaneVars.CHAPTER_INTRO);
        // Clears the amounts left from an earlier visit. An offer already adopted stays in
        // CurrentInvestment until another replaces it.
        cem.SetStake(0, 0);
        cem.TownOffered.Open(CurrentTownsLoader.GetByOwner(TownState.TownOwner.PLAYER));
        // An item already pledged has left the inventory, so ItemsToOffer adds it back to the list
        // and it can be chosen again.
        cem.ItemOffered.Open(cem.ItemsToOffer());

        cem.ConditionalEventIntro.Active = false;
        cem.ConditionalEventAdopt.Active = true;
        // The button sleeps for a moment, so that a quick second press on the introduction's
        // button does not confirm an offer nobody has looked at.
        cem.Adopt.DoDisable();
        cem.After(0.2f, cem.Adopt.DoEnable);
    }

    /// <summary>An empty offer leaves an earlier one standing.</summary>
    public static void SubmitConditionalEventUI(ConditionalEventManager cem)
    {
        var (town, item) = (cem.TownOffered.Offered, cem.ItemOffered.Offered);
        // One of the four is enough: an item with 0 food and 0 charisma still makes an offer.
        if (cem.foodInvestment > 0 || cem.charismaInvestment > 0 || town is not null || item is not null)
        {
            // Food and charisma are only written down here; this method does not take them from
            // the player.
            var offer = new StoryState.PoliticalInvestment
            {
                Id = StoryState.GetCurrentChapter(),
                Name = QuillaneVars.CHAPTER_TITLE,
                Charisma = cem.charismaInvestment,
                Food = cem.foodInvestment,
                ItemType = item?.ItemId ?? ItemsConfig.ItemTypeId.NONE,
                TurnsMissingToEnd = 1,
            };
            // Only the promise is recorded. The town stays with the player until the summary
            // opens.
            if (town is not null)
                (offer.TownId, offer.NewOwner) = (town.Config.TownID, TownState.TownOwner.POPE);
            // Gives the old item back before taking the new one. If both are the same item, it
            // returns to the inventory and leaves it again, and so is not lost or doubled.
            cem.ReplaceOffer(offer, item);
        }
        cem.ConditionalEventUI.Active = false;
        MeditateDirector.I.DepthFilterDisable();
        // The questions wait behind the offer; by the keys the ring goes back to them, not to the book beside them.
        RulePicker.I?.RingTheWalls();
    }

    /// <summary>Sums up the investment just made. This is also when its town changes hands.</summary>
    public static void OpenConditionalExplainUI(ConditionalEventManager cem)
    {
        // Needs an adopted offer, since CurrentInvestment is null before the first one and after
        // WithdrawOffer.
        var investment = cem.CurrentInvestment!;
        var title = cem.ConditionalEventExplainTitle.Value = ValuesForLabels(investment.Id, ConditionalLabel.TITLE);
        cem.ConditionalEventExplainDescription.Value = Say(Label.CONDITIONAL_OFFER_RESUME, title);
        cem.ConditionalEventExplainImage.Picture = PictureOf(investment.Id);
        cem.CharismaNumExplain.Value = $"{investment.Charisma}/{PlayerState.CurrentCharisma}";
        cem.FoodNumExplain.Value = $"{investment.Food}/{PlayerState.CurrentFood}";

        var town = CurrentTownsLoader.Get(investment.TownId);
        // The town is handed its present resistance along with the new owner. This comes before
        // the menu update, so that the menu is refreshed with the change already made.
        town?.Inhabit(TownState.TownOwner.POPE, town.ResistanceRuntime);
        MenuManager.I?.DoUpdate();
        Pledge.Show(cem.TownExplainTown, town is null ? null : Pledge.Of(town), Label.NO_TOWN);
        Pledge.Show(
            cem.ItemExplainItem,
            investment.ItemType == ItemsConfig.ItemTypeId.NONE ? null : Pledge.Of(investment.ItemType),
            Label.NO_ITEM
        );

        cem.ConditionalEventExplainUI.Active = true;
        MeditateDirector.I.DepthFilterEnable();
    }

    /// <summary>Settles the running investment.</summary>
    /// <param name="callback">Runs when the player closes the result.</param>
    public static void OpenConditionalResultUI(ConditionalEventManager cem, Action? callback)
    {
        // Needs a running investment; without one the next reads of it fail.
        var investment = StoryState.RunningInvestment!;
        cem.theCallback = callback;
        // The reward is drawn before the outcome is known, so a failed stake uses up random draws
        // too. The score is also taken before Pay changes anything.
        var reward = Investments.DrawReward(investment.Id);
        var succeeded = Investments.Score(investment) >= Investments.PassMark;

        cem.ConditionalEventResultImage.Picture = PictureOf(investment.Id);
        cem.ConditionalEventResultTitle.Value = ValuesForLabels(investment.Id, ConditionalLabel.TITLE);
        cem.ConditionalEventResultDescription.Value = ValuesForLabels(
            investment.Id,
            succeeded ? ConditionalLabel.SUCCESS_FEEDBACK : ConditionalLabel.FAILURE_FEEDBACK
        );
        // Set on success and on failure alike, because the panel is reused and would otherwise
        // keep the lines of the last result.
        cem.ConditionalEventResultGainCharisma.Active = cem.ConditionalEventResultGainFood.Active = succeeded;
        cem.ConditionalEventResultGainTown.Active = succeeded && reward.Town is not null;
        if (succeeded)
            Pay(cem, reward);

        // Cleared once paid, so that the same stake is not settled twice.
        StoryState.RunningInvestment = null;
        MenuManager.I?.DoUpdate();
        cem.ConditionalEventResult.Active = true;
    }

    internal static Picture PictureOf(FlowSlug chapter) => Pictures.Get(PictureNames.In("covers", chapter));

    private static void Pay(ConditionalEventManager cem, Investments.Reward reward)
    {
        CharismaManager.ChangeOn(reward.Charisma);
        cem.ConditionalEventResultGainCharisma.Value = Say(Label.CONDITIONAL_GAIN_CHARISMA, reward.Charisma);
        PlayerState.CurrentFood += reward.Food;
        cem.ConditionalEventResultGainFood.Value = Say(Label.CONDITIONAL_GAIN_FOOD, reward.Food);
        // The Pope may own no town to give. The caller has already hidden the town line in that
        // case, so its old text does not show.
        if (reward.Town is not { } town)
            return;
        town.CurrentOwner = TownState.TownOwner.PLAYER;
        cem.ConditionalEventResultGainTown.Value = Say(Label.CONDITIONAL_GAIN_TOWN, Pledge.Of(town).Name);
    }
}

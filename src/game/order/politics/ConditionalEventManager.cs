using static HM.ConditionalEventManagerHelper;
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The political turning points of a meditation, and what the order stakes on them.</summary>
public sealed partial class ConditionalEventManager : Singleton<ConditionalEventManager>
{
    /// <summary>Holds the introduction and the offer, and keeps the player from the walls between the two.</summary>
    public Node ConditionalEventUI = null!;
    public Node ConditionalEventIntro = null!;
    public Sprite ConditionalEventIntroImage = null!;
    public Text ConditionalEventIntroTitle = null!;
    public Text ConditionalEventIntroDropCap = null!;
    public Text ConditionalEventIntroText = null!;

    public Node ConditionalEventAdopt = null!;
    public Text ConditionalEventTitle = null!;
    public Text ConditionalEventDescription = null!;
    public Text CharismaNum = null!;
    public Text FoodNum = null!;
    public OfferPicker<TownState> TownOffered = null!;
    public OfferPicker<PlayerState.InventoryEntryFrom> ItemOffered = null!;
    public SpriteButton Adopt = null!;

    /// <summary>The stake on offer, until the answers are adopted.</summary>
    public StoryState.PoliticalInvestment? CurrentInvestment;

    /// <summary>The item of <see cref="CurrentInvestment"/>, as it stood in the inventory.</summary>
    private PlayerState.InventoryEntryFrom? pledgedItem;
    private Action? onOfferClosed;

    public int charismaInvestment { get; private set; }
    public int foodInvestment { get; private set; }

    /// <summary>A stake can be laid only while the event is going on: in the chapter that asks the question.</summary>
    public static bool TakesOffers(Rule rule) =>
        rule.Chapter == StoryState.GetCurrentChapter()
        && rule.Chapter is FlowSlug.RULESCRUSADE or FlowSlug.RULESPOPEDIED;

    /// <param name="onClosed">Runs when the player has confirmed an offer, even an empty one.</param>
    public void OpenConditionalEventIntro(string ruleId, Action? onClosed = null)
    {
        if (CurrentRulesLoader.Id(ruleId) is not { } rule || !TakesOffers(rule))
        {
            onClosed?.Invoke();
            return;
        }
        onOfferClosed = onClosed;
        ConditionalEventAdopt.Active = ConditionalEventIntro.Active = false;
        ConditionalEventUI.Active = true;
        ConditionalEventIntro.ShowAfter(0.75f);

        ConditionalEventIntroTitle.Value = ValuesForLabels(rule.Chapter, ConditionalLabel.TITLE);
        (ConditionalEventIntroDropCap.Value, ConditionalEventIntroText.Value) = DropCapParagraph.Split(
            ValuesForLabels(rule.Chapter, ConditionalLabel.INTRO)
        );
        ConditionalEventIntroImage.Picture = PictureOf(rule.Chapter);
        MeditateDirector.I.DepthFilterEnable();
    }

    public void IntroOk() => OpenConditionalEventUI(this);

    public void CharismaPlus() => SetStake(charismaInvestment + 1, foodInvestment);

    public void CharismaMinus() => SetStake(charismaInvestment - 1, foodInvestment);

    public void FoodPlus() => SetStake(charismaInvestment, foodInvestment + 1);

    public void FoodMinus() => SetStake(charismaInvestment, foodInvestment - 1);

    public void SubmitConditionalEventUI()
    {
        ConditionalEventManagerHelper.SubmitConditionalEventUI(this);
        onOfferClosed?.Invoke();
    }

    /// <summary>Drops the offer, and gives back the item that it held.</summary>
    public void WithdrawOffer()
    {
        if (pledgedItem is not null)
            PlayerState.AddToInventory(pledgedItem);
        (CurrentInvestment, pledgedItem) = (null, null);
    }

    internal void SetStake(int charisma, int food)
    {
        charismaInvestment = Math.Max(0, Math.Min(charisma, PlayerState.CurrentCharisma));
        foodInvestment = Math.Max(0, Math.Min(food, PlayerState.CurrentFood));
        CharismaNum.Value = $"{charismaInvestment}/{PlayerState.CurrentCharisma}";
        FoodNum.Value = $"{foodInvestment}/{PlayerState.CurrentFood}";
    }

    /// <summary>The inventory, and the item of the offer that a new one would replace.</summary>
    internal List<PlayerState.InventoryEntryFrom> ItemsToOffer() =>
        pledgedItem is null ? PlayerState.GetPlayerInventory() : [.. PlayerState.GetPlayerInventory(), pledgedItem];

    internal void ReplaceOffer(StoryState.PoliticalInvestment offer, PlayerState.InventoryEntryFrom? item)
    {
        WithdrawOffer();
        (CurrentInvestment, pledgedItem) = (offer, item);
        if (item is not null)
            PlayerState.RemoveFromInventory(item);
    }
}

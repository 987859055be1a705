using static HM.PlayerState;

namespace HM;

/// <summary>One answer to a rule, with the effects that its path through the narrative left in the variables.</summary>
public sealed class RuleChoice
{
    public string ChoiceQuillaneId = "";
    public string Answer = "";
    public string ImageSymbol = "";

    /// <summary>The name of the picture that stands for the answer, for the pet and the banner.</summary>
    public string ImageParsedFromText = "";
    public string Pet = "";
    public string Flag = "";

    public int CHARISMA;
    public int BANKER;
    public int STAUNCH_REVOLUTIONARY;
    public int GHIBELLIN;
    public int GUELPH;
    public int MACHIAVELLIAN;
    public int ANARCHY;
    public int INTEGRALIST;
    public int PACIFIST;
    public int CULT;
    public int FOOD_PRODUCTION;
    public int BEG_PRODUCTION;
    public int RELATIONSHIP_POPE;
    public int RELATIONSHIP_EMPEROR;
    public int PROSTITUTES;
    public int FRIARS_WITH_BOOKS;
    public int PEASANTS_WITH_CLUBS;
    public int NAKED_FEET_FOLLOWERS;
    public int CURSING_NUNS;
    public int WITCH;
    public int LEPERDS;
    public int JESTERS;
    public int NAKED_FANATICS;
    public int CAVALIERS_ORDER;
    public int TURKS;
    public int CONVERTED_NOBLE;
    public int ALCHEMIST;
    public int FANATIC_EX_VIRGINS;
    public int TREMBLING_BARBERS;
    public int DRUNKEN_SINGERS;

    /// <summary>The item it grants. Emptied once given, so that it is given once.</summary>
    public string AVAILABLE_ITEM = "";

    /// <summary>The name of the knights it founds. Emptied likewise.</summary>
    public string OWN_ORDER_NAME = "";

    /// <summary>It commits the investment on offer.</summary>
    public bool INVEST_UI;

    /// <summary>It turns down the investment on offer.</summary>
    public bool INVEST_UI_RESET;

    /// <summary>Clears the effect variables, so that what the next path leaves in them is that answer's alone.</summary>
    public static void ResetQuillaneVarsForChoice()
    {
        QuillaneVars.INVEST_UI = QuillaneVars.INVEST_UI_RESET = false;
        QuillaneVars.CHARISMA = 0;
        QuillaneVars.ADD_ITEM = QuillaneVars.OWN_ORDER_NAME = "";
        foreach (var counter in Counter.All)
            counter.ClearInNarrative();
    }

    public static int AddOrReset(int current, int variation) => current + variation;

    public void LoadRulesInChoiceWithQuillaneValues(string choiceId)
    {
        ChoiceQuillaneId = choiceId;
        AVAILABLE_ITEM = QuillaneVars.ADD_ITEM;
        OWN_ORDER_NAME = QuillaneVars.OWN_ORDER_NAME;
        INVEST_UI = QuillaneVars.INVEST_UI;
        INVEST_UI_RESET = QuillaneVars.INVEST_UI_RESET;
        CHARISMA = QuillaneVars.CHARISMA;
        foreach (var counter in Counter.All)
            counter.CopyFromNarrativeTo(this);
    }

    /// <param name="newlyChosen">
    /// False for an answer kept from an earlier meditation, which has no say in the investment on offer today.
    /// </param>
    public void ApplyTheChoice(bool newlyChosen = true)
    {
        GrantItem();
        if (newlyChosen)
            SettleInvestment();
        CharismaManager.ChangeOnAdoption(CHARISMA);
        foreach (var counter in Counter.All)
            counter.InRun = AddOrReset(counter.InRun, counter.In(this));
        FoundKnights();
    }

    /// <summary>Takes back what can be taken back. Begging, relationships, items, stakes and knights stay.</summary>
    public void ReverseTheChoice()
    {
        CharismaManager.ChangeOnAdoption(-CHARISMA);
        foreach (var counter in Counter.Reversible)
            counter.InRun = AddOrReset(counter.InRun, -counter.In(this));
    }

    /// <summary>The follower types it moves, as in "+JESTERS__-WITCH__".</summary>
    public string ThisUnitChangesInfo() =>
        string.Concat(Counter.Followers.Select(follower => Signed(follower.Key, follower.Value.In(this))));

    /// <summary>The traits it moves, in the same form. Lost charisma and lost revolutionary zeal go unmentioned.</summary>
    public string ThisPersonalityChangesInfo() =>
        Signed(PersonalityConstant.CHARISMA, Math.Max(CHARISMA, 0))
        + string.Concat(
            Counter
                .Traits.Where(trait =>
                    trait.Key != PersonalityConstant.STAUNCH_REVOLUTIONARY || STAUNCH_REVOLUTIONARY > 0
                )
                .Select(trait => Signed(trait.Key, trait.Value.In(this)))
        );

    public string ThisItemChangesInfo() => AVAILABLE_ITEM;

    private static string Signed(Enum name, int change) => change == 0 ? "" : $"{(change > 0 ? '+' : '-')}{name}__";

    private void GrantItem()
    {
        if (AVAILABLE_ITEM == "")
            return;

        var item = Enum.Parse<ItemsConfig.ItemTypeId>(AVAILABLE_ITEM, ignoreCase: true);
        if (GetFullInventory().FirstOrDefault()?.FromNodeId != ChoiceQuillaneId)
            AddToInventory(new InventoryEntryFrom { FromNodeId = ChoiceQuillaneId, ItemId = item });
        AVAILABLE_ITEM = "";
    }

    private void SettleInvestment()
    {
        if (ConditionalEventManager.I is not { } events)
            return;

        if (INVEST_UI_RESET)
            events.WithdrawOffer();
        if (INVEST_UI && events.CurrentInvestment is { } investment)
        {
            StoryState.RunningInvestment = investment;
            CurrentFood -= investment.Food;
            CharismaManager.ChangeOnInvestment(investment.Charisma);
            INVEST_UI = false;
        }
    }

    private void FoundKnights()
    {
        if (OWN_ORDER_NAME == "")
            return;

        CREATED_OWN_ORDER = true;
        CREATED_OWN_ORDER_ISDONKEYS = false;
        PlayerState.OWN_ORDER_NAME = OWN_ORDER_NAME;
        OWN_ORDER_NAME = "";
    }
}

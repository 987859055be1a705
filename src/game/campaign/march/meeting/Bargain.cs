using static HM.MarchManager;
using static HM.PlayerState.PersonalityConstant;

namespace HM;

/// <summary>What came of an answer to a visitor. A figure that is null did not come into it.</summary>
/// <param name="Detail">The number or name that the feedback speaks of.</param>
public sealed record Bargain(
    Label Feedback,
    Bargain.Reaction Mood,
    int? Food = null,
    int? Charisma = null,
    object? Detail = null
)
{
    public enum Reaction
    {
        Neutral,
        Yes,
        No,
    }

    /// <summary>What the banker, the bishop and the donkeys take. None comes to a store that holds less.</summary>
    public const int Price = 10;

    private static PlayerState.PersonalityConstant? Trait => PlayerStatePersonality.LatestPersonality?.MainTrait;

    private static bool SidesWithWorkers => Trait is ANARCHIST or STAUNCH_REVOLUTIONARY or GHIBELLIN;

    /// <summary>Takes up the offer, and changes the run by it.</summary>
    /// <param name="conjured">The followers chosen from the illusionist's three.</param>
    public static Bargain Accept(CharacterVisit visitor, UnitState.Type conjured) =>
        visitor switch
        {
            CharacterVisit.BANKER => Invest(),
            CharacterVisit.MERCHANT => SellAnItem(),
            CharacterVisit.BISHOP => PayTheTithe(),
            CharacterVisit.BARD => HireTheBard(),
            CharacterVisit.CIOMPI => AnswerTheWorkers(SidesWithWorkers, Label.MEETING_CIOMPI_FEEDBACK_POSITIVE_YES),
            CharacterVisit.DONKEY => FoundTheOrderOfDonkeys(),
            CharacterVisit.ILLUSIONIST => Conjure(conjured),
            _ => throw new ArgumentOutOfRangeException(nameof(visitor)),
        };

    /// <summary>Only the wool workers cannot be refused for nothing.</summary>
    public static Bargain Refuse(CharacterVisit visitor) =>
        visitor == CharacterVisit.CIOMPI
            ? AnswerTheWorkers(!SidesWithWorkers, Label.MEETING_CIOMPI_FEEDBACK_POSITIVE_NO)
            : new(Label.MEETING_REFUSAL_END, Reaction.Neutral);

    private static Bargain Invest()
    {
        var stake = Feed(-Price);
        if (Trait is null or MACHIAVELLIAN)
            return new(Label.MEETING_BANKER_YES_FEEDBACK_NEGATIVE, Reaction.No, stake, LoseAtMost(2), 2);

        var gain = Feed(Chance.Rules.Range(15, 30));
        return new(Label.MEETING_BANKER_YES_FEEDBACK_POSITIVE, Reaction.Yes, gain, Sway(2), gain);
    }

    private static Bargain SellAnItem()
    {
        PlayerState.GetPlayerInventory().FirstOrDefault()?.Used = true;
        return Trait is CAPITALIST or STAUNCH_REVOLUTIONARY or GHIBELLIN or MACHIAVELLIAN or ANARCHIST
            ? new(Label.MEETING_MERCHANT_YES_FEEDBACK_POSITIVE, Reaction.Neutral, Feed(Price))
            : new(Label.MEETING_MERCHANT_YES_FEEDBACK_NEGATIVE, Reaction.No, Feed(Price), Sway(-2));
    }

    private static Bargain PayTheTithe()
    {
        PlayerState.RELATIONSHIP_POPE++;
        return Trait is null or STAUNCH_REVOLUTIONARY
            ? new(Label.MEETING_BISHOP_YES_FEEDBACK_POSITIVE, Reaction.Yes, Feed(-Price), Sway(2))
            : new(Label.MEETING_BISHOP_YES_FEEDBACK_NEGATIVE, Reaction.No, Feed(-Price), LoseAtMost(2));
    }

    private static Bargain HireTheBard()
    {
        const int fee = 5;
        PlayerState.CurrentFood = Math.Max(0, PlayerState.CurrentFood - fee);
        return Trait switch
        {
            ANARCHIST => new(Label.MEETING_BARD_YES_FEEDBACK_NEGATIVE, Reaction.No, -fee, Sway(-2)),
            CULTIST => new(Label.MEETING_BARD_YES_FEEDBACK_POSITIVE, Reaction.Yes, -fee, Sway(2)),
            _ => new(Label.MEETING_BARD_YES_FEEDBACK_NEUTRAL, Reaction.Neutral, -fee),
        };
    }

    private static Bargain AnswerTheWorkers(bool trueToTheRule, Label praise) =>
        trueToTheRule
            ? new(praise, Reaction.Yes, Charisma: Sway(4), Detail: 4)
            : new(Label.MEETING_CIOMPI_FEEDBACK_NEGATIVE, Reaction.No, Charisma: LoseAtMost(4), Detail: 4);

    private static Bargain FoundTheOrderOfDonkeys()
    {
        QuillaneVars.CAVALIERS_ORDER = 0;
        (PlayerState.CAVALIERS_ORDER, PlayerState.CAVALIERS_ORDER_PREV) = (2, 0);
        PlayerState.CREATED_OWN_ORDER = PlayerState.CREATED_OWN_ORDER_ISDONKEYS = true;
        PlayerState.OWN_ORDER_NAME = QuillaneI18n.TLabel(Label.DONKEY_ORDER_NAME);
        return new(Label.MEETING_DONKEY_FEEDBACK_YES, Reaction.Yes, Feed(-Price));
    }

    private static Bargain Conjure(UnitState.Type type)
    {
        Counter.Followers[type].InRun = 1;
        return new(
            Label.MEETING_ILLUSIONIST_FEEDBACK_YES,
            Reaction.Yes,
            Charisma: Sway(-5),
            Detail: QuillaneI18n.TLabelFromString($"{type}")
        );
    }

    // Each of these makes a change, and returns the figure to show for it.
    /// <summary>
    /// A visitor who asks for more bread than the store holds still takes his price, and the order owes the rest:
    /// it goes hungry on the road, and the supper at home settles the debt.
    /// </summary>
    private static int Feed(int loaves)
    {
        PlayerState.CurrentFood += loaves;
        return loaves;
    }

    private static int Sway(int charisma)
    {
        CharismaManager.ChangeOn(charisma);
        return charisma;
    }

    private static int LoseAtMost(int charisma)
    {
        PlayerState.CurrentCharisma = Math.Max(0, PlayerState.CurrentCharisma - charisma);
        return -charisma;
    }
}

namespace HM;

/// <summary>
/// Decides which of the cards that open over a battle may stand, so that the square is never buried under them. They
/// all open in the one column beside the square that no cell reaches, and only one stands there at a time: the
/// card that the player opened, then one that waits for an answer, then a lesson. A card that is outranked waits,
/// hidden, and comes back when the way is clear; a tooltip gives way to any card.
/// </summary>
public sealed class BoardCards : Singleton<BoardCards>
{
    /// <summary>In order of precedence.</summary>
    public enum Card
    {
        /// <summary>The unit that the player chose.</summary>
        Unit,

        /// <summary>A unit with nobody left standing, which holds the battle until it is seen.</summary>
        Lost,

        /// <summary>A short hint.</summary>
        Lesson,
    }

    private readonly Node[] cards = new Node[Enum.GetValues<Card>().Length];
    private readonly Node[] places = new Node[Enum.GetValues<Card>().Length];

    /// <summary>The card that stands, if any.</summary>
    public Card? Standing
    {
        get
        {
            for (var card = 0; card < cards.Length; card++)
                if (Wanted(card))
                    return (Card)card;
            return null;
        }
    }

    /// <summary>Gives a card its place in the column; what it returns goes into the scene where the card would.</summary>
    public Node Place(Card card, Node panel) =>
        places[(int)card] = new Node($"{card} card") { (cards[(int)card] = panel) };

    /// <summary>Whether a card would stand if it opened now, or stand again if it has been waiting.</summary>
    public bool MayOpen(Card card)
    {
        for (var above = 0; above < (int)card; above++)
            if (Wanted(above))
                return false;
        return true;
    }

    protected override void OnStart()
    {
        Polling = true;
        TooltipManager.I?.Withholds = IsWithheld;
    }

    protected override void OnUpdate()
    {
        for (var card = 0; card < cards.Length; card++)
            places[card]?.Active = MayOpen((Card)card);
        TooltipManager.I?.Recheck();
    }

    protected override void OnDestroy()
    {
        if (TooltipManager.I is { } tooltips && tooltips.Withholds == IsWithheld)
            tooltips.Withholds = null;
    }

    // A card's own buttons may still explain themselves.
    private bool IsWithheld(SpriteButton button) => Standing is { } card && !button.Node.IsWithin(places[(int)card]);

    private bool Wanted(int card) => cards[card] is { Active: true } panel && places[card].Parent?.IsShown != false;
}

namespace HM;

/// <summary>A card's place in the row above the evening: dark until its turn, gold while open, and faded once done.</summary>
public sealed class CardCover : Box
{
    private readonly Plate cover;

    public CardCover(string iconId, Label whileOpen)
        : base(nameof(CardCover), size: (590, 76))
    {
        Add(Face(Frames.Gold, iconId, OpenText = new Caption(whileOpen) { Bold = true }));
        Add(cover = Face(Frames.Umber, iconId, Text = new Caption()));
    }

    public Caption Text { get; }
    public Caption OpenText { get; }

    public void Lift() => cover.Active = false;

    /// <param name="won">False for a card whose end is a setback, which is crossed off rather than ticked.</param>
    public void MarkDone(string words, bool won = true)
    {
        (cover.Frame, cover.Active) = (Frames.Card, true);
        (Text.Value, Text.Colour) = (words, Palette.Umber);
        cover.Add(Mark = new Icon(won ? "icons/yes" : "icons/no", 40) { X = Width / 2 - 40 });
    }

    /// <summary>The tick or the cross of a card that is done.</summary>
    public Sprite? Mark { get; private set; }

    private Plate Face(Frame frame, string iconId, Caption words)
    {
        (words.Width, words.Height, words.X) = (Width - 150, 56, 6);
        return new Plate(frame, (Width, Height))
        {
            new Icon(iconId, 54) { X = 46 - Width / 2 },
            words,
        };
    }
}

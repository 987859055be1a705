namespace HM;

/// <summary>Running text. Without a height it takes the room that is left in its panel.</summary>
public sealed class Paragraph : Lettering
{
    public Paragraph(string words = "")
        : base(words, 36, Palette.Ink, Palette.Parchment) { }

    public Paragraph(Label label)
        : this() => Show(label);

    protected override bool FollowsLargeFonts => true;
}

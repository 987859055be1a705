namespace HM;

/// <summary>A title in gothic letters: one line, unless it is given the height for more.</summary>
public sealed class Heading : Lettering
{
    public Heading(string words = "")
        : base(words, 60, Palette.Vermilion, Palette.PaleGold) => Font = FontFamily.Heading;

    public Heading(Label label)
        : this() => Show(label);

    public override Vector2 Wanted => base.Wanted.Y > 0 ? base.Wanted : base.Wanted with { Y = FontSize * LineHeight };
}

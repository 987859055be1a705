/*
 * Short text that, given no height, asks for one line's room rather than a share of its
 * container's spare height.
 */
namespace HM;

/// <summary>A name, a number or a short line.</summary>
public sealed class Caption : Lettering
{
    private const float RoomForALine = 46;

    public Caption(string words = "")
        : base(words, 32, Palette.Ink, Palette.Parchment) { }

    public Caption(Label label)
        : this() => Show(label);

    /// <summary>
    /// At font size 32 a line takes 38.4, so 46 wins; enlarged to 38.4 it takes 46.08.
    /// </summary>
    public override Vector2 Wanted =>
        base.Wanted.Y > 0 ? base.Wanted : base.Wanted with { Y = Math.Max(RoomForALine, FontSize * LineHeight) };

    protected override bool FollowsLargeFonts => true;
}

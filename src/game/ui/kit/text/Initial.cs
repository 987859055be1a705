/*
 * Layers a tinted tile, a trim and one capital letter, all scaled from a single size when built;
 * resizing the box later leaves them as they are.
 */
namespace HM;

/// <summary>A gilded letter on a painted tile.</summary>
public sealed class Initial : Box
{
    public Initial(float size = 96, Colour? colour = null)
        : base(nameof(Initial), size: (size, size))
    {
        // The Size on the right is this box's own, already set by the base constructor.
        Add(Tile = new Sprite("kit/initial") { Size = Size, Colour = colour ?? Palette.Lapis });
        Add(new Sprite("kit/initial-trim") { Size = Size });
        Add(
            Letter = new Text
            {
                Font = FontFamily.Heading,
                FontSize = size * 0.78f,
                Colour = Palette.PaleGold,
                UpperCase = true,
                Y = size * 0.03f,
            }
        );
    }

    public Sprite Tile { get; }
    public Text Letter { get; }
}

namespace HM;

/// <summary>
/// A unit's energy, courage or faith, as a share of what it had at full strength: a small unit unhurt shows as full as a
/// large one. A blessing can lift it past that, and then the bar fills and a notch marks where full strength ends.
/// </summary>
public sealed class PoolBar : Box
{
    private readonly Shape filling;
    private readonly Shape notch;

    public PoolBar(Colour colour, float width, float height)
        : base(nameof(PoolBar), size: (width, height))
    {
        Add(new Shape { Size = Size + new Vector2(height / 3), Colour = Palette.Ink });
        Add(new Shape { Size = Size, Colour = Palette.Vellum });
        Add(
            filling = new Shape
            {
                Size = Size,
                Colour = colour,
                Pivot = new(0, 0.5f),
                X = -width / 2,
            }
        );
        Add(notch = Shape.Box(height / 3, height * 1.7f, Palette.Ink));
    }

    public static PoolBar OfEnergy(float width, float height) => new(Palette.Verdigris, width, height);

    public static PoolBar OfCourage(float width, float height) => new(Palette.Vermilion, width, height);

    public static PoolBar OfFaith(float width, float height) => new(Palette.Lapis, width, height);

    /// <summary>How much of the bar is filled, from 0 to 1.</summary>
    public float Filled => filling.Size.X / Width;

    public void Show(int currentValue, int fullValue)
    {
        var scale = Math.Max(currentValue, fullValue);
        filling.Size = Size with { X = LengthOf(currentValue, scale) };
        notch.X = LengthOf(fullValue, scale) - Width / 2;
        notch.Active = currentValue > fullValue;
    }

    private float LengthOf(int points, int scale) => scale <= 0 ? 0 : Width * Math.Max(0, points) / scale;
}

namespace HM;

/// <summary>A unit's energy, courage or faith. All bars share one scale, and a notch marks where this one began.</summary>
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

    public void Show(int currentValue, int fullValue)
    {
        filling.Size = Size with { X = LengthOf(currentValue) };
        notch.X = LengthOf(fullValue) - Width / 2;
    }

    // A blessing can lift a large unit past the end of the scale.
    private float LengthOf(int points) => Width * Math.Min(1, (float)points / UnitState.MostPointsOfAKind);
}

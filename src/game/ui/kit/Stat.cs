/*
 * Lays an icon and a caption side by side in a fixed box, and passes Value straight to the
 * caption.
 */
namespace HM;

/// <summary>An icon with a number beside it.</summary>
public sealed class Stat : Box
{
    public Stat(string? iconId, float width = 150, float height = 56)
        : base(nameof(Stat), size: (width, height))
    {
        const float gap = 10;
        // Positions count from the box's centre: at 150 by 56 the icon sits at -47 and the 84 wide
        // caption at 33, ten apart.
        Add(Icon = new Icon(iconId, height) { X = (height - width) / 2 });
        Add(
            Text = new Caption
            {
                Width = width - height - gap,
                Height = height,
                FontSize = Math.Max(Lettering.Smallest, height * 0.66f),
                Align = Align.Left,
                X = (height + gap) / 2,
            }
        );
    }

    public Icon Icon { get; }
    public Caption Text { get; }

    public string Value
    {
        get => Text.Value;
        set => Text.Value = value;
    }
}

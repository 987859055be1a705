/*
 * Draws a tick box at the left edge of a clickable strip, with an optional caption filling the
 * rest. The tick's Active flag is the only state: a click flips it through IsOn and then calls
 * Changed.
 */
namespace HM;

/// <summary>A box to tick, with words beside it if it is given any.</summary>
public sealed class Toggle : Hotspot
{
    private const float Side = 56;

    private readonly Sprite tick;

    public Toggle(string name, float width = Side, Label? label = null)
        : base(name, (width, Side))
    {
        // Positions count from the centre: at width 300 the box is centred at -122 and ends at
        // -94, and the caption runs from -86 to 150.
        var left = (Side - width) / 2;
        Add(new Sprite("kit/check-box") { X = left });
        Add(tick = new Sprite("kit/check-mark") { X = left, Active = false });
        if (label is { } words)
            Add(
                new Caption(words)
                {
                    Width = width - Side - 8,
                    Height = Side,
                    Align = Align.Left,
                    X = Side / 2 + 4,
                }
            );
        InhibitTime = 0;
        SpriteButton.onClick = () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Called for the player's changes alone.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => tick.Active;
        set => tick.Active = value;
    }
}

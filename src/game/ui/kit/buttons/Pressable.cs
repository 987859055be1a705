namespace HM;

/// <summary>A box that is a <see cref="HM.SpriteButton"/>, and may stand wherever one is asked for.</summary>
public abstract class Pressable : Box
{
    /// <summary>For what is pressed again and again: long enough to drop a bounce, too short to notice.</summary>
    public const float BriefInhibit = 0.15f;

    protected Pressable(string name, (float Width, float Height) size, Action? onClick)
        : base(name, size: size)
    {
        Area = Attach(new HitArea(Rect.Sized(Width, Height)));
        SpriteButton = Attach(new SpriteButton { onClick = onClick, DisabledOpacity = 0.6f });
    }

    public SpriteButton SpriteButton { get; }
    public HitArea Area { get; }

    public Label Tooltip
    {
        set => SpriteButton.TooltipContent = value.ToString();
    }

    public float InhibitTime
    {
        set => SpriteButton.InhibitTime = value;
    }

    /// <inheritdoc cref="SpriteButton.RepeatsWhileHeld"/>
    public bool RepeatsWhileHeld
    {
        set => SpriteButton.RepeatsWhileHeld = value;
    }

    /// <summary>The first press of an arrow key comes here.</summary>
    public bool Starter
    {
        set => SpriteButton.IsStarter = value;
    }

    /// <inheritdoc cref="SpriteButton.ComesBack"/>
    public bool ComesBack
    {
        set => SpriteButton.ComesBack = value;
    }

    public static implicit operator SpriteButton(Pressable pressable) => pressable.SpriteButton;

    protected override void OnResized() => Area.Area = Rect.Sized(Width, Height);

    /// <summary>Adds a tinted face with its gilding, its shine under the pointer and its halo in focus.</summary>
    protected Sprite[] AddFace(string halo, string face, string shine, string trim)
    {
        Sprite[] layers = [new(halo) { Active = false }, new(face), new(shine) { Active = false }, new(trim)];
        Add(layers);
        (SpriteButton.SelectedMarker, SpriteButton.Sprite, SpriteButton.HoverMarker, SpriteButton.ButtonBorder) = (
            layers[0],
            layers[1],
            layers[2],
            layers[3]
        );
        return layers;
    }

    protected void PaintFace(Colour colour)
    {
        SpriteButton.PressedColor = Colour.Lerp(colour, Palette.Ink, 0.6f);
        SpriteButton.SetDefaultColor(colour);
    }
}

/*
 * Builds a painted face with a heading over it and keeps both matched to the box. New words go
 * through FitLabel, which sets the width; a change of size goes through OnResized, which stretches
 * the layers. Once a size is set from outside, the words no longer alter it.
 */
namespace HM;

/// <summary>The lozenge with words on it. It is as wide as its label needs, unless it is given a width.</summary>
public class Button : Pressable
{
    private const float NaturalHeight = 72;
    private const float Narrowest = 260;
    private const float Ends = 96;

    private readonly Sprite[] layers;
    private bool widthIsGiven;

    public Button(Label label, Action? onClick = null)
        : this("", onClick)
    {
        Name = label.ToString();
        Text.Show(label);
    }

    public Button(string words, Action? onClick = null)
        : base(words, (Narrowest, NaturalHeight), onClick)
    {
        layers = AddFace("kit/button-focus", "kit/button-face", "kit/button-shine", "kit/button-trim");
        Add(
            Text = new Heading(words)
            {
                Tag = SpriteButton.ButtonLabel,
                FontSize = 38,
                Colour = Palette.White,
                Y = 2,
            }
        );
        Colour = Palette.Vermilion;
        Text.Reworded += FitLabel;
        Stretch();
        FitLabel();
    }

    public Heading Text { get; }

    public Colour Colour
    {
        get => SpriteButton.GetDefaultColor();
        set => PaintFace(value);
    }

    protected override void OnResized()
    {
        base.OnResized();
        widthIsGiven = true;
        Stretch();
    }

    private void Stretch()
    {
        // Only the middle stretches sideways; a change of height scales the points with it.
        var scale = Height / NaturalHeight;
        // Sizes are divided by the scale that then multiplies them: at height 144 the scale is 2,
        // so a layer is laid out at half size and drawn double.
        foreach (var layer in layers)
            (layer.Size, layer.Scale) = (Size / scale + new Vector2(2 * Frame.Margin), new(scale));
        Text.Box = new(Width - 72 * scale, Height - 12);
    }

    private void FitLabel()
    {
        if (widthIsGiven)
            return;
        // Measured on a separate text, free of the box that Stretch gives the heading.
        var needed =
            new Text(Text.Value) { Font = Text.Font, FontSize = Text.FontSize }
                .Bounds
                .Width + Ends;
        Width = Math.Max(Narrowest, MathF.Ceiling(needed));
        // Setting Width can come back through OnResized, which marks the width as given; without
        // this reset the next wording would not be fitted.
        widthIsGiven = false;
    }
}

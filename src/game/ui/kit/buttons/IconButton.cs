namespace HM;

/// <summary>A medallion with a picture on it.</summary>
public class IconButton : Pressable
{
    private const float PictureToFace = 128f / 104;

    /// <summary>It is named after its picture: "icons/bless" makes the button "bless".</summary>
    public IconButton(string iconId, Action? onClick = null, float size = 96)
        : base(iconId[(iconId.LastIndexOf('/') + 1)..], (size, size), onClick)
    {
        foreach (var layer in AddFace("kit/round-focus", "kit/round-face", "kit/round-shine", "kit/round-trim"))
            layer.Size = Size * PictureToFace;
        Add(Icon = new Icon(iconId, size * 0.62f));
        Colour = Palette.Umber;
    }

    public Icon Icon { get; }

    public Colour Colour
    {
        get => SpriteButton.GetDefaultColor();
        set => PaintFace(value);
    }

    /// <summary>Words under the medallion, for which the layout must leave 40 pixels.</summary>
    public Label Caption
    {
        init => Add(new Caption(value) { FontSize = 28, Y = -Height / 2 - 22 });
    }
}

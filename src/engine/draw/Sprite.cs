namespace Hallowmark.Engine;

/// <summary>A picture in the scene: whole, nine-sliced if the picture has borders, or tiled.</summary>
public class Sprite : Visual
{
    private Vector2? size;

    public Sprite(Picture? picture = null)
        : base(picture?.Id ?? "") => Picture = picture;

    public Sprite(string pictureId)
        : this(Pictures.Get(pictureId)) { }

    public Picture? Picture { get; set; }

    /// <summary>The size it is drawn at; the picture's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Picture?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>Keeps the picture's proportions, as large as <see cref="Size"/> allows.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Replaces the picture's own pivot: (0.5, 0) stands it on its node.</summary>
    public Vector2? Pivot { get; set; }

    public bool FlipX { get; set; }

    /// <summary>When set, the picture repeats at this size to fill the sprite.</summary>
    public Vector2? TileSize { get; set; }

    /// <summary>Scrolls the tiles, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public override Rect Bounds
    {
        get
        {
            var shown = Size;
            if (KeepsShape && Picture is { Size: var natural })
                shown = natural * Math.Min(shown.X / natural.X, shown.Y / natural.Y);
            var pivot = Pivot ?? Picture?.Pivot ?? new(0.5f);
            if (FlipX)
                pivot.X = 1 - pivot.X;
            return new(-pivot * shown, (Vector2.One - pivot) * shown);
        }
    }

    /// <summary>Shows this and any later picture as large as fits the box, undistorted.</summary>
    public Sprite Within(float width, float height)
    {
        (Size, KeepsShape) = (new(width, height), true);
        return this;
    }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(HashCode.Combine(Picture, Colour, Bounds, FlipX, TileSize, TileOffset));
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Picture is null)
            return;
        var area = Bounds;
        if (TileSize is { } tile)
            painter.DrawTiled(Picture, area, tile, TileOffset, Colour);
        else if (FlipX)
            painter.Draw(Picture, new Rect(area.Min with { X = area.Max.X }, area.Max with { X = area.Min.X }), Colour);
        else
            painter.Draw(Picture, area, Colour);
    }
}

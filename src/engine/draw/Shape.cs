using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>A flat fill with an optional outline: a box, an ellipse or a polygon.</summary>
public class Shape : Visual
{
    private IReadOnlyList<Vector2>? corners;
    private SKPath? polygon;

    /// <summary>Of a box or an ellipse.</summary>
    public Vector2 Size { get; set; }

    /// <summary>(0, 0.5) makes a box grow from its left edge, as a bar does.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float CornerRadius { get; set; }
    public bool IsEllipse { get; set; }
    public Colour Outline { get; set; } = Colour.Black;
    public float OutlineWidth { get; set; }

    /// <summary>Switch it off to leave the outline alone.</summary>
    public bool Filled { get; set; } = true;

    /// <summary>When set, the shape is this polygon.</summary>
    public IReadOnlyList<Vector2>? Corners
    {
        get => corners;
        set
        {
            corners = value;
            DropPolygon();
        }
    }

    public override Rect Bounds =>
        corners is [var first, ..]
            ? corners.Aggregate(new Rect(first, first), (bounds, corner) => bounds.Including(corner))
            : new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public static Shape Box(float width, float height, Colour colour) =>
        new() { Size = new(width, height), Colour = colour };

    public static Shape Ellipse(float width, float height, Colour colour) =>
        new()
        {
            Size = new(width, height),
            Colour = colour,
            IsEllipse = true,
        };

    protected internal override void Paint(Painter painter)
    {
        painter.UseLocalSpace();
        if (Filled)
            Trace(painter.Canvas, painter.Ink(Colour));
        if (OutlineWidth > 0)
            Trace(painter.Canvas, painter.Ink(Outline.WithAlpha(Outline.A * Alpha), OutlineWidth));
    }

    protected override void OnDestroyed() => DropPolygon();

    private void Trace(SKCanvas canvas, SKPaint ink)
    {
        if (corners is not null)
        {
            canvas.DrawPath(polygon ??= BuildPolygon(corners), ink);
            return;
        }
        var (min, max) = Bounds;
        var box = new SKRect(min.X, min.Y, max.X, max.Y);
        if (IsEllipse)
            canvas.DrawOval(box, ink);
        else
            canvas.DrawRoundRect(box, CornerRadius, CornerRadius, ink);
    }

    private static SKPath BuildPolygon(IReadOnlyList<Vector2> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        return path.Detach();
    }

    private void DropPolygon()
    {
        polygon?.Dispose();
        polygon = null;
    }
}

using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>A flat fill with an optional outline: a box, an ellipse or a polygon.</summary>
public class Shape : Visual
{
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

    /// <summary>When there are any, the shape is these polygons.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Contours
    {
        get;
        set
        {
            field = value;
            DropPolygon();
        }
    } = [];

    /// <summary>Makes the shape this one polygon.</summary>
    public IReadOnlyList<Vector2> Corners
    {
        set => Contours = [value];
    }

    public override Rect Bounds =>
        Contours is [[var first, ..], ..]
            ? Contours
                .SelectMany(corners => corners)
                .Aggregate(new Rect(first, first), (bounds, corner) => bounds.Including(corner))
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

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(HashCode.Combine(Colour, Size, Pivot, CornerRadius, IsEllipse, Outline, OutlineWidth, Filled));
        // A shape's polygons are replaced, never changed in place.
        look.Add(RuntimeHelpers.GetHashCode(Contours));
        return true;
    }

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
        if (Contours.Count > 0)
        {
            canvas.DrawPath(polygon ??= BuildPolygon(), ink);
            return;
        }
        var (min, max) = Bounds;
        var box = new SKRect(min.X, min.Y, max.X, max.Y);
        if (IsEllipse)
            canvas.DrawOval(box, ink);
        else
            canvas.DrawRoundRect(box, CornerRadius, CornerRadius, ink);
    }

    private SKPath BuildPolygon()
    {
        using var path = new SKPathBuilder();
        foreach (var corners in Contours)
            path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        return path.Detach();
    }

    private void DropPolygon()
    {
        polygon?.Dispose();
        polygon = null;
    }
}

using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>A solid or dotted line through points in space. It keeps its width from whatever side it is seen.</summary>
public class Line : Visual
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 4;

    /// <summary>When above 0, the line is a row of dots this far apart.</summary>
    public float DotSpacing { get; set; }

    /// <summary>How fast the dots travel towards the end, in units a second.</summary>
    public float DotSpeed { get; set; }

    /// <summary>When above 0, the line ends in an arrowhead this long.</summary>
    public float ArrowSize { get; set; }

    public override Rect Bounds =>
        Points is [var first, ..]
            ? Points
                .Aggregate(
                    Rect.Around(first.AsVector2(), default),
                    (bounds, point) => bounds.Including(point.AsVector2())
                )
                .Grown(Width / 2)
            : default;

    protected internal override void Paint(Painter painter)
    {
        painter.Canvas.ResetMatrix();
        var toNextDot = DotSpacing > 0 ? Clock.Time * DotSpeed % DotSpacing : 0;
        for (var i = 1; i < Points.Count; i++)
        {
            if (
                painter.ToPixels(Points[i - 1]) is not var (from, _)
                || painter.ToPixels(Points[i]) is not var (to, unit)
            )
                continue;
            var ink = painter.Ink(Colour, Width * unit);
            if (DotSpacing > 0)
                toNextDot = PaintDots(painter, Points[i - 1], Points[i], toNextDot, ink);
            else
                painter.Canvas.DrawLine(from, to, ink);
            if (i == Points.Count - 1 && ArrowSize > 0 && from != to)
                PaintArrowhead(painter.Canvas, from, to, ArrowSize * unit, ink);
        }
    }

    /// <summary>Returns how far into the next stretch its first dot lies.</summary>
    private float PaintDots(Painter painter, Vector3 from, Vector3 to, float first, SKPaint ink)
    {
        var length = Vector3.Distance(from, to);
        var along = first;
        for (; along < length; along += DotSpacing)
            if (painter.ToPixels(Vector3.Lerp(from, to, along / length)) is var (at, _))
                painter.Canvas.DrawPoint(at, ink);
        return along - length;
    }

    private static void PaintArrowhead(SKCanvas canvas, SKPoint from, SKPoint tip, float size, SKPaint ink)
    {
        var back = Vector2.Normalize(new(from.X - tip.X, from.Y - tip.Y)) * size;
        var side = new Vector2(-back.Y, back.X) * 0.6f;
        canvas.DrawLine(tip, tip + (SKPoint)(back + side), ink);
        canvas.DrawLine(tip, tip + (SKPoint)(back - side), ink);
    }
}

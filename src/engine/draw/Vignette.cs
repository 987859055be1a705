using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// Darkens the screen away from a point. It is a ring of triangles shaded from their corners, which costs far less
/// than a gradient and leaves the clear middle unpainted.
/// </summary>
internal sealed class Vignette
{
    private const int Spokes = 48;

    /// <summary>From the inside out, in half screens. The last circle lies beyond any corner from any centre.</summary>
    private static readonly (float Radius, SKColor Shade)[] circles =
    [
        (0.5f, 0x00140A04),
        (1.45f, 0xFF140A04),
        (4, 0xFF140A04),
    ];

    private static readonly SKVertices ring = Ring();

    private readonly SKPaint paint = new();

    public void Paint(SKCanvas canvas, SKRectI screen, float strength, Vector2 centre)
    {
        paint.Color = Colour.White.ToSkia(strength);
        var (x, y) = (screen.Left + centre.X * screen.Width, screen.Bottom - centre.Y * screen.Height);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(screen.Width / 2f, screen.Height / 2f, x, y));
        canvas.DrawVertices(ring, SKBlendMode.Dst, paint);
    }

    private static SKVertices Ring()
    {
        var (points, shades) = (new List<SKPoint>(), new List<SKColor>());
        for (var inner = 0; inner + 1 < circles.Length; inner++)
        for (var spoke = 0; spoke <= Spokes; spoke++)
        {
            var (sin, cos) = float.SinCosPi(2f * spoke / Spokes);
            foreach (var (radius, shade) in circles[inner..(inner + 2)])
            {
                points.Add(new(radius * cos, radius * sin));
                shades.Add(shade);
            }
        }
        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, [.. points], [.. shades]);
    }
}

/*
 * Draws one fixed picture straight through SkiaSharp, with the frame count as the only thing that
 * varies. Each Paint lays a board of tiles, 864 turning sprites cut from one sheet, a full-canvas
 * vignette and ten lines of text, in that order, so later layers cover earlier ones. The sheet,
 * font and paints are made once and reused until Dispose.
 */
using SkiaSharp;

namespace Hallowmark.Playtesting;

/// <summary>
/// A battle's worth of drawing with no engine behind it. Its time is the floor that the scenes are held against, so
/// that the bench says the same on a slow machine as on a fast one.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private const int Figures = 108;
    private const int PartsEach = 8;
    private const int PartSide = 64;

    private readonly SKImage parts = DrawParts();
    private readonly SKFont font = PlainFont.Sized(22);
    private readonly SKPaint ink = new() { IsAntialias = true };
    /// <summary>
    /// Darkens from clear at the centre to half-opaque black at 740, just past the 734 or so from
    /// (640, 360) to the corner of a 1280 by 720 canvas; Clamp holds that edge colour beyond it.
    /// </summary>
    private readonly SKPaint vignette = new()
    {
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(640, 360),
            740,
            [SKColors.Empty, new SKColor(0x80000000)],
            SKShaderTileMode.Clamp
        ),
    };
    private int frame;

    public void Paint(SKCanvas canvas, int width, int height)
    {
        frame++;
        canvas.Clear(new SKColor(0xFF6E955C));
        for (var cell = 0; cell < 30; cell++)
        {
            ink.Color = new SKColor(cell % 2 == 0 ? 0xFFF1E3C3 : 0xFFD9C39A);
            canvas.DrawRect(190 + cell % 6 * 150, 130 + cell / 6 * 100, 146, 96, ink);
        }
        for (var quad = 0; quad < Figures * PartsEach; quad++)
        {
            // Quad 13 is part 5 of figure 1, so it is centred on (270, 175).
            var (figure, part) = Math.DivRem(quad, PartsEach);
            canvas.Translate(220 + figure % 18 * 50, 140 + figure / 18 * 80 + part * 7);
            canvas.RotateDegrees(20 * MathF.Sin(frame * 0.1f + quad));
            var source = SKRect.Create(part * PartSide, 0, PartSide, PartSide);
            canvas.DrawImage(parts, source, new SKRect(-14, -14, 14, 14), new SKSamplingOptions(SKFilterMode.Linear));
            // Without this, each quad's shift and turn would add to the last. It also drops any
            // transform that the caller had set.
            canvas.ResetMatrix();
        }
        canvas.DrawRect(0, 0, width, height, vignette);
        ink.Color = SKColors.Black;
        for (var line = 1; line <= 10; line++)
            canvas.DrawText("The brothers shall own one bowl each.", 20, 28 * line, SKTextAlign.Left, font, ink);
    }

    public void Dispose()
    {
        parts.Dispose();
        font.Dispose();
        ink.Dispose();
        vignette.Dispose();
    }

    private static SKImage DrawParts()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PartsEach * PartSide, PartSide));
        using var paint = new SKPaint { IsAntialias = true };
        for (var part = 0; part < PartsEach; part++)
        {
            paint.Color = SKColor.FromHsv(part * 40, 60, 70);
            // A radius of 28.8 in a cell of 64 leaves 3.2 clear on each side, which keeps linear
            // sampling from picking up the neighbouring part.
            surface.Canvas.DrawCircle((part + 0.5f) * PartSide, PartSide / 2f, PartSide * 0.45f, paint);
        }
        return surface.Snapshot();
    }
}

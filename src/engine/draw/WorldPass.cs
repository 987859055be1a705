using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>Paints the world layer and its screen effects. Only an effect that needs it costs a second surface.</summary>
internal sealed class WorldPass : IDisposable
{
    /// <summary>Design pixels of blur for one unit of <see cref="ScreenEffect.Blur"/>.</summary>
    private const float BlurRadius = 0.16f;

    /// <summary>However blurred, the world keeps this many rows of pixels, or what moves in it would shimmer.</summary>
    private const int FewestRows = 180;

    private readonly Lens lens = new();
    private readonly SKPaint grading = new() { BlendMode = SKBlendMode.Src };
    private readonly Vignette vignette = new();
    private readonly Underpainting underpainting = new();
    private SKSurface? front;
    private SKSurface? back;
    private SKSizeI size;
    private (Colour, float) gradingIsFor;

    /// <summary>On the graphics card if that canvas is.</summary>
    public static SKSurface SurfaceLike(SKCanvas canvas, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return canvas.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
    }

    public void Paint(DrawList list, Painter painter, SKCanvas canvas, SKRectI screen)
    {
        var effects = ScreenEffect.Total;
        var blur = effects.Blur * BlurRadius * screen.Height / Viewport.Height;
        if (blur < 0.7f && effects.Fringe < 0.05f && effects.Saturation == 1 && effects.Filter == Colour.White)
        {
            // The card keeps what is let go for a while, so an effect that comes back soon finds its surfaces there.
            ReleaseSurfaces();
            PaintPlainly(list, painter, canvas, screen);
            Darken(canvas, screen, effects);
        }
        else
        {
            // A blurred world needs few pixels, which more than pays for the blur.
            var shrink = Math.Clamp((int)blur + 1, 1, Math.Max(1, screen.Height / FewestRows));
            var lensed = blur >= 0.7f || effects.Fringe >= 0.05f;
            // At full size the lens can paint straight onto the screen, which spares a second screenful of pixels.
            var straight = lensed && shrink == 1;
            var wanted = new SKSizeI(Math.Max(1, screen.Width / shrink), Math.Max(1, screen.Height / shrink));
            Resize(canvas, wanted, withBack: lensed && !straight);
            PaintPlainly(list, painter, front!.Canvas, SKRectI.Create(size));
            Darken(front.Canvas, SKRectI.Create(size), effects);
            if (straight)
            {
                canvas.SetMatrix(SKMatrix.CreateTranslation(screen.Left, screen.Top));
                lens.Paint(
                    front,
                    canvas,
                    blur,
                    effects.Fringe,
                    Grading(effects.Filter, effects.Saturation).ColorFilter
                );
                canvas.ResetMatrix();
                return;
            }
            if (lensed)
            {
                lens.Paint(front, back!, blur / shrink, effects.Fringe);
                (front, back) = (back!, front);
            }
            canvas.SetMatrix(
                SKMatrix.CreateScaleTranslation(
                    (float)screen.Width / size.Width,
                    (float)screen.Height / size.Height,
                    screen.Left,
                    screen.Top
                )
            );
            front.Draw(canvas, 0, 0, Painter.Smooth, Grading(effects.Filter, effects.Saturation));
        }
        canvas.ResetMatrix();
    }

    /// <summary>Frees the surfaces; they are made again when needed.</summary>
    public void Dispose()
    {
        underpainting.Dispose();
        ReleaseSurfaces();
    }

    private void ReleaseSurfaces()
    {
        front?.Dispose();
        back?.Dispose();
        (front, back, size) = (null, null, default);
    }

    private void PaintPlainly(DrawList list, Painter painter, SKCanvas canvas, SKRectI screen) =>
        list.Paint(Layer.World, painter, canvas, screen, underpainting.Paint(list, painter, canvas, screen)..);

    private void Resize(SKCanvas like, SKSizeI wanted, bool withBack)
    {
        if (wanted != size)
        {
            ReleaseSurfaces();
            (front, size) = (SurfaceLike(like, wanted), wanted);
        }
        if (withBack)
            back ??= SurfaceLike(like, size);
        else
        {
            back?.Dispose();
            back = null;
        }
    }

    private void Darken(SKCanvas canvas, SKRectI screen, in ScreenEffect.Sum effects)
    {
        if (effects.Vignette > 0.01f)
            vignette.Paint(canvas, screen, effects.Vignette, effects.VignetteCentre);
        canvas.ResetMatrix();
    }

    private SKPaint Grading(Colour filter, float saturation)
    {
        if ((filter, saturation) == gradingIsFor)
            return grading;
        gradingIsFor = (filter, saturation);
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation);
        var r = (grey + Vector3.UnitX * saturation) * filter.R;
        var g = (grey + Vector3.UnitY * saturation) * filter.G;
        var b = (grey + Vector3.UnitZ * saturation) * filter.B;
        using var matrix = SKColorFilter.CreateColorMatrix(
            (float[])[r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]
        );
        grading.ColorFilter = filter == Colour.White && saturation == 1 ? null : matrix;
        return grading;
    }
}

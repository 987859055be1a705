using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>Paints the world layer and its screen effects. Only an effect that needs it costs a second surface.</summary>
internal sealed class WorldPass : IDisposable
{
    /// <summary>Design pixels of blur for one unit of <see cref="ScreenEffect.Blur"/>.</summary>
    private const float BlurRadius = 0.16f;

    /// <summary>How much larger the red picture is than the blue at full fringe.</summary>
    private const float FringeSpread = 0.008f;

    private static readonly SKColorFilter[] channels =
    [
        .. new[] { SKColors.Blue, SKColors.Lime, SKColors.Red }.Select(channel =>
            SKColorFilter.CreateBlendMode(channel, SKBlendMode.Modulate)!
        ),
    ];

    private readonly SKPaint blurring = new();
    private readonly SKPaint adding = new() { BlendMode = SKBlendMode.Plus };
    private readonly SKPaint grading = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint darkening = new()
    {
        Shader = SKShader.CreateRadialGradient(
            default,
            1.45f,
            [new SKColor(0x00140A04), new SKColor(0xFF140A04)],
            [0.35f, 1],
            SKShaderTileMode.Clamp
        ),
    };
    private readonly Underpainting underpainting = new();
    private SKSurface? front;
    private SKSurface? back;
    private SKSizeI size;
    private float blurringIsFor;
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
            PaintPlainly(list, painter, canvas, screen);
        }
        else
        {
            // A blurred world needs few pixels, which more than pays for the blur.
            var shrink = Math.Clamp((int)blur + 1, 1, 4);
            Resize(canvas, new(Math.Max(1, screen.Width / shrink), Math.Max(1, screen.Height / shrink)));
            PaintPlainly(list, painter, front!.Canvas, SKRectI.Create(size));
            if (effects.Fringe >= 0.05f)
                Fringe(effects.Fringe);
            if (blur >= 0.7f)
                Blur(blur / shrink);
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
        if (effects.Vignette > 0.01f)
        {
            darkening.Color = Colour.White.ToSkia(effects.Vignette);
            var (x, y) = (effects.VignetteCentre.X, 1 - effects.VignetteCentre.Y);
            canvas.SetMatrix(
                SKMatrix.CreateScaleTranslation(
                    screen.Width / 2f,
                    screen.Height / 2f,
                    screen.Left + x * screen.Width,
                    screen.Top + y * screen.Height
                )
            );
            canvas.DrawRect(-2 * x, -2 * y, 2, 2, darkening);
        }
        canvas.ResetMatrix();
    }

    /// <summary>Frees the surfaces; they are made again when needed.</summary>
    public void Dispose()
    {
        underpainting.Dispose();
        front?.Dispose();
        back?.Dispose();
        (front, back, size) = (null, null, default);
    }

    private void PaintPlainly(DrawList list, Painter painter, SKCanvas canvas, SKRectI screen) =>
        list.Paint(Layer.World, painter, canvas, screen, underpainting.Paint(list, painter, canvas, screen)..);

    private void Resize(SKCanvas like, SKSizeI wanted)
    {
        if (wanted == size)
            return;
        Dispose();
        size = wanted;
        (front, back) = (SurfaceLike(like, size), SurfaceLike(like, size));
    }

    private void Fringe(float amount)
    {
        var canvas = back!.Canvas;
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < channels.Length; i++)
        {
            var scale = 1 + amount * FringeSpread * i / 2;
            canvas.SetMatrix(SKMatrix.CreateScale(scale, scale, size.Width / 2f, size.Height / 2f));
            adding.ColorFilter = channels[i];
            front!.Draw(canvas, 0, 0, Painter.Smooth, adding);
        }
        canvas.ResetMatrix();
        (front, back) = (back, front);
    }

    private void Blur(float radius)
    {
        if (radius != blurringIsFor)
        {
            using var filter = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp);
            (blurring.ImageFilter, blurringIsFor) = (filter, radius);
        }
        // The sharp picture goes underneath, so that the edges, where the blur thins out, show nothing stale.
        front!.Draw(back!.Canvas, 0, 0, null);
        front.Draw(back.Canvas, 0, 0, blurring);
        (front, back) = (back, front);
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

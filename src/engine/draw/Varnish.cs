using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>The grain, stains and darkened corners of an old panel, baked into one image and laid over every frame.</summary>
internal sealed class Varnish : IDisposable
{
    private const int StainsAcross = 9;

    private SKImage? image;

    public void Paint(SKCanvas canvas, SKRectI screen)
    {
        if (image is null || image.Width != screen.Width || image.Height != screen.Height)
        {
            Dispose();
            image = Moved(Bake(screen.Width, screen.Height), canvas.Context as GRContext);
        }
        canvas.DrawImage(image, screen.Left, screen.Top, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    private static SKImage Bake(int width, int height)
    {
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Parallel.For(0, height, y => BakeRow(pixels.GetPixelSpan(0, y), y, width, height));
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    // The card would keep a copy of its own beside the baked pixels, and each is as large as the screen.
    private static SKImage Moved(SKImage baked, GRContext? card)
    {
        if (card is null || baked.ToTextureImage(card) is not { } copy)
            return baked;
        baked.Dispose();
        return copy;
    }

    // The first frame waits for millions of pixels, so this cannot wait for the compiler's second look.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BakeRow(Span<byte> row, int y, int width, int height)
    {
        var stain = (float)width / StainsAcross;
        var speck = Math.Max(1, height / 900);
        Span<float> clouds = stackalloc float[StainsAcross + 2];
        for (var column = 0; column < clouds.Length; column++)
            clouds[column] = Cloud(column, y / stain);
        for (var x = 0; x < width; x++)
        {
            var column = (int)(x / stain);
            var cloud = float.Lerp(clouds[column], clouds[column + 1], Soften(x / stain - column));
            var fromCentre = new Vector2(2f * x / width - 1, 2f * y / height - 1).LengthSquared();
            var alpha =
                0.075f * Noise(x / speck, y / speck)
                + 0.13f * float.MaxNative(0, cloud - 0.45f)
                + 0.13f * float.MaxNative(0, fromCentre - 0.6f);
            // Umber, premultiplied.
            (row[4 * x], row[4 * x + 1]) = ((byte)(70 * alpha), (byte)(42 * alpha));
            (row[4 * x + 2], row[4 * x + 3]) = ((byte)(18 * alpha), (byte)(255 * alpha));
        }
    }

    private static float Cloud(int column, float y) =>
        float.Lerp(Noise(column, (int)y), Noise(column, (int)y + 1), Soften(y - (int)y));

    private static float Soften(float t) => t * t * (3 - 2 * t);

    private static float Noise(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 16) / 65535f;
    }
}

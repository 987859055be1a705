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
            image = Bake(screen.Width, screen.Height);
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
        var pixels = new byte[width * height * 4];
        var stain = (float)width / StainsAcross;
        var speck = Math.Max(1, height / 900);
        Parallel.For(
            0,
            height,
            y =>
            {
                for (var x = 0; x < width; x++)
                {
                    var fromCentre = new Vector2(2f * x / width - 1, 2f * y / height - 1).LengthSquared();
                    var alpha =
                        0.075f * Noise(x / speck, y / speck)
                        + 0.13f * Math.Max(0, Cloud(x / stain, y / stain) - 0.45f)
                        + 0.13f * Math.Max(0, fromCentre - 0.6f);
                    // Umber, premultiplied.
                    var at = (y * width + x) * 4;
                    (pixels[at], pixels[at + 1]) = ((byte)(70 * alpha), (byte)(42 * alpha));
                    (pixels[at + 2], pixels[at + 3]) = ((byte)(18 * alpha), (byte)(255 * alpha));
                }
            }
        );
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    private static float Cloud(float x, float y)
    {
        var (column, row) = ((int)x, (int)y);
        var (u, v) = (Soften(x - column), Soften(y - row));
        return float.Lerp(
            float.Lerp(Noise(column, row), Noise(column + 1, row), u),
            float.Lerp(Noise(column, row + 1), Noise(column + 1, row + 1), u),
            v
        );

        static float Soften(float t) => t * t * (3 - 2 * t);
    }

    private static float Noise(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 16) / 65535f;
    }
}

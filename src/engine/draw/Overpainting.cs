using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// Keeps a layer that lies over a blurred world as one transparent picture while nothing in it changes. A panel
/// standing over a moving world then costs a single copy a frame, however many parts it is made of. Without the blur
/// there is no panel and the interface is small beside the world: keeping it as well cost tens of megabytes over a
/// whole run, for little time.
/// </summary>
internal sealed class Overpainting(Layer layer) : IDisposable
{
    /// <summary>
    /// Frames that the layer must rest before it is kept. What changes every other frame, as a panel being typed
    /// does, would only pay for the copy as well.
    /// </summary>
    public const int Settling = 3;

    /// <summary>After this many frames of change the picture's memory is let go.</summary>
    private const int Forgetting = 300;

    private SKSurface? kept;
    private SKSizeI keptSize;
    private int? lastSeen;
    private int resting;
    private int changing;
    private bool isFresh;

    public void Paint(DrawList list, Painter painter, SKCanvas canvas, SKRectI screen)
    {
        // Only a blurred world is worth the look through every visual of the layer.
        var seen =
            ScreenEffect.Total.Blur >= 1 && list.Looks(layer) is { } looks
                ? HashCode.Combine(looks, screen.Size)
                : (int?)null;
        resting = seen is not null && seen == lastSeen ? resting + 1 : 0;
        (lastSeen, isFresh) = (seen, isFresh && resting > 0);
        if (resting < Settling)
        {
            if (++changing > Forgetting)
                Dispose();
            list.Paint(layer, painter, canvas, screen);
            return;
        }
        changing = 0;
        if (kept is null || keptSize != screen.Size)
        {
            Dispose();
            (kept, keptSize) = (WorldPass.SurfaceLike(canvas, screen.Size), screen.Size);
        }
        if (!isFresh)
        {
            kept.Canvas.Clear(SKColors.Empty);
            list.Paint(layer, painter, kept.Canvas, SKRect.Create(keptSize));
            isFresh = !Textures.AreWanted;
        }
        kept.Draw(canvas, screen.Left, screen.Top, null);
    }

    public void Dispose()
    {
        kept?.Dispose();
        (kept, isFresh) = (null, false);
    }
}

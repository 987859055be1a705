using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// Keeps the <see cref="Node.Still"/> back of the world as one picture for as long as neither it nor the camera moves.
/// Copying that costs a fraction of painting its overlapping layers anew.
/// </summary>
internal sealed class Underpainting : IDisposable
{
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? kept;
    private SKSizeI keptSize;
    private int lastSeen;
    private bool isFresh;

    /// <summary>Starts the world, and returns how many of the list's turns that has dealt with.</summary>
    public int Paint(DrawList list, Painter painter, SKCanvas canvas, SKRectI screen)
    {
        var (count, looks) = list.StillPart();
        var seen = HashCode.Combine(looks, screen.Size, Camera.Main?.Background);
        var rests = count > 0 && seen == lastSeen;
        (lastSeen, isFresh) = (seen, isFresh && rests);
        if (!rests)
        {
            ClearRenderFeature.ClearWorld(canvas);
            return 0;
        }
        if (kept is null || keptSize != screen.Size)
        {
            Dispose();
            (kept, keptSize) = (WorldPass.SurfaceLike(canvas, screen.Size), screen.Size);
        }
        if (!isFresh)
        {
            ClearRenderFeature.ClearWorld(kept.Canvas);
            list.Paint(Layer.World, painter, kept.Canvas, SKRect.Create(keptSize), ..count);
            isFresh = !Textures.AreWanted;
        }
        kept.Draw(canvas, screen.Left, screen.Top, copying);
        return count;
    }

    public void Dispose()
    {
        kept?.Dispose();
        (kept, isFresh) = (null, false);
    }
}

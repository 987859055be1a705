using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>Paints a frame: black bars, the world and its effects, the two interface layers, the varnish.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly WorldPass world = new();
    private readonly Overpainting panels = new(Layer.Interface);
    private readonly Varnish varnish = new();

    public void Draw(SKCanvas canvas, int width, int height)
    {
        var screen = Viewport.FitPixels(width, height);
        Textures.FitScreen(screen.Height / Viewport.Height);
        list.Gather();

        canvas.ResetMatrix();
        ClearRenderFeature.ClearBars(canvas, screen, width, height);
        PaintLayers(canvas, screen);
        // The first attempt only found out which pictures are missing, so no frame is ever shown without them.
        if (Textures.AreWanted)
        {
            // The card keeps every texture that is let go, in the hope of another of just that size.
            (canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
            Textures.MakeWanted();
            // Clearing the whole canvas lets the card forget that attempt instead of carrying it out.
            canvas.Clear(SKColors.Black);
            PaintLayers(canvas, screen);
        }
        varnish.Paint(canvas, screen);
    }

    public void Dispose()
    {
        world.Dispose();
        panels.Dispose();
        varnish.Dispose();
        Textures.Release();
    }

    private void PaintLayers(SKCanvas canvas, SKRectI screen)
    {
        canvas.Save();
        canvas.ClipRect(screen);
        if (SceneRenderCache.InUse is { } cache)
            cache.Paint(world, list, painter, canvas, screen);
        else
            world.Paint(list, painter, canvas, screen);
        list.Paint(Layer.WorldInterface, painter, canvas, screen);
        panels.Paint(list, painter, canvas, screen);
        canvas.Restore();
    }
}

using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>The first pass of a frame. Only the main camera clears; the interface's lie over what it painted.</summary>
internal static class ClearRenderFeature
{
    /// <summary>A window of the screen's own shape has no bars, and is spared a second clearing.</summary>
    public static void ClearBars(SKCanvas canvas, SKRectI screen, int width, int height)
    {
        if (screen.Width != width || screen.Height != height)
            canvas.Clear(SKColors.Black);
    }

    public static void ClearWorld(SKCanvas canvas) => canvas.Clear((Camera.Main?.Background ?? Colour.Black).ToSkia());
}

using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>The 16:9 picture inside a window of any shape, and the way between its pixels and design pixels.</summary>
public static class Viewport
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>The whole picture in interface coordinates.</summary>
    public static Rect Screen => Rect.Sized(Width, Height);

    /// <summary>The share of a window that the picture fills, from 0 to 1 on each axis; the rest is black bars.</summary>
    public static Rect Fit(Vector2 window)
    {
        var ratio = window.X / window.Y / (Width / Height);
        return Rect.Around(new(0.5f), ratio < 1 ? new(1, ratio) : new(1 / ratio, 1));
    }

    /// <summary>From a window's pixels (origin top left, y down) to interface coordinates.</summary>
    public static Vector2 ToInterface(Vector2 pixel, Vector2 window) =>
        (pixel - window / 2) * new Vector2(1, -1) / PixelsPerUnit(window);

    public static Vector2 ToWindow(Vector2 point, Vector2 window) =>
        point * new Vector2(1, -1) * PixelsPerUnit(window) + window / 2;

    internal static SKRectI FitPixels(int width, int height)
    {
        var size = Fit(new(width, height)).Size * new Vector2(width, height);
        var (w, h) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return SKRectI.Create((width - w) / 2, (height - h) / 2, w, h);
    }

    private static float PixelsPerUnit(Vector2 window) => Math.Min(window.X / Width, window.Y / Height);
}

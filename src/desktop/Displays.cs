using SDL;

namespace Hallowmark.Desktop;

/// <summary>Which window sizes suit a display. All are 16:9, and in the desktop's own units.</summary>
internal static unsafe class Displays
{
    private static readonly int[] Heights = [540, 720, 900, 1080, 1440, 1800, 2160];

    public static IReadOnlyList<PixelSize> SizesThatFit(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        SDL_GetDisplayBounds(display, &bounds);
        return SizesWithin(bounds.w, bounds.h);
    }

    /// <summary>The largest size that leaves room for the window's frame and the desktop's bars.</summary>
    public static PixelSize ComfortableSize(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        SDL_GetDisplayUsableBounds(display, &bounds);
        return SizesWithin(bounds.w - 16, bounds.h - 40)[^1];
    }

    private static List<PixelSize> SizesWithin(int width, int height) =>
        [
            .. Heights
                .Select(h => new PixelSize(h * 16 / 9, h))
                .Where((size, index) => index == 0 || (size.Width <= width && size.Height <= height)),
        ];
}

namespace Hallowmark.Desktop;

/// <summary>
/// Where a window of a wanted size can stand so that all of it, its frame too, lies on the display. A size saved on a
/// larger display, or one that leaves no room for the title bar, is made smaller with its shape kept.
/// </summary>
public static class WindowFit
{
    /// <summary>What most desktops' frames take, for when the window manager has not said yet.</summary>
    public static readonly Borders UsualBorders = new(Top: 32, Left: 8, Bottom: 8, Right: 8);

    /// <param name="wanted">The size of the inside of the window.</param>
    /// <param name="usable">The part of the display that the desktop's own bars leave free.</param>
    /// <returns>Where the inside of the window goes, and how large it is.</returns>
    public static (int X, int Y, PixelSize Size) Within(PixelSize wanted, Area usable, Borders frame)
    {
        var room = new PixelSize(
            Math.Max(1, usable.Width - frame.Left - frame.Right),
            Math.Max(1, usable.Height - frame.Top - frame.Bottom)
        );
        // In whole numbers, so that a size that fits one way exactly is not lost to rounding.
        var size =
            wanted.Width <= room.Width && wanted.Height <= room.Height ? wanted
            : (long)room.Height * wanted.Width <= (long)room.Width * wanted.Height
                ? new PixelSize((int)Math.Max(1, (long)wanted.Width * room.Height / wanted.Height), room.Height)
            : new PixelSize(room.Width, (int)Math.Max(1, (long)wanted.Height * room.Width / wanted.Width));
        return (
            usable.X + frame.Left + (room.Width - size.Width) / 2,
            usable.Y + frame.Top + (room.Height - size.Height) / 2,
            size
        );
    }

    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>How far the window manager's frame reaches beyond the inside of the window on each side.</summary>
    public readonly record struct Borders(int Top, int Left, int Bottom, int Right);
}

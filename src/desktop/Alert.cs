using SDL;

namespace Hallowmark.Desktop;

internal static class Alert
{
    /// <summary>Tells the player why the game has stopped.</summary>
    public static unsafe void Show(string line)
    {
        Console.Error.WriteLine(line);
        // A game started from its icon has no console to read there.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, line, null);
    }
}

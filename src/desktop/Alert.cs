using SDL;

namespace Hallowmark.Desktop;

internal static class Alert
{
    /// <summary>
    /// Tells the player why the game has stopped: in a window, since a game started from its icon has no console, and
    /// on standard error in one line, for whoever started it from one. Without a display the line is all there is.
    /// </summary>
    public static unsafe void Show(string line, string words)
    {
        Console.Error.WriteLine(line.ReplaceLineEndings(" "));
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, words, null);
    }
}

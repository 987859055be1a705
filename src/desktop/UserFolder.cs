namespace Hallowmark.Desktop;

internal static class UserFolder
{
    /// <summary>
    /// The system's place for this player's data, created if need be. When it cannot be made (a file stands at its
    /// name, or its disk is read-only) it is still the folder named: the title then tells the player that nothing will
    /// be kept, where a folder elsewhere would keep the saves out of their sight.
    /// </summary>
    public static string Find()
    {
        if (SDL_GetPrefPath("", "Hallowmark") is { } folder)
            return Path.TrimEndingDirectorySeparator(folder);

        var expected = Path.Combine(
            Environment.GetFolderPath(SystemsOwn, Environment.SpecialFolderOption.DoNotVerify),
            "Hallowmark"
        );
        if (!Path.IsPathRooted(expected))
            throw new HostException("This account has no home folder to keep the saves in", SDL_GetError());
        Console.Error.WriteLine($"No folder for saves at {expected} ({SDL_GetError()}); nothing will be kept.");
        return expected;
    }

    // Where the system keeps each player's data: the same place as the window library's, named without creating it.
    private static Environment.SpecialFolder SystemsOwn =>
        OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
}

namespace Hallowmark.Desktop;

internal static class UserFolder
{
    /// <summary>The system's place for this player's data, created if need be.</summary>
    public static string Find()
    {
        if (SDL_GetPrefPath("", "Hallowmark") is { } folder)
            return Path.TrimEndingDirectorySeparator(folder);

        // A read-only home is no reason not to play.
        var refuge = Directory.CreateTempSubdirectory("hallowmark-").FullName;
        Console.Error.WriteLine($"No folder for saves ({SDL_GetError()}); using {refuge} for now.");
        return refuge;
    }
}

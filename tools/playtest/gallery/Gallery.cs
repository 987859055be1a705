using HM;

namespace Hallowmark.Playtesting;

/// <summary>What a page shoots with. It collects the faults of every picture, so that one run reports them all.</summary>
internal sealed class Gallery(string folder, string language, PixelSize size, bool largeFonts) : IDisposable
{
    private Playtest? game;

    public List<string> Faults { get; } = [];

    /// <summary>The engine in the gallery's language and size, for a page that prepares before it starts the game.</summary>
    public Playtest Bare(int seed = 1)
    {
        Dispose();
        var platform = new VirtualPlatform
        {
            Seed = seed,
            SystemLanguage = language,
            WindowSize = size,
        };
        if (largeFonts)
        {
            var settings = new KeyValueStore(Path.Combine(platform.UserFolder, SaveManager.SettingsFileName));
            settings.Set("SETTINGS_largeFonts", true);
            settings.Save();
        }
        return game = Playtest.Bare(platform);
    }

    /// <summary>A new game, in place of any that the page started before.</summary>
    public Playtest Boot(int seed = 1, string scene = Game.FirstScene) => Bare(seed).StartGame(scene);

    /// <summary>Writes the screen as it stands to "scene-what.png", and proofreads it.</summary>
    public void Shoot(string what)
    {
        var name = $"{Stage.SceneName.ToLowerInvariant()}-{what}.png";
        var path = Path.Combine(folder, name);
        (game ?? throw new InvalidOperationException("The page has started no game")).Screenshot(path);
        Console.WriteLine(path);
        Faults.AddRange(
            Proofreader.FaultsOnScreen().Concat(Clearance.FaultsOverTheBoard()).Select(fault => $"{name}: {fault}")
        );
    }

    /// <summary>Ends the page's game.</summary>
    public void Dispose() => game?.Dispose();
}

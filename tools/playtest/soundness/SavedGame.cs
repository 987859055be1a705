using static HM.MagicNumbersForBalancing;

namespace Hallowmark.Playtesting;

/// <summary>Both files of a player who has a saint in the hall, settings of their own, and a run some turns old.</summary>
internal sealed record SavedGame(byte[] Run, byte[] Settings)
{
    public const float MainVolume = 0.25f;

    private static readonly int[] Ages = [1, 4, 9];
    private static readonly Dictionary<int, SavedGame> played = [];

    /// <summary>One of a few, each played once in a process. This starts a playtest, and so ends any other.</summary>
    public static SavedGame For(int seed)
    {
        var turns = Ages[seed % Ages.Length];
        return played.TryGetValue(turns, out var known) ? known : played[turns] = After(turns);
    }

    public static string RunIn(string folder) => Path.Combine(folder, SaveManager.RunFileName);

    public static string SettingsIn(string folder) => Path.Combine(folder, SaveManager.SettingsFileName);

    /// <summary>Fails unless the title opens from this folder with nothing set aside, and the volume as it was.</summary>
    public static Playtest OpenIntact(string folder)
    {
        var game = Playtest.Boot(new VirtualPlatform { UserFolder = folder });
        game.Await(nameof(Label.NEW_GAME));
        PlaytestException.Unless(Directory.GetFiles(folder, "*.damaged*") is [], "A file was not whole");
        PlaytestException.Unless(PlayerSettingsUI.GetGlobalVolume() == MainVolume, "The settings were lost");
        return game;
    }

    public void WriteTo(string folder)
    {
        File.WriteAllBytes(RunIn(folder), Run);
        File.WriteAllBytes(SettingsIn(folder), Settings);
    }

    private static SavedGame After(int turns)
    {
        for (var seed = turns; ; seed += 100)
        {
            using var game = Playtest.Boot(seed).Run(1);
            SaveManager.SaveSettings(0, 0.5f, 0, false, false, -1, MainVolume, 1, 1, false, false);
            PlayerState.SaintRuns.Add(
                PlayerState.SaintRun.CreateSaintRun(
                    "Chiara",
                    2,
                    PlayerState.PersonalityConstant.PACIFIST,
                    "Siena",
                    223,
                    "PET_CAT_HELP"
                )
            );
            var run = new WholeRun(game, new CarefulPlayer(game, seed) { Difficulty = GameMode.EASY });
            if (run.Play(until: () => WholeRun.HasPlayed(turns)).Outcome is null)
                return new(
                    File.ReadAllBytes(RunIn(game.Host.UserFolder)),
                    File.ReadAllBytes(SettingsIn(game.Host.UserFolder))
                );
        }
    }
}

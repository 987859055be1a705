namespace HM;

/// <summary>
/// Reads everything that the game takes from its content folder before the title opens, each file as the game itself
/// reads it, so that a damaged one stops the game at once with its name and line instead of leaving some screen of a
/// run stuck, deaf or black. It keeps nothing, and so can run beside the window as it opens.
/// </summary>
public static class ContentCheck
{
    /// <summary>Starts the check on another thread, unless this process has checked its content already.</summary>
    public static void Begin() => ContentFiles.CheckedOnce(Run);

    /// <summary>Waits for the check, starting it first if need be.</summary>
    /// <exception cref="ContentException">The first fault, in the order in which the readers are listed.</exception>
    public static void End() => ContentFiles.CheckedOnce(Run).GetAwaiter().GetResult();

    internal static void Run() => ContentFiles.ReadAll(Readers());

    private static IEnumerable<Action> Readers()
    {
        var catalogue = AudioConfig.Load();
        return
        [
            .. ConfigFiles.Records.Select(record => (Action)(() => Yaml.Load(record.Key, record.Value))),
            () => ActionBindings.Load().ToList(),
            .. catalogue
                .AllMusic.Concat<AudioConfig.Entry>(catalogue.AllFx)
                .Select(entry => (Action)(() => SoundClip.Check(entry.Audio.Clip))),
            Runtime.CheckContent,
        ];
    }
}

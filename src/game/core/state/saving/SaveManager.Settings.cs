using System.Reflection;

namespace HM;

// The settings file has two writers, the settings panel and the run. Each changes only its own keys.
public sealed partial class SaveManager
{
    private const string CrossRunPrefix = "PlayerState_";

    /// <summary>Every saint that this game has read or made, so that one it has let go of is not taken back.</summary>
    private static readonly HashSet<string> saintsKnown = new(StringComparer.OrdinalIgnoreCase);

    private static string SettingsPath => Path.Combine(AppDatapath, SettingsFileName);

    /// <summary>The settings file as it is now, for reading; empty when it cannot be read.</summary>
    public static KeyValueStore GetSettingsForSettings()
    {
        try
        {
            return OpenSettings();
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            Log.Error("RefreshFromSaveData failed ", e);
            Notices.Post(
                new(
                    Label.SETTINGS_UNREADABLE_TITLE,
                    Label.SETTINGS_UNREADABLE,
                    StoreException.Explain(e, SettingsPath, writing: false)
                ),
                once: true
            );
            return KeyValueStore.InMemory();
        }
    }

    /// <returns>Why the settings could not be written, if they could not.</returns>
    public static StoreException? SaveSettings(
        int langIndex,
        float controllerSensitivity,
        int resolutionIndex,
        bool fullscreen,
        bool vsync,
        int maxFps,
        float mainVolume,
        float musicVolume,
        float fxVolume,
        bool largeFonts,
        bool skin
    ) =>
        ChangeSettings(file =>
        {
            file.Set("SETTINGS_langIndex", langIndex);
            file.Set("SETTINGS_locale", LocalizationManager.LocaleAt(langIndex).ToString());
            file.Set("SETTINGS_controllerSensitivity", controllerSensitivity);
            file.Set("SETTINGS_resolutionIndex", resolutionIndex);
            file.Set("SETTINGS_fullscreen", fullscreen);
            file.Set("SETTINGS_vsync", vsync);
            file.Set("SETTINGS_maxFps", maxFps);
            file.Set("SETTINGS_mainVolume", mainVolume);
            file.Set("SETTINGS_musicVolume", musicVolume);
            file.Set("SETTINGS_fxVolume", fxVolume);
            file.Set("SETTINGS_largeFonts", largeFonts);
            file.Set("SETTINGS_skin", skin);
        });

    /// <summary>
    /// Writes what outlasts a run: the saints, and what the player has been taught. A saint in the file that this game
    /// has never known, one that another copy of the game has just written, is kept and joins the hall.
    /// </summary>
    /// <returns>Why they could not be written, if they could not.</returns>
    public static StoreException? SaveInSettingsNotSettings() =>
        ChangeSettings(file =>
        {
            TakeInSaintsFrom(file);
            foreach (var field in CrossRunFields())
                file.Set(CrossRunPrefix + field.Name, field.GetValue(null));
        });

    /// <summary>Tells the title screen that the settings panel has closed.</summary>
    public static void UpdateHmUI() => StartManager.I?.BackOfSettings.Active = false;

    /// <summary>Reads what outlasts a run. A key that is absent or bad leaves its field alone.</summary>
    public void LoadPlayStateSettings()
    {
        var file = GetSettingsForSettings();
        foreach (var field in CrossRunFields().Where(field => file.Has(CrossRunPrefix + field.Name)))
        {
            try
            {
                field.SetValue(null, SavedValue.Read(file, CrossRunPrefix + field.Name, field));
            }
            catch (InvalidDataException e)
            {
                Log.Warning(e.Message);
            }
        }
        saintsKnown.UnionWith(PlayerState.SaintRuns.Select(saint => saint.NameUsed));
    }

    private static IEnumerable<FieldInfo> CrossRunFields() =>
        new[]
        {
            nameof(PlayerState.AutoMoveUnits),
            nameof(PlayerState.ChoicesChosen),
            nameof(PlayerState.ConfrontationActionsSuggested),
            nameof(PlayerState.ConfrontationHintsSuggested),
            nameof(PlayerState.ConfrontationActionsUsed),
            nameof(PlayerState.TutorialMarchSkip),
            nameof(PlayerState.SaintRuns),
        }.Select(name => typeof(PlayerState).GetField(name)!);

    private static void ForgetPastRuns()
    {
        PlayerState.AutoMoveUnits = true;
        PlayerState.ChoicesChosen = [];
        PlayerState.ConfrontationActionsUsed = [];
        PlayerState.ConfrontationActionsSuggested = [];
        PlayerState.ConfrontationHintsSuggested = [];
        PlayerState.TutorialMarchSkip = false;
        PlayerState.SaintRuns = [];
        if (SaveInSettingsNotSettings() is { } trouble)
            Notices.Post(new(Label.SAINTS_NOT_WRITTEN_TITLE, Label.SAINTS_NOT_WRITTEN, trouble));
    }

    /// <summary>Puts the saints of the file that this game has not known among its own, in the file's order.</summary>
    private static void TakeInSaintsFrom(KeyValueStore file)
    {
        const string key = CrossRunPrefix + nameof(PlayerState.SaintRuns);
        var stored = new List<PlayerState.SaintRun>();
        try
        {
            if (file.Has(key))
                stored =
                    (List<PlayerState.SaintRun>)
                        SavedValue.Read(file, key, typeof(PlayerState).GetField(nameof(PlayerState.SaintRuns))!)!;
        }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
        }

        var ours = PlayerState.SaintRuns;
        var hall = new List<PlayerState.SaintRun>();
        foreach (var saint in stored)
        {
            var mine = PlayerState.SaintRun.GetRun(saint.NameUsed);
            if (mine is not null || !saintsKnown.Contains(saint.NameUsed))
                hall.Add(mine ?? saint);
        }
        hall.AddRange(ours);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        hall.RemoveAll(saint => !names.Add(saint.NameUsed));
        ours.Clear();
        ours.AddRange(hall);
        saintsKnown.UnionWith(names);
    }

    // A file that cannot be opened is not written either, or the other writer's keys would be lost.
    private static StoreException? ChangeSettings(Action<KeyValueStore> change) =>
        Attempt(
            "Saving the settings failed ",
            () =>
            {
                var file = OpenSettings();
                change(file);
                file.Save();
            },
            SettingsPath
        );

    private static KeyValueStore OpenSettings()
    {
        if (!StandardSave())
            return SwitchPeristenceManager.PersistentSettings;

        var path = SettingsPath;
        try
        {
            return KeyValueStore.Open(path);
        }
        catch (InvalidDataException e)
        {
            Log.Warning("RefreshFromSaveData failed " + e.Message);
            var aside = KeyValueStore.SetAside(path);
            Notices.Post(new(Label.SETTINGS_DAMAGED_TITLE, Label.SETTINGS_DAMAGED, Aside: aside), once: true);
            return new KeyValueStore(path);
        }
    }
}

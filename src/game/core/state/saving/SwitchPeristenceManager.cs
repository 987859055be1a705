namespace HM;

/// <summary>Stands in for the two files on the handheld console, where saves last only as long as the process.</summary>
public static class SwitchPeristenceManager
{
    public static KeyValueStore PersistentObjects { get; } = KeyValueStore.InMemory();
    public static KeyValueStore PersistentSettings { get; } = KeyValueStore.InMemory();
    public static bool DoDebug { get; set; }

    public static void SavePersistable<T>(string key, T value)
    {
        if (DoDebug)
            Log.Info($"Keeping {key} in memory");
        PersistentObjects.Set(key, value);
    }

    /// <summary>Never: nothing is left of a run once the game has been closed.</summary>
    public static bool ContinueEnabledOnSwitch() => false;
}

namespace HM;

/// <summary>The switches that have no row in the settings panel.</summary>
public sealed class SettingsManager : Singleton<SettingsManager>
{
    /// <summary>While set, the music's volume cannot be changed.</summary>
    public static bool MusicOff { get; set; }

    /// <summary>Takes the options key from the reaction tables. The pause handling has already answered that key.</summary>
    public void OpenCloseSettings() { }
}

namespace HM;

public sealed partial class SettingsManager
{
    /// <summary>While set, the music's volume cannot be changed.</summary>
    public static bool MusicOff { get; set; }
}

namespace HM;

/// <summary>The title screen.</summary>
public sealed partial class StartManager : Singleton<StartManager>
{
    /// <summary>Covers the title while the settings panel is open.</summary>
    public Node? BackOfSettings;
}

namespace HM;

/// <summary>The store's layer. No build talks to a store, so nothing waits for one.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
    public static bool Disabled => true;

    protected override void OnWake() => Log.Info("The store layer is disabled");
}

namespace HM;

/// <summary>Which kind of device the game runs on. A development build can pretend, for the callers that allow it.</summary>
public sealed class PlatformDetector : Singleton<PlatformDetector>
{
    public enum EmulatedPlatform
    {
        NONE,
        MOBILE,
        STEAMDECK,
        SWITCH,
    }

    public EmulatedPlatform EmulateWhat { get; set; }

    /// <summary>2 on a desktop and 0 elsewhere. Flat pictures have no finer and coarser form, so it is only reported.</summary>
    public static int QualityLevel => IsDesktop() ? 2 : 0;

    public static bool IsSwitch(bool alsoIfSimulating = false) =>
        Platform.Device == DeviceKind.Console || Emulates(EmulatedPlatform.SWITCH, alsoIfSimulating);

    public static bool IsMobile(bool alsoIfSimulating = false) =>
        Platform.Device == DeviceKind.Phone || Emulates(EmulatedPlatform.MOBILE, alsoIfSimulating);

    public static bool IsSwitchOrMobile(bool alsoIfSimulating = false) =>
        IsSwitch(alsoIfSimulating) || IsMobile(alsoIfSimulating);

    public static bool IsSteamDeck(bool alsoIfSimulating = false) =>
        Platform.Device == DeviceKind.HandheldPc
        || Platform.SystemDescription.Contains("STEAM", StringComparison.OrdinalIgnoreCase)
        || Emulates(EmulatedPlatform.STEAMDECK, alsoIfSimulating);

    public static bool IsDesktop() => !IsSwitchOrMobile() && !IsSteamDeck();

    protected override void OnBecameTheOne() => Stage.Keep(Node);

    protected override void GiveWay() => Node.Destroy();

    private static bool Emulates(EmulatedPlatform platform, bool allowed) =>
        allowed && HMManager.I is { Production: false } && I?.EmulateWhat == platform;
}

namespace Hallowmark.Engine;

/// <summary>The machine the game runs on, whether a real one or a playtest's.</summary>
public static class Platform
{
    private static IPlatform? host;

    public static event Action? SizeChanged;

    /// <summary>Raised once, while the scene still stands, however the game is closed.</summary>
    public static event Action? Quitting;

    /// <summary>Where saves and the log go, and nowhere else. It may be unusable: a file at its name, a read-only disk.</summary>
    public static string UserFolder => Host.UserFolder;

    /// <summary>A language with its country where known, such as "it" or "zh-TW".</summary>
    public static string SystemLanguage => Host.SystemLanguage;

    /// <summary>The operating system's name and version.</summary>
    public static string SystemDescription => Host.SystemDescription;

    public static DeviceKind Device => Host.Device;

    /// <summary>Local time.</summary>
    public static DateTime Now => Host.Now;

    public static DateTime Today => Now.Date;

    /// <summary>What to seed <see cref="Chance"/> with: the current millisecond, unless a playtest has chosen.</summary>
    public static int Seed => Host.Seed;

    /// <summary>In real pixels, the letterbox bars included.</summary>
    public static PixelSize WindowSize => Host.WindowSize;

    /// <summary>The sizes a player may choose from, smallest first. Never empty.</summary>
    public static IReadOnlyList<PixelSize> Resolutions => Host.Resolutions;

    /// <summary>The entry of <see cref="Resolutions"/> nearest to the window's size when it is not full screen.</summary>
    public static int ResolutionIndex
    {
        get
        {
            var (width, height) = Host.Resolution;
            return Resolutions
                .Index()
                .MinBy(r => Math.Abs(r.Item.Width - width) + Math.Abs(r.Item.Height - height))
                .Index;
        }
        set => Host.Resolution = Resolutions[Math.Clamp(value, 0, Resolutions.Count - 1)];
    }

    public static bool FullScreen
    {
        get => Host.FullScreen;
        set => Host.FullScreen = value;
    }

    public static bool VSync
    {
        get => Host.VSync;
        set => Host.VSync = value;
    }

    /// <summary>Frames a second at most; zero or less for no limit.</summary>
    public static int FrameLimit
    {
        get => Host.FrameLimit;
        set => Host.FrameLimit = value;
    }

    /// <summary>Keeps the screen from dimming or sleeping.</summary>
    public static bool KeepAwake
    {
        get => Host.KeepAwake;
        set => Host.KeepAwake = value;
    }

    public static bool CursorVisible
    {
        get => Host.CursorVisible;
        set => Host.CursorVisible = value;
    }

    /// <summary>While on, what the player types arrives in <see cref="Input.Typed"/>.</summary>
    public static bool TextEntry
    {
        get => Host.TextEntry;
        set => Host.TextEntry = value;
    }

    private static IPlatform Host => host ?? throw new InvalidOperationException("No host has started the engine");

    /// <summary>Shakes the pad in the player's hands, if that is what they hold. Strength runs from 0 to 1.</summary>
    public static void Vibrate(float strength, float seconds)
    {
        if (Input.LastActive is { Kind: ControllerKind.Pad } pad)
            Host.Vibrate(pad.Id, Math.Clamp(strength, 0, 1), seconds);
    }

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    /// <summary>Asks the host to close the game once this frame is over.</summary>
    public static void Quit() => Host.Quit();

    /// <summary>Begins afresh, without the listeners of any game before.</summary>
    public static void Attach(IPlatform platform)
    {
        host = platform;
        SizeChanged = Quitting = null;
    }

    /// <summary>For hosts.</summary>
    public static void AnnounceResize() => Announce(SizeChanged);

    /// <summary>For hosts.</summary>
    public static void AnnounceQuit()
    {
        var listeners = Quitting;
        Quitting = null;
        Announce(listeners);
    }

    internal static void WarpCursor(Vector2 at) => host?.WarpCursor(at);

    // One listener's failure must not cost another its chance to save.
    private static void Announce(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Error("A listener to the window failed: ", e);
            }
        }
    }
}

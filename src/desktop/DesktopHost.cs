using System.Diagnostics;
using SDL;

namespace Hallowmark.Desktop;

/// <summary>Starts the engine with a window, the player's devices and a loudspeaker, and steps it by the real clock.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private const int OutOfSightFrameLimit = 20;

    private readonly Devices devices;
    private readonly DesktopPlatform platform;
    private Loudspeaker? loudspeaker;
    private bool hasStarted;

    public DesktopHost(string userFolder, PixelSize? size = null)
    {
        Window = new GameWindow(size);
        devices = new Devices(Window);
        platform = new DesktopPlatform(Window, devices, userFolder) { VSync = true, KeepAwake = false };
        Runtime.Start(platform);
        Window.SetIcon(Pictures.Get("title/icon"));
        Pads.Start();
    }

    public GameWindow Window { get; }

    public bool QuitWanted => platform.QuitWanted;

    internal Loudspeaker Loudspeaker => loudspeaker ??= new();

    // Some drivers ignore vertical sync, so with it on, a limit well above the display's rate stands behind it.
    private float FrameLimit =>
        Window.OutOfSight ? OutOfSightFrameLimit
        : platform.FrameLimit > 0 ? platform.FrameLimit
        : platform.VSync ? Math.Max(60, platform.RefreshRate) * 1.5f
        : 0;

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        var timer = new FrameTimer();
        while (!QuitWanted)
            Frame(timer.BeginFrame(FrameLimit));
    }

    public void Frame(float seconds)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        Runtime.Step(seconds);
        if (!Window.OutOfSight)
            Window.Show(Runtime.Draw);
        if (!hasStarted)
            FinishStarting();
    }

    public void Dispose()
    {
        Platform.AnnounceQuit();
        loudspeaker?.Dispose();
        Runtime.Stop();
        Window.Dispose();
        SDL_Quit();
    }

    /// <summary>What the first picture need not wait for.</summary>
    private void FinishStarting()
    {
        hasStarted = true;
        var shown = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        Log.Info($"The first frame came after {(shown - process.StartTime).TotalMilliseconds:0} ms");
        loudspeaker ??= new();
        Precompiler.Start();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                platform.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Platform.AnnounceResize();
                break;
            default:
                devices.Handle(e);
                Pads.Handle(e);
                loudspeaker?.Handle(e);
                break;
        }
    }
}

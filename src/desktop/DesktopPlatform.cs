/*
 * Answers what the engine asks of the machine and the window, mostly by asking SDL afresh at each
 * call, so that little here can go stale. The window must exist before this is constructed, since
 * the list of sizes is made from its display. Resolution and FullScreen lean on each other: each
 * reads the other, and the order of steps in the FullScreen setter decides whether a size is only
 * remembered or applied at once.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Hallowmark.Desktop;

internal sealed unsafe class DesktopPlatform(GameWindow window, Devices devices, string userFolder) : IPlatform
{
    /// <summary>
    /// SDL does not report full screen for a window laid over the display by hand, so the
    /// FullScreen getter needs this as well.
    /// </summary>
    private bool filledByHand;

    public string UserFolder => userFolder;
    public string SystemLanguage { get; } = PreferredLanguage();
    public string SystemDescription => RuntimeInformation.OSDescription;
    public DateTime Now => DateTime.Now;
    /// <summary>
    /// Keeps the low 32 bits of the milliseconds, so it may be negative and comes round again after
    /// some 49.7 days.
    /// </summary>
    public int Seed => unchecked((int)DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    public int FrameLimit { get; set; }
    public bool QuitWanted { get; private set; }

    public DeviceKind Device =>
        SystemDescription.Contains("steam", StringComparison.OrdinalIgnoreCase)
            ? DeviceKind.HandheldPc
            : DeviceKind.Desktop;

    public PixelSize WindowSize => window.Size;
    /// <summary>
    /// Made once, for the display the window stands on at construction; moving to another display
    /// does not renew it.
    /// </summary>
    public IReadOnlyList<PixelSize> Resolutions { get; } =
        Displays.SizesThatFit(SDL_GetDisplayForWindow(window.Handle));

    /// <summary>
    /// Windowed, this is measured, so it follows a window dragged larger and may differ from the
    /// value last set, which Fit can cut down. In full screen it is the remembered size, and
    /// setting it moves nothing.
    /// </summary>
    public PixelSize Resolution
    {
        get => FullScreen ? field : SizeOnDesktop();
        set
        {
            field = value;
            if (FullScreen)
                return;
            window.Fit(value);
        }
    }

    public bool FullScreen
    {
        get => filledByHand || window.Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            if (value == FullScreen)
                return;
            // Remembered across the change, so that a size chosen while full screen applies on the way back.
            var windowed = Resolution;
            // Must be cleared before Resolution is set below: on the way back the setter would
            // still see full screen and return without fitting the window.
            filledByHand = false;
            SDL_SetWindowFullscreen(window.Handle, value);
            // The change may come late, and the size compared next is only meaningful once it has.
            SDL_SyncWindow(window.Handle);
            // A window still 1280 by 720 on a 1920 by 1080 display shows that full screen was not
            // granted.
            if (value && SizeOnDesktop() != DisplayBounds().Size)
                FillTheDisplayByHand();
            else if (!value)
                SDL_SetWindowBordered(window.Handle, true);
            Resolution = windowed;
        }
    }

    public bool VSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>
    /// Zero when SDL knows no mode. DesktopHost then counts on 60, which with vertical sync makes a
    /// limit of 90 frames.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle)) is var mode && mode is not null
            ? mode->refresh_rate
            : 0;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool TextEntry
    {
        get => SDL_TextInputActive(window.Handle);
        set => _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void WarpCursor(Vector2 at) => devices.WarpCursor(at);

    public void Vibrate(int pad, float strength, float seconds) => Pads.Vibrate(pad, strength, seconds);

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Cannot open {url}: {SDL_GetError()}");
    }

    public void Quit() => QuitWanted = true;

    /// <summary>
    /// Gives "pt-BR" for a language with a country, "de" for one without, and "en" when nothing is
    /// preferred. Both strings are made before the list that holds them is freed.
    /// </summary>
    internal static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return language is null ? "en"
            : country is null ? language
            : $"{language}-{country}";
    }

    /// <summary>
    /// Full screen is the window manager's to grant. With none, as on a bare X server, the window would keep its size,
    /// or be moved into a corner at most; so the game lays it over the whole display itself.
    /// </summary>
    private void FillTheDisplayByHand()
    {
        var (at, size) = DisplayBounds();
        SDL_SetWindowFullscreen(window.Handle, false);
        SDL_SyncWindow(window.Handle);
        SDL_SetWindowBordered(window.Handle, false);
        SDL_SetWindowSize(window.Handle, size.Width, size.Height);
        SDL_SetWindowPosition(window.Handle, at.X, at.Y);
        SDL_SyncWindow(window.Handle);
        filledByHand = true;
    }

    /// <summary>In the desktop's own units, as the window's size is.</summary>
    private ((int X, int Y) At, PixelSize Size) DisplayBounds()
    {
        SDL_Rect bounds;
        SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window.Handle), &bounds);
        return ((bounds.x, bounds.y), new PixelSize(bounds.w, bounds.h));
    }

    /// <summary>
    /// In the desktop's units, unlike WindowSize: at a density of 2, 1280 by 720 here is 2560 by
    /// 1440 there.
    /// </summary>
    private PixelSize SizeOnDesktop()
    {
        int width,
            height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return new PixelSize(width, height);
    }
}

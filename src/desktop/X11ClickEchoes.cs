using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Hallowmark.Desktop;

/// <summary>
/// X11 reports each click twice, from the mouse itself and from the pointer that it drives, and SDL drops the second
/// press only if the button is still down. A click-to-focus window manager holds that one back for a moment, by which
/// time a touch pad's tap is over: it would count double. The server's time stamp gives the echo away.
/// </summary>
internal static unsafe class X11ClickEchoes
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int Remembered = 256;

    private static readonly Queue<(nuint Time, int Source, int Kind)> heard = new(Remembered);

    public static void Suppress()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&IsNews, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool IsNews(nint unused, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Type != GenericEvent || cookie->Kind is not (ButtonPress or ButtonRelease) || cookie->Data is null)
            return true;

        var click = (cookie->Data->Time, Source: cookie->Data->Source, cookie->Kind);
        if (cookie->Data->Device != click.Source)
            return !heard.Contains(click);
        if (heard.Count == Remembered)
            heard.Dequeue();
        heard.Enqueue(click);
        return true;
    }

    /// <summary>Xlib's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Cookie
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public DeviceEvent* Data;
    }

    /// <summary>XInput's XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEvent
    {
        [FieldOffset(40)]
        public nuint Time;

        [FieldOffset(48)]
        public int Device;

        [FieldOffset(52)]
        public int Source;
    }
}

/*
 * Sorts SDL events by type and posts their engine counterparts to Input; an event that no case or
 * guard accepts is dropped. Positions arrive in different units, the mouse's in the desktop's and
 * a finger's as fractions of the window, and both become pixels before Viewport turns them into
 * interface coordinates. WarpCursor goes the opposite way and notes its target, which IsWarpEcho
 * later compares with incoming motion.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Hallowmark.Desktop;

/// <summary>Turns SDL's keyboard, mouse and touch events into the engine's.</summary>
internal sealed unsafe class Devices
{
    /// <summary>
    /// Measured in the desktop's units despite the name, as both the noted warps and SDL's motion
    /// are.
    /// </summary>
    private const float WarpEchoPixels = 1.5f;

    private readonly GameWindow window;

    // A warp comes back as mouse motion, some frames later, and must not pass for a hand on the mouse.
    private readonly Vector2[] recentWarps = new Vector2[8];
    /// <summary>
    /// Counts warps since the last real motion. The ninth lands on slot 8 % 8 = 0, over the oldest.
    /// </summary>
    private int warps;

    public Devices(GameWindow window)
    {
        this.window = window;
        // The engine makes a pointer of the first finger itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // With this on, a click would arrive a second time as a finger.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        X11ClickEchoes.Suppress();
    }

    private Vector2 Pixels => new(window.Size.Width, window.Size.Height);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(InputEvent.Typed(e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION when !IsWarpEcho(new Vector2(e.motion.x, e.motion.y)):
                Input.Post(InputEvent.MouseMoved(FromDesktop(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                // A finger may have taken the pointer elsewhere since the mouse last moved.
                Input.Post(InputEvent.MouseMoved(FromDesktop(e.button.x, e.button.y)));
                Input.Post(InputEvent.Set(button, e.button.down ? 1 : 0));
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                // The amount carries the distance and the control its direction: -2 becomes
                // WheelDown with 2. Purely sideways scrolling has y at 0 and is dropped.
                Input.Post(InputEvent.Set(e.wheel.y > 0 ? Control.WheelUp : Control.WheelDown, Math.Abs(e.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN when OnScreen(e.tfinger):
                Input.Post(InputEvent.FingerDown((long)e.tfinger.fingerID, PlaceOf(e.tfinger)));
                break;
            case SDL_EVENT_FINGER_MOTION when OnScreen(e.tfinger):
                Input.Post(InputEvent.FingerMoved((long)e.tfinger.fingerID, PlaceOf(e.tfinger)));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when OnScreen(e.tfinger):
                Input.Post(InputEvent.FingerUp((long)e.tfinger.fingerID));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(InputEvent.FocusLost());
                break;
        }
    }

    public void WarpCursor(Vector2 at)
    {
        var to = Viewport.ToWindow(at, Pixels) / window.Density;
        // Noted before the warp is asked for, so its echo cannot arrive unknown.
        recentWarps[warps++ % recentWarps.Length] = to;
        SDL_WarpMouseInWindow(window.Handle, to.X, to.Y);
    }

    /// <summary>
    /// Null for further buttons fails the guard in Handle, so they do not even move the pointer.
    /// </summary>
    private static Control? ButtonOf(SDL_MouseButtonEvent press) =>
        press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Control.MouseLeft,
            SDLButton.SDL_BUTTON_MIDDLE => Control.MouseMiddle,
            SDLButton.SDL_BUTTON_RIGHT => Control.MouseRight,
            _ => null,
        };

    // A laptop's touch pad reports fingers too, besides moving the mouse.
    private static bool OnScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private void HandleKey(SDL_KeyboardEvent key)
    {
        if (Keys.Find(key.scancode) is not { } control)
            return;
        if (!key.repeat)
            Input.Post(InputEvent.Set(control, key.down ? 1 : 0));
        // SDL sends no text for Backspace, so a text field gets it as a character. This stands
        // outside the repeat check so that holding the key goes on erasing.
        if (control == Control.Backspace && key.down && SDL_TextInputActive(window.Handle))
            Input.Post(InputEvent.Typed("\b"));
    }

    /// <summary>
    /// After a warp to (300, 200), motion at (301, 201) is 1.41 away and counts as an echo, while
    /// (302, 200) is real. Real motion forgets the warps; an echo keeps them, since others may
    /// still be under way. Only filled slots are searched, or the empty ones would swallow motion
    /// near the top left corner.
    /// </summary>
    private bool IsWarpEcho(Vector2 at)
    {
        foreach (var warp in recentWarps.AsSpan(0, Math.Min(warps, recentWarps.Length)))
        {
            if (Vector2.Distance(warp, at) <= WarpEchoPixels)
                return true;
        }
        warps = 0;
        return false;
    }

    /// <summary>
    /// A finger at 0.5 across a window 1920 pixels wide is at pixel 960; density plays no part.
    /// </summary>
    private Vector2 PlaceOf(SDL_TouchFingerEvent finger) =>
        Viewport.ToInterface(new Vector2(finger.x, finger.y) * Pixels, Pixels);

    private Vector2 FromDesktop(float x, float y) => Viewport.ToInterface(new Vector2(x, y) * window.Density, Pixels);
}

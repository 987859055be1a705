/*
 * Turns SDL's gamepad events into input events posted to Input, each carrying SDL's id for the pad
 * as an int. Start must run first, since SDL reports no pads until its gamepad part is up; Handle
 * then takes the events one by one, passing buttons through Find and sticks and triggers through
 * HandleAxis. Vibrate goes the other way, from that same id back to the open pad.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Hallowmark.Desktop;

/// <summary>Opens pads as they are plugged in, and turns their events into the engine's.</summary>
internal static unsafe class Pads
{
    // Worn sticks rest this far off centre.
    private const float DeadZone = 0.22f;

    public static void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Pads are unavailable: {SDL_GetError()}");
    }

    public static void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL sends button and axis events only for opened pads, so opening comes first; a pad
            // that fails to open is not announced.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is var pad && pad is not null:
                Input.Post(InputEvent.PadAdded((int)e.gdevice.which, SDL_GetGamepadName(pad) ?? "Pad"));
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                Input.Post(InputEvent.PadRemoved((int)e.gdevice.which));
                break;
            // A button that Find does not know fails the guard and posts nothing.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Find(e.gbutton.Button) is { } button:
                Input.Post(InputEvent.Set(button, e.gbutton.down ? 1 : 0, (int)e.gbutton.which));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                HandleAxis(e.gaxis);
                break;
        }
    }

    public static void Vibrate(int pad, float strength, float seconds)
    {
        // Strength must lie between 0 and 1, as the cast does not clamp: 0.5 gives 32767 for both
        // motors. SDL wants milliseconds, so 0.25 seconds become 250.
        var motor = (ushort)(strength * ushort.MaxValue);
        SDL_RumbleGamepad(SDL_GetGamepadFromID((SDL_JoystickID)pad), motor, motor, (uint)(seconds * 1000));
    }

    /// <summary>
    /// Splits an axis into two one-way controls. SDL's vertical axes grow downwards, so up is the
    /// negative side; triggers have only a positive one.
    /// </summary>
    private static void HandleAxis(SDL_GamepadAxisEvent moved)
    {
        (Control? Negative, Control? Positive) sides = moved.Axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (Control.LeftStickLeft, Control.LeftStickRight),
            SDL_GAMEPAD_AXIS_LEFTY => (Control.LeftStickUp, Control.LeftStickDown),
            SDL_GAMEPAD_AXIS_RIGHTX => (Control.RightStickLeft, Control.RightStickRight),
            SDL_GAMEPAD_AXIS_RIGHTY => (Control.RightStickUp, Control.RightStickDown),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (null, Control.LeftTrigger),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (null, Control.RightTrigger),
            _ => (null, null),
        };
        var tilt = moved.value / (float)short.MaxValue;
        // Both sides are posted on every move, so a stick flicked from left to right also sets the
        // left side back to 0.
        if (sides.Negative is { } negative)
            Input.Post(InputEvent.Set(negative, PastDeadZone(-tilt), (int)moved.which));
        if (sides.Positive is { } positive)
            Input.Post(InputEvent.Set(positive, PastDeadZone(tilt), (int)moved.which));
    }

    /// <summary>
    /// Stretches what lies beyond the dead zone over 0 to 1, so a control starts from 0 at its edge
    /// instead of jumping to 0.22: a tilt of 0.61 gives 0.5. The clamp zeroes the opposite side and
    /// trims -32768, which divides to just past -1.
    /// </summary>
    private static float PastDeadZone(float tilt) => Math.Clamp((tilt - DeadZone) / (1 - DeadZone), 0, 1);

    private static Control? Find(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Control.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Control.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Control.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Control.PadNorth,
            SDL_GAMEPAD_BUTTON_BACK => Control.PadBack,
            SDL_GAMEPAD_BUTTON_START => Control.PadStart,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Control.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Control.PadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Control.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Control.PadRight,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Control.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Control.RightShoulder,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => Control.LeftStickPress,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => Control.RightStickPress,
            _ => null,
        };
}

using SDL;
using static SDL.SDL3;

namespace Hallowmark.Playtesting;

internal static class VirtualPad
{
    /// <summary>Plugs in a pad that SDL cannot tell from a real one.</summary>
    public static unsafe SDL_JoystickID Attach()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        return SDL_AttachVirtualJoystick(&description);
    }
}

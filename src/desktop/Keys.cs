/*
 * Translates SDL scancodes into the engine's controls for Devices, which drops a key that has
 * none. Scancodes name a key's place on the keyboard and not the letter printed on it, so bindings
 * keep their position whatever the layout; typed text reaches the engine separately, through SDL's
 * text events.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Hallowmark.Desktop;

internal static class Keys
{
    /// <summary>
    /// The three ranges are mapped by offset: C lies 2 after A, so it becomes Control.A + 2. This
    /// holds only while Control lists its letters, digits 1 to 9 and function keys without gaps and
    /// in SDL's order. Zero has its own arm because SDL places it after 9.
    /// </summary>
    public static Control? Find(SDL_Scancode key) =>
        key switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Control.A + (key - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Control.Digit1 + (key - SDL_SCANCODE_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Control.F1 + (key - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Control.Digit0,
            SDL_SCANCODE_ESCAPE => Control.Escape,
            SDL_SCANCODE_RETURN => Control.Enter,
            SDL_SCANCODE_SPACE => Control.Space,
            SDL_SCANCODE_TAB => Control.Tab,
            SDL_SCANCODE_BACKSPACE => Control.Backspace,
            SDL_SCANCODE_DELETE => Control.Delete,
            SDL_SCANCODE_INSERT => Control.Insert,
            SDL_SCANCODE_HOME => Control.Home,
            SDL_SCANCODE_END => Control.End,
            SDL_SCANCODE_PAGEUP => Control.PageUp,
            SDL_SCANCODE_PAGEDOWN => Control.PageDown,
            SDL_SCANCODE_UP => Control.Up,
            SDL_SCANCODE_DOWN => Control.Down,
            SDL_SCANCODE_LEFT => Control.Left,
            SDL_SCANCODE_RIGHT => Control.Right,
            SDL_SCANCODE_MINUS => Control.Minus,
            SDL_SCANCODE_EQUALS => Control.Equals,
            SDL_SCANCODE_COMMA => Control.Comma,
            SDL_SCANCODE_PERIOD => Control.Period,
            SDL_SCANCODE_SLASH => Control.Slash,
            SDL_SCANCODE_GRAVE => Control.Backquote,
            SDL_SCANCODE_LEFTBRACKET => Control.LeftBracket,
            SDL_SCANCODE_RIGHTBRACKET => Control.RightBracket,
            SDL_SCANCODE_KP_ENTER => Control.KeypadEnter,
            SDL_SCANCODE_KP_PLUS => Control.KeypadPlus,
            SDL_SCANCODE_KP_MINUS => Control.KeypadMinus,
            SDL_SCANCODE_LSHIFT => Control.LeftShift,
            SDL_SCANCODE_RSHIFT => Control.RightShift,
            SDL_SCANCODE_LCTRL => Control.LeftControl,
            SDL_SCANCODE_RCTRL => Control.RightControl,
            SDL_SCANCODE_LALT => Control.LeftAlt,
            SDL_SCANCODE_RALT => Control.RightAlt,
            SDL_SCANCODE_LGUI => Control.LeftCommand,
            SDL_SCANCODE_RGUI => Control.RightCommand,
            _ => null,
        };
}

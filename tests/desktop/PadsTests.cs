/*
 * Plugs a virtual SDL gamepad in, moves it and pulls it out, and checks that the game's input
 * follows. Changes to the pad reach the game only through Listen, which must run after each of
 * them.
 */
using Hallowmark.Desktop;
using SDL;
using static SDL.SDL3;

namespace Hallowmark.Tests;

public sealed unsafe class PadsTests : EngineTest
{
    [Fact]
    public void A_pad_plugged_in_during_play_is_heard_until_it_is_pulled_out()
    {
        // The test opens no window, and without this hint SDL drops joystick events while the
        // program has no focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        Pads.Start();
        var id = VirtualPad.Attach();
        Listen();
        var pad = Input.Pads.Single(each => each.Id == (int)id);

        var joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 3000);
        Listen();
        Assert.True(pad.Held(Control.PadSouth));
        // SDL's vertical axis grows downwards, so the lowest value is a full push up, read as 1. A
        // sideways 3000 out of 32767, about 0.09, is read as no push at all.
        Assert.Equal((1, 0), (pad.Value(Control.LeftStickUp), pad.Value(Control.LeftStickRight)));

        SDL_DetachVirtualJoystick(id);
        Listen();
        Assert.DoesNotContain(pad, Input.Pads);
        Assert.False(Input.Held(Control.PadSouth));
        SDL_Quit();
    }

    /// <summary>
    /// Polling makes SDL update the virtual pad and queue its events; the queue is emptied into
    /// Pads before Play.Send runs.
    /// </summary>
    private void Listen()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Pads.Handle(e);
        Play.Send();
    }
}

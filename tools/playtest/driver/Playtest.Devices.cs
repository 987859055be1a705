namespace Hallowmark.Playtesting;

// The player's hands. Each of these steps until the game has seen all that it posted. Places are in interface space.
public sealed partial class Playtest
{
    public const int Pad = 1;

    private bool padPluggedIn;

    public Playtest Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            Input.Post(happened);
        while (Input.Pending)
            Step();
        return this;
    }

    public Playtest MoveMouse(Vector2 to) => Send(InputEvent.MouseMoved(to));

    public Playtest ClickAt(Vector2 at, Control button = Control.MouseLeft) => MoveMouse(at).Press(button);

    public Playtest Drag(Vector2 from, Vector2 to, int frames = 20, Control button = Control.MouseLeft)
    {
        MoveMouse(from).Hold(button);
        for (var frame = 1; frame <= frames; frame++)
            MoveMouse(Vector2.Lerp(from, to, frame / (float)frames));
        return Release(button);
    }

    /// <summary>Turns the wheel away from the player; below zero, towards them.</summary>
    public Playtest Scroll(float notches) =>
        Send(InputEvent.Set(notches > 0 ? Control.WheelUp : Control.WheelDown, Math.Abs(notches)));

    public Playtest TapAt(Vector2 at) => Send(InputEvent.FingerDown(0, at), InputEvent.FingerUp(0));

    public Playtest Swipe(Vector2 from, Vector2 to, int frames = 20)
    {
        Send(InputEvent.FingerDown(0, from));
        for (var frame = 1; frame <= frames; frame++)
            Send(InputEvent.FingerMoved(0, Vector2.Lerp(from, to, frame / (float)frames)));
        return Send(InputEvent.FingerUp(0));
    }

    /// <summary>Presses a key or button and lets it go.</summary>
    public Playtest Press(Control control) => Hold(control).Release(control);

    /// <summary>Holds a key or button down, or a stick over. A pad is plugged in when first needed.</summary>
    public Playtest Hold(Control control, float value = 1)
    {
        if (Controls.KindOf(control) == ControllerKind.Pad && !padPluggedIn)
            PlugInPad();
        if (value != 0 && Controls.KindOf(control) != ControllerKind.Mouse)
            Tally.Count();
        return Send(InputEvent.Set(control, value, Pad));
    }

    public Playtest Release(Control control) => Hold(control, 0);

    /// <summary>As on a real keyboard, nothing arrives unless the game has asked for text. '\b' is a backspace.</summary>
    public Playtest Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            _ = Host.TextEntry ? Send(InputEvent.Typed(letter.ToString())) : Step();
        return this;
    }

    public Playtest PlugInPad()
    {
        padPluggedIn = true;
        return Send(InputEvent.PadAdded(Pad, "Playtest pad"));
    }

    public Playtest UnplugPad()
    {
        padPluggedIn = false;
        return Send(InputEvent.PadRemoved(Pad));
    }
}

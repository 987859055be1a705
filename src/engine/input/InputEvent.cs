namespace Hallowmark.Engine;

/// <summary>Something a device did, as a host posts it to <see cref="Input"/>. Positions are in interface space.</summary>
public readonly struct InputEvent
{
    internal enum Kinds
    {
        Control,
        MouseMoved,
        FingerMoved,
        FingerDown,
        FingerUp,
        Text,
        PadAdded,
        PadRemoved,
        FocusLost,
    }

    internal Kinds Kind { get; private init; }
    internal Control Control { get; private init; }
    internal float Value { get; private init; }
    internal Vector2 At { get; private init; }

    /// <summary>Which pad or finger.</summary>
    internal long Id { get; private init; }
    internal string Text { get; private init; }

    /// <summary>When the host posted it, by the real clock.</summary>
    internal float MadeAt { get; init; }

    /// <summary>A control took a new value: 1 and 0 for down and up, notches for the wheel.</summary>
    public static InputEvent Set(Control control, float value, int pad = 0) =>
        new()
        {
            Kind = Kinds.Control,
            Control = control,
            Value = value,
            Id = pad,
        };

    public static InputEvent MouseMoved(Vector2 to) => new() { Kind = Kinds.MouseMoved, At = to };

    public static InputEvent FingerDown(long finger, Vector2 at) => Finger(Kinds.FingerDown, finger, at);

    public static InputEvent FingerMoved(long finger, Vector2 to) => Finger(Kinds.FingerMoved, finger, to);

    public static InputEvent FingerUp(long finger) => Finger(Kinds.FingerUp, finger, default);

    /// <summary>Typed characters; '\b' rubs out the one before.</summary>
    public static InputEvent Typed(string text) => new() { Kind = Kinds.Text, Text = text };

    public static InputEvent PadAdded(int pad, string name) =>
        new()
        {
            Kind = Kinds.PadAdded,
            Id = pad,
            Text = name,
        };

    public static InputEvent PadRemoved(int pad) => new() { Kind = Kinds.PadRemoved, Id = pad };

    /// <summary>The window went to the background, and will not hear of whatever is let go meanwhile.</summary>
    public static InputEvent FocusLost() => new() { Kind = Kinds.FocusLost };

    private static InputEvent Finger(Kinds kind, long finger, Vector2 at) =>
        new()
        {
            Kind = kind,
            Id = finger,
            At = at,
        };
}

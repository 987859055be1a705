namespace Hallowmark.Engine;

/// <summary>One numbered action: the sum of every control bound to it, on every device.</summary>
internal sealed class ActionState(Binding[] bindings)
{
    public float Axis { get; private set; }
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    public Controller? Source { get; private set; }

    public void Refresh(List<Controller> controllers)
    {
        var wasHeld = Held;
        (Axis, Held, Pressed) = (0, false, false);
        float steady = 0,
            notches = 0;
        foreach (var controller in controllers)
        {
            foreach (var (_, control, scale) in bindings)
            {
                var value = controller.Value(control);
                if (value == 0)
                    continue;
                Source = controller;
                Held |= controller.Held(control);
                Pressed |= controller.Pressed(control);
                if (Controls.LastsOneFrame(control))
                    notches += value * scale;
                else
                    steady += value * scale;
            }
        }
        Axis = Math.Clamp(steady, -1, 1) + notches;
        // A second key for an action that is already held is no new press, but every notch of the wheel is.
        Pressed &= !wasHeld || notches != 0;
        Released = wasHeld && !Held;
    }
}

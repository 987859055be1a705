namespace Hallowmark.Engine;

public enum ControllerKind
{
    Keyboard = 0,

    /// <summary>The touch screen too.</summary>
    Mouse = 1,
    Pad = 2,
}

/// <summary>One device and the state of its controls in this frame.</summary>
public sealed class Controller
{
    // Apart, so that a stick trembling at the threshold is one press and not many.
    private const float PressAt = 0.55f;
    private const float ReleaseAt = 0.4f;

    private readonly float[] values = new float[Controls.Count];
    private readonly bool[] held = new bool[Controls.Count];
    private readonly List<Control> changed = [];

    internal Controller(ControllerKind kind, int id, string name) => (Kind, Id, Name) = (kind, id, name);

    public ControllerKind Kind { get; }
    public int Id { get; }
    public string Name { get; }

    /// <summary>A key or button went down in this frame. Sticks and the wheel do not count.</summary>
    public bool AnyPressed { get; private set; }

    public float Value(Control control) => values[(int)control];

    public bool Held(Control control) => held[(int)control];

    public bool Pressed(Control control) => Held(control) && Changed(control);

    public bool Released(Control control) => !Held(control) && Changed(control);

    public override string ToString() => Name;

    internal bool Changed(Control control) => changed.Contains(control);

    internal bool WouldChange(Control control, float value) => Held(control) ? value < ReleaseAt : value >= PressAt;

    internal void Set(Control control, float value)
    {
        values[(int)control] = value;
        if (!WouldChange(control, value))
            return;
        held[(int)control] = !Held(control);
        changed.Add(control);
        AnyPressed |= Held(control) && !Controls.IsStick(control);
    }

    internal void Turn(Control control, float notches)
    {
        values[(int)control] += notches;
        held[(int)control] = true;
        if (!Changed(control))
            changed.Add(control);
    }

    internal void ReleaseAll()
    {
        for (var control = 0; control < values.Length; control++)
            Set((Control)control, 0);
    }

    internal void BeginFrame()
    {
        foreach (var control in changed)
        {
            if (Controls.LastsOneFrame(control))
                (values[(int)control], held[(int)control]) = (0, false);
        }
        changed.Clear();
        AnyPressed = false;
    }
}

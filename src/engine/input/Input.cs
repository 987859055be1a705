namespace Hallowmark.Engine;

/// <summary>What the player is doing in this frame, by numbered action or by control.</summary>
public static partial class Input
{
    private static readonly List<Controller> controllers = [];
    private static ActionState?[] actions = [];

    static Input() => Reset();

    public static event Action<Controller>? LastActiveChanged;
    public static event Action<Controller>? PadConnected;
    public static event Action<Controller>? PadDisconnected;

    public static Controller Keyboard => controllers[0];
    public static Controller Mouse => controllers[1];
    public static IEnumerable<Controller> Pads => controllers.Skip(2);

    /// <summary>The device that the player used last; the mouse until they have used any.</summary>
    public static Controller LastActive { get; private set; } = null!;

    /// <summary>What was typed in this frame while <see cref="Platform.TextEntry"/> is on; '\b' is a backspace.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Shift, Control, Alt or Command is down.</summary>
    public static bool ModifierHeld
    {
        get
        {
            for (var key = Control.LeftShift; Controls.IsModifier(key); key++)
            {
                if (Keyboard.Held(key))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Replaces all bindings.</summary>
    public static void Bind(IEnumerable<Binding> bindings)
    {
        var byAction = bindings.ToLookup(binding => binding.Action);
        actions = new ActionState?[byAction.Select(group => group.Key + 1).DefaultIfEmpty().Max()];
        foreach (var group in byAction)
            actions[group.Key] = new ActionState([.. group]);
    }

    public static bool Pressed(int action) => Find(action)?.Pressed ?? false;

    public static bool Released(int action) => Find(action)?.Released ?? false;

    public static bool Held(int action) => Find(action)?.Held ?? false;

    /// <summary>From -1 to 1, but for the wheel, which may turn several notches in a frame.</summary>
    public static float Axis(int action) => Find(action)?.Axis ?? 0;

    /// <summary>The device that drives the action now, or drove it last.</summary>
    public static Controller? SourceOf(int action) => Find(action)?.Source;

    public static bool Pressed(Control control) => OnAny(control, static (device, it) => device.Pressed(it));

    public static bool Released(Control control) => OnAny(control, static (device, it) => device.Released(it));

    public static bool Held(Control control) => OnAny(control, static (device, it) => device.Held(it));

    /// <summary>Takes in this frame's share of the posted events.</summary>
    public static void BeginFrame(float seconds)
    {
        var wasAt = Pointer;
        var active = LastActive;
        foreach (var controller in controllers)
            controller.BeginFrame();
        Typed = "";

        // An idle frame changes no action, except the first one, which ends the presses and releases before it.
        var busy = Pending;
        TakeEvents();
        if (busy || wasBusy)
        {
            foreach (var action in actions)
                action?.Refresh(controllers);
        }
        wasBusy = busy;

        SteerPointer(seconds);
        PointerDelta = Pointer - wasAt;
        if (LastActive != active)
            Announce(LastActiveChanged, LastActive);
    }

    /// <summary>Forgets every device, binding, listener and waiting event.</summary>
    public static void Reset()
    {
        controllers.Clear();
        controllers.Add(new Controller(ControllerKind.Keyboard, 0, "Keyboard"));
        controllers.Add(new Controller(ControllerKind.Mouse, 0, "Mouse"));
        LastActive = Mouse;
        LastActiveChanged = PadConnected = PadDisconnected = null;
        actions = [];
        Typed = "";
        PressMadeAt = 0;
        queue.Clear();
        ResetPointer();
    }

    private static ActionState? Find(int action) => (uint)action < actions.Length ? actions[action] : null;

    private static bool OnAny(Control control, Func<Controller, Control, bool> holds)
    {
        foreach (var controller in controllers)
        {
            if (holds(controller, control))
                return true;
        }
        return false;
    }

    private static void Announce(Action<Controller>? listeners, Controller controller)
    {
        try
        {
            listeners?.Invoke(controller);
        }
        catch (Exception e)
        {
            Log.Error("A listener to the controllers failed: ", e);
        }
    }
}

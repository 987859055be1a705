namespace VQ;

/// <summary>The base of a debug panel with keys for the time scale. A production build hides it.</summary>
public abstract class DebugManager(Node debugCanvas, Node debugPanel) : Component
{
    private static readonly (Control Key, float Scale)[] TimeKeys =
    [
        (Control.Digit1, 0.1f),
        (Control.Digit2, 0.5f),
        (Control.Digit3, 1),
        (Control.Digit4, 2),
        (Control.Digit5, 5),
    ];

    public Setuppable SetupState { get; } = Setuppable.NewInstance();
    public Node DebugCanvas { get; } = debugCanvas;
    public Node DebugPanel { get; } = debugPanel;
    public Text? DebugText { get; private set; }

    private static bool Production => SimpleGameManager.InjectedReferrableInstance?.Production != false;

    /// <summary>For a subclass to call every frame.</summary>
    public void ChangeTimeScale()
    {
        if (Production || !DebugPanel.Active)
            return;
        ChangeTimeScaleByKeys();
    }

    /// <summary>The keys 1 to 5 set the speed of time. Of several pressed together, the lowest counts.</summary>
    public static void ChangeTimeScaleByKeys()
    {
        if (Array.FindIndex(TimeKeys, entry => Input.Pressed(entry.Key)) is >= 0 and var pressed)
            Clock.TimeScale = TimeKeys[pressed].Scale;
    }

    public void OpenCloseDebug() => DebugPanel.Active = !DebugPanel.Active;

    protected abstract void OnDebugStart();

    protected sealed override void OnStart()
    {
        if (Production)
            DebugCanvas.Active = false;
        else
            DebugText = DebugPanel.Find<Text>();
        OnDebugStart();
    }

    protected override void OnUpdate()
    {
        if (!SetupState.IsToBeSetupped())
            return;
        if (Production)
            DebugCanvas.Active = false;
        SetupState.SetupCompleted();
    }
}

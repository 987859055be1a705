using System.Reflection;

namespace Hallowmark.Engine;

/// <summary>
/// Behaviour on a node. It wakes as soon as the node joins the stage, shown or not; it starts on the first step in
/// which it is enabled and shown; then it is updated every step, if it overrides an update and is <see cref="Polling"/>.
/// </summary>
public abstract class Component : IMortal
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> overridesByType = [];

    private bool enabled = true;
    private bool polling = true;
    private bool awake;
    private bool started;

    public Node Node { get; internal set; } = null!;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Awake and enabled, on a node that is shown.</summary>
    public bool IsInPlay { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Switch it off while there is nothing to watch for, and a step does not visit this component.</summary>
    public bool Polling
    {
        get => polling;
        set
        {
            polling = value;
            Enrol();
        }
    }

    /// <summary>Lower numbers update first; equals update in the order in which they began to.</summary>
    public virtual int UpdateOrder => 0;

    internal bool WantsUpdates => IsInPlay && started && polling;

    /// <summary>One bit for each <see cref="Roster"/> that lists this component.</summary>
    internal int Rosters { get; set; }

    /// <summary>Removes this component alone; <c>Node.Destroy()</c> removes the whole object.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        if (awake)
            Guard.Run(this, static component => component.OnDestroy());
        Node?.Forget(this);
    }

    /// <summary>Runs the steps up to their first wait now, and the rest as each wait ends, for as long as this component lives.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public override string ToString() => $"{GetType().Name} on {Node}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Wake()
    {
        if (awake || !IsAlive)
            return;
        awake = true;
        Guard.Run(this, static component => component.OnWake());
        Refresh();
    }

    internal void Start()
    {
        if (started || !IsInPlay)
            return;
        started = true;
        Guard.Run(this, static component => component.OnStart());
        Enrol();
    }

    internal void Refresh()
    {
        var inPlay = awake && IsAlive && enabled && Node.IsShown;
        if (inPlay == IsInPlay)
            return;
        IsInPlay = inPlay;
        if (!inPlay)
        {
            Guard.Run(this, static component => component.OnDisable());
            return;
        }
        if (!started)
            Stage.StartSoon(this);
        Enrol();
        Guard.Run(this, static component => component.OnEnable());
    }

    private void Enrol()
    {
        if (!WantsUpdates)
            return;
        if (!overridesByType.TryGetValue(GetType(), out var overrides))
            overridesByType[GetType()] = overrides = (Overrides(nameof(OnUpdate)), Overrides(nameof(OnLateUpdate)));
        if (overrides.Update)
            Stage.Updates.Add(this);
        if (overrides.LateUpdate)
            Stage.LateUpdates.Add(this);
    }

    private bool Overrides(string method) =>
        GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}

namespace VQ;

/// <summary>
/// An object that stands, unseen, as the template of its own copies, and keeps those that are returned for reuse.
/// </summary>
/// <param name="build">Builds the object anew, with a prototype on it.</param>
public sealed class SetuppablePrototype(Func<Node> build) : Component
{
    private readonly Stack<SetuppablePrototype> instancePool = [];

    /// <summary>What a copy does each time before it is handed out.</summary>
    public interface ISetup
    {
        void Setup();
    }

    /// <summary>Raised on a copy when it is put into a pool.</summary>
    public event Action? OnReturnToPool;

    /// <summary>The template that a copy was made from.</summary>
    public SetuppablePrototype? OriginalSetuppablePrototype
    {
        get => field.IfAlive();
        private set;
    }

    public bool isOriginalPrototype => OriginalSetuppablePrototype is null;

    /// <summary>The copy returned last, where it then stood; or a new one where the template stands.</summary>
    public T Instantiate<T>()
        where T : class, ISetup
    {
        var copy = instancePool.TryPop(out var pooled) ? pooled.Node : NewCopy();
        var component = copy.Get<T>() ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}");
        component.Setup();
        copy.Active = true;
        return component;
    }

    public T? GetOriginal<T>()
        where T : class => (OriginalSetuppablePrototype ?? this).Node.Get<T>();

    public void ReturnToPool()
    {
        if (OriginalSetuppablePrototype is { } template)
        {
            template.AddToPool(this);
            return;
        }
        Log.Error("Can't return to pool because the original prototype doesn't exist. Is this prototype the original?");
        Node.Destroy();
    }

    public void AddToPool(SetuppablePrototype copy)
    {
        if (!isOriginalPrototype)
            Log.Error($"Adding {copy.Node} to prototype pool of {Node} but this appears to be an instance itself?");
        copy.Node.Active = false;
        instancePool.Push(copy);
        copy.OnReturnToPool?.Invoke();
    }

    protected override void OnStart()
    {
        if (isOriginalPrototype)
            Node.Active = false;
    }

    protected override void OnDestroy()
    {
        foreach (var copy in instancePool)
            copy.Destroy();
    }

    private Node NewCopy()
    {
        var copy = build();
        (copy.Position, copy.Rotation, copy.Scale) = (Node.Position, Node.Rotation, Node.Scale);
        copy.Get<SetuppablePrototype>()!.OriginalSetuppablePrototype = this;
        Node.Parent?.Add(copy);
        return copy;
    }
}

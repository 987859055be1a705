namespace Hallowmark.Engine;

/// <summary>The scene being played, and the nodes that outlive it.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action<Node>> builders = [];
    private static readonly Queue<Component> unstarted = [];
    private static string? requested;

    /// <summary>The current scene is about to be destroyed.</summary>
    public static event Action? Leaving;

    /// <summary>The old and the new scene's name, once the new one is awake.</summary>
    public static event Action<string, string>? SceneChanged;

    /// <summary>The root of the current scene; its name is the scene's.</summary>
    public static Node Scene { get; private set; } = Opened(new Node());

    /// <summary>The root of what survives every load. It is painted after the scene.</summary>
    public static Node Lasting { get; private set; } = Opened(new Node(nameof(Lasting)));

    public static string SceneName => Scene.Name;
    public static IReadOnlyCollection<string> SceneNames => builders.Keys;

    internal static Roster Updates { get; } = new(1, static component => component.Update());
    internal static Roster LateUpdates { get; } = new(2, static component => component.LateUpdate());

    /// <summary>
    /// <paramref name="build"/> fills the scene's root. Its components wake together afterwards, in tree order;
    /// only what it hands to <see cref="Keep"/> wakes at once.
    /// </summary>
    public static void Register(string name, Action<Node> build) => builders[name] = build;

    /// <summary>Replaces the scene at the start of the next step.</summary>
    public static void Load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named {name}");

    /// <summary>Lets a node outlive the scene.</summary>
    public static T Keep<T>(T node)
        where T : Node
    {
        Lasting.Add(node);
        return node;
    }

    public static List<T> FindAll<T>(bool includeInactive = true)
        where T : class => [.. Scene.FindAll<T>(includeInactive), .. Lasting.FindAll<T>(includeInactive)];

    /// <summary>The same, in a list that is emptied first: one who looks at every step need not make garbage.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = true)
        where T : class
    {
        found.Clear();
        Scene.FindAll(found, includeInactive);
        Lasting.FindAll(found, includeInactive);
    }

    internal static void StartSoon(Component component) => unstarted.Enqueue(component);

    internal static void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    internal static void LoadRequestedScene()
    {
        if (requested is { } name)
            Replace(name);
    }

    internal static void Reset()
    {
        Scene.Destroy();
        Lasting.Destroy();
        Scene = Opened(new Node());
        Lasting = Opened(new Node(nameof(Lasting)));
        builders.Clear();
        unstarted.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        requested = null;
        (Leaving, SceneChanged) = (null, null);
    }

    private static void Replace(string name)
    {
        requested = null;
        var previous = SceneName;
        Guard.Run(previous, static _ => Leaving?.Invoke());
        Scene.Destroy();
        Textures.Release();
        Scene = new Node(name);
        Guard.Run(Scene, builders[name]);
        Scene.JoinStage();
        Guard.Run(name, next => SceneChanged?.Invoke(previous, next));
    }

    private static Node Opened(Node root)
    {
        root.JoinStage();
        return root;
    }
}

using System.Collections;
using System.Runtime.CompilerServices;

namespace Hallowmark.Engine;

/// <summary>
/// A place in the scene tree. A tree can be built anywhere; its components wake when it joins the
/// <see cref="Stage"/>. This file holds the tree and the life cycle, the two beside it placement and painting.
/// </summary>
public partial class Node(string name = "") : IEnumerable, IMortal
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsAlive { get; private set; } = true;
    public bool IsOnStage { get; private set; }

    /// <summary>On stage and active, with every ancestor active too.</summary>
    public bool IsShown { get; private set; }

    /// <summary>An inactive node and all below it are neither drawn, picked nor updated.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshShown();
        }
    }

    /// <summary>Lets one initialiser set properties and add children: <c>{ Order = 2, Holds = { a, b } }</c>.</summary>
    public Node Holds => this;

    internal List<Node> ChildList => children;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement.</summary>
    /// <remarks>A widget that also converts to its component is added as the node it is.</remarks>
    [OverloadResolutionPriority(1)]
    public void Add(Node child)
    {
        if (!child.IsAlive)
            return;
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} cannot be put inside itself");
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Moved();
        OnChildAdded(child);
        if (!IsAlive)
            child.Destroy();
        else if (IsOnStage && !child.IsOnStage)
            child.JoinStage();
        else
            child.RefreshShown();
    }

    public void Add(IEnumerable<Node> many)
    {
        foreach (var child in many)
            Add(child);
    }

    /// <summary>A component that already has a node stands for that node, which becomes a child.</summary>
    public void Add(Component component)
    {
        if (component.Node is { } owner)
        {
            Add(owner);
            return;
        }
        component.Node = this;
        components.Add(component);
        if (IsOnStage)
            component.Wake();
    }

    /// <summary>Adds a component and hands it back.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        Add(component);
        return component;
    }

    /// <summary>Switches the node off and on, which replays whatever starts when it is shown.</summary>
    public void Reshow()
    {
        Active = false;
        Active = true;
    }

    /// <summary>The node itself if it is a <typeparamref name="T"/>, else its first such component.</summary>
    public T? Get<T>()
        where T : class
    {
        if (Kind<T>.MayBeNode && this is T self)
            return self;
        if (!Kind<T>.MayBeComponent)
            return null;
        if (Kind<T>.IsExact)
        {
            foreach (var component in components)
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            return null;
        }
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first match here or below, depth first, inactive nodes included.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    /// <summary>The nearest match here or above.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every matching node and component here and below, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = true)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The same, added to a list that the caller keeps.</summary>
    public void FindAll<T>(List<T> found, bool includeInactive = true)
        where T : class => Collect(found, includeInactive);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends the node and all below it, at once. Their tweens and routines end quietly.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshShown();
        foreach (var component in components.ToArray())
            component.Destroy();
        DestroyChildren();
        OnDestroyed();
        IsOnStage = false;
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Called when <see cref="IsShown"/> has changed.</summary>
    protected virtual void OnShownChanged() { }

    /// <summary>Called before the child's components wake.</summary>
    protected virtual void OnChildAdded(Node child) { }

    protected virtual void OnDestroyed() { }

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Marks the whole tree first, so that a waking component finds the rest of its scene in place.</summary>
    internal void JoinStage()
    {
        var joined = FindAll<Node>();
        foreach (var node in joined)
            node.IsOnStage = true;
        foreach (var node in joined)
            node.UpdateShown();
        foreach (var node in joined)
        foreach (var component in node.components.ToArray())
            component.Wake();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !active)
            return;
        if (Kind<T>.MayBeNode && this is T self)
            found.Add(self);
        if (Kind<T>.IsExact)
        {
            foreach (var component in components)
                if (component.GetType() == typeof(T))
                    found.Add(Unsafe.As<T>(component));
        }
        else if (Kind<T>.MayBeComponent)
            foreach (var component in components)
                if (component is T match)
                    found.Add(match);
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }

    /// <summary>
    /// What a search for one kind of thing can know before it looks: no node is a component, nor any component a node,
    /// and a sealed class that nothing can stand in for is told by its exact type, which is quicker to test.
    /// </summary>
    private static class Kind<T>
        where T : class
    {
        public static readonly bool MayBeNode = !typeof(Component).IsAssignableFrom(typeof(T));
        public static readonly bool MayBeComponent = !typeof(Node).IsAssignableFrom(typeof(T));
        public static readonly bool IsExact =
            MayBeComponent && typeof(T).IsSealed && !typeof(T).IsArray && !typeof(T).IsGenericType;
    }

    private void RefreshShown()
    {
        if (SpreadShown())
            RefreshComponents();
    }

    private bool SpreadShown()
    {
        if (!UpdateShown())
            return false;
        for (var i = 0; i < children.Count; i++)
            children[i].SpreadShown();
        return true;
    }

    private bool UpdateShown()
    {
        var shown = IsAlive && IsOnStage && active && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return false;
        IsShown = shown;
        OnShownChanged();
        return true;
    }

    // The callbacks may add and remove as they please, so each loop steps on only past what it has just visited.
    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; )
        {
            var component = components[i];
            component.Refresh();
            if (i < components.Count && components[i] == component)
                i++;
        }
        for (var i = 0; i < children.Count; )
        {
            var child = children[i];
            if (child.active)
                child.RefreshComponents();
            if (i < children.Count && children[i] == child)
                i++;
        }
    }
}

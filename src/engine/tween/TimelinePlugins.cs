namespace Hallowmark.Engine;

/// <summary>A value of some kind of node that a timeline can tween by name.</summary>
public abstract record TweenPlugin(string Id)
{
    internal abstract Tween Start(Node target, object to, float duration);
}

public sealed record TweenPlugin<TNode, TValue>(string Id, Func<TNode, TValue> Get, Action<TNode, TValue> Set)
    : TweenPlugin(Id)
    where TNode : Node
{
    internal override Tween Start(Node target, object to, float duration) =>
        (this, to) switch
        {
            (TweenPlugin<TNode, float> value, float goal) => Tweens.To(
                () => value.Get((TNode)target),
                v => value.Set((TNode)target, v),
                goal,
                duration
            ),
            (TweenPlugin<TNode, Vector3> value, Vector3 goal) => Tweens.To(
                () => value.Get((TNode)target),
                v => value.Set((TNode)target, v),
                goal,
                duration
            ),
            _ => throw new ArgumentException($"{Id} cannot be tweened to {to}"),
        };
}

/// <summary>Something that a timeline can do to a kind of node, with one whole number.</summary>
public sealed record ActionPlugin(string Name, Type Target, Action<Node, int> Run);

/// <summary>The values and actions that the game has taught timelines beyond the everyday tweens.</summary>
public static class TimelinePlugins
{
    private static Func<Type, IReadOnlyList<TweenPlugin>?> tweensFor = _ => null;
    private static IReadOnlyList<ActionPlugin> actions = [];

    public static void Register(
        Func<Type, IReadOnlyList<TweenPlugin>?> tweenPlugins,
        string actionSet,
        Func<string, IReadOnlyList<ActionPlugin>?> actionPlugins
    ) => (tweensFor, actions) = (tweenPlugins, actionPlugins(actionSet) ?? []);

    public static Tween Animate(this Node target, string value, object to, float duration) =>
        (tweensFor(target.GetType())?.FirstOrDefault(plugin => plugin.Id == value) ?? throw Unknown(target, value))
            .Start(target, to, duration)
            .OwnedBy(target);

    /// <summary>An instant step for a sequence.</summary>
    public static Tween Act(this Node target, string action, int argument)
    {
        var plugin =
            actions.FirstOrDefault(known => known.Name == action && known.Target.IsInstanceOfType(target))
            ?? throw Unknown(target, action);
        return target.After(0, () => plugin.Run(target, argument));
    }

    private static ArgumentException Unknown(Node target, string name) => new($"No timeline knows {name} of {target}");
}

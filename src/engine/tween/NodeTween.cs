namespace Hallowmark.Engine;

/// <summary>
/// Carries one property of a node to a value. The delegates take the node and so capture nothing, which matters when
/// a whole crowd is set moving at once.
/// </summary>
internal sealed class NodeTween<TNode, T>(
    TNode node,
    Func<TNode, T> get,
    Action<TNode, T> set,
    Func<T, T, float, T> lerp,
    T to,
    float duration
) : Tween(duration, Ease.OutQuad, node)
    where TNode : Node
    where T : struct
{
    private T from;

    protected override void Begin() => from = get(node);

    protected override void Apply(float progress) => set(node, lerp(from, to, progress));
}

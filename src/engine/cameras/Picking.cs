namespace Hallowmark.Engine;

/// <summary>Finds what lies under a point of the screen, in the order in which things are painted.</summary>
public static class Picking
{
    internal static List<HitArea> Areas { get; } = [];

    /// <summary>The topmost area under a point given in interface coordinates.</summary>
    /// <param name="beneath">Whatever lies within this node, and above it, is looked through.</param>
    public static HitArea? At(Vector2 screenPoint, Node? beneath = null)
    {
        if (!Viewport.Screen.Contains(screenPoint))
            return null;
        Span<View> views = [View.Of(Layer.World), View.Of(Layer.WorldInterface), View.Of(Layer.Interface)];
        HitArea? top = null;
        foreach (var area in Areas)
            if (
                area.Contains(views, screenPoint)
                && (top is null || IsAbove(area.Node, top.Node))
                && (beneath is null || !(area.Node.IsWithin(beneath) || IsAbove(area.Node, beneath)))
            )
                top = area;
        return top;
    }

    /// <summary>Whether <paramref name="node"/> is painted after <paramref name="other"/>.</summary>
    public static bool IsAbove(Node node, Node other)
    {
        var byPlace = PlaceOf(node).CompareTo(PlaceOf(other));
        return byPlace != 0 ? byPlace > 0 : IsLaterInTree(node, other);
    }

    private static PaintOrder PlaceOf(Node node)
    {
        var feet = node;
        while (feet is { Standing: false })
            feet = feet.Parent;
        var view = View.Of(node.ShownLayer);
        var depth = feet is null ? PaintOrder.Flat : view.DepthOf(view.Place(feet).Translation);
        return new(node.ShownLayer, node.ShownOrder, depth, 0);
    }

    private static bool IsLaterInTree(Node node, Node other)
    {
        if (node.IsWithin(other) || other.IsWithin(node))
            return node.IsWithin(other);
        while (node.Parent is { } parent && !other.IsWithin(parent))
            node = parent;
        if (node.Parent is not { } common)
            return node == Stage.Lasting;
        while (other.Parent != common)
            other = other.Parent!;
        return common.ChildList.IndexOf(node) > common.ChildList.IndexOf(other);
    }
}

namespace Hallowmark.Engine;

/// <summary>A part of its node's plane that the pointer can be over. It hides every area painted beneath it.</summary>
public class HitArea(Rect? area = null) : Component
{
    private Rect? area = area;

    /// <summary>In the node's coordinates; until it is set, the bounds of a node that is a visual.</summary>
    public Rect Area
    {
        get => area ?? (Node as Visual)?.Bounds ?? default;
        set => area = value;
    }

    /// <summary>Counts only the ellipse inside <see cref="Area"/>.</summary>
    public bool Round { get; set; }

    /// <summary>Where it is, in interface coordinates.</summary>
    public Rect OnScreen => View.AreaOf(Node, Area);

    public Vector2 CentreOnScreen => View.PointOf(Node, new(Area.Centre, 0));

    /// <summary>Whether it lies under a point of the screen, covered or not.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        var (layer, turns, clipped) = Lineage();
        return Contains(View.Of(layer), screenPoint, turns, clipped);
    }

    /// <param name="views">The view of each layer, by its number.</param>
    internal bool Contains(ReadOnlySpan<View> views, Vector2 screenPoint)
    {
        var (layer, turns, clipped) = Lineage();
        return Contains(views[(int)layer], screenPoint, turns, clipped);
    }

    protected override void OnEnable() => Picking.Areas.Add(this);

    protected override void OnDisable() => Picking.Areas.Remove(this);

    private bool Contains(in View view, Vector2 screenPoint, bool turns, bool clipped)
    {
        var bounds = Area;
        if (
            view.Unproject(turns ? view.Place(Node) : Node.ToWorld, screenPoint) is not { } point
            || !bounds.Contains(point)
        )
            return false;
        if (Round && ((point - bounds.Centre) / (bounds.Size / 2)).LengthSquared() > 1)
            return false;
        if (clipped)
            for (var node = Node; node is not null; node = node.Parent)
                if (
                    node.ClipTo is { } clip
                    && !(view.Unproject(node, screenPoint) is { } inside && clip.Contains(inside))
                )
                    return false;
        return true;
    }

    // The pointer is tested against every area at every step, so what the test needs from above is found in one walk:
    // the layer shown in, whether anything turns to the camera, and whether anything cuts off what lies outside it.
    private (Layer Layer, bool Turns, bool Clipped) Lineage()
    {
        Layer? layer = null;
        var (turns, clipped) = (false, false);
        for (var node = Node; node is not null; node = node.Parent)
        {
            layer ??= node.Layer;
            turns |= node.FacesCamera;
            clipped |= node.ClipTo is not null;
        }
        return (layer ?? Engine.Layer.Interface, turns, clipped);
    }
}

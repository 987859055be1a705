namespace Hallowmark.Engine;

/// <summary>A way of looking at one layer: everything needed to project it onto the screen, frozen for a moment.</summary>
public readonly struct View
{
    /// <summary>The interface's own: its coordinates are the screen's.</summary>
    public static readonly View Flat = new(Vector3.Zero, Quaternion.Identity, false, Viewport.Height / 2, 0);

    private readonly Matrix4x4 facing;

    internal View(Vector3 eye, Quaternion turn, bool perspective, float halfHeight, float fieldOfView)
    {
        facing = Matrix4x4.CreateFromQuaternion(turn);
        var zoom =
            Viewport.Height / 2 / (perspective ? MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) : halfHeight);
        var lens = Matrix4x4.CreateScale(zoom, zoom, 1);
        if (perspective)
            (lens.M34, lens.M44) = (1, 0);
        ToScreen = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.Transpose(facing) * lens;
    }

    /// <summary>World to interface coordinates, once x and y are divided by w; z is the depth.</summary>
    public Matrix4x4 ToScreen { get; }

    public static View Of(Layer layer) =>
        (Camera.Of(layer) ?? (layer == Layer.WorldInterface ? Camera.Main : null))?.View ?? Flat;

    /// <summary>Where a node's local point appears, in interface coordinates, whatever its layer.</summary>
    public static Vector2 PointOf(Node node, Vector3 local = default)
    {
        var view = Of(node.ShownLayer);
        return view.Project(Vector3.Transform(local, view.Place(node)));
    }

    /// <summary>The part of the screen that a node's local rectangle covers.</summary>
    public static Rect AreaOf(Node node, Rect local)
    {
        var (min, max) = local;
        return Rect.Around(PointOf(node, new(min, 0)), default)
            .Including(PointOf(node, new(max, 0)))
            .Including(PointOf(node, new(min.X, max.Y, 0)))
            .Including(PointOf(node, new(max.X, min.Y, 0)));
    }

    /// <summary>The point of a node's own plane that lies under a point of the screen; null if it is seen edge on.</summary>
    public static Vector2? LocalPoint(Node node, Vector2 screenPoint) =>
        Of(node.ShownLayer).Unproject(node, screenPoint);

    public Vector2 Project(Vector3 worldPoint)
    {
        var p = Vector4.Transform(worldPoint, ToScreen);
        return new Vector2(p.X, p.Y) / p.W;
    }

    internal float DepthOf(Vector3 worldPoint) => Vector3.Transform(worldPoint, ToScreen).Z;

    internal Vector2? Unproject(Node node, Vector2 point) => Unproject(Place(node), point);

    /// <inheritdoc cref="Unproject(Node, Vector2)"/>
    /// <param name="placed">The node's placement, from <see cref="Place(Node)"/>.</param>
    internal Vector2? Unproject(in Matrix4x4 placed, Vector2 point)
    {
        var m = placed * ToScreen;
        var (a, b, e) = (m.M11 - point.X * m.M14, m.M21 - point.X * m.M24, point.X * m.M44 - m.M41);
        var (c, d, f) = (m.M12 - point.Y * m.M14, m.M22 - point.Y * m.M24, point.Y * m.M44 - m.M42);
        var determinant = a * d - b * c;
        return MathF.Abs(determinant) < 1e-12f ? null : new Vector2(e * d - b * f, a * f - e * c) / determinant;
    }

    /// <summary>A node's placement in the world as it is seen, with whatever faces the camera turned to it.</summary>
    internal Matrix4x4 Place(Node node)
    {
        var above = node;
        while (above is { FacesCamera: false })
            above = above.Parent;
        if (above is null)
            return node.ToWorld;
        return Place(node, node.Parent is null ? Matrix4x4.Identity : Place(node.Parent));
    }

    internal Matrix4x4 Place(Node node, in Matrix4x4 parent)
    {
        var placed = node.ToParent * parent;
        if (!node.FacesCamera)
            return placed;
        var inherited = new Vector3(parent.M21, parent.M22, parent.M23).Length();
        var turned = Matrix4x4.CreateScale(node.Scale * inherited);
        if (node.Angle != 0)
            turned *= Matrix4x4.CreateRotationZ(float.DegreesToRadians(node.Angle));
        turned *= facing;
        turned.Translation = placed.Translation;
        return turned;
    }
}

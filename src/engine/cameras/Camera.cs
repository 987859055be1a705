namespace Hallowmark.Engine;

/// <summary>
/// Looks along its own z at one layer. A layer without a camera is seen flat, in design pixels. The world's camera
/// stays where it is put until the scene has a <see cref="Shot"/>; then it takes the one of highest priority.
/// </summary>
public sealed class Camera : Node
{
    private static readonly List<Camera> shown = [];

    private readonly ShotDirector director = new();
    private (Matrix4x4 Placement, bool Perspective, float Size, float FieldOfView) viewIsFor;

    public Camera(Layer sees = Engine.Layer.World)
        : base($"{sees} camera")
    {
        Sees = sees;
        if (sees == Engine.Layer.World)
            Add(director);
    }

    public static Camera? Main => Of(Engine.Layer.World);

    public Layer Sees { get; }
    public bool Perspective { get; set; }

    /// <summary>Half the height of an orthographic view. At the default, a unit is a design pixel.</summary>
    public float Size { get; set; } = Viewport.Height / 2;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>What the world is painted on.</summary>
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>How long the camera takes from one shot to another; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    public View View
    {
        get
        {
            var now = (ToWorld, Perspective, Size, FieldOfView);
            if (now != viewIsFor)
                (viewIsFor, field) = (now, new(WorldPosition, WorldRotation, Perspective, Size, FieldOfView));
            return field;
        }
    }

    /// <summary>The camera shown last among those that see this layer.</summary>
    public static Camera? Of(Layer layer)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Sees == layer)
                return shown[i];
        return null;
    }

    /// <summary>Whether this shot drives the camera, alone or in a blend.</summary>
    public bool IsLive(Shot shot) => director.IsLive(shot);

    /// <summary>To interface coordinates.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) => View.Project(worldPoint);

    /// <summary>The line of sight through a point of the screen, given in interface coordinates.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 screenPoint)
    {
        var across = screenPoint / (Viewport.Height / 2);
        if (!Perspective)
            return (WorldPosition + Vector3.Transform(new Vector3(across * Size, 0), WorldRotation), Forward);
        var spread = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return (WorldPosition, Vector3.Normalize(Vector3.Transform(new Vector3(across * spread, 1), WorldRotation)));
    }

    protected override void OnShownChanged()
    {
        if (IsShown)
            shown.Add(this);
        else
            shown.Remove(this);
    }
}

namespace Hallowmark.Engine;

/// <summary>
/// A place that the main camera can take: it looks along the shot's z at the shot's aim, from <see cref="Distance"/>.
/// To turn with a rig, make the shot its child.
/// </summary>
public sealed class Shot(string name = "") : Node(name)
{
    private static readonly List<Shot> shown = [];

    private Vector3? followed;

    /// <summary>The shown shot with the highest priority drives the camera; of equals, the one shown last.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>Half the height of the view, for an orthographic camera.</summary>
    public float Size { get; set; } = 5;

    /// <summary>For a perspective camera.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Roll, in degrees.</summary>
    public float Dutch { get; set; }

    /// <summary>With a node to follow, the aim is that node plus the shot's own position; without, the shot itself.</summary>
    public Node? Follow { get; set; }

    public float Distance { get; set; } = 20;

    /// <summary>The seconds that the aim takes to catch up with the followed node, on each axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>Shifts the camera afterwards, along its own axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Keeps the view of a flat x-y world inside these bounds.</summary>
    public Rect? Confines { get; set; }

    internal static Shot? Foremost
    {
        get
        {
            Shot? best = null;
            foreach (var shot in shown)
                if (best is null || shot.Priority >= best.Priority)
                    best = shot;
            return best;
        }
    }

    /// <summary>Makes the next step start on the followed node instead of easing towards it.</summary>
    public void Cut() => followed = null;

    /// <summary>Brings the trailing aim back inside <see cref="Confines"/>, whose room changes with the zoom.</summary>
    public void Reconfine()
    {
        if (followed is { } trail && Confines is { } bounds)
            followed = Confined(trail + Position, bounds, Camera.Main?.Perspective == true) - Position;
    }

    internal Pose Advance(bool perspective)
    {
        var turn = WorldRotation;
        var aim = Follow is { IsAlive: true } target ? Trail(target.WorldPosition) + Position : WorldPosition;
        if (Confines is { } bounds)
            aim = Confined(aim, bounds, perspective);
        var eye = aim + Vector3.Transform(Offset - new Vector3(0, 0, Distance), turn);
        return new(eye, Dutch == 0 ? turn : turn * Angles.ToQuaternion(new(0, 0, Dutch)), Size, FieldOfView);
    }

    protected override void OnShownChanged()
    {
        Cut();
        if (IsShown)
            shown.Add(this);
        else
            shown.Remove(this);
    }

    private Vector3 Trail(Vector3 target)
    {
        var lag = (followed ?? target) - target;
        followed = target + lag * new Vector3(Left(Damping.X), Left(Damping.Y), Left(Damping.Z));
        return followed.Value;

        // A hundredth of the way is left when the damping time is over.
        static float Left(float damping) => damping > 0 ? MathF.Pow(0.01f, Clock.Delta / damping) : 0;
    }

    private Vector3 Confined(Vector3 aim, Rect bounds, bool perspective)
    {
        var half = perspective
            ? (Distance - Offset.Z - aim.Z) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)
            : Size;
        var room = Vector2.Max(
            Vector2.Zero,
            bounds.Size / 2 - new Vector2(half * Viewport.Width / Viewport.Height, half)
        );
        return new(Vector2.Clamp(aim.AsVector2(), bounds.Centre - room, bounds.Centre + room), aim.Z);
    }

    internal readonly record struct Pose(Vector3 Eye, Quaternion Turn, float Size, float FieldOfView)
    {
        public static Pose Lerp(Pose a, Pose b, float t) =>
            new(
                Vector3.Lerp(a.Eye, b.Eye, t),
                Quaternion.Slerp(a.Turn, b.Turn, t),
                float.Lerp(a.Size, b.Size, t),
                float.Lerp(a.FieldOfView, b.FieldOfView, t)
            );
    }
}

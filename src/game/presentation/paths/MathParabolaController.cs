namespace HM;

/// <summary>Flies its node once along a chain of arcs, through the nodes under a root in the order of their names.</summary>
public sealed partial class MathParabolaController(Node parabolaRoot) : Component
{
    private const int GizmoSegments = 50;

    private ParabolaFly? parabolaFly;
    private float animationTime = float.MaxValue;

    /// <summary>Length of path a second.</summary>
    public float Speed { get; set; } = 1;
    public Node ParabolaRoot { get; } = parabolaRoot;
    public bool Autostart { get; init; } = true;

    /// <summary>It is following the path.</summary>
    public bool Animation { get; set; } = true;

    /// <summary>It passed from one arc to the next in this frame.</summary>
    public bool nextParbola { get; private set; }

    private ParabolaFly Path => parabolaFly ??= new(ParabolaRoot);

    public void FollowParabola()
    {
        RefreshTransforms(Speed);
        (animationTime, Node.WorldPosition, Animation) = (0, Path.Points[0].WorldPosition, true);
    }

    public void StopFollow() => animationTime = float.MaxValue;

    public void RefreshTransforms(float speed) => Path.RefreshTransforms(speed);

    public Vector3 GetPositionAtTime(float time) => Path.GetPositionAtTime(time);

    public float GetDuration() => Path.GetDuration();

    public IReadOnlyList<Node> getPoints() => Path.Points;

    /// <summary>A picture of the path for whoever lays it out: the faster a stretch, the redder.</summary>
    public Node Gizmo()
    {
        RefreshTransforms(Speed);
        var gizmo = new Node("Path");
        var from = Path.Points[0].WorldPosition;
        for (var i = 1; i <= GizmoSegments; i++)
        {
            var to = GetPositionAtTime(GetDuration() * i / GizmoSegments);
            var colour = new Colour(2 * Vector3.Distance(from, to), 0, 0);
            gizmo.Add([
                new Line
                {
                    Points = { from, to },
                    Width = 0.015f,
                    Colour = colour,
                },
                Shape.Ellipse(0.02f, 0.02f, colour).Placed(to.X, to.Y, to.Z),
            ]);
            from = to;
        }
        return gizmo;
    }

    protected override void OnStart()
    {
        parabolaFly = new(ParabolaRoot);
        if (Autostart)
            FollowParabola();
    }

    protected override void OnUpdate()
    {
        nextParbola = false;
        if (!Animation || parabolaFly is null)
            return;
        if (animationTime >= GetDuration())
        {
            (Animation, animationTime) = (false, float.MaxValue);
            return;
        }
        var arc = Path.GetParabolaIndexAtTime(animationTime).Index;
        animationTime += Clock.Delta;
        Node.WorldPosition = GetPositionAtTime(animationTime);
        nextParbola = Path.GetParabolaIndexAtTime(animationTime).Index != arc;
    }
}

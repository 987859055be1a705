namespace VQ;

/// <summary>
/// What a grid in a scene has, whether it is made of tiles or only of points: its costs' meaning, its lines, and the
/// pointer over the <see cref="HitArea"/> on its node.
/// </summary>
public abstract class SceneGrid : Component
{
    protected static readonly Point[] Sides = [Point.North, Point.South, Point.East, Point.West];
    protected static readonly Point[] Corners = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public bool EnableDiagonals { get; set; }
    public float CostToDistanceMultiplier { get; set; } = 1;
    public bool ShowWarnings { get; set; }

    /// <summary>Answers the pointer even through the interface.</summary>
    public bool DoNotKillMouseUpOverUI { get; set; }

    protected bool IsUnderPointer => Node.Get<HitArea>()?.Contains(Input.Pointer) == true;

    /// <summary>Where the pointer is in the world, unless it is off the grid or the interface has it.</summary>
    protected Vector3? PointerOnGrid =>
        IsUnderPointer
        && (DoNotKillMouseUpOverUI || !TT.IsPointerOverUIObject())
        && View.LocalPoint(Node, Input.Pointer) is { } local
            ? Vector3.Transform(new Vector3(local, 0), Node.ToWorld)
            : null;

    /// <summary>Bresenham's line, from the end that is lower on its longer axis.</summary>
    public static List<Point> GetPointsOnLine(int x0, int y0, int x1, int y1)
    {
        var steep = Math.Abs(x1 - x0) < Math.Abs(y1 - y0);
        if (steep)
            (x0, y0, x1, y1) = (y0, x0, y1, x1);
        if (x0 > x1)
            (x0, y0, x1, y1) = (x1, y1, x0, y0);
        var (dx, dy, step) = (x1 - x0, Math.Abs(y1 - y0), y0 < y1 ? 1 : -1);
        var points = new List<Point>();
        for (int x = x0, y = y0, error = dx / 2; x <= x1; x++)
        {
            points.Add(steep ? new(y, x) : new(x, y));
            error -= dy;
            if (error < 0)
                (y, error) = (y + step, error + dx);
        }
        return points;
    }

    public static bool IsPointBetweenLines(
        Point point,
        List<Point> leftMargin,
        List<Point> rightMargin,
        bool includeBorders
    ) =>
        (includeBorders && (leftMargin.Contains(point) || rightMargin.Contains(point)))
        || TT.Between(
            point.X,
            leftMargin.Find(p => p.Y == point.Y).X,
            rightMargin.Find(p => p.Y == point.Y).X,
            inclusive: true
        );

    /// <summary>The points round one, whatever stands there.</summary>
    public IEnumerable<Point> Neighbors(Point point) => Around(point, Sides, Corners);

    protected IEnumerable<Point> Around(Point point, Point[] sides, Point[] corners) =>
        (EnableDiagonals ? sides.Concat(corners) : sides).Select(step => point + step);

    /// <summary>A cost of 1 or more is a wall, which only a goal that may be blocked can stand in.</summary>
    protected double? StepCost(float cost, bool mayBeBlocked, bool ignoreCosts) =>
        ignoreCosts ? 0
        : cost >= 1 && !mayBeBlocked ? null
        : cost * CostToDistanceMultiplier;

    protected abstract void OnPressed(Vector3 position);

    protected abstract void OnReleased(Vector3 position);

    protected override void OnUpdate()
    {
        if (Input.Pressed(Control.MouseLeft) && PointerOnGrid is { } pressed)
            OnPressed(pressed);
        if (Input.Released(Control.MouseLeft) && PointerOnGrid is { } released)
            OnReleased(released);
    }
}

/*
 * Maps between world positions and integer points by the node's position and scale, and searches
 * for ways across those points with costs stored only where one was set. The first grid to wake
 * becomes I, which the static path methods need. Pointer input from SceneGrid is turned into
 * points and raised through static events, so subscribers need no reference to the grid.
 */
namespace VQ;

/// <summary>A lattice round its own node, with no objects in it: only points, and a cost for each.</summary>
public sealed class VirtualGrid : SceneGrid
{
    /// <summary>
    /// Starts at infinity so that the first point under the pointer counts as new. It is kept when
    /// the pointer leaves, so coming back to the same point raises nothing.
    /// </summary>
    private Point lastMouseOverRaised = Point.Infinity;

    public static event Action<Point>? TileSelected;
    public static event Action<Point>? TileClicked;
    public static event Action<Point>? TileWithNewMouseOver;

    public static VirtualGrid? I
    {
        get => field.IfAlive();
        private set;
    }

    // The point at the node's own position.
    public int CentralGridX { get; init; }
    public int CentralGridY { get; init; }

    /// <summary>The grid is twice its central point in size, instead of one more than that.</summary>
    public bool IsLeftLowerNotCentered { get; init; }
    public float TileSideSize { get; init; } = 1;
    public bool HandleMouseOver { get; set; }
    public bool IsMouseOverGrid { get; private set; }
    public Dictionary<Point, float> CostPerPoint { get; } = [];

    /// <summary>
    /// A CentralGridX of 5 gives columns 0 to 10, or 0 to 9 when IsLeftLowerNotCentered is set.
    /// </summary>
    private Point Size =>
        new(2 * CentralGridX + (IsLeftLowerNotCentered ? 0 : 1), 2 * CentralGridY + (IsLeftLowerNotCentered ? 0 : 1));

    /// <summary>
    /// World distance between neighbouring points on each axis. Neither part may be zero, because
    /// FindPointAtPosition divides by it.
    /// </summary>
    private Vector2 Step => Node.Scale.AsVector2() * TileSideSize;

    public static List<Point> AStarPath(
        Point start,
        Point goal,
        bool includeBlockedEnd = false,
        bool ignoreCosts = false
    ) => AStarFindPath(start, goal, I!.AStar(start, goal, includeBlockedEnd, ignoreCosts));

    public static List<Point> AStarFindPath(Point start, Point goal, Dictionary<Point, Point> cameFrom) =>
        GridSearch.Retrace(start, goal, cameFrom, I!.ShowWarnings);

    /// <summary>
    /// The lattice has no edge, so a way may lead outside the grid. But beyond the last point that has a cost all is
    /// open ground, and one step out into it is as good as any number: that is where the search stops.
    /// </summary>
    public Dictionary<Point, Point> AStar(
        Point start,
        Point goal,
        bool includeBlockedEnd = false,
        bool ignoreCosts = false
    )
    {
        // The bounds take in the start, the goal and every point with a cost, then grow by one.
        // Without them a goal that cannot be reached would leave the search endless fresh points
        // to try.
        var reach = CostPerPoint
            .Keys.Append(goal)
            .Aggregate(Rect.Around(Flat(start), default), (bounds, point) => bounds.Including(Flat(point)))
            .Grown(1);
        return GridSearch.Explore(
            start,
            goal,
            point => Neighbors(point).Where(next => reach.Contains(Flat(next))),
            point => StepCost(Cost(point), includeBlockedEnd && point == goal, ignoreCosts),
            goal.Distance
        );
    }

    public Point FindPointAtPosition(Vector3 position)
    {
        // With CentralGridX 5, the node at x 10 and a step of 2, a position at x 13.2 gives 1.6,
        // rounds to 2 and becomes column 7, whose own position is x 14.
        var offset = Vector2.Round((position - Node.WorldPosition).AsVector2() / Step);
        return new((int)offset.X + CentralGridX, (int)offset.Y + CentralGridY);
    }

    public Vector3 FindPositionAtPoint(int x, int y) => new(FindPositionAtPoint(new Point(x, y)), 0);

    public Vector2 FindPositionAtPoint(Point point) =>
        Node.WorldPosition.AsVector2() + Step * (Flat(point) - new Vector2(CentralGridX, CentralGridY));

    public void PositionLabeledChildren()
    {
        foreach (var marker in Node.FindAll<VirtualGridTile>(includeInactive: false))
        {
            marker.Node.WorldPosition = FindPositionAtPoint(marker.X, marker.Y);
            marker.Node.Name = marker.Label.Value = $"{marker.X} {marker.Y}";
        }
    }

    public bool IsPointInGrid(Point point) => point.X >= 0 && point.X < Size.X && point.Y >= 0 && point.Y < Size.Y;

    public HashSet<Point> AllPoints() =>
        [.. Enumerable.Range(0, Size.X).SelectMany(x => Enumerable.Range(0, Size.Y).Select(y => new Point(x, y)))];

    /// <summary>
    /// Accepts points outside the grid too, and such a point can widen the area that AStar
    /// searches.
    /// </summary>
    public void SetCost(Point point, float cost) => CostPerPoint[point] = cost;

    /// <summary>
    /// A point without an entry costs 0.
    /// </summary>
    public float Cost(Point point) => CostPerPoint.GetValueOrDefault(point);

    protected override void OnWake()
    {
        if (I is null)
        {
            I = this;
            return;
        }
        Log.Info("Multiple VirtualGrid instances - one destroyed");
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!HandleMouseOver)
            return;
        // Refreshed only while HandleMouseOver is on; after that it keeps its last value.
        IsMouseOverGrid = IsUnderPointer;
        if (PointerOnGrid is not { } position || FindPointAtPosition(position) == lastMouseOverRaised)
            return;
        lastMouseOverRaised = FindPointAtPosition(position);
        Log.Info($"tile {lastMouseOverRaised}");
        TileWithNewMouseOver?.Invoke(lastMouseOverRaised);
    }

    protected override void OnPressed(Vector3 position) => TileSelected?.Invoke(FindPointAtPosition(position));

    protected override void OnReleased(Vector3 position) => TileClicked?.Invoke(FindPointAtPosition(position));

    private static Vector2 Flat(Point point) => new(point.X, point.Y);
}

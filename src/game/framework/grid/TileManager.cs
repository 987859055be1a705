namespace VQ;

/// <summary>A grid made of the <see cref="Tile"/>s laid out under a root.</summary>
public sealed class TileManager(Node gridRoot) : SceneGrid
{
    private const float SecondsToExpectSetup = 3;

    // The order of the neighbours decides between ways that are equally good.
    private static readonly Point[] SearchedSides = [Point.West, Point.East, Point.North, Point.South];
    private static readonly Point[] SearchedCorners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly Dictionary<Vector3, Tile?> positionTileCache = [];

    /// <summary>The button went down over the grid; the tile is null when the grid has none.</summary>
    public static event Action<Tile?>? TileSelected;

    /// <summary>The button came up over the grid.</summary>
    public static event Action<Tile?>? TileClicked;

    /// <summary>The first to wake.</summary>
    public static TileManager? I
    {
        get => field.IfAlive();
        private set;
    }

    public Node GridRoot { get; } = gridRoot;
    public Dictionary<Point, Tile> Tiles { get; } = [];

    /// <summary>Where each tile stood at set-up.</summary>
    public Dictionary<Point, Vector3> PointCenters { get; } = [];
    public string DebugText { get; private set; } = "";

    public static List<Tile> AStarPath(
        Tile start,
        Tile goal,
        bool includeBlockedEnd = false,
        bool ignoreCosts = false
    ) => AStarFindPath(start, goal, I!.AStar(start, goal, includeBlockedEnd, ignoreCosts));

    public static List<Tile> AStarFindPath(Tile start, Tile goal, Dictionary<Tile, Tile> cameFrom) =>
        GridSearch.Retrace(start, goal, cameFrom, I!.ShowWarnings);

    public Dictionary<Tile, Tile> AStar(
        Tile start,
        Tile goal,
        bool includeBlockedEnd = false,
        bool ignoreCosts = false
    ) =>
        GridSearch.Explore(
            start,
            goal,
            Neighbors,
            tile => StepCost(tile.Cost, includeBlockedEnd && tile == goal, ignoreCosts),
            goal.DistanceFrom
        );

    public void Setup()
    {
        if (Tiles.Count > 0)
            return;
        var found = GridRoot.FindAll<Tile>(includeInactive: false);
        foreach (var tile in found)
        {
            tile.SetupByRuntime();
            if (Tiles.TryAdd(tile.TilePoint, tile))
                PointCenters[tile.TilePoint] = tile.Node.WorldPosition;
            else if (ShowWarnings)
                Log.Info($"duplicated {tile.TilePoint}");
        }
        DebugText = $"tiles.Length {found.Count}";
    }

    /// <summary>The nearest tile. The answer for a position is remembered, even if the tiles move.</summary>
    public Tile? FindTileAtPosition(Vector3 position) =>
        positionTileCache.TryGetValue(position, out var known)
            ? known
            : positionTileCache[position] = Tiles
                .Values.Where(tile => tile.IsAlive)
                .MinBy(tile => Steps(tile.Node.WorldPosition, position));

    public Point FindPointAtPosition(Vector3 position) =>
        PointCenters.Count == 0 ? default : PointCenters.MinBy(centre => Steps(centre.Value, position)).Key;

    /// <exception cref="KeyNotFoundException">No tile stands there.</exception>
    public Vector3 Position(Point point) => Tiles[point].Node.WorldPosition;

    public List<Tile> Neighbors(Tile tile) => [.. TilesAround(tile, SearchedSides, SearchedCorners)];

    /// <summary>A tile that costs no more than this, looked for depth first.</summary>
    public Tile? FindNeighbourCostingLess(Tile t, float minimalCost, int maxDepth, int currentDepth = 0)
    {
        var neighbours = Neighbors(t);
        if (neighbours.Find(tile => tile.Cost <= minimalCost) is { } cheap)
            return cheap;
        return currentDepth >= maxDepth
            ? null
            : neighbours
                .Select(tile => FindNeighbourCostingLess(tile, minimalCost, maxDepth, currentDepth + 1))
                .FirstOrDefault(found => found is not null);
    }

    internal IEnumerable<Tile> TilesAround(Tile tile, Point[] sides, Point[]? corners = null) =>
        Around(tile.TilePoint, sides, corners ?? Corners).Select(Tiles.GetValueOrDefault).OfType<Tile>();

    protected override void OnWake()
    {
        I ??= this;
        Run(ComplainIfNeverSetUp());
    }

    protected override void OnPressed(Vector3 position) => TileSelected?.Invoke(FindTileAtPosition(position));

    protected override void OnReleased(Vector3 position) => TileClicked?.Invoke(FindTileAtPosition(position));

    private static float Steps(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) + MathF.Abs(a.Y - b.Y);

    private IEnumerable<Wait> ComplainIfNeverSetUp()
    {
        yield return Wait.Seconds(SecondsToExpectSetup);
        if (Tiles.Count == 0)
            Log.Info("Tile manager setup call seems lacking");
    }
}

/*
 * Turns cell positions into points on one fine lattice and searches it for a member's path.
 * AStarPath runs AStarCompute, which records where each point was reached from, then
 * AStarFindPath, which walks that record back. Neighbors feeds the search and asks GridManager,
 * through Walkable, what stands at each point.
 */
using static HM.GutterCell;

namespace HM;

/// <summary>Finds a way for a single member over the sub-cells. Every step is free, so it heads straight for the goal.</summary>
public static class AStarGrid
{
    /// <summary>A gutter, three sub-cells and a gutter.</summary>
    public const int CellSpan = 5;

    /// <summary>
    /// Highest index on either axis: 15 cells of 5 make 75 points, 0 to 74.
    /// </summary>
    private const int Last = 15 * CellSpan - 1;

    private static readonly Point[] Steps =
    [
        new(-1, 0),
        new(-1, -1),
        new(-1, 1),
        new(1, 0),
        new(1, -1),
        new(1, 1),
        new(0, -1),
        new(0, 1),
    ];

    /// <summary>
    /// Cell 2 covers 10 to 14: its west gutter is 10, sub-cells 0 to 2 are 11 to 13, and its east
    /// gutter is 14.
    /// </summary>
    public static int AstarX(int cellX, int subCellX, GutterType type) =>
        cellX * CellSpan
        + (
            type == GutterType.WEST ? 0
            : type == GutterType.EST ? 4
            : subCellX + 1
        );

    public static int AstarY(int cellY, int subCellY, GutterType type) =>
        cellY * CellSpan
        + (
            type == GutterType.SOUTH ? 0
            : type == GutterType.NORTH ? 4
            : subCellY + 1
        );

    /// <summary>
    /// Corners, where two gutters would cross, are refused before any lookup. A point with no
    /// sub-cell yields null, which fails the pattern and so blocks the way.
    /// </summary>
    public static bool Walkable(int sX, int sY) =>
        !(sX % CellSpan is 0 or 4 && sY % CellSpan is 0 or 4)
        && GridManager.I.GetCellAtStar(sX, sY).SubCell is { Occupied: false, UnWalkable: false };

    /// <summary>
    /// Bounds are tested before Walkable, since -1 / 5 rounds to 0 and would be looked up in the
    /// first cell.
    /// </summary>
    public static List<Point> Neighbors(Point focus) =>
        [
            .. Steps
                .Select(step => focus + step)
                .Where(next => next is { X: >= 0 and <= Last, Y: >= 0 and <= Last } && Walkable(next.X, next.Y)),
        ];

    public static List<Point> AStarPath(Point start, Point goal) =>
        AStarFindPath(start, goal, AStarCompute(start, goal));

    /// <summary>
    /// With a step cost of 0 only the distance to the goal guides the search, so the path found
    /// need not be the shortest.
    /// </summary>
    public static Dictionary<Point, Point> AStarCompute(Point start, Point goal) =>
        GridSearch.Explore(start, goal, Neighbors, _ => 0, goal.Distance);

    public static List<Point> AStarFindPath(Point start, Point goal, Dictionary<Point, Point> cameFrom) =>
        GridSearch.Retrace(start, goal, cameFrom, warn: true);
}

using static HM.ConfrontationGridManager;
using Place = (int X, int Y);

namespace HM;

/// <summary>Finds paths on the grid, one side of a cell at a time. The walks along them are in the file beside this.</summary>
public static partial class AStarUnit
{
    public const int UnitGridMaxX = Arena.Columns - 1;
    public const int UnitGridMaxY = Arena.Rows - 1;

    /// <summary>A step onto a platform is free, which draws paths over them.</summary>
    private const double FlatStepCost = 0.9f;

    private static readonly Place[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    private static readonly Place[] Corners = [(1, 1), (-1, 1), (-1, -1), (1, -1)];

    // Every unit searches towards every enemy on every tick, so the searches share their scratch paper.
    private static readonly Dictionary<Place, Place> cameFrom = [];
    private static readonly Dictionary<Place, double> costs = [];
    private static readonly PriorityQueue<Place> frontier = new();
    private static readonly List<Place> neighbours = [];

    /// <summary>The places from start to goal, both included, and so at least two; null if there is no way.</summary>
    /// <param name="startAndEndUnits">Their own cells do not block the way.</param>
    public static List<Place>? AStarPath(
        Place start,
        Place goal,
        bool ignoreCosts = true,
        bool ignoreOccupyingUnits = false,
        bool ignoreNotWalkable = false,
        ReadOnlySpan<UnitDrawerInBattle?> startAndEndUnits = default
    ) =>
        AStarFindPath(
            start,
            goal,
            AStarCompute(start, goal, ignoreCosts, ignoreOccupyingUnits, ignoreNotWalkable, startAndEndUnits)
        );

    /// <summary>For every place that the search reached, the place it came from. Good until the next search.</summary>
    public static Dictionary<Place, Place> AStarCompute(
        Place start,
        Place goal,
        bool ignoreCosts,
        bool ignoreOccupyingUnits,
        bool ignoreNotWalkable,
        ReadOnlySpan<UnitDrawerInBattle?> startAndEndUnits
    )
    {
        cameFrom.Clear();
        costs.Clear();
        frontier.Clear();
        (cameFrom[start], costs[start]) = (start, 0);
        frontier.Enqueue(start, 0);
        while (frontier.Count > 0 && frontier.Dequeue() is var current && current != goal)
        {
            foreach (var next in Neighbors(ignoreNotWalkable, current, ignoreOccupyingUnits, startAndEndUnits))
            {
                var cost = costs[current] + (ignoreCosts || GetCellAt(next)!.Elevation ? 0 : FlatStepCost);
                if (costs.TryGetValue(next, out var known) && known <= cost)
                    continue;
                (costs[next], cameFrom[next]) = (cost, current);
                frontier.Enqueue(next, cost + Distance(next, goal));
            }
        }
        return cameFrom;
    }

    public static List<Place>? AStarFindPath(Place start, Place goal, Dictionary<Place, Place> cameFrom)
    {
        if (!cameFrom.ContainsKey(goal))
            return null;
        List<Place> path = [goal];
        do path.Add(cameFrom[path[^1]]);
        while (path[^1] != start);
        path.Reverse();
        return path;
    }

    /// <summary>Good until the next call.</summary>
    public static List<Place> Neighbors(
        bool ignoreNotWalkable,
        Place focus,
        bool ignoreOccupyingUnits,
        ReadOnlySpan<UnitDrawerInBattle?> startAndEndUnits
    )
    {
        neighbours.Clear();
        foreach (var side in Sides)
        {
            var (x, y) = (focus.X + side.X, focus.Y + side.Y);
            var onGrid = x is >= 0 and <= UnitGridMaxX && y is >= 0 and <= UnitGridMaxY;
            if (onGrid && (ignoreNotWalkable || Walkable(x, y, ignoreOccupyingUnits, startAndEndUnits)))
                neighbours.Add((x, y));
        }
        return neighbours;
    }

    public static bool Walkable(
        int sX,
        int sY,
        bool ignoreOccupyingUnits,
        ReadOnlySpan<UnitDrawerInBattle?> startAndEndUnits
    )
    {
        if (GetCellAt(sX, sY) is not { BlockWalk: false } cell)
            return false;
        if (ignoreOccupyingUnits)
            return true;
        foreach (var drawer in startAndEndUnits)
        {
            if (drawer?.CurrentCFU == cell)
                return true;
        }
        return ConfrontationManager.I.CRState == ConfrontationDataAndActions.ConfrontationRuntimeState.DEPLOY
            ? cell.IsVacant() || !cell.GetUnitDrawer()!.Node.Active
            : AutoBattler.FutureFreeCells.Contains(cell);
    }

    public static float Distance(Place from, Place to) => new Vector2(from.X - to.X, from.Y - to.Y).Length();

    /// <summary>The first step of a path; null without one.</summary>
    public static CellForUnit? FirstStep(List<Place>? path) => path is null ? null : GetCellAt(path[1]);

    /// <summary>A thrower makes for the nearest corner of the victim's cell, where it cannot be struck back.</summary>
    public static CellForUnit? StepTowardsEnemy(UnitStateInstance attacker, UnitStateInstance victim)
    {
        var (drawer, victimDrawer) = (attacker.GetDrawer(), victim.GetDrawer());
        if (drawer?.CurrentCFU is not { } from || victimDrawer?.CurrentCFU is not { } victimCell)
            return null;

        var (goal, nearest) = (victimCell, float.MaxValue);
        foreach (var (dx, dy) in attacker.UnitStateType.DoesLaunch ? Corners : [])
            (goal, nearest) =
                TestDiagonalCandidate(dx, dy, victimCell, from.CellX, from.CellY, nearest) ?? (goal, nearest);

        var path = AStarPath(from.Place, goal.Place, ignoreCosts: false, startAndEndUnits: [drawer, victimDrawer]);
        if (drawer.PathDebug)
            path?.ForEach(place => GetCellAt(place)!.ShowWalkable());
        return FirstStep(path);
    }

    /// <summary>The cell at this offset from <paramref name="vc"/>, if one can stand there and it is nearer than <paramref name="dist"/>.</summary>
    public static (CellForUnit Cell, float Distance)? TestDiagonalCandidate(
        int dx,
        int dy,
        CellForUnit vc,
        int originX,
        int originY,
        float dist
    ) =>
        GetCellAt(vc.CellX + dx, vc.CellY + dy) is { BlockWalk: false } cell
        && Distance((originX, originY), cell.Place) is var distance
        && distance < dist
            ? (cell, distance)
            : null;
}

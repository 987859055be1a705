/*
 * Collects the board's cells at start and translates lattice points back into a cell, a gutter and
 * a sub-cell. GetCellAtStar is the reverse of AStarGrid's AstarX and AstarY, so the two must agree
 * on the layout of a span.
 */
using static HM.GutterCell;

namespace HM;

/// <summary>The cells below its node, seen as the fine lattice that <see cref="AStarGrid"/> searches.</summary>
public sealed class GridManager : Singleton<GridManager>
{
    public List<GridCell> AllCells { get; private set; } = [];

    public GridCell? GetCellAt(int atCellX, int atCellY) =>
        AllCells.Find(cell => cell.X == atCellX && cell.Y == atCellY);

    /// <summary>
    /// Point (14, 7) lies in cell (2, 1) with x = 3 and y = 1, so it is the sub-cell at y 1 of the
    /// east gutter. A missing cell or gutter gives a null SubCell, not an exception.
    /// </summary>
    public CellDescription GetCellAtStar(int starX, int starY)
    {
        var cell = GetCellAt(starX / AStarGrid.CellSpan, starY / AStarGrid.CellSpan);
        // The inner sub-cells are 0 to 2; -1 and 3 are the gutters.
        var (x, y) = (starX % AStarGrid.CellSpan - 1, starY % AStarGrid.CellSpan - 1);
        return (x, y) switch
        {
            (3, _) => new(cell, cell?.GutterEst?.GetSubCellAtY(y), GutterType.EST),
            (-1, _) => new(cell, cell?.GutterWest?.GetSubCellAtY(y), GutterType.WEST),
            (_, 3) => new(cell, cell?.GutterNorth?.GetSubCellAtX(x), GutterType.NORTH),
            (_, -1) => new(cell, cell?.GutterSouth?.GetSubCellAtX(x), GutterType.SOUTH),
            _ => new(cell, cell?.GetSubCellAt(x, y), GutterType.NONE),
        };
    }

    /// <summary>
    /// Until this runs AllCells is empty and every lookup finds nothing.
    /// </summary>
    protected override void OnStart() => AllCells = Node.FindAll<GridCell>();

    public readonly record struct CellDescription(GridCell? Cell, SubGridCell? SubCell, GutterType Type);
}

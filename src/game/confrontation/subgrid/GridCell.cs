/*
 * Holds one cell of the board, its place, its inner sub-cells and up to four gutters, for
 * GridManager to look into.
 */
namespace HM;

/// <summary>Three by three sub-cells, with a gutter on each side.</summary>
public sealed class GridCell(int x, int y, SubGridCell[] cells) : Component
{
    public int X { get; } = x;
    public int Y { get; } = y;
    public SubGridCell[] Cells { get; } = cells;
    public GutterCell? GutterNorth { get; init; }
    public GutterCell? GutterEst { get; init; }
    public GutterCell? GutterSouth { get; init; }
    public GutterCell? GutterWest { get; init; }

    /// <summary>
    /// Searches the inner sub-cells, not the gutters, and gives null when none matches.
    /// </summary>
    public SubGridCell? GetSubCellAt(int x, int y) => Array.Find(Cells, cell => cell.X == x && cell.Y == y);
}

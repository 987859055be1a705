namespace HM;

/// <summary>The strip of three sub-cells along one side of a <see cref="GridCell"/>.</summary>
public sealed class GutterCell(GutterCell.GutterType type, SubGridCell[] cells) : Component
{
    public enum GutterType
    {
        NONE,
        NORTH,
        EST,
        SOUTH,
        WEST,
    }

    public GutterType Type { get; } = type;
    public SubGridCell[] Cells { get; } = cells;

    public SubGridCell? GetSubCellAtX(int x) => Array.Find(Cells, cell => cell.X == x);

    public SubGridCell? GetSubCellAtY(int y) => Array.Find(Cells, cell => cell.Y == y);
}

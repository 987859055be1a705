namespace HM;

/// <summary>Standing room for one member, inside a cell or in one of its gutters.</summary>
public sealed class SubGridCell(int x, int y) : Component
{
    public int X { get; } = x;
    public int Y { get; } = y;
    public bool Occupied { get; set; }
    public bool UnWalkable { get; set; }
}

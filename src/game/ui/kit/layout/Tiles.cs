/*
 * Lays out a grid whose cells all take the largest child's width and height, measured afresh on
 * each arrangement.
 */
namespace HM;

/// <summary>Sets its children in equal cells, row by row, and is as large as they are.</summary>
public sealed class Tiles : Box
{
    private readonly int columns;
    private readonly float gap;

    public Tiles(int columns, float gap = 16, (float X, float Y)? at = null, bool packed = false)
        : base(nameof(Tiles), at) => (this.columns, this.gap, Packed) = (columns, gap, packed);

    protected override void Place(List<Node> children)
    {
        var step = children.Select(Stacking.NaturalSize).Aggregate(Vector2.Zero, Vector2.Max) + new Vector2(gap);
        // Rounds the rows up: five children in three columns need 3 by 2 cells, and the last one
        // lands at (0, -0.5) steps.
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        var middle = (cells - Vector2.One) / 2;
        foreach (var (i, child) in children.Index())
            child.At = new Vector2(i % columns - middle.X, middle.Y - i / columns) * step;
        // With no children the cells are zero, and the clamp keeps the size from becoming minus
        // one gap.
        Size = Vector2.Max(Vector2.Zero, cells * step - new Vector2(gap));
    }
}

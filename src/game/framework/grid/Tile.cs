namespace VQ;

/// <summary>One square of a <see cref="TileManager"/>'s grid, on the visual that shows it.</summary>
public sealed class Tile : Component
{
    private static readonly Point[] Sides = [Point.North, Point.East, Point.West, Point.South];

    public int GridX { get; set; }
    public int GridY { get; set; }

    /// <summary>What it costs to step here; 1 or more blocks the way.</summary>
    public float Cost { get; set; }
    public Colour DefaultColor { get; set; } = Colour.White;
    public Visual Sprite => (Visual)Node;
    public Point TilePoint => new(GridX, GridY);

    /// <summary>Takes its place from the tree, where rows are named by their y and tiles by their x.</summary>
    public void SetupByEditor(Colour oddColor, Colour evenColor)
    {
        (GridX, GridY) = (int.Parse(Node.Name), int.Parse(Node.Parent!.Name));
        ResetColor(oddColor, evenColor);
        ShowPoint();
    }

    public void SetupByRuntime()
    {
        Node.Name = $"Tile {TilePoint}";
        ShowPoint();
    }

    public void ResetColor(Colour oddColor, Colour evenColor) =>
        DefaultColor = Sprite.Colour = int.IsOddInteger(GridX + GridY) ? oddColor : evenColor;

    public float DistanceFrom(Tile other) => TilePoint.Distance(other.TilePoint);

    public void ColorByCost() =>
        Sprite.Colour = Cost switch
        {
            0 => DefaultColor,
            > 0 and < 0.9f => new(1, 0, 1),
            > 0.9f => Colour.Black,
            _ => Sprite.Colour,
        };

    public HashSet<Tile> GetNeighbours() => [.. TileManager.I!.TilesAround(this, Sides)];

    public override string ToString() => Node.Name;

    private void ShowPoint() => (TT.FindChildWithTag(Node, "Debug") as Text)?.Value = $"{TilePoint}";
}

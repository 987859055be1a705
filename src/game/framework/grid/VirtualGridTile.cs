namespace VQ;

/// <summary>A labelled marker for one point of the <see cref="VirtualGrid"/>.</summary>
public sealed class VirtualGridTile(int x, int y, Text label) : Component
{
    public int X { get; } = x;
    public int Y { get; } = y;
    public Text Label { get; } = label;

    /// <summary>Shows the point that it should mark beside the one that it stands on.</summary>
    public void Test() => Label.Value = $"{X} {Y} ({VirtualGrid.I!.FindPointAtPosition(Node.WorldPosition)})";
}

/*
 * Drives TileManager's A* by hand: the first click sets the start, the second sets the goal and
 * locks out further clicks until the result has been shown and cleared. TestBresenham is a
 * separate check that draws TestLine over the tiles.
 */
namespace VQ;

/// <summary>Click two tiles, and see what the search explored (blue) and the way that it found (green).</summary>
public sealed class GridTester : Component
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Yellow = new(1, 0.92156863f, 0.015686275f);

    private bool showingPaths;

    public Tile? StartTile { get; private set; }

    /// <summary>The ends of the line that <see cref="TestBresenham"/> draws.</summary>
    public (int x0, int y0, int x1, int y1) TestLine { get; set; }

    public void TileClicked(Tile? t)
    {
        if (t is null || showingPaths)
            return;
        if (StartTile is not { } start)
        {
            (StartTile, t.Sprite.Colour) = (t, Yellow);
            return;
        }
        (showingPaths, t.Sprite.Colour) = (true, Red);
        // The search shows one second after the second click and is cleared two seconds after
        // that.
        this.After(1, () => ShowSearch(start, t)).OnComplete(() => this.After(2, Clear));
    }

    public void TestBresenham()
    {
        var line = SceneGrid.GetPointsOnLine(TestLine.x0, TestLine.y0, TestLine.x1, TestLine.y1);
        // Points with no tile give null, which OfType drops, so the line may run off the grid.
        foreach (var tile in line.Select(TileManager.I!.Tiles.GetValueOrDefault).OfType<Tile>())
        {
            var before = tile.Sprite.Colour;
            tile.Sprite.ColourTo(Red, 2).OnComplete(() => tile.Sprite.Colour = before);
        }
    }

    protected override void OnStart() => TileManager.I!.Setup();

    /// <summary>
    /// The event is static, so a subscription left behind would keep calling a disabled tester.
    /// </summary>
    protected override void OnEnable() => TileManager.TileClicked += TileClicked;

    protected override void OnDisable() => TileManager.TileClicked -= TileClicked;

    private static void ShowSearch(Tile start, Tile goal)
    {
        var cameFrom = TileManager.I!.AStar(start, goal);
        // Values holds the tiles that others were reached from, so a tile that was reached but led
        // nowhere stays uncoloured.
        foreach (var tile in cameFrom.Values.Except([start, goal]))
            tile.Sprite.Colour = new(0, 0, 1);
        foreach (var tile in TileManager.AStarFindPath(start, goal, cameFrom).Except([start, goal]))
            tile.Sprite.Colour = new(0, 1, 0);
    }

    private void Clear()
    {
        foreach (var tile in TileManager.I!.Tiles.Values)
            tile.Sprite.Colour = tile.DefaultColor;
        (StartTile, showingPaths) = (null, false);
    }
}

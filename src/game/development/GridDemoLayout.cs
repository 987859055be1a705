/*
 * Draws each character of Maze as a coloured square carrying a Tile, all under one root node that
 * goes into the world. The TileManager is made from that root once the squares are in it, and the
 * GridTester's line test hangs on the button in the panel. The squares and the hit area take their
 * measure from the strings, which must all be as long as the first.
 */
namespace HM;

/// <summary>A small maze for the <see cref="GridTester"/>.</summary>
internal static class GridDemoLayout
{
    private const float Side = 104;

    /// <summary>From the top down: '#' is a wall and '~' is slow going.</summary>
    private static readonly string[] Maze =
    [
        "......#.........",
        "..###.#..~~~....",
        "....#.#..~~~.###",
        "....#.#......#..",
        ".####.####...#..",
        "......#......###",
        "..~~..#..####...",
        "..~~............",
    ];

    public static void Build(Furniture scene)
    {
        var root = new Node("Grid") { Y = -60 };
        // Row 0 is the top line of the drawing but y grows upward, so with eight rows it becomes y
        // 7 and the last row y 0.
        foreach (var (row, line) in Maze.Index())
        foreach (var (x, ground) in line.Index())
            root.Add(Square(x, Maze.Length - 1 - row, ground));
        var tester = new GridTester { TestLine = (0, 0, 15, 6) };
        root.Add(new HitArea(Rect.Sized(Maze[0].Length * Side, Maze.Length * Side)));
        root.Add(new TileManager(root) { ShowWarnings = true });
        root.Add(tester);
        scene.World.Add(root);
        scene.Interface.Add(
            new Panel(Frames.Note, at: (0, 450), size: (1664, 110))
            {
                new Row(gap: 60)
                {
                    new Caption("Click a start and a goal. Black blocks the way, and magenta is slow going."),
                    DevelopmentScenes.SmallButton("Draw a line", tester.TestBresenham),
                },
            }
        );
    }

    private static Shape Square(int x, int y, char ground)
    {
        var square = Shape.Box(Side - 4, Side - 4, Colour.White);
        // Centres the grid on the root: with 16 by 8 squares, (0, 0) goes to (-7.5, -3.5) times
        // 104, which is (-780, -364).
        square.At = new Vector2(x - (Maze[0].Length - 1) / 2f, y - (Maze.Length - 1) / 2f) * Side;
        square.Add(
            new Text
            {
                Tag = "Debug",
                FontSize = 26,
                Colour = Palette.Umber,
            }
        );
        var tile = square.Attach(
            new Tile
            {
                GridX = x,
                GridY = y,
                Cost =
                    ground == '#' ? 1
                    : ground == '~' ? 0.5f
                    : 0,
            }
        );
        tile.ResetColor(Palette.Vellum, Palette.Parchment);
        tile.ColorByCost();
        // Read after ColorByCost, so that the default is the colour the square has once its cost
        // is applied.
        tile.DefaultColor = square.Colour;
        return square;
    }
}

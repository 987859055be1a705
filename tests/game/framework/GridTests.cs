/*
 * Checks path searches, line drawing and clicks on the two kinds of grid. The searches are static
 * and work on the grid last put into the scene, so each test attaches its grid before it asks for
 * a path.
 */
namespace Hallowmark.Tests;

public class GridTests : EngineTest
{
    [Fact]
    public void A_search_goes_round_a_wall_and_ends_when_the_goal_is_walled_in()
    {
        var grid = Stage.Scene.Attach(new VirtualGrid());
        var goal = new Point(2, 0);
        grid.SetCost(new(1, 0), 1);
        Assert.Equal("0 0|0 1|1 1|2 1|2 0", string.Join('|', VirtualGrid.AStarPath(default, goal)));

        foreach (var side in grid.Neighbors(goal))
            grid.SetCost(side, 1);
        // A goal out of reach yields a path of the goal alone, not an empty one, so callers cannot
        // take a non-empty path as proof of a way.
        Assert.Equal([goal], VirtualGrid.AStarPath(default, goal));
        Assert.Equal(3, VirtualGrid.AStarPath(default, goal, ignoreCosts: true).Count);
        Assert.Equal(2, VirtualGrid.AStarPath(default, new(1, 0), includeBlockedEnd: true).Count);
    }

    /// <summary>
    /// Points come in rising order of the longer axis, whichever end is given first. From 0 0 to 3
    /// 1, y is a third at x = 1 and stays 0, and two thirds at x = 2 and becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 1, "0 0|1 0|2 1|3 1")]
    [InlineData(3, 1, 0, 0, "0 0|1 0|2 1|3 1")]
    [InlineData(0, 0, -1, 2, "0 0|0 1|-1 2")]
    public void A_line_runs_along_its_longer_axis(int x0, int y0, int x1, int y1, string points) =>
        Assert.Equal(points, string.Join('|', SceneGrid.GetPointsOnLine(x0, y0, x1, y1)));

    [Fact]
    public void A_click_on_a_grid_without_tiles_does_nothing()
    {
        var (root, tester) = (new Node { Layer = Layer.World }, new GridTester());
        Stage.Scene.Add(root.With(new HitArea(Rect.Sized(100, 100))).With(new TileManager(root)).With(tester));

        Play.ClickAt(Vector2.One).ClickAt(Vector2.Zero).Run(4);

        Assert.Null(tester.StartTile);
        // Single also fails on a second entry, so two clicks may log the complaint only once.
        Assert.Contains("Tile manager setup call seems lacking", Play.Logged.Single());
    }

    [Fact]
    public void A_member_finds_the_gutter_but_never_stands_on_a_corner()
    {
        SubGridCell[] inner = [.. Enumerable.Range(0, 9).Select(i => new SubGridCell(i % 3, i / 3))];
        var east = new GutterCell(GutterCell.GutterType.EST, [new(0, 0), new(0, 1), new(0, 2)]);
        Stage.Scene.Add(
            new Node
            {
                new GridManager(),
                new GridCell(0, 0, inner) { GutterEst = east },
            }
        );
        // Index 4 is the middle of the block. The search grid counts inner cells from 1 1, so this
        // one lies at 2 2, on the straight way.
        inner[4].Occupied = true;
        Play.Step();

        Assert.Equal("1 2|2 1|3 2|4 2", string.Join('|', AStarGrid.AStarPath(new(1, 2), new(4, 2))));
        Assert.Equal([new Point(4, 4)], AStarGrid.AStarPath(new(1, 2), new(4, 4)));
    }
}

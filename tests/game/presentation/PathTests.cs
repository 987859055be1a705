/*
 * Checks the curves that things fly along: the parabola's formula on its own, then a controller
 * and a throw that move nodes in the scene while Play runs time.
 */
using static HM.MathParabolaController;

namespace Hallowmark.Tests;

public class PathTests : EngineTest
{
    [Fact]
    public void A_parabola_passes_through_its_three_points()
    {
        Vector2[] points = [new(1, 5), new(2, -1), new(4, 3)];

        var curve = new Parabola2D(points[0], points[1], points[2]);

        Assert.All(points, point => Assert.Equal(point.Y, curve.f(point.X), 0.001));
    }

    /// <summary>
    /// The second row is a flat line and the third goes straight up and back, where x never changes
    /// and y cannot be worked out from it.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 0)]
    [InlineData(2, 0, 4, 0)]
    [InlineData(0, 5, 0, 2)]
    public void A_flight_passes_its_middle_point_and_ends_on_its_last(float x1, float y1, float x2, float y2)
    {
        // The points are added out of order, so they must be found by name. P0 stays at the
        // origin.
        var points = new Node { new Node("P2").Placed(x2, y2), new Node("P0"), new Node("P1").Placed(x1, y1) };
        var flight = new MathParabolaController(points) { Speed = 2 };
        Stage.Scene.Add([points, new Node { flight }]);

        Play.Step().RunUntil(() => !flight.Animation, patience: 10);

        // The middle point is due at exactly half the duration.
        Assert.True(Vector3.Distance(new(x1, y1, 0), flight.GetPositionAtTime(flight.GetDuration() / 2)) < 0.01f);
        Assert.True(Vector3.Distance(new(x2, y2, 0), flight.Node.Position) < 0.1f);
    }

    [Fact]
    public void A_throw_lands_on_its_target()
    {
        var (stone, target) = (new Node(), new Node().Placed(6, 0, 8));
        Stage.Scene.Add(new Node { new ThrowSimulation(stone, target) });

        Play.Run(4);

        Assert.True(Vector3.Distance(target.Position, stone.Position) < 0.25f);
    }
}

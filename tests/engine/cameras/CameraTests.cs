/*
 * Tests how cameras see the scene: picking has to agree with projection and with painting order,
 * and shots have to steer the camera smoothly. The tests build a small scene, step it so that the
 * camera takes up its shot, and then compare positions on the screen with the nodes found there.
 */
namespace Hallowmark.Tests;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cell_on_the_ground_is_picked_where_it_is_seen(bool perspective)
    {
        var camera = new Camera { Perspective = perspective };
        var cell = new Node { Layer = Layer.World }
            .OnGround()
            .Placed(2, 0, 1);
        var area = cell.Attach(new HitArea(Rect.Sized(1, 1)));
        Stage.Scene.Add([camera, new Shot { Rotation = new(33, 40, 0), Size = 4 }, cell]);
        Play.Step();

        // The cell is 1 wide around (2, 0, 1), so it ends at x = 2.5 and z = 1.5. One point lies
        // 0.05 inside its corner, the other 0.05 outside its edge.
        var inside = camera.ToScreen(new(2.45f, 0, 1.45f));
        Assert.Same(area, Picking.At(inside));
        Assert.Null(Picking.At(camera.ToScreen(new(2.55f, 0, 1))));
        var (origin, direction) = camera.RayThrough(inside);
        // Follows the ray to height 0, where it has to meet the point that was projected.
        Assert.True(Vector3.Distance(new(2.45f, 0, 1.45f), origin - direction * origin.Y / direction.Y) < 0.01f);
    }

    [Fact]
    public void What_is_painted_last_is_picked()
    {
        var (near, far) = (Card(Colour.Rgb(0xFF0000)).Upright(), Card(Colour.Rgb(0x00FF00)).Upright().Placed(0, 0, 5));
        var (ground, panel) = (Card(Colour.Rgb(0x0000FF)), Card(Colour.White));
        Stage.Scene.Add([panel, new Node { Layer = Layer.World, Holds = { near, far, ground } }]);

        // Listed from the top down. Hiding each card uncovers the next, so painting and picking
        // are compared at every depth.
        foreach (var top in (Shape[])[panel, near, far, ground])
        {
            using var frame = Play.Draw();
            var seen = frame.GetPixel(frame.Width / 2, frame.Height / 2);
            // Whole-number division turns a channel of 200 or more into 1 and a lower one into 0,
            // to match the colour's own scale.
            Assert.Equal(top.Colour, new(seen.Red / 200, seen.Green / 200, seen.Blue / 200));
            Assert.Same(top, Picking.At(Vector2.Zero)?.Node);
            top.Active = false;
        }

        static Shape Card(Colour colour) => Shape.Box(200, 200, colour).With(new HitArea());
    }

    [Fact]
    public void The_camera_trails_its_target_and_blends_to_a_shot_of_higher_priority()
    {
        var (camera, walker) = (new Camera(), new Node());
        var road = new Shot
        {
            Follow = walker,
            Damping = new(1),
            Size = 4,
        };
        var square = new Shot
        {
            Priority = 5,
            X = 100,
            Size = 8,
        };
        Stage.Scene.Add([camera, walker, road, square]);
        Play.Step();

        walker.X = 10;
        Play.Run(0.5f);
        // With a damping of 1, half a second leaves about a tenth of the 10 units still to go.
        Assert.Equal(9, camera.X, 0.1);

        // At 5 the square shot did not win over the road. At 16 it does, and half a second in, the
        // size is midway between 4 and 8, with both shots live.
        square.Priority = 16;
        Play.Run(0.5f);
        Assert.Equal(6, camera.Size, 0.1);
        Assert.True(camera.IsLive(road) && camera.IsLive(square));
        Play.Run(0.6f);
        Assert.Equal((100, false), (camera.X, camera.IsLive(road)));
    }
}

/*
 * Tests the components that dress the picture: routes that draw themselves, scrolling tiles, the
 * black bars that keep the picture wide, billboards and the scaling of layouts. The tests are
 * independent of one another; each places its nodes, lets Play run frames and reads the result
 * from the nodes or from a drawn frame.
 */
namespace Hallowmark.Tests;

public class SceneryTests : EngineTest
{
    /// <summary>
    /// The time is length over speed, held to 1.5 seconds: 2.6 / 2 gives 1.3, while 10 / 2 would
    /// give 5 and is cut. Even a route of no length ends with two points.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 11, 1.3f)]
    [InlineData(10, 40, 1.5f)]
    [InlineData(0.1f, 2, 0.05f)]
    [InlineData(0, 2, 0)]
    public void A_route_of_any_length_is_drawn_to_its_end(float length, int points, float seconds)
    {
        var end = new Vector3(length, 0, 0);
        var route = new SplinePath(new SplinePath.Knot(Vector3.Zero), new SplinePath.Knot(end));

        SpriteShapeUtils.AnimateSpriteShapeSpline(route, speed: 2, maxDuration: 1.5f);
        Assert.False(route.Visible);
        Play.Run(seconds / 2);
        // Only routes of a second or more must be unfinished halfway; the shorter ones have too
        // few frames to tell.
        Assert.True(seconds < 1 || route.Points.Count < points);
        Play.Run(seconds / 2 + 0.02f);

        Assert.Equal((true, points), (route.Visible, route.Points.Count));
        Assert.True(Vector3.Distance(end, route.Points[^1]) < 1e-4f);
    }

    [Fact]
    public void Tiles_scroll_and_a_node_without_any_says_so_once()
    {
        Play.ExpectError("No renderer").ExpectError("_BaseMap");
        var (sea, misplaced) = (new Sprite { TileSize = new(50) }, new AnimatedTextureOffset());
        Stage.Scene.Add([
            sea.With(new AnimatedTextureOffset()).With(new ScrollingBackground(sea, 1)),
            new Node { misplaced },
        ]);

        Play.Run(2);

        // Both components move the offset of the same sprite, so this is their joint result after
        // two seconds.
        Assert.True(Vector2.Distance(new(2.2f, 0.2f), sea.TileOffset) < 0.01f);
        Assert.False(misplaced.Enabled);
    }

    [Fact]
    public void The_picture_stays_wide_through_every_change_of_the_window()
    {
        var ratio = Stage.Scene.Attach(new CameraHDRatio());

        Play.Resize(1200, 900).Step();
        // At 1200 wide, 16:9 needs 675 of the 900 rows, or 0.75, which leaves 0.125 above and
        // below.
        Assert.Equal(new(new(0, 0.125f), new(1, 0.875f)), ratio.PictureArea);
        Play.Resize(2400, 1080).Step();
        Assert.Equal(0.8f, ratio.PictureArea.Width, 0.001);

        Stage.Scene.Add(Shape.Box(5000, 5000, Colour.White));
        using var frame = Play.Draw();
        // The picture is 1920 of 2400 wide, so each side bar is 240 pixels: 235 is still black and
        // 245 shows the white box.
        Assert.True(frame.GetPixel(235, 540).Red == 0 && frame.GetPixel(245, 540).Red > 200);
    }

    [Fact]
    public void A_billboard_takes_the_heading_of_the_camera_at_a_fixed_pitch()
    {
        var sign = new Node { new LookAtCamera() };
        Stage.Scene.Add([new Camera { Rotation = new(35, 90, 5) }, sign]);

        Play.Step();

        // Only the heading of 90 comes from the camera. Its pitch of 35 and roll of 5 give way to
        // 20 and 0.
        Assert.True(Vector3.Distance(new(20, 90, 0), sign.Rotation) < 0.01f);
    }

    [Fact]
    public void A_layout_is_adjusted_once()
    {
        var (panel, text) = (
            new Node().Scaled(2),
            new Text
            {
                FontSize = 40,
                MinFontSize = 20,
                Box = new(100, 50),
            }
        );
        // The entry without a node must be passed over without stopping the others.
        Stage.Scene.Add(
            new DeviceScalerManager
            {
                Transforms = { new(null), new(panel, 0.8f, OffsetX: 3) },
                TextsMinFont = { new(text, MaxFontDelta: 1.5f, MinFontDelta: 2) },
                TextsWidth = { new(text, 2) },
            }
        );

        Play.Step(3);

        // Three frames have run, yet 2 is scaled by 0.8 only once; a second pass would give 1.28.
        Assert.Equal((new Vector3(1.6f), 3f), (panel.Scale, panel.X));
        Assert.Equal((60f, 40f, new Vector2(200, 50)), (text.FontSize, text.MinFontSize!.Value, text.Box));
    }
}

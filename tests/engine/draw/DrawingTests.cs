/*
 * Tests drawing by painting real frames and reading their pixels, texture sizes and paint counts.
 * Content is redirected to the user folder, where Write puts small SVG pictures made for each
 * test, and the frame is fixed at 1920 by 1080 so that At can read it from its centre. The real
 * content root is put back on disposal, since it is static and other tests need it.
 */
using SkiaSharp;

namespace Hallowmark.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Taken before the constructor redirects the root, as field initialisers run first.
    /// </summary>
    private readonly string realContent = ContentFiles.Root;

    public DrawingTests()
    {
        ContentFiles.Root = Platform.UserFolder;
        Directory.CreateDirectory(ContentFiles.FullPath("art"));
        Play.Resize(1920, 1080);
    }

    public override void Dispose()
    {
        ContentFiles.Root = realContent;
        base.Dispose();
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_when_stretched()
    {
        Write(
            "frame",
            """data-slice="12 12 12 12">"""
                + """<path d="M0 0H40V40H0Z" fill="red"/><path d="M10 10H30V30H10Z" fill="blue"/>"""
        );
        Stage.Scene.Add(new Sprite("frame") { Size = new(800, 400) });

        using var frame = Play.Draw();

        // The red rim is 10 wide and the fixed border 12. At 5 from an edge the picture is red,
        // and at 15 from both it is blue. Stretched without slices, the rim would be 200 wide at
        // the sides and 100 at the top, and the last point would be red.
        Assert.True(At(frame, -395, 0).Red > 200 && At(frame, 0, 195).Red > 200);
        Assert.True(At(frame, -385, 185).Blue > 200);
    }

    [Fact]
    public void A_still_backdrop_follows_the_camera_and_its_own_changes()
    {
        var (camera, wall) = (new Camera(), Shape.Box(200, 200, Colour.Rgb(0xFF0000)));
        Stage.Scene.Add(
            new Node
            {
                Layer = Layer.World,
                Still = true,
                Holds = { camera, wall },
            }
        );

        Assert.True(AfterResting() is { Red: > 200 });
        wall.Colour = Colour.Rgb(0x0000FF);
        Assert.True(AfterResting() is { Blue: > 200 });
        // The wall reaches only 100 from the centre, so a move of 500 takes it out of the middle
        // of the view.
        camera.X = 500;
        Assert.True(AfterResting() is { Blue: < 30 });

        // Draws two frames first, so that the third shows whether a resting backdrop still notices
        // a change.
        SKColor AfterResting()
        {
            Play.Draw().Dispose();
            Play.Draw().Dispose();
            using var frame = Play.Draw();
            return At(frame, 0, 0);
        }
    }

    [Fact]
    public void A_cached_world_is_painted_again_only_when_its_effect_changes()
    {
        var (box, effect) = (Shape.Box(200, 200, Colour.Rgb(0xFF0000)), new ScreenEffect());
        Stage.Scene.Add(
            new Node { Layer = Layer.World, Holds = { new Camera(), box, effect, new SceneRenderCache(effect) } }
        );
        Assert.True(IsRed());

        // The new colour must not show yet: the cache watches its effect, not the nodes it has
        // painted.
        box.Colour = Colour.Rgb(0x0000FF);
        Assert.True(IsRed());

        effect.Vignette = 0.2f;
        Assert.False(IsRed());

        bool IsRed()
        {
            using var frame = Play.Step(2).Draw();
            return At(frame, 0, 0).Red > 200;
        }
    }

    [Fact]
    public void A_resting_panel_is_painted_once_over_a_moving_blurred_world_and_again_when_it_changes()
    {
        var ground = Shape.Box(1920, 1080, Colour.Rgb(0x00FF00));
        var blur = new ScreenEffect { Blur = 50 };
        Stage.Scene.Add(new Node { Layer = Layer.World, Holds = { new Camera(), ground, blur } });
        // Reaches 200 from the centre, so the point at 500 in the checks below shows the world
        // beside it.
        var panel = new CountedBox { Size = new(400, 400), Colour = Colour.Rgb(0xFF0000) };
        Write("spark", ">");
        var sparks = new Particles("spark") { Burst = 1, Lifetime = (1, 1) };
        Stage.Scene.Add([panel, sparks]);

        // The panel is painted straight on until it has rested a while, then once into the kept picture.
        for (var frame = 0; frame < Overpainting.Settling + 3; frame++)
        {
            // The world changes colour every frame, which shows that it is still painted while the
            // panel rests.
            ground.Colour = frame % 2 == 0 ? Colour.Rgb(0x00FF00) : Colour.Rgb(0x0000FF);
            using var shown = Play.Step().Draw();
            Assert.True(At(shown, 0, 0) is { Red: > 200, Green: < 30, Blue: < 30 });
            Assert.True(frame % 2 == 0 ? At(shown, 500, 0).Green > 200 : At(shown, 500, 0).Blue > 200);
        }
        // Settling + 3 frames cost Settling + 1 paints, so the last two frames showed the kept
        // picture.
        Assert.Equal(Overpainting.Settling + 1, panel.Paints);

        // A change has to show in the very next frame, not after another rest.
        panel.Colour = Colour.Rgb(0xFFFF00);
        using (var changed = Play.Step().Draw())
            Assert.True(At(changed, 0, 0) is { Red: > 200, Green: > 200, Blue: < 30 });

        // Sparks in the air may look different every frame, and so does the layer they are in.
        sparks.Play();
        var before = panel.Paints;
        for (var frame = 0; frame < 3; frame++)
            Play.Step().Draw().Dispose();
        Assert.True(panel.Paints >= before + 3);

        // Without the blur there is no panel to keep.
        (sparks.Active, blur.Active) = (false, false);
        before = panel.Paints;
        for (var frame = 0; frame < Overpainting.Settling + 3; frame++)
            Play.Step().Draw().Dispose();
        Assert.Equal(before + Overpainting.Settling + 3, panel.Paints);
    }

    [Fact]
    public void Screen_effects_touch_the_world_but_not_the_interface()
    {
        var red = Colour.Rgb(0xFF0000);
        Stage.Scene.Add(new Node { Layer = Layer.World, Holds = { Shape.Box(200, 200, red) } });
        Stage.Scene.Add([Shape.Box(200, 200, red).Placed(400, 0), new ScreenEffect { Saturation = 0, Blur = 50 }]);

        using var frame = Play.Draw();

        // Without saturation, red and green come out nearly equal. At 103, 3 beyond the box's
        // edge, the blur has spread some grey.
        Assert.Equal(At(frame, 0, 0).Red, At(frame, 0, 0).Green, 8.0);
        Assert.InRange(At(frame, 103, 0).Green, 12, 60);
        // The box on the interface keeps its full red, and 3 beyond its edge at 500 there is
        // nothing of it.
        Assert.True(At(frame, 400, 0) is { Red: > 200, Green: < 20 } && At(frame, 503, 0).Red < 20);
    }

    [Theory]
    [InlineData(1174)]
    [InlineData(1600)]
    [InlineData(2900)]
    public void A_large_picture_is_rasterised_as_sharp_as_it_is_shown_and_hardly_sharper(int shown)
    {
        Write("land", ">", side: 1000);
        var land = new Sprite("land") { Size = new(shown) };
        Stage.Scene.Add(land);

        Play.Draw().Dispose();

        // Allows a tenth either way: shown at 1600, the texture may be about 1455 to 1760 wide,
        // whatever the picture's own 1000.
        Assert.InRange(land.Picture!.Texture!.Area.Width, shown / 1.1f, shown * 1.1f);
    }

    [Fact]
    public void A_part_of_a_picture_shows_that_rectangle_of_it_and_is_rasterised_alone()
    {
        Write("halves", """><path d="M0 0H20V40H0Z" fill="red"/><path d="M20 0H40V40H20Z" fill="blue"/>""");
        var right = new Sprite(Pictures.Get("halves").Part(new(20, 0), new(20, 40))) { Size = new(200, 400) };
        Stage.Scene.Add(right);

        using var frame = Play.Draw();

        // The first point lies 5 inside the left edge, where any red from the other half would
        // show.
        Assert.True(At(frame, -95, 195) is { Blue: > 200, Red: < 30 } && At(frame, 95, -195) is { Blue: > 200 });
        // The part is 20 by 40, so its texture is twice as high as wide. The whole picture would
        // have given a square.
        Assert.Equal(right.Picture!.Texture!.Area.Width * 2, right.Picture.Texture.Area.Height);
    }

    [Fact]
    public void The_parts_of_one_picture_share_a_page_whatever_their_sizes()
    {
        // Enough of them that they are not taken for a few latecomers.
        Write("figure", ">", side: 400);
        var parts = Enumerable.Range(1, 10).Select(i => Pictures.Get("figure").Part(new(0, 0), new(20 * i))).ToList();
        Stage.Scene.Add(parts.Select(part => new Sprite(part)));

        Play.Draw().Dispose();

        Assert.Single(parts.Select(part => part.Texture!.Page).Distinct());
    }

    [Fact]
    public void A_missing_or_broken_picture_is_named()
    {
        // A missing file is reported as soon as the sprite is made, a broken one only when it is
        // drawn.
        Assert.Contains("art/absent.svg", Assert.Throws<ContentException>(() => new Sprite("absent")).Message);

        Play.ExpectError("art/torn.svg");
        // The group is never closed, so the markup is not well formed.
        Write("torn", "><g>");
        Stage.Scene.Add(new Sprite("torn"));
        Play.Draw().Dispose();
        Play.Draw().Dispose();

        // Two draws, but one line in the log: the failure is not reported again each frame.
        Assert.Single(Play.Logged, line => line.Contains("art/torn.svg"));
    }

    [Fact]
    public void Particles_are_worked_out_when_read_and_stand_still_while_paused()
    {
        Write("spark", ">");
        var sparks = new Particles("spark")
        {
            Burst = 5,
            Lifetime = (2, 2),
            Drift = new(10, 0, 0),
        };
        Stage.Scene.Add(sparks);
        sparks.Play();
        Play.Run(1);
        sparks.Pause();
        // Five seconds would outlast the lifetime of 2 s if the pause counted. Only the first
        // second does, which drifts 10 units.
        Play.Run(5);

        Assert.Equal(5, sparks.Live.Length);
        Assert.Equal(10, sparks.Live[0].Position.X, 0.1);

        sparks.Play();
        // Together with the second before the pause this makes 2.1 s, just past the lifetime.
        Play.Run(1.1f);
        Assert.Equal((0, false), (sparks.Live.Length, sparks.IsPlaying));
    }

    private sealed class CountedBox : Shape
    {
        public int Paints { get; private set; }

        protected internal override void Paint(Painter painter)
        {
            Paints++;
            base.Paint(painter);
        }
    }

    /// <summary>
    /// Takes x and y from the centre of the frame with y upwards, while the bitmap counts down from
    /// its top left corner. Holds only for a frame of 1920 by 1080.
    /// </summary>
    private static SKColor At(SKBitmap frame, int x, int y) => frame.GetPixel(960 + x, 540 - y);

    /// <summary>
    /// The rest has to close the opening tag itself, so that it can add attributes first. A lone
    /// "&gt;" makes an empty picture.
    /// </summary>
    private static void Write(string id, string rest, int side = 40) =>
        File.WriteAllText(
            ContentFiles.FullPath($"art/{id}.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}" {rest}</svg>"""
        );
}

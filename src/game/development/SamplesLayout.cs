/*
 * Fills a scene with six bays in a grid of three by two, plus one node of samples that are heard
 * or logged. Build calls Bay for each sample; Bay draws the backing, puts the title in the
 * interface and then hands the bay to the sample's own fill action. What a fill adds is placed
 * relative to its bay, not to the world.
 */
namespace HM;

/// <summary>The sample components side by side, each in its own bay. What has nothing to show writes to the log.</summary>
internal static class SamplesLayout
{
    /// <summary>The world is five units from the centre to the top of the screen.</summary>
    private const float Unit = Viewport.Height / 10;

    public static void Build(Furniture scene)
    {
        // Made first because the timeline drives this very shot and is also attached to it.
        var shot = new Shot();
        scene.World.Add(shot.With(Swaying(shot)));
        Bay(scene, 0, "A chain of arcs, and a follower", Arcs);
        Bay(scene, 1, "A throw", Throw);
        Bay(
            scene,
            2,
            "A figure rehearses",
            bay =>
                bay.Add(
                    new Figure(Rigs.Get("folk"), "FRIARS_WITH_BOOKS") { Height = 2.4f, Y = -1.3f }.With(
                        new SkeletonUnitController_test()
                    )
                )
        );
        Bay(
            scene,
            3,
            "Sparks home as they age",
            bay => bay.Add(Sparks().With(new Testing_ParticleToTarget_type1(Mark(bay, 1.8f, 0.6f))))
        );
        Bay(
            scene,
            4,
            "Sparks are chased home",
            bay => bay.Add(Sparks().With(new Testing_ParticleToTarget_type2 { target = Mark(bay, 1.8f, 0.6f) }))
        );
        // Both side triangles are attached before ExampleClass joins them. Each triangle is 1.2
        // wide and they stand 1.5 apart, which leaves gaps of 0.3.
        Bay(
            scene,
            5,
            "Three shapes made one",
            bay => bay.Add(Triangle(0).With(Triangle(-1.5f), Triangle(1.5f)).With(new ExampleClass()))
        );

        // Kept in a variable so that Test can run at the end, once the component is in the world.
        var memory = new MemoryTest();
        scene.World.Add(
            new Node("Heard and logged")
            {
                memory,
                new Metronome { gain = 0.1f },
                new PlayScheduled(new() { Clip = "music/sting-won" }, new() { Clip = "music/sting-lost" }),
                new CharacterTraitTest(),
                new QuillaneBasicUsageSample(),
            }
        );
        memory.Test();
    }

    private static Timeline Swaying(Shot shot) =>
        new(clip => clip.Then(shot.Act("Priority", 20)).Then(shot.Animate("Dutch", 0.3f, 4)))
        {
            PlaysWhenShown = true,
            Loops = true,
            BackAndForth = true,
        };

    private static void Bay(Furniture scene, int index, string title, Action<Node> fill)
    {
        // Indexes 0 to 2 fill the top row and 3 to 5 the bottom: index 5 leaves a remainder of 2,
        // so x is 5.8 and y is -2.4.
        var at = new Vector2((index % 3 - 1) * 5.8f, index < 3 ? 2.4f : -2.4f);
        var bay = Shape.Box(5.5f, 4.5f, Palette.Parchment).Placed(at.X, at.Y);
        scene.World.Add(bay);
        // The title lives in the interface, so its place in world units is multiplied by Unit. Bay
        // 0 has its title at (-5.8, 4.25) units, 0.4 below the bay's top edge.
        scene.Interface.Add(new Heading(title) { FontSize = 36, At = (at + new Vector2(0, 1.85f)) * Unit });
        // Runs after the bay has joined the world, since Arcs reads bay.Parent.
        fill(bay);
    }

    private static void Arcs(Node bay)
    {
        Vector2[] places = [new(-2.3f, -1.5f), new(-1.3f, 1), new(0, -1), new(1, 0.2f), new(2.3f, -1.5f)];
        var points = new Node { places.Select((place, i) => new Node($"P{i}") { At = place }) };
        var (star, flight) = (
            new Sprite("icons/charisma").Within(0.6f, 0.6f),
            new MathParabolaController(points) { Speed = 2 }
        );
        var loaf = new Sprite("icons/bread")
            .Within(0.5f, 0.5f)
            .With(new TransformFollower { targetTransform = star, positionOffset = new(0, -0.5f, 0) });
        bay.Add([points, star.With(flight), loaf]);
        bay.Parent!.Add(flight.Gizmo());
        // Waits out a whole flight and one second more before each restart, so the star rests at
        // the end.
        new Sequence(flight).Wait(flight.GetDuration() + 1).Call(flight.FollowParabola).Looped();
    }

    private static void Throw(Node bay)
    {
        var stone = new Node
        {
            X = -2,
            Y = -1.5f,
            Holds = { new Sprite("icons/bread") { FacesCamera = true }.Within(0.6f, 0.6f) },
        };
        // Mark puts the target in the bay before the thrower is built. Thrower and stone share one
        // starting point, four units left of the target.
        var thrower = new Node { new ThrowSimulation(stone, Mark(bay, 2, -1.5f)) { firingAngle = 60 } }.Placed(
            -2,
            -1.5f
        );
        bay.Add([thrower, stone]);
    }

    private static Sprite Mark(Node bay, float x, float y)
    {
        var mark = new Sprite("icons/target").Within(0.7f, 0.7f).Placed(x, y);
        bay.Add(mark);
        return mark;
    }

    private static Particles Sparks() =>
        new("icons/charisma")
        {
            X = -1.6f,
            Y = -0.8f,
            Rate = 16,
            Lifetime = (2, 2.4f),
            StartSize = (0.2f, 0.35f),
            StartSpeed = (0.5f, 1),
            PlaysWhenShown = true,
        };

    private static Shape Triangle(float x) =>
        new()
        {
            X = x,
            Colour = Palette.Vermilion,
            Corners = [new(-0.6f, -0.8f), new(0.6f, -0.8f), new(0, 0.6f)],
        };
}

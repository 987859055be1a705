namespace HM;

/// <summary>What lies west of the square and round the town. The roads and fields are fixed; what grows is scattered anew each time.</summary>
public static class Countryside
{
    private static readonly string[] Trees =
    [
        "arena/country/oak",
        "arena/country/olive",
        "arena/country/pine",
        "arena/country/orange",
    ];
    private static readonly string[] Tufts = ["arena/country/grass", "arena/country/poppies", "arena/country/daisies"];

    public static Node Farmland()
    {
        var farm = Woods(Trees);
        return farm.With(
            Scenery.Flat("arena/ground/wheat").Placed(-7.4f, 0, 3.4f),
            Scenery.Flat("arena/ground/furrows").Placed(-3.6f, 0, -6.9f),
            Scatter(Footprint.Line(new(-8.6f, 0, 3.4f), new(-6.2f, 0, 3.4f), 3), 1, 0.5f, "arena/country/stook"),
            Scatter(Footprint.Line(new(-4.8f, 0, -6.9f), new(-2.4f, 0, -6.9f), 4), 2, 0.6f, "arena/country/vine"),
            new Scenery("arena/country/cottage").Placed(-4.2f, 0, 5.3f),
            new Scenery("arena/country/shrine").Placed(-5.1f, 0, 1.15f),
            new Scenery("arena/country/cart").Placed(-8.2f, 0, -1.5f),
            Flock(new(-6.2f, 0, -3.4f), "arena/country/sheep"),
            Flock(new(0.4f, 0, -6.6f), "arena/country/sheep"),
            new Scenery("arena/country/shepherd").Placed(-5, 0, -2.3f),
            Scenery.Alive("arena/country/reapers").Placed(-2.6f, 0, 4.05f)
        );
    }

    /// <summary>The order's own ground for drill.</summary>
    public static Node Camp() =>
        Woods(Trees)
            .With(
                new Scenery("arena/camp/tent-blue").Placed(-5.9f, 0, 2.7f),
                new Scenery("arena/camp/tent-red").Placed(-3.9f, 0, 4.9f),
                new Scenery("arena/camp/tent-red").Placed(-7.3f, 0, -3.2f),
                new Scenery("arena/camp/tent-blue").Placed(-3, 0, -7.2f),
                new Scenery("arena/camp/cauldron").Placed(-5.3f, 0, -2.2f),
                new Scenery("arena/country/cart").Placed(-8.2f, 0, -1.5f),
                Scatter(Footprint.Line(new(-3.4f, 0, -4.8f), new(-1.8f, 0, -4.8f), 2), 1, 0.1f, "arena/camp/dummy"),
                Scenery.Alive("arena/camp/brothers").Placed(-2.4f, 0, 4.05f),
                Flock(new(0.6f, 0, -6.6f), "arena/country/sheep")
            );

    /// <summary>The road in, its cypresses, the grass and a belt of trees.</summary>
    public static Node Woods(params string[] trees) =>
        new("Country")
        {
            Scenery.Flat("arena/ground/road", Scenery.GroundOrder + 1).Placed(-12, 0, 0),
            Scatter(Footprint.Line(new(-6.6f, 0, 1.05f), new(-15, 0, 1.05f), 7), 1, 0.05f, "arena/country/cypress"),
            Scatter(Footprint.Arc(6.6f, from: -24, to: 2, count: 3), 1, 0.3f, trees),
            Scatter(Footprint.Arc(9.6f, from: 152, to: 375, count: 20), 1, 0.7f, trees),
            Scatter(Footprint.Arc(12.5f, from: 0, to: 350, count: 28), 1, 1.2f, [.. trees, "arena/country/cypress"]),
            Scatter(
                Footprint.Arc(6, from: 165, to: 345, count: 9),
                1,
                0.5f,
                "arena/country/bush",
                "arena/country/rock"
            ),
            Scenery.Flat("arena/ground/clover", Scenery.GroundOrder - 1).Placed(-6.6f, 0, -3.3f),
            Grass(),
        };

    /// <summary>The square, the road and the town, where nothing grows.</summary>
    private static Zone[] Trodden() =>
        [
            new Zone { Size = new(8.6f, 1, 7.4f) },
            new Zone { Size = new(2.2f, 1, 9.6f) },
            new Zone { Size = new(16, 1, 1.2f) }.Placed(-12, 0, 0),
            new Zone { Size = new(8, 1, 12) }.Placed(6, 0, 0),
        ];

    private static Func<Node> Template(string picture) =>
        () => new Scenery(picture).With(new RandomFlipSprite { IsRandomlyFlipped = true });

    private static Node Scatter(Footprint along, int each, float within, params string[] pictures) =>
        new Node { along }.With(
            new TemplateInstancerLinear
            {
                TargetMeshes = [new(along)],
                TemplateSettingsList = [.. pictures.Select(picture => new TemplateSettings(Template(picture)))],
                InstancesPerVertex = each,
                UseRandomRotation = false,
                RandomScaleRange = new(0.85f, 1.1f),
                MinDistance = within / 2,
                MaxDistance = within,
                ExclusionAreas = Trodden(),
            }
        );

    private static Node Flock(Vector3 centre, string picture)
    {
        var pasture = new Footprint([centre]);
        return new Node { pasture }.With(
            new TemplateInstancer
            {
                TargetMeshes = [new(pasture, MaxClones: 7)],
                TemplateSettingsList = [new(Template(picture))],
                UseRandomRotation = false,
                MinDistance = 0.6f,
                MaxDistance = 1.3f,
                ExclusionAreas = Trodden(),
            }
        );
    }

    private static Node Grass() =>
        new Node("Grass").With(
            new ResourceGenerator
            {
                TemplatesToInstantiate = [.. Tufts.Select(Template)],
                SpawnChance = 45,
                DistanceBetweenCheck = 0.83f,
                NegativePosition = new(-11, -11),
                PositivePosition = new(4, 6),
                Ground =
                [
                    new Zone { Size = new(6.6f, 0, 5.2f) }.Placed(-7.7f, 0, 3.4f),
                    new Zone { Size = new(6.6f, 0, 10.2f) }.Placed(-7.7f, 0, -5.9f),
                    new Zone { Size = new(6.4f, 0, 6.2f) }.Placed(-1.2f, 0, -7.9f),
                    new Zone { Size = new(3.2f, 0, 2.2f) }.Placed(-2.8f, 0, 4.9f),
                ],
            }
        );
}

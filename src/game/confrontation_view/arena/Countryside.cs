/*
 * Builds the country around the battle square as a tree of scenery nodes, one layout for each kind
 * of town and one for the training camp. Of picks the layout from the town's look; each layout
 * starts from Woods, which lays the road, trees and grass, and adds its own landmarks to that
 * node. Fixed pieces are placed directly, while Scatter, Flock and Grass hand templates to
 * instancers that fill in the plants and animals. Scatter and Flock keep off the zones of Trodden;
 * Grass instead lists the ground it may cover. Positions are x to the east and z to the north,
 * measured from the middle of the square.
 */
namespace HM;

/// <summary>What lies west of the square and round the town. The roads and fields are fixed; what grows is scattered anew each time.</summary>
public static class Countryside
{
    /// <summary>
    /// The mix for Camp, and for Farmland when its caller names no trees.
    /// </summary>
    private static readonly string[] Trees =
    [
        "arena/country/oak",
        "arena/country/olive",
        "arena/country/pine",
        "arena/country/orange",
    ];
    private static readonly string[] Tufts = ["arena/country/grass", "arena/country/poppies", "arena/country/daisies"];

    /// <summary>
    /// The arena shows this until Dress hides it and adds the country of the actual town, so a
    /// fixed look is enough here.
    /// </summary>
    public static Node Farmland() => Farmland(new TownLook(TownsConfig.TownId.GUBBIO));

    /// <summary>The country of the town's kind, laid out by the town's own dice.</summary>
    public static Node Of(TownLook look) =>
        look.Kind switch
        {
            MapConfig.TownKind.River => Riverside(look),
            MapConfig.TownKind.Port => Harbour(look),
            MapConfig.TownKind.Mountain => Highlands(look),
            MapConfig.TownKind.Rome => Campagna(look),
            MapConfig.TownKind.Assisi => Farmland(look, "arena/country/olive", "arena/country/cypress"),
            _ => Farmland(look),
        };

    /// <summary>Wheat, a ploughed field, a vineyard, a cottage and the flocks: the country of the hill towns.</summary>
    private static Node Farmland(TownLook look, params string[] trees)
    {
        // An empty list means the default mix; Assisi passes olive and cypress instead.
        var farm = Woods(trees.Length > 0 ? trees : Trees);
        // The two fields never get the same crop: a draw of 0.3 puts wheat on the first and
        // furrows on the second, 0.7 the reverse. Draws from the dice follow one another, so a new
        // draw put before these would change what a given town looks like.
        var crops =
            look.Dice.Value < 0.5f
                ? ("arena/ground/wheat", "arena/ground/furrows")
                : ("arena/ground/furrows", "arena/ground/wheat");
        // Six times in ten the second field carries vines, otherwise olives.
        var rows = look.Dice.Value < 0.6f ? "arena/country/vine" : "arena/country/olive";
        // Each field's centre is settled once and kept, because both its ground picture and the
        // line of things standing on it are measured from it. Asking the look again for the line
        // could set the two apart. A centre at x = -7.4 gives a line from -8.6 to -6.2.
        var field = look.Near(-7.4f, 3.4f, by: 0.3f);
        var other = look.Near(-3.6f, -6.9f, by: 0.3f);
        return farm.With(
            Scenery.Flat(crops.Item1).Placed(field.X, 0, field.Z),
            Scenery.Flat(crops.Item2).Placed(other.X, 0, other.Z),
            Scatter(
                Footprint.Line(field - new Vector3(1.2f, 0, 0), field + new Vector3(1.2f, 0, 0), 3),
                1,
                0.5f,
                "arena/country/stook"
            ),
            Scatter(Footprint.Line(other - new Vector3(1.2f, 0, 0), other + new Vector3(1.2f, 0, 0), 4), 2, 0.6f, rows),
            new Scenery("arena/country/cottage").On(look.Near(-4.2f, 5.3f, by: 0.4f)),
            new Scenery("arena/country/shrine").On(look.Near(-5.1f, 1.15f, by: 0.15f)),
            new Scenery("arena/country/cart").On(look.Near(-8.2f, -1.5f, by: 0.5f)),
            Flock(look.Near(-6.2f, -3.4f), "arena/country/sheep"),
            Flock(look.Near(0.4f, -6.6f, by: 0.3f), "arena/country/sheep"),
            new Scenery("arena/country/shepherd").On(look.Near(-5, -2.3f, by: 0.3f)),
            Scenery.Alive("arena/country/reapers").On(look.Near(-2.6f, 4.05f, by: 0.2f))
        );
    }

    /// <summary>A river runs past the town under a bridge that carries the road, with a mill, barges and poplars.</summary>
    private static Node Riverside(TownLook look)
    {
        // Everything tied to the river is offset from this one x, so bridge, banks, mill and barge
        // shift together. At x = -8 the poplar rows stand at -9.4 and -6.6.
        var x = look.Dice.Range(-8.1f, -7.5f);
        // The zone reaches 1.3 to either side of x and is given to Woods alone. The reed beds
        // below lie 1.05 from x, inside it, so they use the Scatter without water; passing the
        // zone there would leave them no room.
        Zone[] water = [new Zone { Size = new(2.6f, 1, 30) }.Placed(x, 0, 0)];
        var country = Woods(water, "arena/river/poplar", "arena/country/oak", "arena/country/olive");
        // FieldsNorth decides the sides: when true the mill stands north of the road at 3.6 with
        // the barge and washers south at -5.6 and -3.1; when false they change places.
        return country.With(
            Scenery.Flat("arena/ground/river", Scenery.GroundOrder + 2).Placed(x, 0, 0),
            new Scenery("arena/river/bridge").Placed(x, 0, 0.05f),
            Scatter(Footprint.Line(new(x - 1.4f, 0, 2), new(x - 1.4f, 0, 11), 6), 1, 0.2f, "arena/river/poplar"),
            Scatter(Footprint.Line(new(x + 1.4f, 0, -2.2f), new(x + 1.4f, 0, -11), 6), 1, 0.2f, "arena/river/poplar"),
            Scatter(Footprint.Line(new(x + 1.05f, 0, 1.4f), new(x + 1.05f, 0, 6), 5), 1, 0.15f, "arena/country/reeds"),
            Scatter(
                Footprint.Line(new(x - 1.05f, 0, -1.4f), new(x - 1.05f, 0, -6), 5),
                1,
                0.15f,
                "arena/country/reeds"
            ),
            new Scenery("arena/river/mill").Placed(x - 1.9f, 0, look.FieldsNorth ? 3.6f : -3.9f),
            new Scenery("arena/river/barge").Placed(x + 0.1f, 0, look.FieldsNorth ? -5.6f : 5.4f),
            Scenery.Alive("arena/river/washers").Placed(x + 1.7f, 0, look.FieldsNorth ? -3.1f : 3.3f),
            Scenery.Flat("arena/ground/furrows").On(look.Near(-3.6f, -6.9f, by: 0.3f)),
            Scatter(Footprint.Line(new(-4.8f, 0, 4.6f), new(-2.4f, 0, 4.6f), 4), 2, 0.6f, "arena/country/vine"),
            Flock(look.Near(0.4f, -6.6f, by: 0.3f), "arena/country/sheep"),
            new Scenery("arena/country/shrine").On(look.Near(-5.1f, 1.15f, by: 0.15f)),
            Scenery.Alive("arena/country/goose").Placed(x + 1.6f, 0, 0.9f)
        );
    }

    /// <summary>The quay beyond the square, with cargo, fishermen and the ships at their moorings, and palms.</summary>
    private static Node Harbour(TownLook look)
    {
        // The sea lies north, beyond the square, so everything else keeps to this side of the road.
        var country = Woods([], "arena/country/pine", "arena/port/palm", "arena/country/olive", "arena/country/orange");
        // One shift moves the western cargo, fishermen, cog and first boat together, so their
        // spacing holds. The eastern cog takes it with the opposite sign: at 0.5 the cogs lie at
        // -5.3 and 1.1, and over the whole range the gap between them runs from 9.4 down to 5.4.
        var quay = look.Dice.Range(-1f, 1f);
        return country.With(
            new Scenery("arena/port/cargo").Placed(-4.6f + quay, 0, 4.45f),
            Scenery.Alive("arena/port/fishers").Placed(-2.5f + quay, 0, 4.55f),
            new Scenery("arena/port/cargo") { FlipX = true }.Placed(2.4f, 0, 4.6f),
            new Scenery("arena/port/cog").Placed(-5.8f + quay, 0, 6.3f),
            new Scenery("arena/port/cog") { FlipX = true }.Placed(1.6f - quay, 0, 7.4f),
            new Scenery("arena/port/boat").Placed(-2.2f + quay, 0, 5.7f),
            new Scenery("arena/port/boat") { FlipX = true }.Placed(-8.4f, 0, 5.4f),
            new Scenery("arena/port/palm").On(look.Around(-5.4f, 1.6f, by: 0.2f)),
            Scenery.Flat("arena/ground/clover", Scenery.GroundOrder).On(look.Around(-7.4f, -3.4f, by: 0.3f)),
            Scatter(Footprint.Line(new(-4.8f, 0, -6.9f), new(-2.4f, 0, -6.9f), 4), 2, 0.6f, "arena/country/vine"),
            new Scenery("arena/country/cottage").On(look.Around(-4.6f, -5.2f, by: 0.4f)),
            new Scenery("arena/country/cart").On(look.Around(-8.2f, -1.5f, by: 0.5f)),
            Flock(look.Around(0.4f, -6.6f, by: 0.3f), "arena/country/sheep"),
            Scenery.Alive("arena/country/goose").Placed(-6.2f, 0, -2.4f)
        );
    }

    /// <summary>Crags, boulders and pines, a herdsman's hut and his goats.</summary>
    private static Node Highlands(TownLook look)
    {
        // Pine is named twice to fill two of the three templates, which makes it the commoner tree
        // wherever templates are drawn evenly. Removing the repeat would thin the pines.
        var country = Woods([], "arena/country/pine", "arena/country/pine", "arena/country/oak");
        // A Scatter given two pictures makes a template of each, so crags and boulders mix along
        // one arc instead of forming separate rows.
        return country.With(
            Scatter(Footprint.Arc(10.6f, from: 120, to: 250, count: 4), 1, 0.8f, "arena/mountain/crag"),
            Scatter(
                Footprint.Arc(8.2f, from: 150, to: 330, count: 6),
                1,
                0.6f,
                "arena/mountain/boulders",
                "arena/country/rock"
            ),
            // Nearer, on the open ground south of the square, where the view across the board is seen past them.
            Scatter(
                Footprint.Arc(7.4f, from: 215, to: 330, count: 5),
                1,
                0.5f,
                "arena/mountain/crag",
                "arena/mountain/boulders"
            ),
            new Scenery("arena/mountain/hut").On(look.Near(-4.3f, 5.2f, by: 0.4f)),
            new Scenery("arena/mountain/crag").On(look.Near(-7.6f, 3.6f, by: 0.4f)),
            new Scenery("arena/mountain/boulders").On(look.Near(-3.2f, -4.8f, by: 0.4f)),
            new Scenery("arena/country/shrine").On(look.Near(-5.1f, 1.15f, by: 0.15f)),
            Scenery.Alive("arena/mountain/goats").On(look.Near(-6.4f, -3.3f)),
            Scenery.Alive("arena/mountain/goats", facesLeft: true).On(look.Near(0.6f, -6.4f, by: 0.3f)),
            new Scenery("arena/country/shepherd").On(look.Near(-5, -2.3f, by: 0.3f)),
            Scenery.Flat("arena/ground/clover", Scenery.GroundOrder).On(look.Near(-7.4f, 3.4f, by: 0.3f))
        );
    }

    /// <summary>The old empire's ruins in the grass, sheep among them, and stone pines.</summary>
    private static Node Campagna(TownLook look)
    {
        // The empty array selects the overload that takes water and adds no zone to it, so the
        // trees avoid just the trodden ground.
        var country = Woods([], "arena/country/pine", "arena/country/cypress", "arena/country/olive");
        return country.With(
            new Scenery("arena/rome/arch").On(look.Near(-6.8f, 3.6f, by: 0.5f)),
            new Scenery("arena/rome/columns").On(look.Near(-4.2f, 5.1f, by: 0.4f)),
            new Scenery("arena/rome/drum").On(look.Near(-5.2f, 1.4f, by: 0.15f)),
            new Scenery("arena/rome/columns") { FlipX = true }.On(look.Near(-3.8f, -5.4f, by: 0.4f)),
            new Scenery("arena/rome/drum") { FlipX = true }.On(look.Near(-7.6f, -2.2f, by: 0.4f)),
            Scatter(
                Footprint.Arc(9.2f, from: 160, to: 260, count: 3),
                1,
                0.6f,
                "arena/rome/arch",
                "arena/rome/columns"
            ),
            Flock(look.Near(-6.2f, -3.4f), "arena/country/sheep"),
            Flock(look.Near(0.4f, -6.6f, by: 0.3f), "arena/country/sheep"),
            new Scenery("arena/country/shepherd").On(look.Near(-5, -2.3f, by: 0.3f)),
            new Scenery("arena/country/cart").On(look.Near(-8.2f, -1.2f, by: 0.4f)),
            Scenery.Flat("arena/ground/furrows").On(look.Near(-3.6f, -6.9f, by: 0.3f))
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
    public static Node Woods(params string[] trees) => Woods([], trees);

    /// <summary>The same, where nothing grows in the water either.</summary>
    private static Node Woods(Zone[] water, params string[] trees) =>
        new("Country")
        {
            Scenery.Flat("arena/ground/road", Scenery.GroundOrder + 1).Placed(-12, 0, 0),
            Scatter(
                Footprint.Line(new(-6.6f, 0, 1.05f), new(-15, 0, 1.05f), 7),
                1,
                0.05f,
                water,
                "arena/country/cypress"
            ),
            Scatter(Footprint.Arc(6.6f, from: -24, to: 2, count: 3), 1, 0.3f, water, trees),
            Scatter(Footprint.Arc(9.6f, from: 152, to: 375, count: 20), 1, 0.7f, water, trees),
            Scatter(
                Footprint.Arc(12.5f, from: 0, to: 350, count: 28),
                1,
                1.2f,
                water,
                [.. trees, "arena/country/cypress"]
            ),
            Scatter(
                Footprint.Arc(6, from: 165, to: 345, count: 9),
                1,
                0.5f,
                water,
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

    /// <summary>
    /// Returns a function, not a node, so that each call builds a new Scenery with its own random
    /// flip. A single node could not stand in several places at once.
    /// </summary>
    private static Func<Node> Template(string picture) =>
        () => new Scenery(picture).With(new RandomFlipSprite { IsRandomlyFlipped = true });

    /// <summary>
    /// For places without water, or for things meant to stand in it: the trodden zones still apply.
    /// </summary>
    private static Node Scatter(Footprint along, int each, float within, params string[] pictures) =>
        Scatter(along, each, within, [], pictures);

    /// <summary>
    /// Asks for a number of instances at each point of the footprint, set off from it by between
    /// half of within and the whole. Four points with 2 each and 0.6 ask for eight plants, 0.3 to
    /// 0.6 away from their points. The footprint is both a child of the new node and the
    /// instancer's target. The trodden and water zones are joined into one exclusion list, so a
    /// line that crosses the road or a river may come out with gaps.
    /// </summary>
    private static Node Scatter(Footprint along, int each, float within, Zone[] water, params string[] pictures) =>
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
                ExclusionAreas = [.. Trodden(), .. water],
            }
        );

    /// <summary>
    /// Gathers up to seven animals around a single point, 0.6 to 1.3 away from it. No water zone is
    /// taken into account, so the caller must choose a centre well clear of any river.
    /// </summary>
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

    /// <summary>
    /// Unpacks a position worked out by the look for Placed, which takes three numbers, and keeps
    /// the node's own type so that calls can be chained.
    /// </summary>
    private static T On<T>(this T node, Vector3 place)
        where T : Node => node.Placed(place.X, place.Y, place.Z);

    /// <summary>
    /// Tries points 0.83 apart over x -11 to 4 and z -11 to 6, and the Ground zones limit where
    /// tufts may stand. The first two zones end at z 0.8 and -0.8, which leaves the road bare
    /// between them; the third begins south of the square at -4.8 and the fourth north of it at
    /// 3.8. If the square or the road changes size in Trodden, these zones must be changed by hand
    /// as well.
    /// </summary>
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

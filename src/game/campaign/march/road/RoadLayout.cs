/*
 * Builds the road as one hidden tree of nodes and hands the march manager and its director the
 * parts they need later. Build lists the layers from back to front, and the scale on the root
 * turns pixels into world units. Sky, hills and fields go through the local Distance function,
 * which also enters each of them with its pace in the marching column. Column makes the places for
 * units, their hotspots and the saint, and fills the deploy grid. ComeHome works on the finished
 * tree, so Build has to run before it.
 */
namespace HM;

/// <summary>The road from Assisi, seen from the side: sky, mountains, fields, the verge, and the column on its way.</summary>
public static class RoadLayout
{
    /// <summary>The road is laid out in pixels, as the camera sees it before it pulls back.</summary>
    public const float PixelsToAUnit = 135;

    /// <summary>
    /// Repeated steps its copies by this less two pixels, starting one step to the left: a count of
    /// 4 stands at -1918, 0, 1918 and 3836.
    /// </summary>
    private const float Stretch = 1920;
    /// <summary>
    /// The height at which the marks and places stand; the saint is set ten pixels lower, at -272.
    /// </summary>
    private const float Feet = -262;
    /// <summary>
    /// The step from one place to the next. A hotspot is 16 pixels narrower, 230, so neighbouring
    /// hotspots do not touch.
    /// </summary>
    private const float PlacePitch = 246;

    /// <summary>What stands beyond the road, from the back to the front: picture, x, y and scale.</summary>
    private static readonly (string Id, float X, float Y, float Scale)[] Wayside =
    [
        ("arena/country/oak", -1500, -150, 1.2f),
        ("arena/country/cypress", -1180, -150, 1.2f),
        ("arena/country/cypress", -900, -146, 1.15f),
        ("arena/country/shrine", -800, -160, 1.1f),
        ("arena/country/bush", -420, -152, 1),
        ("arena/country/olive", -150, -140, 1.1f),
        ("arena/country/rock", 130, -158, 0.8f),
        ("road/milestone", 740, -176, 1),
        ("arena/country/cypress", 900, -146, 1.2f),
        ("road/hamlet", 1500, -164, 1),
        ("arena/country/orange", 2120, -146, 1.2f),
        ("arena/country/stook", 2290, -152, 1.1f),
        ("arena/country/reapers", 2440, -156, 1.1f),
        ("arena/country/stook", 2580, -146, 1),
        ("arena/country/pine", 2800, -146, 1.4f),
        ("arena/country/shepherd", 3020, -160, 1.1f),
        ("arena/country/sheep", 3130, -156, 1.1f),
        ("arena/country/sheep", 3230, -144, 1),
        ("arena/country/oak", 3480, -146, 1.3f),
        ("arena/country/cottage", 3850, -150, 1.2f),
        ("arena/country/cypress", 4150, -146, 1.2f),
    ];

    public static void Build(Furniture scene, MarchManager march)
    {
        // The column has to exist before the tree below is built, because Distance adds to its
        // Distances while the initializer runs.
        var column = march.DeployRoot = new MarchingColumn(march);
        var director = march.Director;
        director.March.Priority = 20;
        director.MarchX_Move2 = 50;

        // The arena is a long way off, and the camera should not be seen flying there.
        scene.MainCamera.BlendSeconds = 0;

        // Positions inside are in pixels; at 1/135 a stretch of 1920 comes to about 14.2 units.
        // The initializer also sets march.Destination and, through Column, the deploy grid, its
        // clip and the skin.
        march.MarchEnvironment = new Node("Road")
        {
            Distance(
                0,
                [
                    new Sprite("road/sky") { Size = new(3700, 1400), Y = 680 },
                    new Sprite("road/sun").Placed(420, 760),
                    .. Clouds(),
                ]
            ),
            Distance(
                0.1f,
                [
                    .. Repeated("road/mountains", y: 170, count: 3),
                    new Sprite("road/assisi").Placed(-560, 100),
                    march.Destination = new Sprite("road/town").Placed(690, 40),
                ]
            ),
            Distance(0.45f, Repeated("road/fields", y: -50, count: 3)),
            Repeated("road/way", y: -335, count: 4),
            Wayside.Select(prop => new Sprite(prop.Id).Placed(prop.X, prop.Y).Scaled(prop.Scale)),
            Column(march).With(director.March).With(column),
        }
            .Placed(0, 200)
            .Scaled(1 / PixelsToAUnit)
            .Hidden();
        scene.World.Add(march.MarchEnvironment);
        march.UIMarch.Add(director.MarchVignette = new ScreenEffect("Vignette") { Vignette = 0.32f, Weight = 0 });

        // Enters a layer with its pace: 0 for the sky, 0.1 for the hills, 0.45 for the fields. The
        // road, the wayside and the column itself do not pass through here, so they have no entry.
        Node Distance(float pace, Node[] pictures)
        {
            var layer = new Node("Distance").With(pictures);
            column.Distances.Add((layer, pace));
            return layer;
        }
    }

    /// <summary>When it is Assisi that must be won back, the two hills change places.</summary>
    public static void ComeHome(MarchManager march)
    {
        // Searches the layer that holds the destination, and First throws if Assisi is not in it.
        // The swap touches x alone: Assisi goes from -560 to 690 and the town from 690 to -560,
        // each at its own height. A second call would put them back.
        var home = march.Destination.Parent!.FindAll<Sprite>().First(sprite => sprite.Picture?.Id == "road/assisi");
        (home.X, march.Destination.X) = (march.Destination.X, home.X);
    }

    private static Node Column(MarchManager march)
    {
        // The marks hang under a node of their own, so that one clip can fade them all together
        // and leave the units in the places as they are.
        var marks = new Node("Marks");
        var column = new Node("Column") { marks };
        for (var i = 0; i < MarchHelper.LargestColumn; i++)
        {
            // The places run from left to right: -770, -524, -278 and so on. DeployGrid is filled
            // in the same order.
            var x = -770 + i * PlacePitch;
            var place = new ColumnPlace { UnitTemplate = parent => UnitDrawerLayout.InPeace(parent, flatHeight: 138) };
            // The place is made before its hotspot, since the hotspot calls the place's own
            // ShowInfoOnUnit. It starts inactive.
            place.SelectButton = new Hotspot($"Place {i}", (PlacePitch - 16, 210), place.ShowInfoOnUnit)
            {
                Y = 56,
                Active = false,
            };
            marks.Add(new Sprite("road/place").Placed(x, Feet));
            column.Add(new Node("Place") { place.SelectButton.Node, place }.Placed(x, Feet));
            march.DeployGrid.Add(place);
        }

        march.DeployGridClip = marks.Attach(new Timeline(clip => clip.Then(marks.OpacityTo(0, 0.6f))));
        march.Skin = new SkinWrapper
        {
            SaintHeight = 230,
            PetHeight = 76,
            PetAt = new(120, -8),
        };
        return column.With(new Node("Saint") { march.Skin }.Placed(450, Feet - 10));
    }

    /// <summary>Each copy laps a little over the last, so that no seam shows.</summary>
    private static Node[] Repeated(string id, float y, int count) =>
        [.. Enumerable.Range(-1, count).Select(i => new Sprite(id).Placed(i * (Stretch - 2), y))];

    /// <summary>
    /// How far a cloud drifts goes with its scale while the time stays at 22 seconds, so small
    /// clouds move more slowly: 96 pixels at scale 0.6, 192 at 1.2.
    /// </summary>
    private static IEnumerable<Node> Clouds()
    {
        (float X, float Y, float Scale)[] places =
        [
            (-1350, 720, 1.1f),
            (-700, 1050, 0.9f),
            (-420, 470, 0.8f),
            (150, 380, 0.6f),
            (900, 560, 1),
            (1300, 1000, 1.2f),
        ];
        foreach (var (x, y, scale) in places)
            yield return Drifting(new Sprite("road/cloud").Placed(x, y).Scaled(scale), 160 * scale, 22);
        yield return Drifting(new Sprite("road/swallows").Placed(-300, 560), 900, 30);

        // The node must be placed before it comes here, since the target is reckoned from its X:
        // the cloud at -1350 with scale 1.1 drifts 176 pixels to -1174 and back again.
        static Node Drifting(Node node, float by, float seconds) =>
            node.With(
                new Timeline(clip => clip.Then(node.MoveXTo(node.X + by, seconds).Eased(Ease.InOutSine)))
                {
                    PlaysWhenShown = true,
                    Loops = true,
                    BackAndForth = true,
                }
            );
    }
}

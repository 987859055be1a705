/*
 * Builds one town of the chart: its territory, picture, name, badge, marks, distance plate and the
 * road from Assisi. Property initialisers run before the constructor body, so the body can gather
 * those nodes into one tree after making the rest. Much of it starts hidden, and TownInfoPanel
 * switches on the road, highlight and distance as a town is previewed, then puts the road and
 * highlight away again in ClearTheChart.
 */
using static HM.TownsConfig;

namespace HM;

/// <summary>A town on the chart, named after its id. It is built bare and disabled, and dressed from the run.</summary>
public sealed class TownButton : Hotspot
{
    /// <summary>
    /// ClearTheChart compares a badge's scale with this value exactly, so the badge must also start
    /// from it, as it does below.
    /// </summary>
    public const float BadgeAtRest = 0.35f;
    public const float BadgePreviewed = 0.6f;

    public TownButton(TownId id, Vector2 place, IReadOnlyList<Vector2> territory)
        : base(id.ToString(), (1.3f, 1.2f), marker: Marker.None)
    {
        (Id, At) = (id, place);
        Territory = new Shape
        {
            Tag = "ThirdImage",
            Corners = territory,
            Colour = Palette.Gold.WithAlpha(0),
            Outline = Palette.Umber,
            OutlineWidth = 3,
            Order = -2,
            Still = true,
        };
        Town = new Sprite(MapChart.PictureOf(id)) { Y = 22 };
        SpriteButton.SelectedMarker = new Sprite("map/focus") { Y = 4, Active = false };
        SpriteButton.Disabled = true;
        // Made before the tree below, which takes it in. It stays hidden until a preview has been
        // open for half a second.
        Distance = new Plate(Frames.Note, (116, 48), at: (0, -96))
        {
            new Icon("map/near", 34) { At = new(-28, 0) },
            DistanceText,
        };
        (Distance.Active, Distance.Order) = (false, 2);
        Marks.Add([Seal.With(Power), Near, Badge, Cardinal]);
        // The road stands beside "Looks" and not inside it: its knots and width are in chart
        // units, as place is, while the rest is drawn in pixels and scaled by MapChart.Pixel.
        Add([
            MarchPath = RoadFromAssisi(place),
            new Node("Looks")
            {
                Scale = new(MapChart.Pixel),
                Holds = { Territory, Highlight, SpriteButton.SelectedMarker, Town, Marks, Label, Distance },
            },
        ]);
    }

    public TownId Id { get; }
    public Sprite Town { get; }
    public Shape Territory { get; }
    public SplinePath MarchPath { get; }
    public Node Distance { get; }
    public Text DistanceText { get; } =
        new Caption
        {
            At = new(22, 2),
            FontSize = 30,
            Colour = Palette.Vermilion,
        };
    public Sprite Highlight { get; } = new("map/highlight") { Y = 4, Active = false };

    public Text Label { get; } =
        new Caption
        {
            Y = -50,
            FontSize = 29,
            Bold = true,
            Halo = Palette.White,
            HaloWidth = 5,
            Order = 2,
        };

    /// <summary>Holds the badge and the marks beside it, which keep their size on screen together.</summary>
    public Node Marks { get; } = new(nameof(Marks)) { Order = 1 };
    public Sprite Badge { get; } = new Icon(null, 128) { At = new(56, -8), Scale = new(BadgeAtRest) };
    public Sprite Cardinal { get; } = new("map/cardinal") { At = new(54, 34), Active = false };
    public Sprite Near { get; } = new("map/near") { At = new(-56, 32), Active = false };
    public Sprite Seal { get; } = new() { At = new(-56, -8), Active = false };
    public Text Power { get; } =
        new Caption
        {
            Y = 3,
            Bold = true,
            FontSize = 30,
            Colour = Palette.White,
        };

    /// <summary>Where its name stands on the screen.</summary>
    public Rect NameOnScreen => View.AreaOf(Label, Label.Bounds);

    /// <summary>The part of the screen taken by the town, its name and the marks beside it.</summary>
    public Rect Footprint
    {
        // Measured afresh at each reading. Hidden marks are left out, so the area changes as marks
        // are switched on and off.
        get
        {
            var area = View.AreaOf(Town, Town.Bounds).Including(NameOnScreen);
            foreach (var mark in (Sprite[])[Seal, Near, Badge, Cardinal])
                if (mark.Active)
                    area = area.Including(View.AreaOf(mark, mark.Bounds));
            return area;
        }
    }

    private static SplinePath RoadFromAssisi(Vector2 place)
    {
        // Knots are relative to the town, so -place is the chart's origin and default is the town
        // itself. The bend is at right angles to the road and a fifth of its length; added to both
        // tangents, it bows the road to one side. For place (3, 6), home is (-3, -6), bend is
        // (1.2, -0.6), and the tangents are (2.2, 1.4) and (0.2, -2.6).
        var home = new Vector3(-place, 0);
        var bend = new Vector3(place.Y, -place.X, 0) * 0.2f;
        return new(
            new SplinePath.Knot(home, RightTangent: bend - home / 3),
            new SplinePath.Knot(default, bend + home / 3)
        )
        {
            Colour = Palette.Vermilion,
            Width = 0.11f,
            DotSpacing = 0.2f,
            DotSpeed = 0.3f,
            Order = -1,
            Active = false,
        };
    }
}

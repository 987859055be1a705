namespace HM;

/// <summary>The town: a crescent of houses round the east of the square, its market, and those who have come to watch.</summary>
public static class Townscape
{
    private static readonly string[] Houses =
    [
        "arena/town/house-rose",
        "arena/town/house-ochre",
        "arena/town/house-white",
        "arena/town/house-green",
        "arena/town/loggia",
    ];
    private static readonly string[] Towers = ["arena/town/tower-brick", "arena/town/tower-stone", "arena/town/belfry"];

    /// <summary>The great building at the head of the square.</summary>
    public static Node Seat(string pictureId) => new Scenery(pictureId).Placed(6.2f, 0, -0.2f);

    public static Node Streets() =>
        new("Town")
        {
            Scenery.Flat("arena/ground/streets", Scenery.GroundOrder + 2).Placed(6, 0, 0),
            Terrace(Footprint.Arc(6.1f, from: 12, to: 58, count: 5), Houses),
            Terrace(Footprint.Arc(7.3f, from: 20, to: 66, count: 4), Towers),
            Terrace(Footprint.Arc(8.4f, from: 28, to: 140, count: 12), Houses),
            Terrace(Footprint.Arc(9.6f, from: 50, to: 130, count: 5), Towers),
            Terrace(Footprint.Arc(6.9f, from: 118, to: 140, count: 3), Houses),
            new Scenery("arena/town/stall").Placed(2.7f, 0, 4.2f),
            new Scenery("arena/town/wares").Placed(1.7f, 0, 3.95f),
            new Scenery("arena/town/well").Placed(3.6f, 0, -5.2f),
            new Scenery("arena/town/wares") { FlipX = true }.Placed(2.5f, 0, -4.6f),
            Scenery.Alive("arena/town/gossips", facesLeft: true).Placed(4.75f, 0, 2.4f),
            Scenery.Alive("arena/town/burghers", facesLeft: true).Placed(4.85f, 0, -2.4f),
            Scenery.Alive("arena/country/hound", facesLeft: true).Placed(1.9f, 0, -4),
        };

    private static Node Terrace(Footprint plots, string[] pictures) =>
        plots.With(
            new TemplateInstancerDefault
            {
                TemplatesToInstance = [.. pictures.Select(picture => (Func<Node>)(() => new Scenery(picture)))],
                ParentTransform = plots,
                PositionRandomization = 0.15f,
                MinScale = 0.88f,
                MaxScale = 1.05f,
            }
        );
}

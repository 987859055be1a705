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
    public static Node Seat(string pictureId) => new Scenery(pictureId).Placed(6, 0, -2.5f);

    public static Node Streets() => Streets(Houses, Towers, [Colour.White], turn: 0);

    /// <summary>The town as its own dice build it: of its own houses, in its own colours, swung a little round.</summary>
    public static Node Streets(TownLook look) =>
        Streets([.. look.Houses], [.. look.Towers], [.. look.Walls], look.Turn, look.Dice);

    private static Node Streets(string[] houses, string[] towers, Colour[] walls, float turn, Dice? dice = null) =>
        new("Town")
        {
            Scenery.Flat("arena/ground/streets", Scenery.GroundOrder + 2).Placed(6.9f, 0, 0),
            // The south is left open, so that nothing stands before the great building.
            Terrace(Footprint.Arc(6.3f, from: 14 + turn, to: 84 + turn, count: 6), houses, walls, dice),
            Terrace(Footprint.Arc(7.5f, from: 22 + turn, to: 88 + turn, count: 5), towers, walls, dice),
            Terrace(Footprint.Arc(8.6f, from: 32 + turn, to: 116 + turn, count: 9), houses, walls, dice),
            Terrace(Footprint.Arc(9.8f, from: 55 + turn, to: 105 + turn, count: 4), towers, walls, dice),
            new Scenery("arena/town/stall").Placed(2.7f, 0, 4.2f),
            new Scenery("arena/town/wares").Placed(1.7f, 0, 3.95f),
            new Scenery("arena/town/stall") { FlipX = true }.Placed(7, 0, -5.6f),
            new Scenery("arena/town/well").Placed(4.9f, 0, -5.6f),
            new Scenery("arena/town/wares") { FlipX = true }.Placed(2.5f, 0, -4.6f),
            Scenery.Alive("arena/town/gossips", facesLeft: true).Placed(4.75f, 0, 0.3f),
            new Scenery("arena/town/burghers") { FlipX = true }.Placed(5.5f, 0, -4.3f),
            Scenery.Alive("arena/country/hound", facesLeft: true).Placed(1.9f, 0, -4),
        };

    private static Node Terrace(Footprint plots, string[] pictures, Colour[] walls, Dice? dice) =>
        plots.With(
            new TemplateInstancerDefault
            {
                TemplatesToInstance =
                [
                    .. pictures.Select(picture =>
                        (Func<Node>)(() => new Scenery(picture) { Colour = dice is null ? walls[0] : dice.Pick(walls) })
                    ),
                ],
                ParentTransform = plots,
                PositionRandomization = 0.15f,
                MinScale = 0.88f,
                MaxScale = 1.05f,
                Dice = dice ?? Chance.Looks,
            }
        );
}

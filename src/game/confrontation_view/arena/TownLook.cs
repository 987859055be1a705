using static HM.MapConfig.TownKind;

namespace HM;

/// <summary>
/// How a town looks from its square. Its kind gives the country, the skyline and the statue; its own dice, thrown the
/// same way on every visit, give the colours of its houses, which of them it builds, and on which side of the road its
/// fields and yards lie, so that two hill towns are told apart and each is known again.
/// </summary>
public sealed class TownLook
{
    private static readonly string[] AllHouses =
    [
        "arena/town/house-rose",
        "arena/town/house-ochre",
        "arena/town/house-white",
        "arena/town/house-green",
        "arena/town/loggia",
    ];

    public TownLook(TownsConfig.TownId town)
    {
        (Town, Kind) = (town, MapChart.KindOf(town));
        Dice = new Dice(SeedOf(town));
        var (houses, towers, walls) = Builds(Kind);
        Houses = [.. houses.OrderBy(_ => Dice.Value).Take(Math.Max(2, houses.Length - Dice.Range(0, 2)))];
        Towers = [.. towers.OrderBy(_ => Dice.Value).Take(Math.Max(1, towers.Length - Dice.Range(0, 2)))];
        Walls = [.. walls.OrderBy(_ => Dice.Value).Take(3)];
        FieldsNorth = Dice.Value < 0.5f;
        Turn = Dice.Range(-8f, 8f);
    }

    public TownsConfig.TownId Town { get; }
    public MapConfig.TownKind Kind { get; }

    /// <summary>The town's own, for whatever is placed by chance; the scatterers' own chance places the small things.</summary>
    public Dice Dice { get; }

    /// <summary>The houses and towers that it is built of.</summary>
    public IReadOnlyList<string> Houses { get; }

    public IReadOnlyList<string> Towers { get; }

    /// <summary>Tints laid over its walls: the stone and the wash that its builders had to hand.</summary>
    public IReadOnlyList<Colour> Walls { get; }

    /// <summary>Whether its fields lie beyond the road or this side of it.</summary>
    public bool FieldsNorth { get; }

    /// <summary>Degrees by which its crescent of houses is swung round the square.</summary>
    public float Turn { get; }

    public string Horizon => Kind == Hill ? "arena/horizon" : $"arena/horizons/{Kind.ToString().ToLowerInvariant()}";

    /// <summary>What stands on a statue's cell in a town of this kind, unless the town has a statue of its own.</summary>
    public static string? StatueOf(MapConfig.TownKind kind) =>
        kind switch
        {
            River => "arena/statues/lion",
            Port => "arena/statues/ship",
            Mountain => "arena/statues/cross",
            Rome => "arena/statues/wolf",
            _ => null,
        };

    /// <summary>One wall tint of the town's, by its dice.</summary>
    public Colour AnyWall() => Walls[Dice.Range(0, Walls.Count)];

    /// <summary>
    /// A place near the one given, moved by the town's dice by up to so far on either axis, and to the other side of
    /// the road where its fields lie there.
    /// </summary>
    public Vector3 Near(float x, float z, float by = 0.6f) => Around(x, FieldsNorth ? z : -z, by);

    /// <summary>The same, but always on the side of the road given.</summary>
    public Vector3 Around(float x, float z, float by = 0.6f) =>
        new(x + Dice.Range(-by, by), 0, z + Dice.Range(-by, by));

    private static (string[] Houses, string[] Towers, Colour[] Walls) Builds(MapConfig.TownKind kind) =>
        kind switch
        {
            River => (
                ["arena/town/house-rose", "arena/town/house-ochre", "arena/town/loggia"],
                ["arena/town/tower-brick", "arena/town/belfry"],
                [Tint(0xFFFFFF), Tint(0xF4D6C4), Tint(0xEFC8B4), Tint(0xF6E2C8)]
            ),
            Port => (
                ["arena/town/house-white", "arena/town/house-green", "arena/town/house-rose", "arena/town/loggia"],
                ["arena/town/belfry", "arena/town/tower-stone"],
                [Tint(0xFFFFFF), Tint(0xF8EEDC), Tint(0xE8EEF0), Tint(0xFBE4D8)]
            ),
            Mountain => (
                ["arena/town/house-white", "arena/town/house-ochre", "arena/town/house-rose"],
                ["arena/town/tower-stone", "arena/town/belfry"],
                [Tint(0xE6E2DA), Tint(0xD8D4CC), Tint(0xEDE6D8), Tint(0xFFFFFF)]
            ),
            Rome => (
                ["arena/town/house-ochre", "arena/town/house-white", "arena/town/loggia", "arena/town/house-rose"],
                ["arena/town/tower-brick", "arena/town/tower-stone"],
                [Tint(0xFFFFFF), Tint(0xF6E6C4), Tint(0xF2DCB8), Tint(0xF8EBD6)]
            ),
            Assisi => (
                ["arena/town/house-rose", "arena/town/house-white", "arena/town/loggia"],
                ["arena/town/belfry", "arena/town/tower-stone"],
                [Tint(0xFFFFFF), Tint(0xFBE2DA), Tint(0xF6D8D0), Tint(0xFFF0EA)]
            ),
            _ => (
                AllHouses,
                ["arena/town/tower-brick", "arena/town/tower-stone", "arena/town/belfry"],
                [Tint(0xFFFFFF), Tint(0xF8E8CC), Tint(0xF4DED2), Tint(0xECE6D6), Tint(0xF6DCC0)]
            ),
        };

    private static Colour Tint(uint rgb) => Colour.Rgb(rgb);

    // FNV-1a over the id's name: the framework's own string hashes change from run to run.
    public static int SeedOf(TownsConfig.TownId town)
    {
        var hash = 2166136261u;
        foreach (var letter in town.ToString())
            hash = (hash ^ letter) * 16777619u;
        return unchecked((int)hash);
    }
}

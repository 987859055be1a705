using static HM.TownsConfig;

namespace HM;

/// <summary>The painted chart of Italy with its towns. It lies in the x-y plane, with Assisi at the origin.</summary>
public static class MapChart
{
    /// <summary>One pixel of the chart's pictures, in the chart's units.</summary>
    public const float Pixel = 0.01f;

    private const float TileSide = 10;

    /// <summary>Pixels by which neighbouring quarters of a tile overlap, as the tiles do, so that no seam shows.</summary>
    private const float QuarterOverlap = 4;

    private const float AssisiLatitude = 43.07f;
    private const float AssisiLongitude = 12.62f;

    /// <summary>The land was painted to this projection, so the two can only change together.</summary>
    private static readonly Vector2 UnitsPerDegree = new(3.5f, 4.8f);

    private static readonly Lazy<MapConfig> Config = new(ConfigFiles.Read<MapConfig>);

    public static Rect Bounds { get; } = new(new(-24.5f, -31.5f), new(25.5f, 18.5f));

    public static string PictureOf(TownId town) => $"map/towns/{town.ToString().ToLowerInvariant().Replace('_', '-')}";

    public static MapConfig.TownKind KindOf(TownId town) => Config.Value.Towns[town].Kind;

    /// <summary>The town and the land about it, as the panel shows it.</summary>
    public static string ViewOf(TownId town) => $"map/views/{KindOf(town).ToString().ToLowerInvariant()}";

    /// <summary>The meadow before the town's gate, at sundown.</summary>
    public static string EveningAt(TownId town) => $"party/evenings/{KindOf(town).ToString().ToLowerInvariant()}";

    public static Vector2 PlaceOf(TownId id)
    {
        var town = HMManager.I.Towns.Towns.First(town => town.TownID == id);
        var degrees = new Vector2(town.Longitude - AssisiLongitude, town.Latitude - AssisiLatitude);
        return degrees * UnitsPerDegree + Config.Value.Towns[id].Nudge * Pixel;
    }

    public static MapManager Build()
    {
        var assisi = Town(TownId.ASSISI);
        var map = new MapManager
        {
            AssisiButton = assisi,
            AssisiText = assisi.Label,
            MapButtons =
            [
                .. HMManager
                    .I.Towns.Towns.Where(town => town.TownID != TownId.ASSISI)
                    .Select(town => Town(town.TownID)),
            ],
        };
        _ = new Node("Chart") { map, Sea(), Land(), Config.Value.Afloat.Select(Afloat), assisi, map.MapButtons };
        return map;
    }

    private static TownButton Town(TownId id) => new(id, PlaceOf(id), Config.Value.Towns[id].Territory);

    private static Sprite Sea() =>
        new("map/sea")
        {
            At = Bounds.Centre,
            Size = Bounds.Size / Pixel,
            TileSize = new(256),
            Scale = new(Pixel),
            Order = -4,
            Still = true,
        };

    // In tiles, so that only the part in view is ever rasterised, and each tile in quarters: the tribute's map is so
    // close that a view of it shows little of most tiles it touches.
    private static IEnumerable<Node> Land() =>
        from row in Enumerable.Range(0, (int)(Bounds.Height / TileSide))
        from column in Enumerable.Range(0, (int)(Bounds.Width / TileSide))
        let tile = Pictures.Get($"map/land/{(char)('a' + column)}{row + 1}")
        let centre = new Vector2(Bounds.Min.X + (column + 0.5f) * TileSide, Bounds.Max.Y - (row + 0.5f) * TileSide)
        let size = tile.Size / 2 + new Vector2(QuarterOverlap / 2)
        from down in (int[])[0, 1]
        from across in (int[])[0, 1]
        let start = new Vector2(across, down) * (tile.Size - size)
        let offset = start + size / 2 - tile.Size / 2
        select new Sprite(tile.Part(start, size))
        {
            At = centre + new Vector2(offset.X, -offset.Y) * Pixel,
            Scale = new(Pixel),
            Order = -3,
            Still = true,
        };

    private static Node Afloat(MapConfig.Drifter drifter, int index)
    {
        var sprite = new Sprite(drifter.Picture)
        {
            At = drifter.At * Pixel,
            Scale = new(Pixel),
            FlipX = drifter.Flipped,
        };
        return sprite.With(Motions.Swaying(sprite, degrees: 3, seconds: 1.8f + index % 4 * 0.3f));
    }
}

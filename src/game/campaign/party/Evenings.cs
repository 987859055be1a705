using System.Globalization;
using System.Text.RegularExpressions;
using static HM.TownsConfig;

namespace HM;

/// <summary>
/// The meadow before a town's gate at sundown. The town's kind gives the place; the town's own dice build the town on
/// it anew, always the same way for the same town: its towers, the washes of its walls, the stone of its circuit, and
/// whether it has a great domed church or a plain one.
/// </summary>
public static partial class Evenings
{
    private static readonly string[] Tall = ["tower", "tower", "belfry"];
    private static readonly string[] Low = ["house", "house-tall"];

    public static Picture Of(TownId town) =>
        Pictures.Variant(MapChart.EveningAt(town), town.ToString(), markup => Rebuilt(markup, town));

    /// <summary>Every town's, so that they can be compiled ahead like the rest of the art.</summary>
    public static IEnumerable<Picture> All() =>
        Enum.GetValues<TownId>().Where(town => town != TownId.UNDEFINED).Select(Of);

    /// <summary>The markup of a kind's evening with the buildings after its town's mark rebuilt by the town's dice.</summary>
    public static string Rebuilt(string markup, TownId town)
    {
        var start = markup.IndexOf(TownMark, StringComparison.Ordinal);
        // Rome is the only town of its kind, and its evening was drawn for it alone, dome and all.
        if (start < 0 || MapChart.KindOf(town) == MapConfig.TownKind.Rome)
            return markup;
        var dice = new Dice(TownLook.SeedOf(town) ^ 0x5EED);
        var (washes, stones) = Colours(MapChart.KindOf(town));
        var stone = dice.Pick(stones);
        // One great church at most has a dome; the others are plain, or the commune's palace stands instead.
        var domed = dice.Value < 0.35f;
        return markup[..start] + Building().Replace(markup[start..], Rebuild);

        string Rebuild(Match found)
        {
            var piece = found.Groups["piece"].Value;
            var (x, y, scale) = (Number(found, "x"), Number(found, "y"), Number(found, "scale"));
            var lines = Number(found, "width") * scale;
            string colour;
            // The circuit of walls, its gate and its corner towers stand at the foot of the town.
            if (piece is "wall" or "gate" || y >= 750)
                colour = stone;
            else
            {
                colour = dice.Pick(washes);
                (x, scale) = (x + dice.Range(-28f, 28f), scale * dice.Range(0.9f, 1.1f));
                piece = piece switch
                {
                    "tower" or "belfry" => dice.Pick(Tall),
                    "house" or "house-tall" => dice.Pick(Low),
                    "basilica" or "church" or "palace" when domed => Dome(),
                    "basilica" or "church" or "palace" => dice.Value < 0.5f ? "church" : "palace",
                    _ => piece,
                };
            }
            return string.Create(
                CultureInfo.InvariantCulture,
                $"<use href=\"#{piece}\" transform=\"translate({x:0.#} {y:0.#}) scale({scale:0.###} {scale:0.###})\" color=\"{colour}\" stroke-width=\"{lines / scale:0.##}\"/>"
            );
        }

        string Dome()
        {
            domed = false;
            return "basilica";
        }
    }

    private const string TownMark = "<!-- The town -->";

    private static float Number(Match found, string group) =>
        float.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>The washes of the walls and the stone of the circuit that a kind of town is built of.</summary>
    private static (string[] Washes, string[] Stones) Colours(MapConfig.TownKind kind) =>
        kind switch
        {
            MapConfig.TownKind.River => (
                ["#C98468", "#B8604A", "#D99A86", "#E3BC72", "#C47A5A", "#E8CFA8"],
                ["#B86A52", "#C98468", "#CDB088"]
            ),
            MapConfig.TownKind.Port => (
                ["#F1E3C3", "#EFDDBA", "#D9E0D0", "#E8C8B8", "#E3BC72", "#D99A86"],
                ["#D9C39A", "#CDB088", "#E0D4BC"]
            ),
            MapConfig.TownKind.Mountain => (
                ["#B7AFA2", "#D9C39A", "#C9BFB0", "#E8CFA8", "#A8A094", "#C98468"],
                ["#A8A094", "#B7AFA2", "#BFA078"]
            ),
            MapConfig.TownKind.Assisi => (
                ["#E8C0A8", "#F0D4C4", "#F1E3C3", "#D99A86", "#EFDDBA"],
                ["#E0B8A4", "#D9A890"]
            ),
            _ => (
                ["#C9A27C", "#E8CFA8", "#EFDDBA", "#C98468", "#D99A86", "#E3BC72", "#F1E3C3", "#D9C39A"],
                ["#CDB088", "#BFA078", "#D9C39A", "#C9A27C"]
            ),
        };

    [GeneratedRegex(
        """<use href="#(?<piece>tower|belfry|basilica|palace|church|house-tall|house|wall|gate)" transform="translate\((?<x>[-\d.]+) (?<y>[-\d.]+)\) scale\((?<scale>[-\d.]+) [-\d.]+\)" color="(?<colour>#\w+)" stroke-width="(?<width>[\d.]+)"/>"""
    )]
    private static partial Regex Building();
}

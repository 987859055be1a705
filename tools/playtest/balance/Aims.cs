/*
 * Holds a sample of played games against the ranges that a balanced game should fall in. Of
 * measures the sample and returns one Figure per aim, with the least and the most it may come to;
 * Met then tells whether it does. PercentWon and Median reduce lists to single numbers, and differ
 * on an empty one: the first gives NaN, the second 0.
 */
using static HM.EndingsManager;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>What a fair game comes to, in figures.</summary>
internal static class Aims
{
    public sealed record Figure(string Aim, double Measured, double Least, double Most)
    {
        /// <summary>
        /// Both ends count. NaN compares false, so a percentage of no games is not met.
        /// </summary>
        public bool Met => Measured >= Least && Measured <= Most;
    }

    /// <summary>
    /// Names from several enums in one list of strings, to be struck off by what the chronicles
    /// hold.
    /// </summary>
    private static IEnumerable<string> EverythingToMeet =>
        [
            .. Names(EndingCause.NO_CHARISMA, EndingCause.NO_UNITS, EndingCause.BETRAYAL, EndingCause.LOST_ASSISI),
            .. Names(FlowSlug.RULESCRUSADE, FlowSlug.RULESPOPEDIED, FlowSlug.RULESCRUSADEVSYOU),
            .. Names([.. Counter.Traits.Keys]),
            .. Names([.. Counter.Followers.Keys]),
            .. Enum.GetNames<MarchManager.CharacterVisit>().Except([nameof(MarchManager.CharacterVisit.NONE)]),
            .. Enum.GetNames<ItemsConfig.ItemTypeId>().Except([nameof(ItemsConfig.ItemTypeId.NONE)]),
        ];

    public static IEnumerable<Figure> Of(Sample sample)
    {
        var (runs, won) = (sample.Runs, sample.Runs.FindAll(run => run.Won));
        // Without a won run this is a single 0, so that Min and Max below do not throw and the
        // median misses its aim.
        var lengths = won.Select(run => (double)run.Turns).DefaultIfEmpty().ToList();
        // A run without a chronicle strikes nothing off, not even its own cause.
        var neverMet = EverythingToMeet
            .Except(runs.SelectMany(run => run.Chronicle?.Met.Append(run.Cause) ?? []))
            .ToList();
        var (with, without) = (PercentWon(sample.WithPowers), PercentWon(sample.WithoutPowers));
        // A won run must have a chronicle; one whose main trait is null is left out of the count.
        var winningTraits = won.Select(run => run.Chronicle!.MainTrait).OfType<string>().Distinct().Count();
        return
        [
            new("runs that stall, crash or log an error", runs.Count(run => !run.IsSound), 0, 0),
            new("careful wins on easy, %", PercentWon(sample.Easy), 70, 95),
            new("careful wins on normal, %", PercentWon(sample.Normal), 35, 65),
            new("careful wins on hard, %", PercentWon(sample.Hard), 10, 35),
            new("turns of the median won run", Median(lengths), 14, 30),
            new(
                $"won runs of 14 to 30 turns, % (all: {lengths.Min()} to {lengths.Max()})",
                Math.Round(100.0 * lengths.Count(turns => turns is >= 14 and <= 30) / lengths.Count, 1),
                100,
                100
            ),
            new("careless wins on normal, %", PercentWon(sample.Careless), 0, 5),
            new("turns of the median careless run", Median(sample.Careless.Select(run => (double)run.Turns)), 3, 30),
            new(
                "turns of food in the median store, late on normal",
                Median(sample.Normal.SelectMany(LateStores)),
                0,
                2.99
            ),
            new($"points that the powers add to {without} % of battles won", Math.Round(with - without, 1), 15, 100),
            new($"never met: {string.Join(", ", neverMet.DefaultIfEmpty("nothing"))}", neverMet.Count, 0, 0),
            new("main traits that win", winningTraits, 6, Counter.Traits.Count),
        ];
    }

    private static IEnumerable<string> Names<T>(params T[] values) => values.Select(value => $"{value}");

    private static double PercentWon(List<Played> games) =>
        Math.Round(100.0 * games.Count(game => game.Won) / games.Count, 1);

    /// <summary>The store in each turn of the run's last third, in turns of need.</summary>
    private static IEnumerable<double> LateStores(Played run) =>
        (run.Chronicle?.Turns ?? []).Skip(run.Turns * 2 / 3).Select(turn => (double)turn.Food / Math.Max(1, turn.Need));

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.DefaultIfEmpty().Order().ToList();
        // Of five values both indices are 2; of four they are 1 and 2, and the mean is taken. The
        // food store's ceiling of 2.99 leans on the two decimals: 2.996 rounds to 3 and misses it.
        return Math.Round((sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2, 2);
    }
}

/*
 * Turns the text of --seeds into the numbers to play, in the order written and with repeats kept.
 */
namespace Hallowmark.Playtesting;

internal static class Seeds
{
    /// <summary>Reads "7", "1-500" or "3,10-12"; null for anything else.</summary>
    public static List<int>? Parse(string text)
    {
        var seeds = new List<int>();
        foreach (var ends in text.Split(',').Select(range => range.Split('-', 2)))
        {
            // "7" splits into one part, which serves as both ends; "12-10" is refused.
            if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last) || last < first)
                return null;
            seeds.AddRange(Enumerable.Range(first, last - first + 1));
        }
        return seeds;
    }
}

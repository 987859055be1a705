using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillane;

/// <summary>
/// <c>{$PARAM_1|loaf|loaves}</c> in a label: the form of a word that goes with a count, as the text's own language
/// chooses it. The markup prints only the word, so the count stands wherever the sentence wants it, bold or not.
/// </summary>
public static partial class Plurals
{
    /// <summary>How many forms a language gives a word, and which of them, from the first, a number takes.</summary>
    public sealed record Rule(int Forms, Func<decimal, int> Choose);

    /// <summary>
    /// One, written without decimals, takes the first form; none, several and any number with decimals, even 1,0,
    /// take the second.
    /// </summary>
    public static readonly Rule OneAndOthers = new(2, number => number == 1 && number.Scale == 0 ? 0 : 1);

    /// <summary>A new language adds its rule here; one that has none borrows the English.</summary>
    private static readonly Dictionary<string, Rule> Rules = new(StringComparer.OrdinalIgnoreCase)
    {
        ["EN"] = OneAndOthers,
        ["IT"] = OneAndOthers,
    };

    public static bool HasRule(string locale) => Rules.ContainsKey(locale);

    public static Rule RuleOf(string locale) => Rules.GetValueOrDefault(locale, OneAndOthers);

    /// <summary>The variable that chooses, and its forms.</summary>
    public static IEnumerable<(string Variable, string[] Forms)> Markups(string text) =>
        Markup().Matches(text).Select(match => (match.Groups[1].Value, FormsOf(match)));

    /// <summary>The text as it reads without any choice of word, for finding what else it prints.</summary>
    public static string Without(string text) => Markup().Replace(text, "");

    /// <summary>
    /// Puts the chosen word in place of each markup. A count that is missing or no number is reported, and takes the
    /// last form.
    /// </summary>
    public static string Choose(string text, string locale, Func<string, string?> valueOf)
    {
        if (!text.Contains("{$", StringComparison.Ordinal))
            return text;
        var rule = RuleOf(locale);
        return Markup()
            .Replace(
                text,
                match =>
                {
                    var forms = FormsOf(match);
                    var value = valueOf(match.Groups[1].Value);
                    if (Count(value) is not { } count)
                    {
                        Log.Error($"{match.Value} needs a number, not '{value}'");
                        return forms[^1];
                    }
                    return forms[Math.Min(rule.Choose(count), forms.Length - 1)];
                }
            );
    }

    /// <summary>The number in a printed count, which may be dressed in markup and written with a decimal comma.</summary>
    public static decimal? Count(string? printed)
    {
        if (printed is null)
            return null;
        var bare = Tags().Replace(printed, "").Trim().Replace(',', '.');
        return decimal.TryParse(bare, NumberStyles.Float, CultureInfo.InvariantCulture, out var count) ? count : null;
    }

    private static string[] FormsOf(Match markup) => markup.Groups[2].Value[1..].Split('|');

    [GeneratedRegex(@"\{\$(\w+)((?:\|[^{}|$]*)+)\}")]
    private static partial Regex Markup();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}

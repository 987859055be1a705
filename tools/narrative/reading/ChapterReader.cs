/*
 * Turns the parsed entry of an English chapter into a Chapter with its questions, answers and
 * effects. Read walks down through ReadQuestion and ReadAnswer, and the passage keys grow with the
 * nesting; a translation must use the same key to be matched. A refusal at whatever depth is
 * thrown as a MistakeException, so the caller gets a whole chapter or none.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Narrative;

/// <summary>Reads the shape of an English chapter. Whether it makes a playable chapter is for the lint to say.</summary>
internal static partial class ChapterReader
{
    public static Chapter Read(string slug, Entry file)
    {
        // AllowOnly comes before the lookups because it also refuses repeated fields, of which
        // Required and Optional would quietly take the first.
        file.AllowOnly("title", "intro", "rules");
        // Absent or empty rules give a chapter without questions.
        return new Chapter(
            slug,
            file.At,
            file.Required("title").AsPassage($"{slug}/title"),
            file.Required("intro").AsPassage($"{slug}/intro"),
            [.. file.Optional("rules")?.Distinct().Select(rule => ReadQuestion(slug, rule)) ?? []]
        );
    }

    private static Question ReadQuestion(string slug, Entry rule)
    {
        var permalink = LastingName(rule);
        if (permalink is "title" or "intro")
            throw rule.Refuse(
                $"'{permalink}' cannot name a rule: translations use it for the chapter's own {permalink}"
            );

        rule.AllowOnly("question", "unchangeable", "answers");
        return new Question(
            permalink,
            rule.At,
            rule.Required("question").AsPassage($"{slug}/{permalink}"),
            rule.Optional("unchangeable") is { } unchangeable && ReadFlag(unchangeable),
            [.. rule.Required("answers").Distinct().Select(answer => ReadAnswer(slug, permalink, answer))]
        );
    }

    private static Answer ReadAnswer(string slug, string permalink, Entry answer)
    {
        // Rule 'fasting' with answer 'strict' gives the id 'fasting.strict'. A lasting name holds
        // no dot, so this cannot clash with a rule's permalink.
        var id = $"{permalink}.{LastingName(answer)}";
        answer.AllowOnly("text", "symbol", "picture", "effects");
        var effects = answer.Optional("effects")?.Distinct() ?? [];
        return new Answer(
            id,
            answer.Required("text").AsPassage($"{slug}/{id}"),
            answer.Optional("symbol")?.Text,
            answer.Optional("picture")?.Text,
            [.. effects.Select(effect => new Effect(effect.Name, effect.AsPassage($"{slug}/{id}.{effect.Name}")))]
        );
    }

    /// <summary>Saved runs refer to rules and answers by these names, so a bare number, which is a position, will not do.</summary>
    private static string LastingName(Entry entry) =>
        LowerSnakeCase().IsMatch(entry.Name)
            ? entry.Name
            : throw entry.Refuse($"the name '{entry.Name}' must be written like_this");

    /// <summary>
    /// TryParse ignores case, so 'True' passes, while 'yes' is refused.
    /// </summary>
    private static bool ReadFlag(Entry entry) =>
        bool.TryParse(entry.Text, out var flag) ? flag : throw entry.Refuse($"'{entry.Name}' must be true or false");

    [GeneratedRegex("^[a-z][a-z0-9_]*$")]
    private static partial Regex LowerSnakeCase();
}

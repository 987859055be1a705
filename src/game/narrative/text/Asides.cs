using System.Text.RegularExpressions;

namespace Quillane;

/// <summary>
/// A writer's notes (<c>[TODO …]</c>) and comments (<c>/* … */</c>), which may stand anywhere in a text and hold any
/// markup. A note runs to the bracket that closes its own, so that a variation or a condition inside it does not cut
/// it short; a comment runs to its first end mark. Neither is ever shown, but the markup inside them is still found.
/// </summary>
public static class Asides
{
    /// <summary>A piece of markup as it stands once the asides around and inside it are gone.</summary>
    /// <param name="At">Where it begins in the whole text, which orders the pieces as the writer wrote them.</param>
    /// <param name="Hidden">It stood inside an aside, so it may run but shows nothing.</param>
    public readonly record struct Found(Match Markup, int At, bool Hidden);

    private const string NoteMark = "[TODO";
    private const string CommentMark = "/*";
    private const string CommentEnd = "*/";

    /// <summary>The text with every aside taken out whole.</summary>
    public static string Without(string text) => Without(text, Spans(text));

    /// <summary>Every match of the pattern in the text, outside the asides and within them, in the order written.</summary>
    public static List<Found> Find(Regex pattern, string text) => Find(pattern, text, hidden: false, at: 0);

    private static List<Found> Find(Regex pattern, string text, bool hidden, int at)
    {
        var spans = Spans(text);
        var found = pattern
            .Matches(Without(text, spans))
            .Select(match => new Found(match, at + WhereWritten(match.Index, spans), hidden))
            .ToList();
        foreach (var span in spans)
            found.AddRange(Find(pattern, text[span.Inside], hidden: true, at + span.Inside.Start.Value));
        return [.. found.OrderBy(each => each.At)];
    }

    /// <summary>The asides of a text, outermost only, from left to right.</summary>
    private static List<(Range Whole, Range Inside)> Spans(string text)
    {
        List<(Range, Range)> spans = [];
        for (var i = 0; i < text.Length; i++)
            if (AsideAt(text, i) is { } span)
            {
                spans.Add(span);
                i = span.Whole.End.Value - 1;
            }
        return spans;
    }

    private static (Range Whole, Range Inside)? AsideAt(string text, int start)
    {
        if (CommentEndingAfter(text, start) is { } end)
            return (start..end, (start + CommentMark.Length)..(end - CommentEnd.Length));
        if (!text.AsSpan(start).StartsWith(NoteMark))
            return null;

        var depth = 0;
        for (var i = start; i < text.Length; i++)
        {
            // A bracket inside a comment inside the note is the comment's business.
            if (CommentEndingAfter(text, i) is { } comment)
                i = comment - 1;
            else if (text[i] == '[')
                depth++;
            else if (text[i] == ']' && --depth == 0)
                return (start..(i + 1), (start + NoteMark.Length)..i);
        }

        // Brackets that never balance: the note ends where a note always used to, at its first closing bracket.
        var first = text.IndexOf(']', start);
        return first < 0 ? null : (start..(first + 1), (start + NoteMark.Length)..first);
    }

    /// <summary>Just past the comment that begins here, if one does; a comment that never ends is only text.</summary>
    private static int? CommentEndingAfter(string text, int start)
    {
        if (!text.AsSpan(start).StartsWith(CommentMark))
            return null;
        var end = text.IndexOf(CommentEnd, start + CommentMark.Length, StringComparison.Ordinal);
        return end < 0 ? null : end + CommentEnd.Length;
    }

    private static string Without(string text, List<(Range Whole, Range Inside)> spans)
    {
        if (spans.Count == 0)
            return text;
        var kept = new System.Text.StringBuilder(text.Length);
        var from = 0;
        foreach (var (whole, _) in spans)
        {
            kept.Append(text, from, whole.Start.Value - from);
            from = whole.End.Value;
        }
        return kept.Append(text, from, text.Length - from).ToString();
    }

    /// <summary>Where a position of the text without its asides stands in the whole text.</summary>
    private static int WhereWritten(int index, List<(Range Whole, Range Inside)> spans)
    {
        foreach (var (whole, _) in spans)
        {
            if (whole.Start.Value > index)
                break;
            index += whole.End.Value - whole.Start.Value;
        }
        return index;
    }
}

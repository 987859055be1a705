/*
 * Turns tagged source into two parallel sequences, the characters to show and the style of each,
 * from which ShapedText makes its runs. The constructor does the work in one pass from left to
 * right: it offers a bracketed stretch to ReadTag, and what that refuses is kept as text. Opening
 * tags gather in a list; a closing tag takes one out and works the current style out again from
 * the plain one.
 */
using System.Globalization;
using System.Text;

namespace Hallowmark.Engine;

/// <summary>
/// A text with its tags read: <c>b</c>, <c>i</c>, <c>br</c>, <c>size=70%</c> or <c>size=40</c>, <c>color=#RRGGBB</c>,
/// <c>rotate=90</c>, <c>line-indent=15%</c>, <c>link=id</c>, <c>font=heading</c> and <c>icon=picture/id</c>.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class Markup
{
    /// <summary>Stands in the text for an inline picture.</summary>
    public const char IconMark = '\uFFFC';

    private readonly StringBuilder characters = new();
    private readonly List<TextStyle> styles = [];
    private readonly List<(string Name, string Value)> open = [];
    private readonly TextStyle plain;
    private TextStyle style;

    public Markup(string source, TextStyle plain, bool readTags, bool upperCase)
    {
        this.plain = style = plain;
        for (var i = 0; i < source.Length; i++)
        {
            var close = readTags && source[i] == '<' ? source.IndexOf('>', i) : -1;
            // A stray '<' may pair with the '>' of a later tag. That stretch is refused, only the
            // '<' becomes text, and the later tag is still found when the loop reaches it.
            if (close > 0 && ReadTag(source[(i + 1)..close]))
                i = close;
            else if (source[i] != '\r')
                Append(source[i] == '\t' ? ' ' : source[i], style);
        }
        // Capitals come after the tags are read, so link and picture ids keep their case. The
        // invariant mapping goes char by char, so the length still matches Styles.
        Characters = upperCase ? characters.ToString().ToUpperInvariant() : characters.ToString();
    }

    public string Characters { get; }

    /// <summary>One for each character.</summary>
    public IReadOnlyList<TextStyle> Styles => styles;

    private void Append(char character, TextStyle look)
    {
        characters.Append(character);
        styles.Add(look);
    }

    /// <summary>
    /// True when the tag is used up, false when it is to be shown. An icon whose picture is not
    /// found falls through to Styled, which refuses the name, so the tag stays visible.
    /// </summary>
    private bool ReadTag(string tag)
    {
        var (name, value) = tag.Split('=', 2) is [var left, var right] ? (left, right.Trim('"')) : (tag, "");
        if (name is "br" or "br/")
            Append('\n', style);
        else if (name == "icon" && Pictures.Find(value) is { } icon)
            Append(IconMark, style with { Icon = icon });
        else if (name is ['/', .. var closed])
            return Close(closed);
        else if (Styled(style, name, value) is { } changed)
        {
            open.Add((name, value));
            style = changed;
        }
        else
            return false;
        return true;
    }

    /// <summary>A closing tag may lack its opening one, as when a drop cap has been cut off the front.</summary>
    private bool Close(string name)
    {
        if (open.FindLastIndex(tag => tag.Name == name) is >= 0 and var index)
            open.RemoveAt(index);
        // Tags may close out of order: b, i, then /b leaves italic alone. The list holds only what
        // Styled accepted, and it judges by name and value, so no null arises here.
        style = open.Aggregate(plain, (outer, tag) => Styled(outer, tag.Name, tag.Value)!);
        return name is "b" or "i" or "size" or "color" or "rotate" or "line-indent" or "link" or "font";
    }

    private static TextStyle? Styled(TextStyle style, string name, string value)
    {
        // For size, 70% gives a factor of 0.7 and drops any fixed size; 50% inside 80% gives 0.5,
        // not 0.4.
        var isShare = value.EndsWith('%');
        var isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number);
        return name switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "size" when isNumber && isShare => style with { SizeFactor = number / 100, FixedSize = null },
            "size" when isNumber => style with { FixedSize = number },
            "color" when Colour.TryParse(value, out var colour) => style with { Colour = colour },
            "rotate" when isNumber => style with { Rotation = number },
            "line-indent" when isNumber => style with { Indent = isShare ? (0, number / 100) : (number, 0) },
            "link" => style with { Link = value },
            "font" when Enum.TryParse(value, true, out FontFamily family) => style with { Family = family },
            _ => null,
        };
    }
}

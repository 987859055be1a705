/*
 * Breaks shaped glyphs into rows and places them in a box whose centre is the origin. The
 * constructor works at one font size: it takes one row after another from NextRow, stacks their
 * baselines and grows Size. Fit builds such layouts at falling sizes until one no longer
 * overflows. Placed turns the rows into glyph positions on demand, and LinkAt searches those same
 * positions for a point.
 */
namespace Hallowmark.Engine;

/// <summary>
/// The layout multiplies spare width by half of this value, so the order must stay 0, 1, 2.
/// </summary>
public enum Align
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Glyphs broken into lines at one size. Its coordinates are the text node's, but with y down.</summary>
internal sealed class TextLayout
{
    // The same for every face, so that a fallback glyph never moves a line.
    private const float Ascent = 0.88f;
    private const float Descent = 0.3f;

    private readonly ShapedText text;
    private readonly Options options;
    private readonly List<Row> rows = [];
    private bool splitsAWord;

    private TextLayout(ShapedText text, Options options, float fontSize)
    {
        (this.text, this.options, FontSize) = (text, options, fontSize);
        var y = 0f;
        for (var start = 0; start < text.Glyphs.Count; )
        {
            var row = NextRow(start);
            // A drop cap rises above its line without opening a gap below it.
            y += row.Size * Ascent;
            rows.Add(row with { Baseline = y });
            // A drop cap adds no more descent than the text's own size would: a 300 glyph in 100
            // text adds 30, not 90. Two plain rows at 100 with spacing 1 have baselines at 88 and
            // 206, and a height of 236.
            Size = new(Math.Max(Size.X, row.Width), y + Math.Min(row.Size, fontSize) * Descent);
            y = Size.Y + (options.LineSpacing - 1) * fontSize * (Ascent + Descent);
            start = row.End;
        }
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public int LineCount => rows.Count;

    public bool Overflows => splitsAWord || Exceeds(Size.X, options.Box.X) || Exceeds(Size.Y, options.Box.Y);

    /// <summary>With y up.</summary>
    public Rect Bounds => Rect.Around(new(Left(Size.X) + Size.X / 2, -Top - Size.Y / 2), Size);

    /// <summary>
    /// For a box 200 high and text 100 high this gives -100, -50 and 0 for top, middle and bottom.
    /// </summary>
    private float Top => (options.Box.Y - Size.Y) * (int)options.VerticalAlign / 2 - options.Box.Y / 2;

    /// <summary>The largest layout that fits, down to the smallest size allowed.</summary>
    public static TextLayout Fit(ShapedText text, Options options)
    {
        var layout = new TextLayout(text, options, options.FontSize);
        // Rows are broken afresh at each size, such as 100, 96, 93. Without a minimum nothing
        // shrinks, and at the minimum the text may still overflow.
        while (layout.Overflows && options.MinFontSize is { } least && layout.FontSize > least)
            layout = new(
                text,
                options,
                Math.Max(least, layout.FontSize - Math.Max(1, MathF.Floor(layout.FontSize / 25)))
            );
        return layout;
    }

    /// <summary>Every glyph with the start of its baseline and its size.</summary>
    public IEnumerable<(Glyph Glyph, Vector2 At, float Size)> Placed()
    {
        foreach (var row in rows)
        {
            var x = Left(row.Width) + row.Indent;
            for (var i = row.Start; i < row.End; i++)
            {
                var glyph = text.Glyphs[i];
                var size = glyph.Style.SizeAt(FontSize);
                yield return (glyph, new(x, Top + row.Baseline), size);
                x += glyph.Advance * size;
            }
        }
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var (glyph, at, size) in Placed())
            if (
                new Rect(
                    new(at.X, -at.Y - Descent * size),
                    new(at.X + glyph.Advance * size, -at.Y + Ascent * size)
                ).Contains(point)
            )
                return glyph.Style.Link;
        return null;
    }

    /// <summary>
    /// A limit of zero or less means no limit.
    /// </summary>
    private static bool Exceeds(float length, float limit) => limit > 0 && length > limit + 0.5f;

    private static bool IsIdeograph(char character) =>
        character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private float Left(float width) => (options.Box.X - width) * (int)options.Align / 2 - options.Box.X / 2;

    private char CharacterAt(int glyph) => text.Characters[text.Glyphs[glyph].Character];

    private Row NextRow(int start)
    {
        var (pixels, share) = start == 0 || CharacterAt(start - 1) == '\n' ? text.Glyphs[start].Style.Indent : default;
        var indent = pixels + share * options.Box.X;
        var row = new Row(start, start, indent, indent, 0, 0);
        Row? atLastBreak = null;
        var x = indent;
        for (var i = start; i < text.Glyphs.Count; i++)
        {
            var character = CharacterAt(i);
            var size = text.Glyphs[i].Style.SizeAt(FontSize);
            x += text.Glyphs[i].Advance * size;
            var isBlank = character is ' ' or '\n';
            // Blanks may hang over the edge. Testing i > start gives each row at least one glyph,
            // without which the constructor would never finish.
            if (!isBlank && options.Wraps && i > start && Exceeds(x, options.Box.X))
            {
                // A split word counts as overflow, so Fit tries a smaller size. Otherwise the row
                // goes back to its last break, and the next row takes up the glyphs after it.
                splitsAWord |= atLastBreak is null;
                return atLastBreak ?? row;
            }
            // Width skips a blank until a visible glyph follows, so trailing spaces do not shift
            // centred or right-aligned text.
            row = row with { End = i + 1, Width = isBlank ? row.Width : x, Size = Math.Max(row.Size, size) };
            if (character == '\n')
                break;
            if (character is ' ' or '-' or '–' or '—' || IsIdeograph(character))
                atLastBreak = row;
        }
        return row;
    }

    public readonly record struct Options(
        float FontSize,
        float? MinFontSize,
        Vector2 Box,
        bool Wraps,
        Align Align,
        VerticalAlign VerticalAlign,
        float LineSpacing
    );

    private readonly record struct Row(int Start, int End, float Indent, float Width, float Size, float Baseline);
}

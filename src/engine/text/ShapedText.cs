/*
 * Cuts the characters of a Markup into runs that share a style and a face, and has the face shape
 * each run into Glyphs. FaceAt chooses by code point and notes what no font has. A line break or
 * picture ends the run and becomes a glyph without a face.
 */
using System.Text;

namespace Hallowmark.Engine;

/// <summary>A text as a row of glyphs, before it has a size or any lines.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of an inline picture, in ems.</summary>
    public const float IconHeight = 1.1f;

    public ShapedText(Markup markup)
    {
        // Characters must be set before the loop, because FaceAt reads it.
        var text = Characters = markup.Characters;
        for (var start = 0; start < text.Length; )
        {
            var style = markup.Styles[start];
            var face = FaceAt(start, style, out var length);
            while (face is not null && start + length < text.Length && markup.Styles[start + length] == style)
            {
                if (FaceAt(start + length, style, out var more) != face)
                    break;
                length += more;
            }
            // Without a face, a 64 by 32 picture advances 1.1 * 64 / 32 = 2.2 ems, and a line
            // break 0.
            if (face is not null)
                face.Shape(text, start, length, style, Glyphs);
            else
                Glyphs.Add(
                    new(
                        null,
                        0,
                        start,
                        style.Icon is { Size: var size } ? IconHeight * size.X / size.Y : 0,
                        default,
                        style
                    )
                );
            start += length;
        }
    }

    public string Characters { get; }
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The characters that no font can draw.</summary>
    public string Missing { get; private set; } = "";

    /// <summary>
    /// The length is 2 for a surrogate pair, else 1, even for a broken one, so the loop moves on.
    /// </summary>
    private Face? FaceAt(int index, TextStyle style, out int length)
    {
        Rune.DecodeFromUtf16(Characters.AsSpan(index), out var rune, out length);
        if (rune.Value == '\n' || style.Icon is not null)
            return null;
        if (Fonts.For(rune.Value, style) is { } face)
            return face;
        Missing += rune;
        return Fonts.Of(style.Family, style.Bold, style.Italic);
    }
}

using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Hallowmark.Engine;

/// <summary>One typeface, able to shape text and to draw it. Faces live as long as the process.</summary>
internal sealed class Face
{
    // Lining figures, because counts and prices must be read at a glance; no ligatures, because text is typed out.
    private static readonly Feature[] features = [Feature.Parse("lnum"), Feature.Parse("-liga")];

    private readonly SKFont font;
    private readonly Font shaper;
    private readonly float unitsPerEm;

    /// <param name="file">The content file it came from; none for a face of the system's.</param>
    public Face(SKTypeface typeface, string file = "")
    {
        File = file;
        font = new(typeface)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            BaselineSnap = false,
        };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new(face);
        shaper.SetFunctionsOpenType();
    }

    public string File { get; }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    /// <summary>Whether the character has a shape to draw. Ask only of one that <see cref="Has"/>.</summary>
    public bool Draws(int character)
    {
        using var own = new SKFont(font.Typeface, 100);
        using var shape = own.GetGlyphPath(own.GetGlyph(character));
        return shape is { IsEmpty: false };
    }

    /// <summary>The same object every time, set to this size.</summary>
    public SKFont Sized(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>Appends the glyphs of a stretch of text, measured in ems so that they serve for any size.</summary>
    public void Shape(string text, int start, int length, TextStyle style, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, features);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / unitsPerEm;
            var advance =
                style.Rotation == 0 ? places[i].XAdvance / unitsPerEm : Math.Max(0.9f, places[i].XAdvance / unitsPerEm);
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, style));
        }
    }
}

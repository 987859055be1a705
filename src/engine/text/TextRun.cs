using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>Glyphs of one face, size and style, ready to draw, whole or up to some character.</summary>
internal sealed class TextRun(Face? face, TextStyle style, float size) : IDisposable
{
    private readonly List<ushort> ids = [];
    private readonly List<SKPoint> places = [];
    private readonly List<int> characters = [];
    private SKTextBlob? blob;
    private int glyphsInBlob;
    private Vector2 centre;

    public static List<TextRun> From(TextLayout layout)
    {
        var runs = new List<TextRun>();
        foreach (var (glyph, at, size) in layout.Placed())
        {
            if (glyph.Face is null && glyph.Style.Icon is null)
                continue;
            if (runs.Count == 0 || !runs[^1].CanTake(glyph))
                runs.Add(new(glyph.Face, glyph.Style, size));
            runs[^1].Take(glyph, at);
        }
        return runs;
    }

    /// <summary>Paints the glyphs before <paramref name="visible"/>; with a halo width, only their halo.</summary>
    public void Paint(Painter painter, int visible, Colour colour, float haloWidth = 0)
    {
        var count = characters.Count;
        while (count > 0 && characters[count - 1] >= visible)
            count--;
        if (count == 0)
            return;
        if (style.Icon is { } icon)
        {
            var area = Rect.Around(
                centre with
                {
                    Y = -centre.Y,
                },
                icon.Size * (ShapedText.IconHeight * size / icon.Size.Y)
            );
            if (haloWidth == 0)
                painter.Draw(icon, area, Colour.White.WithAlpha(colour.A));
            return;
        }
        if (haloWidth == 0 && style.Colour is { } own)
            colour = own.WithAlpha(own.A * colour.A);
        painter.UseLocalSpace(yDown: true);
        if (style.Rotation != 0)
            painter.Canvas.RotateDegrees(-style.Rotation, centre.X, centre.Y);
        painter.Canvas.DrawText(Blob(count), 0, 0, painter.Ink(colour, haloWidth * 2));
    }

    public void Dispose() => blob?.Dispose();

    // A turned glyph or a picture is drawn about its own centre, so it has a run to itself.
    private bool CanTake(Glyph glyph) =>
        glyph.Face == face && glyph.Style == style && style is { Rotation: 0, Icon: null };

    private void Take(Glyph glyph, Vector2 at)
    {
        ids.Add(glyph.Id);
        places.Add(at + glyph.Offset * size);
        characters.Add(glyph.Character);
        centre = at + new Vector2(glyph.Advance / 2, -0.3f) * size;
    }

    // Text that types itself out needs a new blob for each letter, so the builder is kept and the
    // glyphs go straight into its buffer rather than through fresh arrays.
    [ThreadStatic]
    private static SKTextBlobBuilder? builder;

    private SKTextBlob Blob(int count)
    {
        if (blob is not null && count == glyphsInBlob)
            return blob;
        blob?.Dispose();
        builder ??= new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(face!.Sized(size), count);
        run.SetGlyphs(CollectionsMarshal.AsSpan(ids)[..count]);
        run.SetPositions(CollectionsMarshal.AsSpan(places)[..count]);
        glyphsInBlob = count;
        return blob = builder.Build()!;
    }
}

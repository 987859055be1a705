using System.Collections.Concurrent;
using SkiaSharp;

namespace Hallowmark.Engine;

public enum FontFamily
{
    /// <summary>Alegreya, for running text.</summary>
    Body,

    /// <summary>Grenze Gotisch, for headings, buttons and drop caps.</summary>
    Heading,
}

/// <summary>Chooses a face for each character: ours if it has the glyph, else one of the system's.</summary>
internal static class Fonts
{
    private static readonly ConcurrentDictionary<string, Lazy<Face>> ours = [];
    private static readonly Dictionary<string, Face> system = [];
    private static readonly Dictionary<int, Face?> fallbacks = [];

    private const string Heading = "fonts/GrenzeGotisch_600SemiBold.ttf";

    // The letters, figures and marks of English and Italian. Running text must have them all, since every face
    // falls back on it; a heading may leave some to it.
    private const string Needed =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789.,;:!?'\"()-+%/&*«»‘’“”–—…ÀÈÉÌÒÙàèéìíòóùú";

    private static readonly string[] Files =
    [
        "fonts/Alegreya_500Medium.ttf",
        "fonts/Alegreya_500Medium_Italic.ttf",
        "fonts/Alegreya_700Bold.ttf",
        "fonts/Alegreya_700Bold_Italic.ttf",
        Heading,
    ];

    public static Face Of(FontFamily family, bool bold, bool italic) =>
        Of(
            (family, bold, italic) switch
            {
                (FontFamily.Heading, _, _) => Heading,
                (_, true, true) => Files[3],
                (_, true, false) => Files[2],
                (_, false, true) => Files[1],
                _ => Files[0],
            }
        );

    /// <summary>Loads the faces that every screen has. Safe to call from any thread.</summary>
    public static void ReadAhead()
    {
        foreach (var family in Enum.GetValues<FontFamily>())
            Of(family, bold: false, italic: false);
    }

    /// <summary>
    /// Every face of ours loads, and draws every letter it must. A font file that is cut short still loads, and even
    /// finds its letters, but has no shapes for those that lay beyond the cut. Safe to call from any thread; the faces
    /// are read afresh and kept by nobody.
    /// </summary>
    /// <exception cref="ContentException">One does not.</exception>
    public static void Check()
    {
        foreach (var file in Files)
        {
            var face = Load(file);
            foreach (var letter in Needed)
            {
                if (!face.Has(letter) && file != Heading)
                    throw new ContentException(file, $"the font has no '{letter}'");
                if (face.Has(letter) && !face.Draws(letter))
                    throw new ContentException(
                        file,
                        $"the font has no shape for '{letter}', so it is damaged or cut short"
                    );
            }
        }
    }

    /// <summary>Null when no font on this machine can draw the character.</summary>
    public static Face? For(int character, in TextStyle style)
    {
        var wanted = Of(style.Family, style.Bold, style.Italic);
        if (wanted.Has(character))
            return wanted;
        var body = Of(FontFamily.Body, style.Bold || style.Family == FontFamily.Heading, style.Italic);
        if (body.Has(character))
            return body;
        return fallbacks.TryGetValue(character, out var face) ? face : fallbacks[character] = FromSystem(character);
    }

    private static Face Of(string file) => ours.GetOrAdd(file, static file => new(() => Load(file))).Value;

    private static Face Load(string file)
    {
        using var stream = ContentFiles.Open(file);
        using var data = SKData.Create(stream);
        return new(SKTypeface.FromData(data) ?? throw new ContentException(file, "this is not a font"), file);
    }

    private static Face? FromSystem(int character)
    {
        if (SKFontManager.Default.MatchCharacter(character) is not { } typeface)
            return null;
        if (!system.TryGetValue(typeface.FamilyName, out var face))
            system[typeface.FamilyName] = face = new(typeface);
        return face.Has(character) ? face : null;
    }
}

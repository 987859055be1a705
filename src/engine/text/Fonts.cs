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

    public static Face Of(FontFamily family, bool bold, bool italic)
    {
        var file = (family, bold, italic) switch
        {
            (FontFamily.Heading, _, _) => "fonts/GrenzeGotisch_600SemiBold.ttf",
            (_, true, true) => "fonts/Alegreya_700Bold_Italic.ttf",
            (_, true, false) => "fonts/Alegreya_700Bold.ttf",
            (_, false, true) => "fonts/Alegreya_500Medium_Italic.ttf",
            _ => "fonts/Alegreya_500Medium.ttf",
        };
        return ours.GetOrAdd(file, static file => new(() => Load(file))).Value;
    }

    /// <summary>Loads the faces that every screen has. Safe to call from any thread.</summary>
    public static void ReadAhead()
    {
        foreach (var family in Enum.GetValues<FontFamily>())
            Of(family, bold: false, italic: false);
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

    private static Face Load(string file)
    {
        using var stream = ContentFiles.Open(file);
        using var data = SKData.Create(stream);
        return new(SKTypeface.FromData(data) ?? throw new ContentException(file, "this is not a font"));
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

using System.Text.RegularExpressions;

namespace Hallowmark.Playtesting;

/// <summary>Finds text that no player should see.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> FaultsOnScreen() =>
        Stage
            .FindAll<Text>(includeInactive: false)
            .Where(text => text is { Visible: true, Alpha: > 0, ShownOpacity: > 0, Characters.Length: > 0 })
            .SelectMany(text => FaultsOf(text).Select(fault => $"\"{text.Characters}\" in {PathOf(text)} {fault}"));

    private static IEnumerable<string> FaultsOf(Text text)
    {
        if (text.Overflows)
            yield return $"overflows its box of {text.Box.X:0} by {text.Box.Y:0}";
        if (text.MissingGlyphs.Length > 0)
            yield return $"has no glyph for {text.MissingGlyphs}";
        // A text that reads no tags is the player's own, and may say anything.
        if (!text.ReadsTags || text.Tag == DevelopmentScenes.RawTag)
            yield break;
        if (Variable().Match(text.Value) is { Success: true } variable)
            yield return $"shows the variable {variable}";
        else if (Key().Match(text.Value) is { Success: true } key)
            yield return $"shows the key {key}";
    }

    internal static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node}" : $"{node}";

    [GeneratedRegex(@"\$[A-Za-z_]\w*")]
    private static partial Regex Variable();

    // Capitals joined by an underscore, or a text that is one long word in capitals and no Roman numeral.
    [GeneratedRegex(@"\b[A-Z][A-Z0-9]*(_[A-Z0-9]+)+\b|^(?![IVXLCDM]+$)[A-Z]{5,}$")]
    private static partial Regex Key();
}

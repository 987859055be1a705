using System.Text.RegularExpressions;

namespace Quillane;

/// <summary>Finds an element's text, and the variables that a text refers to.</summary>
public static partial class QuillaneNodeRunningHelper
{
    public static QuillaneLocalizedContent? GetContent(QuillaneElement element, string localeCode) =>
        LastIn(element._localizedContents, localeCode);

    /// <summary>The element's text with its markup still in it.</summary>
    public static string GetContentText(
        QuillaneProject project,
        QuillaneElement element,
        bool resolveVariables,
        string? localeCode = null
    )
    {
        var text = TextIn(project, element._localizedContents, localeCode) ?? "NO CONTENT";
        if (!resolveVariables)
            return text;

        return FindGlobalVariables(text)
            .Aggregate(
                text,
                (resolved, reference) =>
                    resolved.Replace(reference, $"{nameof(QuillaneVars)}.{GlobalVariables.NameOf(reference)}")
            );
    }

    public static List<QuillaneVariation> GetElementVariations(string elementId) =>
        QuillaneProjectRunning._variations.FindAll(variation => variation._elementId == elementId);

    /// <summary>Longest first, so that replacing one never spoils another that begins the same way.</summary>
    public static List<string> FindGlobalVariables(string text) =>
        [
            .. References(Regexes.GLOBAL_VARIABLES, text)
                .Select(reference => Punctuation().Replace(reference, ""))
                .Concat(References(Regexes.ACTOR_PROPERTIES, text))
                .OrderByDescending(reference => reference.Length),
        ];

    public static List<string> FindLocalVariables(string text) => References(Regexes.LOCAL_VARIABLES, text);

    /// <summary>The text in the given or current locale, else in the main one; null when that has no content either.</summary>
    internal static string? TextIn(QuillaneProject project, QuillaneLocalizedContent[] contents, string? localeCode) =>
        TextIn(project, contents, localeCode, out _);

    /// <summary>The text in this locale, or else in the main one; <paramref name="inLocale"/> says which it is.</summary>
    internal static string? TextIn(
        QuillaneProject project,
        QuillaneLocalizedContent[] contents,
        string? localeCode,
        out string inLocale
    )
    {
        inLocale = localeCode ?? project._locale;
        if (LastIn(contents, inLocale) is { _text: { Length: > 0 } text })
            return text;
        inLocale = project._mainLocale._code;
        return LastIn(contents, inLocale) is { } main ? main._text ?? "" : null;
    }

    private static QuillaneLocalizedContent? LastIn(QuillaneLocalizedContent[] contents, string localeCode)
    {
        for (var i = contents.Length - 1; i >= 0; i--)
            if (contents[i]._localeCode == localeCode)
                return contents[i];
        return null;
    }

    private static List<string> References(Regex pattern, string text)
    {
        var references = pattern.Matches(text).Select(match => match.Value).ToList();
        foreach (var reference in references)
            Log.Trace("M " + reference);
        return references;
    }

    [GeneratedRegex(@"[^\w\s$]")]
    private static partial Regex Punctuation();
}

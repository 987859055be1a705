/*
 * Goes through the passages and their translations, each with its locale, and tests the markup
 * that chooses a word by a count. The rules come from Plurals: the locale decides how many forms a
 * word must have. One markup can give several findings, as its variable, its number of forms and
 * its empty forms are tested apart.
 */
using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

/// <summary>A word that follows a count is chosen by a variable, in as many forms as its language gives words.</summary>
internal sealed class PluralCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        var book = lint.Manuscript;
        // A translation bears the key of its English passage, so this one set recognises labels in
        // every language.
        var labels = book.Labels.Select(label => label.Key).ToHashSet();
        var texts = book
            .Passages.Select(passage => (Locale: Manuscript.MainLocale, Passage: passage))
            .Concat(book.Translations.Select(translation => (translation.Locale, translation.Passage)));
        foreach (var (locale, passage) in texts)
        foreach (var fault in FaultsOf(locale, passage.Text, labels.Contains(passage.Key)))
            yield return Finding.At(passage.At, fault);
    }

    private static IEnumerable<string> FaultsOf(string locale, string text, bool inALabel)
    {
        var markups = Plurals.Markups(text).ToList();
        if (markups.Count == 0)
            yield break;
        if (!inALabel)
            yield return "only a label chooses a word by its count";
        if (!Plurals.HasRule(locale))
            yield return $"{locale} has no rule for choosing a word by its count; give it one in {nameof(Plurals)}";
        var forms = Plurals.RuleOf(locale).Forms;
        foreach (var (variable, words) in markups)
        {
            if (GlobalVariables.Find(variable) is null)
                yield return $"${variable} is not a variable";
            // {$NAME|one|many} has two forms, and so passes only where the locale's rule also
            // counts two.
            if (words.Length != forms)
                yield return $"{{${variable}|…}} has {words.Length} forms, and {locale} gives a word {forms}";
            if (words.Any(string.IsNullOrWhiteSpace))
                yield return $"{{${variable}|…}} has an empty form";
        }
    }
}

/*
 * Groups the translations by locale and reports each English passage whose key a locale lacks,
 * with the entry to add. A locale without any translation forms no group and is not reported.
 */
namespace Hallowmark.Playtesting;

/// <summary>A language is offered as soon as it has one text, so it must have them all.</summary>
internal sealed class CompletenessCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        foreach (var language in lint.Manuscript.Translations.GroupBy(translation => translation.Locale))
        {
            var translated = language.Select(translation => translation.Passage.Key).ToHashSet();
            foreach (var english in lint.Manuscript.Passages.Where(passage => !translated.Contains(passage.Key)))
            {
                // The first folder gives way to the locale: en/a.yaml becomes it/a.yaml for IT.
                // The path must contain a slash.
                var file = language.Key.ToLowerInvariant() + english.At.File[english.At.File.IndexOf('/')..];
                var name = english.Key.Split('/')[^1];
                yield return Finding.At(
                    english.At,
                    $"not translated; add '{name}@{english.Fingerprint}: ...' to {file}"
                );
            }
        }
    }
}

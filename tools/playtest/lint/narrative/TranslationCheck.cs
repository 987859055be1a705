using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

/// <summary>Each translation was made from the English as it stands today, and prints the same variables.</summary>
internal sealed class TranslationCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        var originals = lint.Manuscript.Passages.ToDictionary(passage => passage.Key);
        foreach (var (_, passage, fingerprint) in lint.Manuscript.Translations)
        {
            if (!originals.TryGetValue(passage.Key, out var english))
                yield return Finding.At(passage.At, $"there is no English text '{passage.Key}' to translate");
            else if (fingerprint != english.Fingerprint)
                yield return Finding.At(
                    passage.At,
                    $"the English at {english.At} has changed; revise this and mark it @{english.Fingerprint}"
                );
            else if (!Variables(passage).SetEquals(Variables(english)))
                yield return Finding.At(passage.At, $"this must use the same variables as the English at {english.At}");
        }
    }

    private static HashSet<string> Variables(Passage passage) =>
        [.. QuillaneNodeRunningHelper.FindGlobalVariables(passage.Text)];
}

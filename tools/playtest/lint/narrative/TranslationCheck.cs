/*
 * Finds the English original of each translation by its key and compares the two. The tests form a
 * chain that stops at the first fault: a missing original, then an outdated fingerprint, then
 * differing variables, then a word chosen by a variable unknown to the English. The variables are
 * thus compared only when the translation is marked as made from the present English.
 */
using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

/// <summary>Each translation was made from the English as it stands today, and prints the same variables.</summary>
internal sealed class TranslationCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        // The keys of the English passages must be unique, since ToDictionary throws on a second
        // one.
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
            else if (!Printed(passage).SetEquals(Printed(english)))
                yield return Finding.At(
                    passage.At,
                    $"this must print the same variables as the English at {english.At}"
                );
            else if (
                Plurals.Markups(passage.Text).FirstOrDefault(markup => !Known(english, markup.Variable)) is
                { Variable: { } stranger }
            )
                yield return Finding.At(
                    passage.At,
                    $"${stranger} chooses a word here, but the English at {english.At} never sets it"
                );
        }
    }

    /// <summary>A variable that only chooses the form of a word is not printed, and a translation may do without it.</summary>
    private static HashSet<string> Printed(Passage passage) =>
        [.. QuillaneNodeRunningHelper.FindGlobalVariables(Plurals.Without(passage.Text))];

    /// <summary>
    /// Searches the whole English text, with its plural markup, where Printed leaves that out. The
    /// markup gives the variable's name bare, so the dollar sign is added to match the references
    /// found.
    /// </summary>
    private static bool Known(Passage english, string variable) =>
        QuillaneNodeRunningHelper.FindGlobalVariables(english.Text).Contains("$" + variable);
}

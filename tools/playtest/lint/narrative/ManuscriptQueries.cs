/*
 * Gathers the questions that the checks put to a manuscript and its answers, as extension methods.
 * The sequences are lazy and walk the chapters again each time they are enumerated, so a caller
 * that needs one repeatedly should keep a list.
 */
using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

internal static class ManuscriptQueries
{
    public static IEnumerable<Question> Questions(this Manuscript manuscript) =>
        manuscript.Chapters.SelectMany(chapter => chapter.Questions);

    public static IEnumerable<Answer> Answers(this Manuscript manuscript) =>
        manuscript.Chapters.SelectMany(chapter => chapter.Answers);

    /// <summary>
    /// Gives null when no chapter has this slug, which callers must allow for.
    /// </summary>
    public static Chapter? Chapter(this Manuscript manuscript, QuillaneFlowSlugs.FlowSlug slug) =>
        manuscript.Chapters.Find(chapter => chapter.Slug == slug.ToString());

    /// <summary>The English passages and all their translations, which must keep the same rules.</summary>
    public static IEnumerable<Passage> InEveryLanguage(this Manuscript manuscript, IEnumerable<Passage> english)
    {
        var translated = manuscript
            .Translations.Select(translation => translation.Passage)
            .ToLookup(passage => passage.Key);
        // Each English passage comes first, followed by its translations. A key without any gives
        // an empty group, so the passage then stands alone.
        return english.SelectMany(passage => translated[passage.Key].Prepend(passage));
    }

    /// <summary>
    /// An answer without this effect, or whose effect has no number, counts as 0, so amounts can be
    /// summed without a test.
    /// </summary>
    public static int Amount(this Answer answer, string variable) => answer.EffectOn(variable)?.Number ?? 0;

    public static bool Sets(this Answer answer, string flag) => answer.EffectOn(flag)?.Flag == true;

    /// <summary>The lowest total that a reader can reach by choosing among these questions' answers.</summary>
    public static int Least(this IEnumerable<Question> questions, Func<Answer, int> amount) =>
        questions.Sum(question => question.Answers.Select(amount).DefaultIfEmpty().Min());

    /// <summary>
    /// Ties each fault to the place of the passage it was found in, so that the fault functions
    /// need to know only the text.
    /// </summary>
    public static IEnumerable<Finding> Faults(
        this IEnumerable<Passage> passages,
        Func<string, IEnumerable<string>> faultsOf
    ) => passages.SelectMany(passage => faultsOf(passage.Text).Select(fault => Finding.At(passage.At, fault)));
}

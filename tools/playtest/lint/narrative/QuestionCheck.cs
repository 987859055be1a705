/*
 * Tests first the chapters, for a known slug and for having questions, and then all questions of
 * the book together, because a permalink must be unique across chapters. Other checks build on
 * this shape, such as the three answers to a question.
 */
using Hallowmark.Narrative;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>Chapters and questions have the shape that the rules loader and the picker rely on.</summary>
internal sealed class QuestionCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        foreach (var chapter in lint.Manuscript.Chapters)
        {
            var onlyAnnounces = chapter.Slug == nameof(FlowSlug.RULESCRUSADEVSYOU);
            if (!Enum.GetNames<FlowSlug>().Contains(chapter.Slug))
                yield return Finding.At(chapter.At, $"{chapter.Slug} is not the slug of a chapter");
            // Both sides are truths about the same chapter, so they differ when the announcing
            // chapter has a question or when another has none.
            if (onlyAnnounces != (chapter.Questions.Count == 0))
                yield return Finding.At(
                    chapter.At,
                    onlyAnnounces ? "this chapter must have no question" : "a chapter needs at least one question"
                );
        }

        // An answer's id begins with its question's permalink, so unique permalinks make unique ids.
        Dictionary<string, Place> permalinks = [];
        foreach (var (permalink, at, _, _, answers) in lint.Manuscript.Questions())
        {
            // TryAdd keeps the first place, so a third use of a permalink is also reported against
            // the first.
            if (!permalinks.TryAdd(permalink, at))
                yield return Finding.At(at, $"the permalink '{permalink}' is already used at {permalinks[permalink]}");
            if (answers.Count != 3)
                yield return Finding.At(at, $"a question needs exactly three answers, not {answers.Count}");
            // The answers fall into at most two groups, with and without a picture; two groups
            // mean that they are mixed.
            if (answers.DistinctBy(answer => answer.Picture is null).Count() > 1)
                yield return Finding.At(at, "pictures go on all three answers or on none");
            foreach (var answer in answers.Where(answer => !IsName(answer.Symbol) || !IsName(answer.Picture)))
                yield return Finding.At(answer.At, "a symbol or a picture is named LIKE_THIS, without a #");
        }
    }

    /// <summary>
    /// A missing mark is fine, but an empty one is not, as the pattern needs a first letter.
    /// PET_CAT passes; Pet, #PET and 9A do not.
    /// </summary>
    private static bool IsName(string? mark) =>
        mark is null
        || (mark is [>= 'A' and <= 'Z', ..] && mark.All(c => c is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_'));
}

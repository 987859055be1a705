/*
 * Goes through the expected chapters for missing ones and for themed ones with a wrong number of
 * questions, then through the titles and intros for repeated words. The themed chapters are worked
 * out from FlowSlug, so a new slug that begins with ON is demanded without a change here.
 */
using Hallowmark.Narrative;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>The book has all its chapters, each of its proper length and with a heading of its own.</summary>
internal sealed class ContentsCheck : ILintCheck
{
    private static readonly FlowSlug[] SetPieces =
    [
        FlowSlug.FIRSTRULES,
        FlowSlug.SECONDRULES,
        FlowSlug.RULESCRUSADE,
        FlowSlug.RULESPOPEDIED,
        FlowSlug.RULESCRUSADEVSYOU,
        FlowSlug.ONRULESCOMPLETED,
    ];

    /// <summary>
    /// SetPieces must be taken out, because ONRULESCOMPLETED also begins with ON.
    /// </summary>
    public static IReadOnlyList<FlowSlug> Themed { get; } =
    [
        .. Enum.GetValues<FlowSlug>()
            .Except(SetPieces)
            .Where(slug => slug is FlowSlug.ABOUTYOU || slug.ToString().StartsWith("ON")),
    ];

    /// <summary>
    /// Must stay below the two lists it joins, since static initialisers run from top to bottom.
    /// </summary>
    public static IReadOnlyList<FlowSlug> Book { get; } = [.. SetPieces, .. Themed];

    public IEnumerable<Finding> Check(Lint lint)
    {
        foreach (var slug in Book)
        {
            if (lint.Manuscript.Chapter(slug) is not { } chapter)
                yield return new Finding($"narrative/en/chapters/{slug}.yaml", "the chapter is missing");
            else if (Themed.Contains(slug) && chapter.Questions.Count is not (3 or 4))
                yield return Finding.At(
                    chapter.At,
                    $"a themed chapter has 3 or 4 questions, not {chapter.Questions.Count}"
                );
        }

        // Titles and intros share one table, which keeps the first place of each text, so an intro
        // that equals another chapter's title is reported too.
        Dictionary<string, Place> headings = [];
        foreach (var heading in lint.Manuscript.Chapters.SelectMany(chapter => new[] { chapter.Title, chapter.Intro }))
            if (!headings.TryAdd(heading.Text, heading.At))
                yield return Finding.At(heading.At, $"the same words already stand at {headings[heading.Text]}");
    }
}

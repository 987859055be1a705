/*
 * Looks into particular chapters for the rules, pictures and effects they must hold: the pet and
 * the followers in the first rules, the banner in the second, and the offer of an investment in
 * two others. The first two are tested only if they are written. The investment is tested in all
 * chapters, since outside those two no answer may touch it.
 */
using Hallowmark.Narrative;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>The chapters that the game's code knows by name hold the rules that it looks for.</summary>
internal sealed class SetPieceCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        if (lint.Manuscript.Chapter(FlowSlug.FIRSTRULES) is { } first)
        {
            if (!HasPictures(first, "some_per_picked", "PET_WOLF", "PET_CAT", "PET_LAMB"))
                yield return Finding.At(
                    first.At,
                    "the pet rule 'some_per_picked' needs the pictures PET_WOLF, PET_CAT and PET_LAMB"
                );
            // Adds up the followers of all types for each answer, then takes the lowest answer of
            // each question. Questions whose lowest are 0 and 1 make 1 and pass; 0 and 0 do not.
            if (first.Questions.Least(answer => EffectVariables.Followers.Sum(answer.Amount)) < 1)
                yield return Finding.At(first.At, "some combination of these answers brings no follower");
        }

        if (
            lint.Manuscript.Chapter(FlowSlug.SECONDRULES) is { } second
            && !HasPictures(second, "banner_set", "FLAG_WHITE", "FLAG_YOU")
        )
            yield return Finding.At(
                second.At,
                "the banner rule 'banner_set' needs the pictures FLAG_WHITE, FLAG_YOU and a third"
            );

        foreach (var chapter in lint.Manuscript.Chapters)
        {
            // Answers that decline count too, so a question that only declines is also found where
            // no investment is on offer.
            var stakes = chapter.Questions.Where(question => question.Answers.Any(TouchesInvestment)).ToList();
            if (chapter.Slug is not (nameof(FlowSlug.RULESCRUSADE) or nameof(FlowSlug.RULESPOPEDIED)))
            {
                foreach (var question in stakes)
                    yield return Finding.At(question.At, "no investment is on offer in this chapter");
            }
            else if (stakes is not [var stake] || !OffersInvestment(stake))
                yield return Finding.At(
                    chapter.At,
                    "one unchangeable question must have one answer that sets INVEST_UI and two that set INVEST_UI_RESET"
                );
        }
    }

    /// <summary>
    /// A missing question gives no answers, and so fails like one with the wrong pictures. Three
    /// different pictures are required, so a repeated one fails; where only two are wanted, the
    /// third is free.
    /// </summary>
    private static bool HasPictures(Chapter chapter, string permalink, params string[] wanted)
    {
        var answers = chapter.Questions.FirstOrDefault(question => question.Permalink == permalink)?.Answers ?? [];
        var pictures = answers.Select(answer => answer.Picture).OfType<string>().ToHashSet();
        return pictures.Count == 3 && pictures.IsSupersetOf(wanted);
    }

    private static bool TouchesInvestment(Answer answer) =>
        answer.Sets(EffectVariables.Invest) || answer.Sets(EffectVariables.Decline);

    /// <summary>
    /// Each answer must set exactly one of the two flags, so one that sets both or neither fails.
    /// With a single answer to invest, the others must all decline, which makes two when the
    /// question has three answers.
    /// </summary>
    private static bool OffersInvestment(Question question) =>
        question.Unchangeable
        && question.Answers.Count(answer => answer.Sets(EffectVariables.Invest)) == 1
        && question.Answers.All(answer => answer.Sets(EffectVariables.Invest) != answer.Sets(EffectVariables.Decline));
}

/*
 * Counts how many answers feed each trait, follower type and item, and reports those that none
 * feeds and the traits that lag behind. It then weighs the worst that a reader can choose against
 * the numbers in the balancing configuration: the Pope's patience must be able to run out, and the
 * starting charisma must not. The tallies are printed as a side effect, when the findings are
 * enumerated.
 */
using Hallowmark.Narrative;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>Whatever a reader aims at, the book has answers that lead there. Prints how many.</summary>
internal sealed class ReachCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        var answers = lint.Manuscript.Answers().ToList();
        var traits = Tally("trait", EffectVariables.Traits, (answer, trait) => answer.Amount(trait) > 0);
        var followers = Tally("follower type", EffectVariables.Followers, (answer, type) => answer.Amount(type) > 0);
        var items = Tally(
            "item",
            EffectVariables.ItemNames,
            (answer, item) => answer.EffectOn(EffectVariables.Item)?.Value.Text == item
        );

        foreach (var (name, _) in traits.Concat(followers).Concat(items).Where(row => row.Answers == 0))
            yield return InBook($"no answer feeds {name}");

        var best = traits.MaxBy(row => row.Answers);
        // Doubling the count avoids the rounding of a division: against a best of 21, a trait with
        // 10 answers is reported and one with 11 is not.
        foreach (var (name, count) in traits.Where(row => row.Answers * 2 < best.Answers))
            yield return InBook($"{name} is fed by {count} answers, less than half of {best.Name}'s {best.Answers}");

        if (!answers.Any(answer => answer.EffectOn(EffectVariables.OrderName) is not null))
            yield return InBook("no answer founds the knights with OWN_ORDER_NAME");

        // Each slight counts once here, though a run adds it again at every meditation: this holds in any order of chapters.
        var balancing = Yaml.Load<MagicNumbersForBalancing>("config/balancing.yaml");
        // Were the patience -5, a lowest total of -5 would still be reported, and -6 would pass.
        if (lint.Manuscript.Questions().Least(answer => answer.Amount(EffectVariables.Pope)) >= balancing.PatiencePope)
            yield return InBook(
                $"too few answers slight the Pope for his patience, {balancing.PatiencePope}, to run out"
            );

        // The smallest of the three starting values is used, so the finding covers every
        // difficulty.
        var charisma = new[]
        {
            balancing.InitialCharismaHard,
            balancing.InitialCharismaNormal,
            balancing.InitialCharismaEasy,
        }.Min();
        // Least adds up the lowest answer of each question. With a charisma of 3 and lowest
        // answers of -2 and -1 the sum is 0, which is already a fault.
        if (
            lint.Manuscript.Chapter(FlowSlug.FIRSTRULES) is { } first
            && charisma + first.Questions.Least(answer => answer.Amount(EffectVariables.Charisma)) <= 0
        )
            yield return Finding.At(
                first.At,
                $"some combination of these answers spends all {charisma} of the starting charisma"
            );

        // Counts answers, not amounts: an answer that gives 3 of a trait weighs as much as one
        // that gives 1.
        List<(string Name, int Answers)> Tally(string heading, string[] names, Func<Answer, string, bool> feeds)
        {
            List<(string Name, int Answers)> rows =
            [
                .. names.Select(name => (name, answers.Count(answer => feeds(answer, name)))),
            ];
            lint.Report.WriteLine($"Answers that feed each {heading}");
            rows.ForEach(row => lint.Report.WriteLine($"{row.Answers, 6}  {row.Name}"));
            return rows;
        }
    }

    private static Finding InBook(string reason) => new("narrative/en/chapters", reason);
}

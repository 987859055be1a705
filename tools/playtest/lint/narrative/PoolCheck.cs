/*
 * Compares the configured list of chapters with the manuscript in both directions, then tests how
 * the list is divided into pools and ordered. ChaptersNeeded steers the latter tests: its number
 * is the least stock of a category, and 0 marks a category that is no pool. The loading is passed
 * in as a function, so a list can be supplied without reading the configuration.
 */
using static HM.ChaptersConfig;

namespace Hallowmark.Playtesting;

/// <summary>The configuration lists every chapter once, and stocks each pool that the story draws from.</summary>
internal sealed class PoolCheck(Func<ChaptersConfig> load) : ILintCheck
{
    private const string File = "config/chapters.yaml";

    public PoolCheck()
        : this(() => Yaml.Load<ChaptersConfig>(File)) { }

    public IEnumerable<Finding> Check(Lint lint) =>
        Faults(lint, load().Configs).Select(fault => new Finding(File, fault));

    private static IEnumerable<string> Faults(Lint lint, IReadOnlyList<ChapterConfig> configs)
    {
        // Catches both a chapter left out, at 0 times, and one entered twice.
        foreach (var chapter in lint.Manuscript.Chapters)
            if (configs.Count(config => config.Chapter.ToString() == chapter.Slug) is var times and not 1)
                yield return $"{chapter.Slug} must be listed once, not {times} times";

        foreach (var config in configs)
        {
            if (lint.Manuscript.Chapter(config.Chapter) is null)
                yield return $"{config.Chapter} is listed but not written";
            // The two sides must agree, so a themed chapter outside the pools is as wrong as
            // another chapter inside one.
            if (ContentsCheck.Themed.Contains(config.Chapter) != (ChaptersNeeded(config.Categ) > 0))
                yield return $"{config.Chapter} does not belong in {config.Categ}: the pools are for the themed chapters";
        }

        // Walks the categories and not the list, so a pool with no chapter at all is found too.
        foreach (var pool in Enum.GetValues<Category>())
            if (configs.Count(config => config.Categ == pool) < ChaptersNeeded(pool))
                yield return $"{pool} needs {ChaptersNeeded(pool)} chapters";

        // Leftovers are played in the order of the list, and two of a theme in a row would be dull.
        foreach (var (before, after) in configs.Zip(configs.Skip(1)))
            if (
                before.Categ == after.Categ
                && after.Categ is not Category.SECOND_MIXED
                && ChaptersNeeded(after.Categ) > 0
            )
                yield return $"{before.Chapter} and {after.Chapter} are neighbours from the same pool";
    }

    /// <summary>
    /// A category added to the enum falls under the last arm and is taken for a pool of three until
    /// it is named here.
    /// </summary>
    private static int ChaptersNeeded(Category category) =>
        category switch
        {
            Category.FIRST_LINEAR or Category.CONDITIONAL or Category.COMPLETED => 0,
            Category.SECOND_MIXED => 2,
            _ => 3,
        };
}

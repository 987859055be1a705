using static HM.ChaptersConfig;
using static Quillane.QuillaneFlowSlugs;

namespace HM;

// Which chapter comes next: a fixed opening, turning points by chance, and otherwise the least visited theme.
public static partial class StoryState
{
    private const int ChaptersBeforeLaterThemes = 10;

    private static List<Category> categoriesAvailableForRandom1 = [];
    private static List<Category> categoriesAvailableForRandom2 = [];
    private static Dictionary<Category, int> categoryHits = [];

    private static ChaptersConfig Chapters => HMManager.I.ChapterConfigs;

    private static IEnumerable<ChapterConfig> Unplayed => Chapters.Configs.Where(config => !WasPlayed(config.Chapter));

    private static void ResetPools()
    {
        categoriesAvailableForRandom1 =
        [
            Category.ART,
            Category.FOOD,
            Category.PARTY,
            Category.ANIMALS,
            Category.GENERIC_1,
            Category.MARRIAGE,
            Category.PROPERTY,
            Category.RELIGION,
        ];
        categoriesAvailableForRandom2 = [Category.GENERIC_2, Category.GENERIC_3, Category.GENERIC_4];
        categoryHits = [];
    }

    private static bool WasPlayed(FlowSlug chapter) => PreviouslyActiveChapters.Contains(chapter);

    private static FlowSlug PickChapter()
    {
        if (NumberOfChapters() > ChaptersBeforeLaterThemes && !categoriesAvailableForRandom1.Contains(Category.LATER))
            categoriesAvailableForRandom1.Add(Category.LATER);

        return PickTurningPoint()
            ?? PickForced()
            ?? IfUnplayed(FlowSlug.FIRSTRULES)
            ?? IfUnplayed(FlowSlug.SECONDRULES)
            ?? PickFromCategory(Category.SECOND_MIXED)
            ?? PickFromPool(categoriesAvailableForRandom1)
            ?? PickFromPool(categoriesAvailableForRandom2)
            ?? PickLastPage();
    }

    private static FlowSlug? PickTurningPoint()
    {
        if (RunningInvestment is not null)
            return null;

        var popeIsAngry = PlayerState.RELATIONSHIP_POPE < HMManager.I.MNFB.PatiencePope;
        var crusadeAgainstYou = totalPlayed > 5 && popeIsAngry && TT.BoolRND();
        var crusade = totalPlayed > 6 && TT.BoolRND();
        var popeDies = totalPlayed > 9 && TT.BoolRND();
        return IfDue(FlowSlug.RULESCRUSADE, crusade)
            ?? IfDue(FlowSlug.RULESPOPEDIED, popeDies)
            ?? IfDue(FlowSlug.RULESCRUSADEVSYOU, crusadeAgainstYou);
    }

    private static FlowSlug? IfDue(FlowSlug turningPoint, bool wonItsFlip)
    {
        var config =
            Chapters.GetConfigForChapter(turningPoint)
            ?? throw new KeyNotFoundException($"The chapter {turningPoint} is not configured");
        var forced = config.DebugForceActive && !HMManager.I.Production;
        return wonItsFlip || forced ? IfUnplayed(turningPoint) : null;
    }

    private static FlowSlug? PickForced()
    {
        if (HMManager.I.Production)
            return null;

        var forced = Unplayed.FirstOrDefault(config =>
            config.DebugForceActive || config.Chapter.ToString() == MeditateManager.ForcedThemeIdExternal
        );
        if (forced is not null)
            MeditateManager.ForcedThemeIdExternal = "";
        return forced?.Chapter;
    }

    private static FlowSlug? IfUnplayed(FlowSlug chapter) =>
        Unplayed.FirstOrDefault(config => config.Chapter == chapter)?.Chapter;

    private static FlowSlug? PickFromCategory(Category category)
    {
        var group = Chapters.Configs.Where(config => config.Categ == category).ToList();
        if (group.Count == 0)
            throw new KeyNotFoundException($"No chapter is configured for {category}");

        TT.Shuffle(group);
        return group.Find(config => !WasPlayed(config.Chapter))?.Chapter;
    }

    private static FlowSlug? PickFromPool(List<Category> pool)
    {
        TT.Shuffle(pool);
        var neverPicked = pool.FindAll(category => !categoryHits.ContainsKey(category));
        var category = neverPicked.Count > 0 ? neverPicked[^1] : pool.MinBy(category => categoryHits[category]);

        if (PickFromCategory(category) is not { } chapter)
            return Unplayed.FirstOrDefault(config => pool.Contains(config.Categ))?.Chapter;

        categoryHits[category] = categoryHits.GetValueOrDefault(category) + 1;
        return chapter;
    }

    private static FlowSlug PickLastPage()
    {
        RULES_COMPLETED |= WasPlayed(FlowSlug.ONRULESCOMPLETED);
        return FlowSlug.ONRULESCOMPLETED;
    }
}

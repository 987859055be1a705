/*
 * Decides whether a stake succeeds and what it can win. ConditionalEventManagerHelper calls
 * DrawReward and Score when it settles a stake, compares the score with PassMark and pays the
 * reward itself; nothing here changes the player's goods or a town's owner. Score depends on the
 * present state of the towns, the player's traits and the Pope's favour, so the same stake can
 * score differently later.
 */
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>How Rome weighs a stake, and what it pays.</summary>
public static class Investments
{
    /// <summary>The lowest score that succeeds.</summary>
    public const int PassMark = 1;

    /// <summary>
    /// Counted once for a missing town and again for a missing item. With neither, 7 food and
    /// charisma together just pass if nothing else counts: 7 - 3 - 3 = 1.
    /// </summary>
    private const int Omission = -3;
    private const int ItemWorth = 3;
    private const int TraitWeight = 5;

    public sealed record Reward(int Charisma, int Food, TownState? Town);

    public static int Score(StoryState.PoliticalInvestment investment)
    {
        var score = investment.Food + investment.Charisma;
        score += CurrentTownsLoader.Get(investment.TownId) is { } town
            ? town.FoodProductionOnConquer + town.FoodProductionOnOwnership
            : Omission;
        score += investment.ItemType == ItemsConfig.ItemTypeId.NONE ? Omission : ItemWorth;

        if (HMManager.I.ChapterConfigs.GetConfigForChapter(investment.Id) is { } chapter)
        {
            var points = PlayerStatePersonality.ComputePoints();
            // A trait without points counts as 0.
            score += TraitWeight * chapter.CompatiblePersonalities.Sum(points.GetValueOrDefault);
            score -= TraitWeight * chapter.IncompatiblePersonalities.Sum(points.GetValueOrDefault);
        }
        return investment.Id == FlowSlug.RULESCRUSADE ? score + 2 * PlayerState.RELATIONSHIP_POPE : score;
    }

    public static Reward DrawReward(FlowSlug chapter) =>
        chapter switch
        {
            FlowSlug.RULESPOPEDIED => new(Chance.Rules.Range(1, 4), 2, AnyPapalTown()),
            FlowSlug.RULESCRUSADE => new(Chance.Rules.Range(1, 3), Chance.Rules.Range(5, 20), AnyPapalTown()),
            _ => new(0, 0, null),
        };

    /// <summary>
    /// Null when the Pope owns no town.
    /// </summary>
    private static TownState? AnyPapalTown()
    {
        var towns = CurrentTownsLoader.GetByOwner(TownState.TownOwner.POPE);
        TT.Shuffle(towns);
        return towns.FirstOrDefault();
    }
}

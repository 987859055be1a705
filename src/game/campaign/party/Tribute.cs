namespace HM;

/// <summary>The food that the order's towns send every turn.</summary>
public static class Tribute
{
    public static bool IsHarsh => PlayerState.FOOD_PRODUCTION < 0;

    /// <summary>It can be nothing, or less.</summary>
    public static int Total() => CurrentTownsLoader.AllTowns.Where(IsPaidBy).Sum(ShareOf);

    public static bool IsPaidBy(TownState town) =>
        town.CurrentOwner == TownState.TownOwner.PLAYER && town.Config.TownID != TownsConfig.TownId.ASSISI;

    public static int ShareOf(TownState town) =>
        town.FoodProductionOnOwnership - (IsHarsh ? HMManager.I.MNFB.FoodProdOnHarsh : 0);
}

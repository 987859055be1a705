namespace HM;

/// <summary>A rough reckoning of the coming turn's food, made before the town and the column are settled.</summary>
/// <param name="Followers">The members of the order's units.</param>
/// <param name="Candidates">The members of the units about to join.</param>
public readonly record struct FoodForecast(int Stored, int Gain, int Followers, int Candidates, int Units)
{
    public int NeedMin => (Marching > 2 ? 2 : 1) * MembersToAUnit + Mouths;

    public int NeedMax => Marching * MembersToAUnit + Mouths;

    public int Balance => Gain + Stored - (NeedMax + NeedMin) / 2;

    private int Mouths => Followers + Candidates;

    private int Marching => Math.Min(Units, MarchHelper.LargestColumn);

    private int MembersToAUnit => Units == 0 ? 0 : (Mouths + Units - 1) / Units;

    public static FoodForecast For(List<UnitStateInstance> followers, List<UnitStateInstance> candidates) =>
        new(
            PlayerState.CurrentFood,
            ExpectedGain(beggars: followers.Concat(candidates).Count(unit => unit.UnitStateType.DoesBeg)),
            followers.Sum(unit => unit.MembersActive()),
            candidates.Sum(unit => unit.MembersActive()),
            followers.Count + candidates.Count
        );

    private static int ExpectedGain(int beggars)
    {
        var numbers = HMManager.I.MNFB;
        var towns = CurrentTownsLoader.GetByOwner(TownState.TownOwner.PLAYER);
        if (towns.Count == 0)
            return numbers.FoodLevelMultiplierConquer;

        var tribute = towns.Sum(town =>
            PlayerState.FOOD_PRODUCTION < 0 ? numbers.FoodProdOnHarsh : town.FoodProductionOnOwnership
        );
        var spoils = numbers.FoodLevelMultiplierConquer * (towns.Count / 4 + 2);
        return tribute + spoils + beggars * (numbers.BegRandomAddDelta / 2);
    }
}

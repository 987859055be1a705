namespace HM;

/// <summary>
/// A rough reckoning of the coming turn's food, made while the column may still change. Until a town is chosen, the
/// granary that a conquest opens is only guessed at.
/// </summary>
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
            ExpectedGain(
                beggars: followers.Concat(candidates).Count(unit => unit.UnitStateType.DoesBeg),
                CurrentTownsLoader.Get(TurnState.TOWN_ID)?.FoodProductionOnConquer
            ),
            followers.Sum(unit => unit.MembersActive()),
            candidates.Sum(unit => unit.MembersActive()),
            followers.Count + candidates.Count
        );

    /// <param name="granary">What the chosen town holds for its converters, once one is chosen.</param>
    private static int ExpectedGain(int beggars, int? granary)
    {
        var numbers = HMManager.I.MNFB;
        var towns = CurrentTownsLoader.GetByOwner(TownState.TownOwner.PLAYER);
        if (towns.Count == 0)
            return granary ?? numbers.FoodLevelMultiplierConquer;

        var tribute = towns.Sum(town =>
            PlayerState.FOOD_PRODUCTION < 0 ? numbers.FoodProdOnHarsh : town.FoodProductionOnOwnership
        );
        var spoils = granary ?? numbers.FoodLevelMultiplierConquer * (towns.Count / 4 + 2);
        return tribute + spoils + beggars * (numbers.BegRandomAddDelta / 2);
    }
}

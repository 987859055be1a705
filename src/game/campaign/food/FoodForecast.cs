namespace HM;

/// <summary>
/// A rough reckoning of the coming turn's food, made while the column may still change. Until a town is chosen, the
/// granary that a conquest opens is only guessed at.
/// </summary>
/// <param name="Followers">The members of the order's units.</param>
/// <param name="Candidates">The members of the units about to join.</param>
public readonly record struct FoodForecast(int Stored, int Gain, int Followers, int Candidates, int Units)
{
    public int NeedMin => FewestMarching * MembersToAUnit + Mouths;

    public int NeedMax => MostMarching * MembersToAUnit + Mouths;

    /// <summary>The units that the least need counts on the road: two of a long column, else one.</summary>
    public int FewestMarching => Math.Min(MostMarching, MostMarching > 2 ? 2 : 1);

    /// <summary>The units that the most need counts on the road: all of them, as many as a column can hold.</summary>
    public int MostMarching => Math.Min(Units, MarchHelper.LargestColumn);

    public int Balance => Gain + Stored - (NeedMax + NeedMin) / 2;

    private int Mouths => Followers + Candidates;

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

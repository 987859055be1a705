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
        var granary = ChosenGranary();
        if (towns.Count == 0)
            return granary ?? numbers.FoodLevelMultiplierConquer;

        var tribute = towns.Sum(town =>
            PlayerState.FOOD_PRODUCTION < 0 ? numbers.FoodProdOnHarsh : town.FoodProductionOnOwnership
        );
        var spoils = granary ?? numbers.FoodLevelMultiplierConquer * (towns.Count / 4 + 2);
        return tribute + spoils + beggars * (numbers.BegRandomAddDelta / 2);
    }

    /// <summary>
    /// Once a town is chosen its granary is known, and the map has shown it: a guess beside it would only contradict
    /// the map. A town of the order's own opens no granary.
    /// </summary>
    private static int? ChosenGranary() =>
        CurrentTownsLoader.Get(TurnState.TOWN_ID) is { } town
            ? town.CurrentOwner == TownState.TownOwner.PLAYER
                ? 0
                : town.FoodProductionOnConquer
            : null;
}

namespace HM;

/// <summary>What each way of eating on the road costs in loaves, and what it does to charisma.</summary>
public readonly record struct Meal(int FullCost, int HalfCost, int CharismaForScraps, int CharismaForFasting)
{
    public const int CharismaForFull = 1;
    public const int CharismaForScarce = 0;

    /// <param name="marchCost">The loaves that one marcher eats.</param>
    public static Meal For(IEnumerable<UnitStateInstance> column, int marchCost)
    {
        var numbers = HMManager.I.MNFB;
        var (full, half, scraps, fasting) = (0, 0, 0f, 0f);
        foreach (var members in column.Select(unit => unit.MembersActive()))
        {
            full = Math.Max(1, full + members * marchCost);
            half = Math.Max(1, half + members * marchCost / 2);
            scraps -= numbers.MemberFedAttemptedCharismaContribution * members;
            fasting -= numbers.MemberFedNotAttemptedCharismaContribution * members;
        }
        return new(full, half, (int)scraps, (int)fasting);
    }

    /// <summary>A hardship too small to count is borne gladly, and earns a point.</summary>
    public static int Felt(int charisma) => charisma == 0 ? 1 : charisma;
}

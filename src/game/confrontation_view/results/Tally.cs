namespace HM;

/// <summary>How many of a side's members stand, and what has become of the others since the battle began.</summary>
public readonly record struct Tally(int Active, int Stunned, int Panicked, int Converted)
{
    public static Tally Of(List<UnitStateInstance> units)
    {
        var sum = new Tally();
        foreach (var unit in units)
            sum = new(
                sum.Active + unit.MembersActive(),
                sum.Stunned + unit.MembersStunned() - unit.TotalStunnedBattleStart,
                sum.Panicked + unit.MembersInPanic() - unit.TotalPanicBattleStart,
                sum.Converted + unit.MembersConverted() - unit.TotalConvertedBattleStart
            );
        return sum;
    }
}

namespace Hallowmark.Playtesting;

/// <summary>Sizes up two sides from what their cards show: numbers, levels, points and power.</summary>
internal static class Odds
{
    /// <summary>Above 1 the followers look the stronger.</summary>
    public static float Of(List<UnitStateInstance> followers, List<UnitStateInstance> defenders)
    {
        var (ours, theirs) = (followers.FindAll(Stands), defenders.FindAll(Stands));
        if (ours.Count == 0 || theirs.Count == 0)
            return ours.Count == 0 ? 0 : float.MaxValue;
        // A leader fights last and alone, so he adds to the town's strength rather than multiplies it.
        var town = theirs.GroupBy(unit => unit.UnitStateType.IsBossUnit).Sum(wave => Strength([.. wave], ours));
        return MathF.Sqrt(Strength(ours, theirs) / town);
    }

    /// <summary>How many blows of this kind the unit can take.</summary>
    public static int PointsAgainst(UnitStateInstance unit, UnitState.ImpactType impact)
    {
        var stats = unit.GetMemberStats();
        return impact switch
        {
            UnitState.ImpactType.BEAT => stats.e,
            UnitState.ImpactType.PANIC => stats.c,
            _ => stats.f,
        };
    }

    private static bool Stands(UnitStateInstance unit) => unit.MembersActive() > 0;

    /// <summary>The blows that a side lands, times the blows that it can take.</summary>
    private static float Strength(List<UnitStateInstance> side, List<UnitStateInstance> enemies) =>
        side.Sum(unit => enemies.Average(enemy => ChanceToHit(unit, enemy)))
        * side.Sum(unit => (float)enemies.Average(enemy => PointsAgainst(unit, enemy.UnitStateType.Impact)));

    private static float ChanceToHit(UnitStateInstance attacker, UnitStateInstance victim)
    {
        float attack = attacker.UnitStateType.Power + attacker.Level + attacker.MembersActive() / 2 + 2;
        float defence = 2 * victim.Level + victim.MembersActive() / 2 + 2;
        return attack / (attack + defence);
    }
}

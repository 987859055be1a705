/*
 * Answers who is fighting a unit by reading the Attacked target in each opposing mind, and prints
 * a mind's votes and surroundings as text. The fight queries share EnemiesOf, which picks the
 * opposing side, and StrikesAt, which tests one enemy. Nothing is stored here, so an answer holds
 * only until the minds next change their targets.
 */
using System.Text;

namespace HM;

/// <summary>Who fights whom, and what a mind is thinking, for the development aids.</summary>
public static class UnitMindHelper
{
    public static List<UnitStateInstance> GetAllAttackingMeNotThrowing(UnitStateInstance usi) =>
        EnemiesOf(usi).FindAll(enemy => StrikesAt(enemy, usi));

    /// <summary>
    /// The unit's own target counts even if it is a thrower or does not strike back; the Contains
    /// check keeps mutual opponents from being listed twice. FindAll made a new list, so adding to
    /// it leaves the battle's own lists alone.
    /// </summary>
    public static List<UnitStateInstance> GetAllUnitsImFightingWithNotThrowing(UnitStateInstance usi)
    {
        var opponents = GetAllAttackingMeNotThrowing(usi);
        if (usi.Mind.Attacked is { } attacked && !opponents.Contains(attacked))
            opponents.Add(attacked);
        return opponents;
    }

    /// <summary>Whether <see cref="GetAllUnitsImFightingWithNotThrowing"/> would find anybody.</summary>
    public static bool IsFighting(UnitStateInstance usi)
    {
        // Repeats the two tests of the list above without building it, so a change to one must be
        // made in the other.
        foreach (var enemy in EnemiesOf(usi))
            if (StrikesAt(enemy, usi))
                return true;
        return usi.Mind.Attacked is not null;
    }

    /// <summary>The first three letters of the unit's name.</summary>
    public static string ShortName(UnitBattling unit) => string.Concat(unit.UnitStateType.Description().Take(3));

    /// <summary>
    /// The votes read like "KEEP_HAMMERING=2 PURSUING_ENEMY=1 ", in the order cast.
    /// </summary>
    public static string Info(UnitMind um) =>
        $"Strat: {Votes(um)}\nAttacked: {um.Attacked?.UnitStateType.Description() ?? "NONE"} ";

    public static string DetailedInfo(UnitMind um, UnitSurroundingState? uss)
    {
        if (uss is null)
            return "";
        var card = new StringBuilder()
            .Append($"\nFreePlatUn {uss.ThereIsAFreePlatformCloseAndIAmBelow}")
            .Append($"\nFreePlatCell {Where(uss.FreePlatformCellOrTowards) ?? "-"}")
            .Append($"\nexFount {uss.ThereIsAFreeFountainCloseAndIAmLaunchingAndUncovered}")
            .Append($"\nFountCell {Where(uss.FountainCloseCell) ?? "-"}")
            .Append($"\nStrat: {Votes(um)}\nEnemies");
        foreach (var enemy in uss.EnemiesScored)
        {
            card.Append($"\n------------------------\n{enemy.Enemy.GetDescriptionAndState()}")
                .Append($"S {enemy.Score} D {enemy.Distance:F} HitMe {enemy.AttackingThinker} ")
                .Append(
                    $"SomeAtt {enemy.ThereIsSomeoneAttackingItNotThinker} Cont {enemy.InContact} VS {enemy.IHaveSpecialVs}"
                )
                .Append(
                    um.TheUnit.UnitStateType.DoesLaunch
                        ? $"\nReachThrow {enemy.ReachableByThrowing} Th bl. {enemy.ThrowingBlockedByStatue}"
                        : $" Step: ({Where(enemy.ReachableStep) ?? "none"})"
                );
        }
        return card.Append($"\nattacking {um.Attacked?.GetDescriptionAndState() ?? "-"}").ToString();
    }

    /// <summary>
    /// Hands out the battle's own list, not a copy, so callers must only read it.
    /// </summary>
    private static List<UnitStateInstance> EnemiesOf(UnitStateInstance usi) =>
        usi.IsPlayers ? ConfrontationManager.I.Defenders : ConfrontationManager.I.Followers;

    /// <summary>
    /// The count of active members is needed because a beaten unit's mind can still hold its last
    /// target.
    /// </summary>
    private static bool StrikesAt(UnitStateInstance enemy, UnitStateInstance usi) =>
        !enemy.UnitStateType.DoesLaunch && enemy.Mind.Attacked == usi && enemy.MembersActive() > 0;

    private static string Votes(UnitMind mind) =>
        string.Concat(mind.StrategyVotes.Select(vote => $"{vote.Key}={vote.Value} "));

    private static string? Where(CellForUnit? cell) => cell is null ? null : $"{cell.CellX} {cell.CellY}";
}

/*
 * Carries the data that a unit needs in and out of battle, while the subclass supplies its Mind.
 * The state of the unit is read from HpUnits: the four member counts all go through CountMembers,
 * which asks each member afresh, so they follow every change of points without any update.
 */
using static HM.MemberState;

namespace HM;

/// <summary>A unit's identity, level, side and members, and what a battle keeps track of for it.</summary>
public abstract partial class UnitBattling
{
    /// <summary>Unique within the process.</summary>
    public int Number;
    public required UnitState UnitStateType;

    /// <summary>The level at which this unit is drawn as women; -1 for never.</summary>
    public int IsFemaleAtLevel = -1;
    public int Level;
    /// <summary>
    /// Set when members are filled up at level 2, except for units of the FBOSS pattern.
    /// </summary>
    public bool EliteLevel;
    public bool IsPlayers;
    public List<MemberState> HpUnits = [];

    public int ExperienceInBattle;
    public bool InDefensiveTrance;
    /// <summary>
    /// UpdateStartBattleData takes these five totals as a snapshot; the points are those of active
    /// members only.
    /// </summary>
    public int TotalActiveBattleStart;
    public int TotalStunnedBattleStart;
    public int TotalPanicBattleStart;
    public int TotalConvertedBattleStart;
    public int TotalPointsBattleStart;
    public int ImmuneUpToTick;
    public int ParalizedUpToTick;
    public int AttackStartedAtTick;

    public abstract UnitMind Mind { get; }

    /// <summary>
    /// Number keeps two units of one type apart.
    /// </summary>
    public string Id() => $"{UnitStateType.UnitType}_{Number}";

    public int GetLevel() => Level;

    public int MembersActive() => CountMembers(MemberStateType.ACTIVE);

    public int MembersStunned() => CountMembers(MemberStateType.STUNNED);

    public int MembersInPanic() => CountMembers(MemberStateType.PANICKED);

    public int MembersConverted() => CountMembers(MemberStateType.CONVERTED);

    /// <summary>For the log.</summary>
    public string GetDescriptionAndState()
    {
        var members =
            "\nHPs "
            + string.Concat(HpUnits.Select(member => member.CurrentState() == MemberStateType.ACTIVE ? "1 " : "0 "));
        var side = ConfrontationManager.I is null ? "" : (IsPlayers ? "P" : "L") + Id();
        return $"{members}{side} {UnitStateType.Description()} LV{Level} DT {InDefensiveTrance} "
            + $"(A{MembersActive()}/S{MembersStunned()}/P{MembersInPanic()}/C{MembersConverted()} HPS {members})\n";
    }

    private int CountMembers(MemberStateType state)
    {
        var count = 0;
        foreach (var member in HpUnits)
        {
            // A member has exactly one state, so the four counts add up to HpUnits.Count.
            if (member.CurrentState() == state)
                count++;
        }
        return count;
    }
}

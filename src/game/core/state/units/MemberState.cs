/*
 * Holds the three pools of points of one member, and what they were at the start. Setup must run
 * first, as it fills both sets from the unit's type; the state and the health are then worked out
 * from the pools at each call, never stored.
 */
namespace HM;

/// <summary>One member of a unit, with energy (active points), courage and faith (conviction).</summary>
public sealed class MemberState
{
    public enum MemberStateType
    {
        ACTIVE,
        STUNNED,
        PANICKED,
        CONVERTED,
    }

    public int ActiveHPStart;
    public int CourageHPStart;
    public int ConvinctionHPStart;
    public int ActiveHP;
    public int CourageHP;
    public int ConvinctionHP;

    public int Points => ActiveHP + CourageHP + ConvinctionHP;

    public void Setup(UnitBattling unit)
    {
        var type = unit.UnitStateType;
        // The bonus follows the type, not the side on which the unit fights.
        var multiplier = type.IsLocal() ? HMManager.I.MNFB.DefenceBonusMultiplier : 1;
        ActiveHP = ActiveHPStart = CourageHP = CourageHPStart = (int)MathF.Round(multiplier * type.InitialHpPerUnit);
        ConvinctionHP = ConvinctionHPStart = (int)MathF.Round(multiplier * type.InitialLoyalty);
    }

    /// <summary>
    /// The order decides when several pools are empty: without energy or courage, a member counts
    /// as stunned.
    /// </summary>
    public MemberStateType CurrentState() =>
        ActiveHP <= 0 ? MemberStateType.STUNNED
        : CourageHP <= 0 ? MemberStateType.PANICKED
        : ConvinctionHP <= 0 ? MemberStateType.CONVERTED
        : MemberStateType.ACTIVE;

    /// <summary>1 when unhurt, and more when blessed.</summary>
    public float Health()
    {
        var start = ActiveHPStart + CourageHPStart + ConvinctionHPStart;
        return start == 0 ? 0 : (float)Points / start;
    }
}

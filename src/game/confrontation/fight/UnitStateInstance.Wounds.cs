/*
 * Takes one point from a unit's first active member and shows the effect, or does nothing when
 * none is left.
 */
namespace HM;

public sealed partial class UnitStateInstance
{
    /// <summary>The first member still standing loses a point of this kind.</summary>
    public void HitAnActiveUnitIfPossible(UnitState.ImpactType impactOnUnitsType)
    {
        if (ActiveMembers.FirstOrDefault() is not { } member)
            return;
        // Kinds other than BEAT and PANIC cost conviction.
        if (impactOnUnitsType == UnitState.ImpactType.BEAT)
            member.ActiveHP--;
        else if (impactOnUnitsType == UnitState.ImpactType.PANIC)
            member.CourageHP--;
        else
            member.ConvinctionHP--;
        GetDrawer()?.ShowEffect(impactOnUnitsType);
    }
}

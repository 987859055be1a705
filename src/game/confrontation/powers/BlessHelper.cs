using static HM.MemberState;

namespace HM;

/// <summary>A blessing gives faith or courage to a few members of a unit, up to one point above what they began with.</summary>
public static class BlessHelper
{
    public static void UpdateBlessButton(UnitStateInstance focused)
    {
        var cnm = ControlsManager.I;
        cnm.DefensiveTrance.RadioUnPressed();
        cnm.Curse.RadioPressed();
        if (BlessCurseTranceHelper.CanInvoke && focused.IsBlessable())
            PowerDisplay.OfBless(cnm).Offer(focused.BlessEffect(), faith: true, courage: true);
        else
            cnm.Bless.RadioPressed();
    }

    public static void Bless(UnitStateInstance focused)
    {
        var (display, drawer, points) = (
            PowerDisplay.OfBless(ControlsManager.I),
            focused.GetDrawer()!,
            focused.BlessEffect()
        );
        // First, because it folds away the tag on which the points are about to show.
        CellForUnitHelper.SetCurrentlyUnSelected(ConfrontationManager.I);
        display.Spend(points, faith: true, courage: true);
        drawer.After(0.7f, () => BlessPoints(focused, points));
        drawer.After(1, Descend);
        drawer.After(2, BlessCurseTranceHelper.UpdateControls);

        void Descend()
        {
            display.Strike(drawer);
            HMAudioManager.PlayFxInGroup("BLESS");
        }
    }

    /// <summary>One point each to the first members who have room for it.</summary>
    public static void BlessPoints(UnitStateInstance focused, int blessEffect)
    {
        var needy = focused.HpUnits.Where(member =>
            member.CurrentState() == MemberStateType.ACTIVE && (TakesFaith(member) || TakesCourage(member))
        );
        foreach (var member in needy.Take(blessEffect))
        {
            var faith = TakesFaith(member) && (!TakesCourage(member) || TT.BoolRND());
            if (faith)
                member.ConvinctionHP++;
            else
                member.CourageHP++;
            var kind = faith ? MemberStateType.CONVERTED : MemberStateType.PANICKED;
            BlessCurseTranceHelper.BlessCurseFeedback(
                focused.GetDrawer()?.GetActiveDrawerForMember(member),
                kind,
                isPlus: true
            );
        }
    }

    private static bool TakesFaith(MemberState member) => member.ConvinctionHP <= member.ConvinctionHPStart;

    private static bool TakesCourage(MemberState member) => member.CourageHP <= member.CourageHPStart;
}

/*
 * Carries a curse from its button to its effect and times the wait before the next one. A press
 * enters at DoCurse and goes through TryPower to DoBlessOrCurse, which takes the charisma and
 * calls Curse. Curse shows the spending at once, and a second later strikes, starts Reload and
 * takes the points. While CurseOnPause is set, DoBlessOrCurse turns curses away.
 */
using static HM.MemberState;

namespace HM;

/// <summary>A curse takes faith or courage from a few members of a defending unit, and then needs time to gather again.</summary>
public static class CurseHelper
{
    // The pause holds both, so that the wait counts time in play only.
    public const string Reloader = "CURSE_RELOADER";
    public const string ReloaderImage = "CURSE_RELOADER_IMAGE";

    public static void UpdateCurseButton(UnitStateInstance focused)
    {
        var cnm = ControlsManager.I;
        cnm.DefensiveTrance.RadioPressed();
        cnm.Bless.RadioPressed();
        if (BlessCurseTranceHelper.CanInvoke && !focused.UnitStateType.IsBossUnit && !cnm.CurseOnPause)
        {
            // Just one of the two flags is true, matching the kind of point that CursePoints will
            // take.
            PowerDisplay
                .OfCurse(cnm)
                .Offer(focused.CurseEffect(), faith: Converts(focused), courage: !Converts(focused));
            return;
        }
        cnm.Curse.RadioPressed();
        // Needed because OfferPowers has just enabled the button for whatever unit is selected.
        cnm.Curse.DoDisable();
    }

    public static void DoCurse(ControlsManager cnm)
    {
        FunctionalTutorialManager.I.UsedCurse();
        // The first match gives the reason, so a boss is refused as a boss even when charisma is
        // also spent.
        var refusal = BlessCurseTranceHelper.Focused switch
        {
            null => Label.CONTROLS_NO_FOCUSED,
            { IsPlayers: true } => Label.CONTROLS_CURSE_YOURS,
            { UnitStateType.IsBossUnit: true } => Label.NO_CURSE_BOSS,
            _ when PlayerState.CurrentCharisma <= 0 => Label.CONTROLS_NO_CHARISMA,
            _ => (Label?)null,
        };
        BlessCurseTranceHelper.TryPower(cnm, cnm.Curse, refusal);
        // Another target is offered only when the choice of unit was wrong; with no charisma left,
        // none would help.
        if (refusal is Label.CONTROLS_NO_FOCUSED or Label.CONTROLS_CURSE_YOURS or Label.NO_CURSE_BOSS)
            BlessCurseTranceHelper.OfferTarget(cnm.Curse, CanFallOn, preferred: unit => unit.MembersActive() > 0);
    }

    public static void Curse(UnitStateInstance focused)
    {
        var cnm = ControlsManager.I;
        // The points are worked out once here, so the number shown as spent is the number taken a
        // second later.
        var (display, drawer, points) = (PowerDisplay.OfCurse(cnm), focused.GetDrawer()!, focused.CurseEffect());
        CellForUnitHelper.SetCurrentlyUnSelected(ConfrontationManager.I);
        display.Spend(points, faith: Converts(focused), courage: !Converts(focused));

        var hand = TT.FindChildWithTag(cnm.CurseTimer, TT.FirstImage)!;
        // The hand's turn outlasts the wait by two seconds, so an earlier one may still be running
        // and would pull the hand away from zero.
        Tweens.Kill(ReloaderImage);
        (cnm.CurseTimer.Active, hand.Angle) = (true, 0);
        cnm.Curse.UpdateTooltipText(nameof(Label.CURSE_HINT_RELOADING));
        drawer.After(1, Descend);

        void Descend()
        {
            display.Strike(drawer);
            HMAudioManager.PlayFxInGroup("CURSE");
            Reload(cnm, hand);
            CursePoints(focused, points);
        }
    }

    /// <summary>One point each from the first members still standing: courage from those who convert, faith from the rest.</summary>
    /// <summary>A defender, but not the town's leader.</summary>
    public static bool CanFallOn(UnitStateInstance unit) => !unit.IsPlayers && !unit.UnitStateType.IsBossUnit;

    public static void CursePoints(UnitStateInstance focused, int curseEffect)
    {
        var kind = Converts(focused) ? MemberStateType.PANICKED : MemberStateType.CONVERTED;
        // With an effect of 3 and five active members, the first three in HpUnits order lose one
        // point each; with only two active, two points are taken.
        foreach (
            var member in focused
                .HpUnits.Where(member => member.CurrentState() == MemberStateType.ACTIVE)
                .Take(curseEffect)
        )
        {
            if (Converts(focused))
                member.CourageHP--;
            else
                member.ConvinctionHP--;
            BlessCurseTranceHelper.BlessCurseFeedback(
                focused.GetDrawer()?.GetActiveDrawerForMember(member),
                kind,
                isPlus: false
            );
        }
    }

    private static bool Converts(UnitStateInstance unit) => unit.UnitStateType.Impact == UnitState.ImpactType.CONVERT;

    private static void Reload(ControlsManager cnm, Node hand)
    {
        var seconds = HMManager.I.MNFB.PauseOnCurse;
        cnm.Curse.DoDisable();
        cnm.CurseOnPause = true;
        var turning = hand.RotateTo(new(0, 0, 95), seconds + 2).InRealTime().WithId(ReloaderImage);
        var waiting = cnm.After(seconds, Ready, Reloader);
        // Timers started during a pause would otherwise run through it, so they begin held.
        if (ConfrontationManager.I.CRState == ConfrontationDataAndActions.ConfrontationRuntimeState.PAUSED)
        {
            turning.Pause();
            waiting.Pause();
        }
        cnm.After(0.7f, BlessCurseTranceHelper.UpdateControls);

        void Ready()
        {
            // The flag must be cleared before UpdateControls, since UpdateCurseButton reads it and
            // would disable the button again.
            cnm.CurseOnPause = cnm.CurseTimer.Active = false;
            cnm.Curse.UpdateTooltipText(nameof(Label.CURSE_HINT));
            BlessCurseTranceHelper.UpdateControls();
        }
    }
}

namespace HM;

public sealed partial class ControlsManager
{
    private static readonly (int X, int Y) WayOut = (0, 2);

    public void RunAwayAsk()
    {
        RunAwayTitle.Value = QuillaneI18n.TLabel(Label.RUN_AWAY);
        RunAwayExplained.Value = QuillaneI18n.TLabel(WhatARetreatDoes());
        PauseIfGoing();
        RunAwayConfirmPanel.Active = true;
        // A remark would be stale by the time the question is answered.
        Tweens.Kill(MessageId);
        ClearMessage();
        Conductor.Director.DepthFilterEnable();
        InfoBarsScript.HideAll();
    }

    /// <summary>
    /// A retreat from a town whose defenders are all down takes it, and one from Assisi ends the road; only otherwise
    /// is it the plain defeat that costs charisma.
    /// </summary>
    private static Label WhatARetreatDoes() =>
        !AutoBattler.Standing(Conductor.Defenders) ? Label.RUN_AWAY_EXPLAINED_TAKEN
        : ConfrontationManager.AtAssisi ? Label.RUN_AWAY_EXPLAINED_ASSISI
        : Label.RUN_AWAY_EXPLAINED;

    public void RunAwayClose()
    {
        RunAwayConfirmPanel.Active = false;
        Conductor.Director.DepthFilterDisable();
        ResumeIfPaused();
    }

    /// <summary>
    /// Calls everyone off the square, which ends the battle. Nobody runs from a town that nobody holds, and the sheet
    /// of results then has no retreat to praise.
    /// </summary>
    public void RunAwayAll()
    {
        RunAwayClose();
        if (AutoBattler.Standing(Conductor.Defenders))
        {
            FinalResults.I.USED_RUN_AWAY = true;
            foreach (var unit in MarchManager.I.UnitsSelected.ToArray())
                if (unit.MembersActive() > 0 && unit.GetDrawer() is { } drawer)
                    Withdraw(unit, drawer);
        }
        Conductor.Retreat();
    }

    private static void Withdraw(UnitStateInstance unit, UnitDrawerInBattle drawer)
    {
        CellForUnitHelper.SetCurrentlyUnSelected(Conductor);
        drawer.ExtractedFromFightByPlayer();
        MarchManager.I.UnitsSelected.Remove(unit);
        foreach (var member in drawer.ActiveMemberDrawers.ToArray())
        {
            member.IAmMoving();
            ConfrontationUnitMemberMover.MemberEscape(
                member,
                WayOut.X,
                WayOut.Y,
                Conductor.PlayerExit,
                UnitMembersOrientationHelper.EscapeLocation.HOME_PLAYER
            );
        }
        ConfrontationDrawer.EscapeIfNeeded(Conductor, unit, forcedEscape: true);
    }
}

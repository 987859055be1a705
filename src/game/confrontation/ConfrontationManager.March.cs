/*
 * Runs the part of the confrontation's state machine that takes place on the road. TickTheMarch
 * performs the action of the current State, NextStopOnTheRoad chooses between a meeting and a
 * meal, and LeaveTheRoad hands over to the battle. The board is disabled when the column musters
 * and enabled again on leaving the road.
 */
using static HM.ConfrontationDataAndActions.ConfrontationState;

namespace HM;

// The states on the road, before the town is reached.
public sealed partial class ConfrontationManager
{
    private static MarchManager March => MarchManager.I;

    /// <summary>
    /// More than a query: it also sets Forwarding, so call it only when the column is really to
    /// move on.
    /// </summary>
    private ConfrontationState NextStopOnTheRoad()
    {
        Forwarding = true;
        return MeetingManager.I.IsThereACharacterVisiting() == MarchManager.CharacterVisit.NONE
            ? EAT_FOOD
            : MEET_CHARACTER;
    }

    private void TickTheMarch()
    {
        // States that belong to the battle match no case and pass through without effect.
        switch (State)
        {
            case SELECT_UNITS:
                MusterTheColumn();
                break;
            case TRY_BEGGING:
                // The choice of units ends here, so the places stop taking presses before the
                // march begins.
                March.DeployGrid.ForEach(place => place.SelectButton.Node.Active = false);
                MarchHelper.MarchAndBeg();
                break;
            case MEET_CHARACTER:
                Forwarding = true;
                MeetingManager.I.ShowCharacterIntro();
                break;
            case EAT_FOOD:
                Forwarding = true;
                MarchHelper.MarchAndEat();
                break;
            case LOST:
                March.EatDescription.Value = QuillaneI18n.TLabel(Label.PHASE_FORWARD_LOSS);
                LeaveFor(HMManager.Scene.CutScenes);
                break;
        }
    }

    private void MusterTheColumn()
    {
        AllowTheBoard(false);
        March.TownData.ComputePowers(Town);
        March.Muster(Town);
        if (PlayerState.TutorialMarchSkip)
            PoliticsAndHintManager.I.Close();
        else
            this.After(0.5f, PoliticsAndHintManager.I.Advance);
    }

    /// <summary>
    /// Passing a null cell gives each follower a drawer without a place on the grid.
    /// </summary>
    private void LeaveTheRoad()
    {
        AllowTheBoard(true);
        March.DisablePilgrimageCamera();
        (March.UIMarch.Active, March.UIConfrontation.Active) = (false, true);

        // Each stays out of sight until its turn comes to walk in.
        foreach (var unit in Followers)
            ConfrontationGridManager.SetUnitAtCell(unit, null)!.Node.Active = false;
    }

    /// <summary>The board waits out of sight, where a drag or an arrow key could otherwise still find it.</summary>
    private void AllowTheBoard(bool allowed)
    {
        BoardNavigator.I?.Enabled = allowed;
        // Switches the whole board through the parent of its first cell, so the grid must already
        // be built and attached.
        Grid[0].Node.Parent!.Active = allowed;
    }
}

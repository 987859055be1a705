using static HM.ConfrontationDataAndActions.ConfrontationState;

namespace HM;

// The states on the road, before the town is reached.
public sealed partial class ConfrontationManager
{
    private void SetUpTheMarch() => MarchManager.I.UnitsSelected = [];

    private ConfrontationState NextStopOnTheRoad() => EAT_FOOD;

    private void TickTheMarch()
    {
        if (State == LOST)
            LeaveFor(HMManager.Scene.CutScenes);
    }

    private void LeaveTheRoad()
    {
        MarchManager.I.UIMarch.Active = false;
        MarchManager.I.UIConfrontation.Active = true;
    }
}

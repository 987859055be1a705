using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>A cell of the board. This file holds what resting on it shows; the one beside it what pressing it does.</summary>
public sealed partial class CellForUnit : CellForUnitHelper
{
    private const float DebugRefreshSeconds = 0.2f;
    private const float RestSeconds = 0.1f;

    private float lastUpdated;

    /// <summary>The drawer whose arrow points here.</summary>
    private UnitDrawerInBattle? originator;

    private static ConfrontationManager Battle => ConfrontationManager.I;
    private static bool Deploying => Battle.CRState == ConfrontationRuntimeState.DEPLOY;

    private string ArrowId => field ??= $"ARROW_{CellX}_{CellY}";

    /// <summary>Shows what the unit here is after.</summary>
    public void ShowTarget()
    {
        if (Deploying)
            ShowTargetCell(GetUSI());
        else
            ShowEnemy(GetUSI());
    }

    /// <summary>If the player stays on this cell for a moment, an arrow shows where the selected unit would go.</summary>
    public void StartCountIndulge()
    {
        if (Battle.CurrentlySelected is not { Usi.IsPlayers: true } drawer || (Deploying && (!IsMidfield || BlockWalk)))
            return;
        this.After(RestSeconds, () => DrawArrowFrom(drawer), ArrowId);
    }

    public void ResetCountIndulge()
    {
        Tweens.Kill(ArrowId);
        if (originator is not { } drawer)
            return;
        originator = null;
        // The arrow of an order that has been given stays.
        if (Deploying && drawer.Usi?.Mind.TargetAtSetup is { } target)
            drawer.ShowTargetLine(target.Marks.WorldPosition);
        else if (!drawer.LockedByPlayer)
            drawer.Target.Active = false;
    }

    protected override void OnWake()
    {
        if (InTownGrid)
            Battle.Grid.Add(this);
        SelectButton.OnSelectAction = ShowTarget;
        SelectButton.OnRolloverAction = StartCountIndulge;
        SelectButton.OnRolloutAction = ResetCountIndulge;
    }

    protected override void OnStart() => Description.Active = Polling = !HMManager.I.Production && Battle.GridDebug;

    protected override void OnUpdate()
    {
        if (Clock.Time - lastUpdated < DebugRefreshSeconds)
            return;
        lastUpdated = Clock.Time;
        Description.Value = AutoBattler.FutureFreeCells.Contains(this)
            ? "F"
            : "O " + (GetUSI() is { } unit ? UnitMindHelper.ShortName(unit) : "no usi?");
    }

    private void DrawArrowFrom(UnitDrawerInBattle drawer)
    {
        if (
            Battle.CurrentlySelected != drawer
            || GetUSI() is not null
            || drawer.LockedByPlayer
            || (!Deploying && drawer.Target.Active)
        )
            return;
        drawer.ShowTargetLine(Marks.WorldPosition);
        originator = drawer;
    }
}

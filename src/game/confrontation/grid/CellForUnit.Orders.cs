/*
 * Turns presses on the board into selections and orders. A press on paving or on a unit's figures
 * ends in PressedWith, which inspects and selects a pressed unit and then acts by phase: in battle
 * it starts or halts a walk, and during deployment the column decides between swapping rows,
 * setting a target and clearing one. The manager's CurrentlySelected is the state they share, and
 * since inspecting changes it, the former selection is read beforehand and passed on. Walks are
 * handed to AStarUnit, which reports back through a callback.
 */
using static HM.ConfrontationDataAndActions;

namespace HM;

public sealed partial class CellForUnit
{
    public const string SelectedInfoBars = "SELECTED_INFO_BARS";
    /// <summary>
    /// Also serves as a lock: while a tween with this id lives, SlowDown does not start again.
    /// </summary>
    public const string SlowMotion = "SELECTION_SLOW_MOTION";

    /// <summary>Two presses in the deploy column within this time swap the units; a later one only selects.</summary>
    private const float SwapSeconds = 1;

    /// <summary>
    /// Selects units of either side, so whoever gives orders to CurrentlySelected has to check
    /// IsPlayers where it matters. A unit without a drawer gives null and leaves the selection as
    /// it was.
    /// </summary>
    public static UnitDrawerInBattle? SetSelected(ConfrontationManager cm, UnitStateInstance unit)
    {
        if (unit.GetDrawer() is not { } drawer)
            return null;
        HideSelectedIcon();
        cm.CurrentlySelected = drawer;
        if (Deploying)
            drawer.CurrentCFU?.MoveButton.Active = false;

        var mark = CurrentSelectedIcon = drawer.SelectedUnit;
        // Selecting again within the 0.8 seconds must not restart this, or the mark would drop
        // back to transparent and the punch would be measured from a scale already in motion. A
        // scale of (2, 2, 1) is punched by (0.2, 0.2, 0).
        if (!drawer.PunchingAndFade)
        {
            drawer.PunchingAndFade = true;
            mark.Alpha = 0;
            mark.FadeTo(drawer.OriginalSelectedAlpha, 0.8f).OnComplete(() => drawer.PunchingAndFade = false);
            mark.PunchScale(mark.Scale with { Z = 0 } * 0.1f, 0.7f, vibrations: 4);
        }
        mark.Active = true;

        // Completing the old timers hides their bars at once. It has to come before ShowBars, or
        // it would hide bars that have just been shown.
        Tweens.Kill(SelectedInfoBars, complete: true);
        ShowBars(unit);
        ShowBars(unit.Mind.Attacked);
        BlessCurseTranceHelper.UpdateControls();
        return drawer;
    }

    /// <summary>A press on the paving of this cell: on the unit that stands on it, or on the empty place.</summary>
    public void DoSelectOrMove() => PressedWith(UnitStandingHere());

    /// <summary>A press on a unit, by its figures: on the cell in which it is seen.</summary>
    public static void Press(UnitStateInstance? unit)
    {
        if (unit?.GetDrawer() is not { } drawer)
            return;
        // The cell the unit is bound for wins if the figures are already within it; otherwise the
        // first cell under them takes the press. The choice matters because PressedWith acts by
        // the cell's column.
        var cell = drawer.CurrentCFU is { } bound && bound.IsUnder(drawer) ? bound : SeenUnder(drawer);
        cell?.PressedWith(unit);
    }

    private void PressedWith(UnitStateInstance? pressed)
    {
        var cm = Battle;
        if (cm.State != ConfrontationState.AUTO_BATTLE)
            return;
        var previous = cm.CurrentlySelected?.Usi;

        // After a press at 10.0, another unit pressed at 10.8 swaps, but at 11.5 it is only
        // selected. An empty cell is never late, so a unit can be sent there after any wait.
        var lateSwitch =
            pressed is not null && pressed != previous && Clock.Time - cm.CurrentlySelectedAt > SwapSeconds;
        cm.CurrentlySelectedAt = Clock.Time;

        if (pressed is not null)
        {
            Inspect(pressed);
        }
        else if (previous is { IsPlayers: false })
        {
            UnitInfoInBattle.I.CloseInfo();
            SetCurrentlyUnSelected(cm);
            return;
        }

        if (!Deploying)
            GiveOrder(pressed);
        else if (CellX == 0)
            Rearrange(lateSwitch ? null : previous, pressed);
        else if (IsMidfield)
            SetAsTargetOf(previous, pressed);
        else
            ClearTargetOfSelected();
    }

    /// <summary>Pulls the unit out of whatever it is doing and walks it here.</summary>
    public void ExtractAndMove(UnitDrawerInBattle? ud, Action? callbackExternal)
    {
        if (ud is null)
            return;
        if (ud.LockedByPlayer)
        {
            Log.Info("Already locked!");
            return;
        }
        ud.ExtractedFromFightByPlayer();
        if (ud is not { Usi: not null, CurrentCFU: { } from })
            return;

        ud.HandleOutlinesAndStopMind(true);
        ud.ShowTargetLine(Marks.WorldPosition);
        SetCurrentlyUnSelected(Battle);
        // The walk can end before this call returns, if there is no way, so the arrow must be up
        // and the selection cleared by now for Arrive to have the last word.
        AStarUnit.RecEscapeFullUnit(ud, from.Place, Place, HMManager.I.MNFB.MovementOneCellDuration(), 0, Arrive);

        void Arrive()
        {
            ud.Target.Active = TargetIcon.Active = false;
            UnitDrawerHelperFormation.UpdateFormation(ud);
            ud.HandleOutlinesAndStopMind(false);
            // An order that came to nothing has still cut short the step that the unit was taking.
            if (ud.CurrentCFU is { } cell && cell.DistanceTo(ud) > 0.01f)
                ConfrontationGridManager.SetUnitAtCell(ud.Usi, cell, moveUnit: true);
            callbackExternal?.Invoke();
        }
    }

    private static void ShowBars(UnitStateInstance? unit)
    {
        if (unit?.GetDrawer()?.InfoBars is not { } bars)
            return;
        bars.UpdateBars(unit);
        bars.Node.Active = true;
        // A pause shows everyone's bars for as long as it lasts.
        if (Battle.CRState != ConfrontationRuntimeState.PAUSED)
            bars.After(MarkSeconds, () => bars.Node.Active = false, SelectedInfoBars);
    }

    /// <summary>The world holds its breath for a moment, so that the player can see what they have picked.</summary>
    private static void SlowDown()
    {
        if (Tweens.Exists(SlowMotion))
            return;
        // The empty wait carries the same id and so holds off the next slow-down for another 0.2
        // seconds after full speed is back.
        TimeScaleTo(0.1f, 0.15f)
            .OnComplete(() => TimeScaleTo(1, 0.1f).OnComplete(() => Battle.After(0.2f, () => { }, SlowMotion)));
        Battle.Director.BounceInOut();

        static Tween TimeScaleTo(float scale, float seconds) =>
            Tweens
                .To(() => Clock.TimeScale, value => Clock.TimeScale = value, scale, seconds)
                .OwnedBy(Battle)
                .WithId(SlowMotion);
    }

    private static void ClearTargetOfSelected()
    {
        var cm = Battle;
        if (cm.CurrentlySelected is { Usi.Mind: { TargetAtSetup: { } target } mind } drawer)
        {
            drawer.Target.Active = target.TargetIcon.Active = false;
            mind.TargetAtSetup = null;
            // The counterpart of the decrement in SetAsTargetOf: the count rises only if a target
            // was really taken away.
            cm.UnitsToBeDirected++;
            cm.ShowUnitInfoBar();
        }
        SetCurrentlyUnSelected(cm);
    }

    /// <summary>A unit between two cells belongs to the one it is seen in, not the one it is bound for.</summary>
    internal UnitStateInstance? UnitStandingHere() =>
        GetUnitDrawer() is { } own && IsUnder(own)
            ? own.Usi
            : Battle.AllUnitDrawers.Find(drawer => drawer.Usi?.MembersActive() > 0 && IsUnder(drawer))?.Usi;

    private static CellForUnit? SeenUnder(UnitDrawerInBattle drawer) => Battle.Grid.Find(cell => cell.IsUnder(drawer));

    private bool IsUnder(UnitDrawerInBattle drawer) => DistanceTo(drawer) < 1;

    /// <summary>
    /// Height is left out, so a unit raised by a platform still counts. Offsets of 0.6 and 0.3 add
    /// up to 0.9, which is under the limit in IsUnder; 0.6 and 0.5 are not.
    /// </summary>
    private float DistanceTo(UnitDrawerInBattle drawer)
    {
        var apart = Vector3.Abs(drawer.Node.WorldPosition - Node.WorldPosition);
        return apart.X + apart.Z;
    }

    private void Inspect(UnitStateInstance unit)
    {
        var (cm, type) = (Battle, unit.UnitStateType);
        if (cm.CRState == ConfrontationRuntimeState.GO)
            SlowDown();
        UnitInfoInBattle.I.CloseInfo();
        SetSelected(cm, unit);
        UnitInfoInBattle.I.OpenInfo(unit);

        // The area is centred on this cell, where the unit is seen. A reach of 2 marks 5 by 5
        // cells, less those off the grid.
        if (type.DoesLaunch)
            ShowRangeArea(unit);
        if (type.IsBossUnit)
            BlessCurseTranceHelper.Say(Label.NO_CURSE_BOSS);
        if (unit.IsPlayers && !unit.IsBlessable())
            BlessCurseTranceHelper.Say(Label.NO_BLESS_FULL);

        foreach (var enemy in unit.IsPlayers ? cm.Defenders : cm.Followers)
        {
            if (enemy.MembersActive() > 0 && unit.IsStrongAgainst(enemy) && enemy.GetDrawer() is { } drawer)
                Flash(drawer.VsTarget, MarkSeconds);
        }
    }

    private void GiveOrder(UnitStateInstance? pressed)
    {
        if (Battle.CurrentlySelected is not { Usi: { } unit } drawer)
            return;
        // Inspect has already selected the pressed unit, so a press on a walking one halts it. The
        // flag takes effect before its next step.
        if (drawer.LockedByPlayer)
        {
            unit.Mind.CurrentStrategy = UnitMind.Strategy.UNDEFINED;
            drawer.BreakMovement = true;
        }
        else if (pressed is not null)
        {
            ShowEnemy(pressed);
        }
        else if (!drawer.HasEscaped)
        {
            // Has to come before the order, since RecEscapeFullUnit drops a walk while the battle
            // stands still.
            ControlsManager.I.ResumeIfPaused();
            FinalResults.I.USED_MOVE = true;
            UpdateTargetIcon();
            ExtractAndMove(drawer, () => Unselect(unit));
        }
    }

    private void SetAsTargetOf(UnitStateInstance? unit, UnitStateInstance? pressed)
    {
        if (unit is not { IsPlayers: true })
        {
            ShowTargetCell(pressed);
            return;
        }
        if (BlockThrows || BlockWalk)
            return;

        var (cm, mind) = (Battle, unit.Mind);
        unit.GetCell()?.EnemyIcon.Active = false;
        // Only a first target lowers the count, from 4 to 3 say; changing it later leaves 3.
        if (mind.TargetAtSetup is { } former)
            former.TargetIcon.Active = false;
        else
            cm.UnitsToBeDirected--;
        cm.ShowUnitInfoBar();

        (mind.TargetAtSetup, mind.TargetSetAtTick) = (this, AutoBattler.BattleTickNumber);
        TargetIcon.Active = true;
        // A finger never rests on the cell before it taps, so the arrow may not be there yet.
        unit.GetDrawer()?.ShowTargetLine(Marks.WorldPosition);
        SetCurrentlyUnSelected(cm);
    }

    private void Rearrange(UnitStateInstance? mover, UnitStateInstance? pressed)
    {
        Flash(MoveButton, MarkSeconds, $"KILL_MOVE{CellY}");
        FinalResults.I.USED_SET_POSITIONS = true;
        if (mover is not { IsPlayers: true })
            return;

        // Inspect may have selected the pressed unit, but Move acts on the selected one, so the
        // mover is selected again first. If it already stands in this row, Move just unselects it.
        SetSelected(Battle, mover);
        MoveButton.Active = false;
        Move(CellY);
        // A swap closes the info panel, so it is opened again for the pressed unit.
        if (pressed is not null)
            UnitInfoInBattle.I.OpenInfo(pressed);
    }
}

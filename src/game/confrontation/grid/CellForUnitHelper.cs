using static HM.ConfrontationGridManager;

namespace HM;

/// <summary>A cell's place, its monument's rules and its marks. It keeps no occupant: the drawers know their cells.</summary>
public abstract class CellForUnitHelper : Component
{
    protected const float MarkSeconds = 2;

    private bool showingTarget;

    /// <summary>The selection mark that is shown, under whichever unit.</summary>
    public static Sprite? CurrentSelectedIcon
    {
        get => field.IfAlive();
        set;
    }

    public static Sprite? CurrentSelectedTargetIcon
    {
        get => field.IfAlive();
        set;
    }

    public required int CellX { get; init; }
    public required int CellY { get; init; }

    /// <summary>False for the cells on which the column forms up for the march.</summary>
    public required bool InTownGrid { get; init; }

    public required SpriteButton SelectButton { get; init; }

    /// <summary>Holds the marks and the button, and rises with a platform.</summary>
    public required Node Marks { get; init; }
    public required Sprite SelectedIcon { get; init; }
    public required Sprite TargetIcon { get; init; }
    public required Sprite AreaIcon { get; init; }
    public required Sprite EnemyIcon { get; init; }
    public required Sprite UnreachableIcon { get; init; }
    public required Sprite RangeIcon { get; init; }
    public required Sprite Attacking { get; init; }
    public required Sprite Defending { get; init; }
    public required Sprite Leaving { get; init; }

    /// <summary>The up and down arrows of the deploy column.</summary>
    public required Node MoveButton { get; init; }

    // Development aids.
    public required Text Description { get; init; }
    public required Text Path { get; init; }

    public bool BlockWalk { get; set; }
    public bool BlockThrows { get; set; }

    /// <summary>A platform stands here.</summary>
    public bool Elevation
    {
        get;
        set
        {
            field = value;
            Marks.Y = value ? Monuments.PlatformHeight : 0;
        }
    }

    public (int X, int Y) Place => (CellX, CellY);

    /// <summary>Between the two sides' columns, where targets can be set.</summary>
    public bool IsMidfield => CellX is >= 1 and <= 3;

    public static void HideSelectedIcon()
    {
        CurrentSelectedIcon?.Active = false;
        CurrentSelectedIcon = null;
    }

    public static void SetCurrentlyUnSelected(ConfrontationManager cm)
    {
        HideSelectedIcon();
        if (cm.CurrentlySelected is not { } drawer)
            return;
        drawer.SelectedUnit.Active = false;
        cm.CurrentlySelected = null;
        BlessCurseTranceHelper.UpdateControls();
    }

    /// <summary>Shows a mark for a while. Asking again starts the while anew.</summary>
    public static void Flash(Node mark, float seconds, string? id = null)
    {
        Tweens.Kill((object?)id ?? mark);
        mark.Active = true;
        mark.After(seconds, () => mark.Active = false, (object?)id ?? mark);
    }

    /// <summary>Marks the cell of whomever the unit is attacking.</summary>
    public static void ShowEnemy(UnitStateInstance? unit)
    {
        if (unit?.Mind.Attacked?.GetCell() is { } cell)
            Flash(cell.EnemyIcon, MarkSeconds);
    }

    public static void ShowRangeCell(int x, int y)
    {
        if (GetCellAt(x, y)?.RangeIcon is not { } mark)
            return;
        var id = $"RANGE_ICON_{x}_{y}";
        Tweens.Kill(id + "_alpha");
        mark.Alpha = 0.5f;
        mark.FadeTo(0, MarkSeconds).Eased(Ease.InQuad).WithId(id + "_alpha");
        Flash(mark, MarkSeconds, id);
    }

    /// <summary>One cell of a ripple; returns the delay for the next.</summary>
    public static float ShowAreaCell(int x, int y, float delay)
    {
        if (GetCellAt(x, y) is not { } cell)
            return delay;
        delay += 0.02f;
        Flash(cell.AreaIcon, delay + 0.3f);
        return delay;
    }

    /// <summary>Sends the selected unit to this row of the deploy column.</summary>
    public static void Move(int row)
    {
        var cm = ConfrontationManager.I;
        if (
            cm is
            {
                CRState: ConfrontationDataAndActions.ConfrontationRuntimeState.DEPLOY,
                CurrentlySelected.Usi.IsPlayers: true
            }
        )
            MoveUpOrDown(row, cm);
    }

    /// <summary>Whoever stands in that row takes the selected unit's place.</summary>
    public static void MoveUpOrDown(int targetY, ConfrontationManager cm)
    {
        if (cm.CurrentlySelected is not { Usi: { } unit, CurrentCFU: { } from })
            return;
        if (from.CellY == targetY)
        {
            SetCurrentlyUnSelected(cm);
            return;
        }

        var to = GetCellAt(0, targetY);
        if (to?.GetUSI() is { } other)
        {
            UnitInfoInBattle.I.CloseInfo();
            SetUnitAtCell(other, from, actionsEnabled: true, blockFlipping: true, moveUnit: true);
        }
        SetUnitAtCell(unit, to, actionsEnabled: true, blockFlipping: true, () => Unselect(unit), moveUnit: true);
    }

    public static void TurnOffUpAndDown()
    {
        foreach (var cell in ConfrontationManager.I.Grid.Where(cell => cell.CellX == 0))
            cell.MoveButton.Active = false;
    }

    public static void TurnOffAllSignals()
    {
        foreach (var cell in ConfrontationManager.I.Grid)
        {
            Node[] marks =
            [
                cell.MoveButton,
                cell.SelectedIcon,
                cell.TargetIcon,
                cell.AreaIcon,
                cell.EnemyIcon,
                cell.UnreachableIcon,
                cell.Attacking,
                cell.Defending,
                cell.Leaving,
            ];
            foreach (var mark in marks)
                mark.Active = false;
        }
    }

    public UnitDrawerInBattle? GetUnitDrawer()
    {
        foreach (var drawer in ConfrontationManager.I.AllUnitDrawers)
        {
            if (drawer.CurrentCFU == this)
                return drawer;
        }
        return null;
    }

    public UnitStateInstance? GetUSI() => GetUnitDrawer()?.Usi;

    /// <summary>Nobody who is still fighting stands here, or is on the way here.</summary>
    public bool IsVacant() => GetUSI() is not { } unit || unit.MembersActive() == 0;

    /// <summary>Shares a side with the other cell.</summary>
    public bool Touches(CellForUnitHelper other) => StepsTo(other) == 1;

    public int StepsTo(CellForUnitHelper other) => Math.Abs(CellX - other.CellX) + Math.Abs(CellY - other.CellY);

    public void UpdateTargetIcon()
    {
        CurrentSelectedTargetIcon?.Active = false;
        CurrentSelectedTargetIcon = TargetIcon;
        TargetIcon.Active = true;
    }

    /// <summary>Reminds the player where the unit has been told to go.</summary>
    public void ShowTargetCell(UnitStateInstance? unit)
    {
        if (showingTarget || unit?.Mind.TargetAtSetup is not { } target)
            return;
        showingTarget = true;
        Flash(target.TargetIcon, MarkSeconds);
        this.After(MarkSeconds, () => showingTarget = false);
    }

    public void ShowRangeArea(UnitStateInstance unit)
    {
        var reach = unit.UnitStateType.LaunchReach;
        for (var x = CellX - reach; x <= CellX + reach; x++)
        for (var y = CellY - reach; y <= CellY + reach; y++)
            ShowRangeCell(x, y);
    }

    public void ShowWalkable() => Flash(Path, 5);

    /// <summary>For the end of a walk, by when the player may have chosen another unit.</summary>
    protected static void Unselect(UnitStateInstance? unit)
    {
        var cm = ConfrontationManager.I;
        if (cm.CurrentlySelected?.Usi == unit)
            SetCurrentlyUnSelected(cm);
    }
}

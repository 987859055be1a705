namespace HM;

/// <summary>
/// Where the arrow keys stop on the board. A unit is one stop, its figures, wherever it stands; the paving of a cell
/// is a stop only while one of the order's units waits to be sent somewhere, since that is all a press on it can do.
/// So the keys step from unit to unit, and from place to place once there is somewhere to go. The portraits along the
/// top stand for the same units, and a step on the way to one of them would land there instead; the pointer has them.
/// </summary>
public sealed class BoardStops : Component
{
    private bool portraitsPassedBy;
    private float? rowsSidewaysCost;

    private static ConfrontationManager Battle => ConfrontationManager.I;

    /// <summary>Whether the arrow keys stop at this cell's paving now.</summary>
    public static bool IsStop(CellForUnit cell) =>
        Battle.CurrentlySelected?.Usi is { IsPlayers: true } && cell.UnitStandingHere() is null;

    /// <summary>Whether the keys' ring is on a unit or on the paving.</summary>
    internal static bool IsOnTheSquare(SelectableObjData? stop) =>
        stop?.Transform is { } node
        && (node.Get<UnitHotspot>() is not null || node.FindAbove<CellForUnit>() is not null);

    protected override void OnUpdate()
    {
        if (Stage.Scene.Get<SelectablesGroup>() is not { } board)
            return;
        // Up from the row of controls leads onto the square, which is no row: whatever lies nearest that way is meant.
        // The units stand scattered over it, so each arrow keeps to its own quarter, and from a unit the nearest one
        // within that quarter is meant, however far to the side. Along the row of controls, left and right keep to the
        // row. The march's rows and lists, on the same screen before the fight, keep their own ways.
        var fighting = Battle.State is ConfrontationDataAndActions.ConfrontationState.AUTO_BATTLE;
        rowsSidewaysCost ??= board.SidewaysCost;
        (board.SidewaysCost, board.SidewaysCostUpOrDown, board.KeepsToQuarters) = (
            fighting && IsOnTheSquare(SelectablesGroupManager.Focus) ? 1 : rowsSidewaysCost.Value,
            fighting ? 1 : null,
            fighting
        );
        var passedBy = board.ButtonsToIgnore;
        if (!portraitsPassedBy)
        {
            passedBy.AddRange(Stage.FindAll<SpriteButton>().Where(button => button.Node is UnitPortrait));
            portraitsPassedBy = true;
        }
        foreach (var cell in Battle.Grid)
        {
            var (stop, ignored) = (IsStop(cell), passedBy.Contains(cell.SelectButton));
            if (stop && ignored)
                passedBy.Remove(cell.SelectButton);
            else if (!stop && !ignored)
                passedBy.Add(cell.SelectButton);
        }
    }
}

namespace HM;

/// <summary>
/// Where the arrow keys stop on the board. A unit is one stop, its figures, wherever it stands; the paving of a cell
/// is a stop only while one of the order's units waits to be sent somewhere, since that is all a press on it can do.
/// So the keys step from unit to unit, and from place to place once there is somewhere to go.
/// </summary>
public sealed class BoardStops : Component
{
    private static ConfrontationManager Battle => ConfrontationManager.I;

    /// <summary>Whether the arrow keys stop at this cell's paving now.</summary>
    public static bool IsStop(CellForUnit cell) =>
        Battle.CurrentlySelected?.Usi is { IsPlayers: true } && cell.UnitStandingHere() is null;

    protected override void OnUpdate()
    {
        if (Stage.Scene.Get<SelectablesGroup>() is not { } board)
            return;
        var passedBy = board.ButtonsToIgnore;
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

/*
 * Looks up cells in the current battle's grid and gives units the drawers that show them.
 * SetUnitAtCell reuses a unit's drawer or has CreateDrawer make and register one, then leaves the
 * walk to ConfrontationUnitMemberMover.
 */
namespace HM;

/// <summary>Finds cells, and puts units on them.</summary>
public static class ConfrontationGridManager
{
    /// <summary>
    /// The order is the preference: GetFreeCellForLocal takes the first free place, so (4, 3) fills
    /// before (4, 1).
    /// </summary>
    private static readonly (int X, int Y)[] DefendersPlaces = [(4, 3), (4, 1), (4, 4), (4, 0), (5, 3), (5, 1), (5, 4)];

    public static CellForUnit? BossCell => GetCellAt(Arena.Columns - 1, Arena.Rows / 2);

    /// <summary>Null off the grid.</summary>
    public static CellForUnit? GetCellAt(int x, int y)
    {
        foreach (var cell in ConfrontationManager.I.Grid)
        {
            if (cell.CellX == x && cell.CellY == y)
                return cell;
        }
        return null;
    }

    public static CellForUnit? GetCellAt((int X, int Y) place) => GetCellAt(place.X, place.Y);

    public static CellForUnit? GetClosestCellAt(Vector3 position) =>
        ConfrontationManager.I.Grid.MinBy(cell => Vector3.DistanceSquared(cell.Node.WorldPosition, position));

    /// <summary>
    /// When all the listed places are held, the answer is (5, 0), whoever may stand there.
    /// </summary>
    public static CellForUnit? GetFreeCellForLocal() =>
        DefendersPlaces.Select(GetCellAt).FirstOrDefault(cell => cell?.GetUSI() is null) ?? GetCellAt(5, 0);

    /// <summary>Gives the unit a drawer if it has none, and with <paramref name="moveUnit"/> walks it to the cell.</summary>
    /// <returns>The drawer; null only if a unit without one was refused a cell that another holds.</returns>
    public static UnitDrawerInBattle? SetUnitAtCell(
        UnitStateInstance usi,
        CellForUnit? cell,
        bool actionsEnabled = false,
        bool blockFlipping = false,
        Action? callback = null,
        bool moveUnit = false
    )
    {
        var cm = ConfrontationManager.I;
        var drawer = usi.GetDrawer();
        var deploying = cm.CRState == ConfrontationDataAndActions.ConfrontationRuntimeState.DEPLOY;
        // During DEPLOY a held cell is no obstacle. Otherwise a cell held by another unit ends the
        // call before a drawer is made or the formation updated.
        if (!deploying && cell is not null && !cell.IsVacant() && cell.GetUSI() != usi)
            return drawer;

        // Noted before the drawer is filled in, because the mover must know whether the unit is
        // new.
        var justCreated = drawer is null;
        drawer ??= CreateDrawer(cm, usi);
        UnitDrawerHelperFormation.UpdateFormation(drawer);
        if (cell is null)
            return drawer;

        // The callback goes only to the mover, so without moveUnit it is not called.
        if (moveUnit)
            ConfrontationUnitMemberMover.MoveUnit(usi, cell, blockFlipping, justCreated, callback);
        if (actionsEnabled)
            cell.SelectButton.Node.Active = true;
        return drawer;
    }

    private static UnitDrawerInBattle CreateDrawer(ConfrontationManager cm, UnitStateInstance unit)
    {
        unit.Mind.Setup();
        var drawer = UnitDrawerLayout.InBattle(unit.IsPlayers ? cm.Arena.UnitRootPlayer : cm.Arena.UnitRootLocal);
        drawer.Setup(unit);
        // A drawer belongs in two lists, the common one and its side's, and loops over either
        // count on finding it.
        cm.AllUnitDrawers.Add(drawer);
        (unit.IsPlayers ? cm.PlayerUnitDrawers : cm.LocalUnitDrawers).Add(drawer);
        return drawer;
    }
}

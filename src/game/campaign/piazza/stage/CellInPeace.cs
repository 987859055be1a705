namespace HM;

/// <summary>A place where one unit stands outside a battle.</summary>
public class CellInPeace : Component
{
    /// <summary>Makes an empty drawer under the given node.</summary>
    public required Func<Node, UnitDrawerInPeace> UnitTemplate { get; init; }

    public UnitDrawerInPeace? Drawer { get; private set; }

    public UnitStateInstance? Unit => Drawer?.Usi;

    public UnitDrawerInPeace InhabitWith(UnitStateInstance usi)
    {
        Vacate();
        Drawer = UnitTemplate(Node);
        Drawer.Setup(usi);
        Drawer.StandInFormation();
        return Drawer;
    }

    public void Vacate()
    {
        Drawer?.ResetUsi();
        Drawer?.Node.Destroy();
        Drawer = null;
    }

    public void ShowInfoOnUnit() => UnitInfoDrawer.I.ShowUnitInfoPanel(Unit, Drawer, TurnState.TOWN_ID);
}

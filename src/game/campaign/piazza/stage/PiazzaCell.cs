namespace HM;

/// <summary>A place on the piazza's paving: a follower's, or one of the slots for those who ask to join.</summary>
public sealed class PiazzaCell : CellInPeace
{
    public required SpriteButton ShowInfo { get; init; }
    public required Particles Leaving { get; init; }
    public required Plate LeavingBaloon { get; init; }
    public required Sprite SelectedIcon { get; init; }

    public void DoShowInfo()
    {
        if (PiazzaManager.I.IsChoosing)
            ShowInfoOnUnit();
    }

    public void DoShowSelection()
    {
        if (Unit is { } unit && PiazzaManagerHelper.NewAvailableSelectable.Contains(unit))
            UnitInfoDrawer.I.ShowUnitInfoPanel(unit, null, TurnState.TOWN_ID);
    }

    /// <summary>Lets the player point at the unit for its name, and press it for its card.</summary>
    public void OfferInfo()
    {
        ShowInfo.Node.Active = true;
        ShowInfo.TooltipContent = Unit?.UnitStateType.Description() ?? "";
        ShowInfo.EnableOrDisable(Unit is not null);
    }
}

namespace HM;

// The slots, as the strip and the unit card fill and empty them.
public sealed partial class PiazzaManager
{
    /// <summary>The unlocked slots that hold nobody. The next unit takes the first, and a freed one goes last.</summary>
    public List<int> FreeSlots = [];

    /// <summary>The drawers of the units in slots.</summary>
    public IEnumerable<UnitDrawerInPeace> AllUnitDrawers => DrawersIn(Slots);

    public IEnumerable<UnitDrawerInPeace> FollowerDrawers => DrawersIn(GridForYourFollowers);

    public void RefreshYourUnits(List<UnitStateInstance>? upgraded) =>
        PiazzaManagerHelper.ShowYourUnits(this, destroy: true, upgraded);

    public void AddToSlot(UnitStateInstance usi)
    {
        SlotHint.Active = SlotHintButton.Node.Active = false;
        PiazzaManagerHelper.AddToSlot(usi, this);
    }

    public void RemoveFromSlot(UnitStateInstance usi)
    {
        if (IsChoosing)
            RemoveUnitFromSlot(usi, updateFood: true);
    }

    public void RemoveUnitFromSlot(UnitStateInstance usiR, bool updateFood)
    {
        if (FindDrawerForUnit(usiR) is not { } drawer)
            return;

        var index = Slots.FindIndex(slot => slot.Drawer == drawer);
        var slot = Slots[index];
        slot.Vacate();
        slot.OfferInfo();
        slot.Leaving.Play();
        HMAudioManager.PlayFx("Believers_Remove");
        FreeSlots.Add(index);
        UnitsSelected.Remove(usiR);
        EnableBlessingIf();
        if (updateFood)
            UpdateFoodProjectedInfo(true);
        PiazzaManagerHelper.ShowSelectHint(this);
    }

    public UnitDrawerInPeace? FindDrawerForUnit(UnitStateInstance usiR) =>
        AllUnitDrawers.FirstOrDefault(drawer => drawer.Usi == usiR);

    private static IEnumerable<UnitDrawerInPeace> DrawersIn(List<PiazzaCell> cells) =>
        cells.Select(cell => cell.Drawer).OfType<UnitDrawerInPeace>();
}

using static HM.MemberStateDrawer;
using static HM.PiazzaManager;

namespace HM;

// Who stands where: the followers in their cells, and the chosen candidates in their slots.
public static partial class PiazzaManagerHelper
{
    /// <param name="destroy">Draws every cell anew; otherwise one that is filled is left as it is.</param>
    /// <param name="upgraded">These make an entrance.</param>
    public static void ShowYourUnits(PiazzaManager pm, bool destroy, List<UnitStateInstance>? upgraded = null)
    {
        foreach (var (i, cell) in pm.GridForYourFollowers.Index())
        {
            // Cells beyond the last unit too: after a departure, the others close ranks.
            if (destroy)
            {
                cell.Vacate();
                cell.ShowInfo.Node.Active = false;
            }
            if (cell.Drawer is not null || PlayerStateUnits.UnitInstances.ElementAtOrDefault(i) is not { } unit)
                continue;

            var drawer = cell.InhabitWith(unit);
            cell.OfferInfo();
            MemberChangeStateHelper.ChangeState(drawer, MemberAnimationState.IDLE);
            if (upgraded?.Contains(unit) == true)
                drawer.After(0.1f, () => Welcome(drawer));
        }
    }

    public static void CalmFollowers(PiazzaManager pm)
    {
        foreach (var drawer in pm.FollowerDrawers)
            MemberChangeStateHelper.ChangeState(drawer, MemberAnimationState.IDLE, force: true);
    }

    public static void SetupSlots(PiazzaManager pm)
    {
        pm.SlotHintButton.OnRolloverAction = pm.SlotHintButton.OnSelectAction = () => pm.SlotHint.Active = true;
        pm.SlotHintButton.OnRolloutAction = pm.SlotHintButton.OnUnSelectAction = () => pm.SlotHint.Active = false;
        pm.FreeSlots = [];
        foreach (var (i, slot) in pm.Slots.Index())
        {
            var unlocked = i < PlayerState.UnlockedUnitSlots;
            slot.SelectedIcon.Active = unlocked;
            if (!unlocked)
                continue;
            slot.OfferInfo();
            pm.FreeSlots.Add(i);
        }
        pm.SlotContainer.Active = true;
    }

    public static void SetupSelect(PiazzaManager pm)
    {
        var strip = pm.PlayerSelectManager;
        ShowSelectHint(pm);
        strip.PlayersSelect.Active = true;
        strip.SetupSelection(UnitsSelected, pm.AdvanceButton, NewAvailableSelectable, pm.AddToSlot, pm.RemoveFromSlot);
        foreach (var cell in pm.GridForYourFollowers.Where(cell => cell.Drawer is not null))
            cell.OfferInfo();
        // By the keys the piazza opens on what comes next: the town to choose, then whom to take, then the march.
        var next =
            !TownChosen ? pm.ChangeTown
            : pm.FreeSlots.Count > 0 ? strip.FirstOpenType()
            : null;
        SelectablesGroupManager.FocusWhenInReach(next ?? pm.BlessAll);
    }

    private static bool TownChosen => TurnState.TOWN_ID != TownsConfig.TownId.UNDEFINED;

    /// <summary>Once the rings are full, the strip's invitation to fill them would only send the player looking.</summary>
    public static void ShowSelectHint(PiazzaManager pm)
    {
        QuillaneVars.PARAM_1 = $"{PlayerState.UnlockedUnitSlots}";
        pm.PlayerSelectManager.PlayersSelectHintText.Value = QuillaneI18n.TLabel(
            NewAvailableSelectable.Count == 0 ? Label.PIAZZA_NO_CANDIDATES
            : pm.FreeSlots.Count == 0 ? (TownChosen ? Label.PIAZZA_SLOTS_FULL_MARCH : Label.PIAZZA_SLOTS_FULL)
            : Label.PIAZZA_SLOTS
        );
    }

    /// <summary>
    /// Only one of this turn's candidates takes a slot, and only while the column is chosen: a strip or a card still
    /// open as the order sets out would otherwise call again someone who has just joined.
    /// </summary>
    public static void AddToSlot(UnitStateInstance usi, PiazzaManager pm)
    {
        if (!pm.IsChoosing || !NewAvailableSelectable.Contains(usi) || pm.FindDrawerForUnit(usi) is not null)
            return;
        if (pm.FreeSlots.Count == 0)
        {
            var inSlots = pm.Slots.Select(slot => slot.Unit).OfType<UnitStateInstance>();
            if (FollowerChanges.Displaced(inSlots, usi, UnitsSelected.LastOrDefault()) is not { } displaced)
                return;
            pm.RemoveUnitFromSlot(displaced, updateFood: false);
        }

        var slot = pm.Slots[pm.FreeSlots[0]];
        pm.FreeSlots.RemoveAt(0);
        // The last ring filled by the keys hands the ring to what comes next, as the hint below says.
        if (pm.FreeSlots.Count == 0)
            SelectablesGroupManager.FocusWhenInReach(TownChosen ? pm.BlessAll : pm.ChangeTown);
        Welcome(slot.InhabitWith(usi));
        slot.OfferInfo();
        if (!UnitsSelected.Contains(usi))
            UnitsSelected.Add(usi);
        pm.EnableBlessingIf();
        pm.UpdateFoodProjectedInfo(true);
        ShowSelectHint(pm);
    }

    private static void Welcome(UnitDrawerInPeace drawer)
    {
        drawer.EffectJoining.Play();
        HMAudioManager.PlayFxInGroup("Believers_Add");
    }
}

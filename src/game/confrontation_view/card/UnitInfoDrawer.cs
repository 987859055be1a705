using static HM.TownsConfig;

namespace HM;

/// <summary>The unit card: all there is to know of one unit outside a battle, between its friends and its foes.</summary>
public sealed partial class UnitInfoDrawer(UnitCardUse use) : Singleton<UnitInfoDrawer>
{
    public const int TilesToAPage = 6;

    private const float OverlayOpacity = 0.97f;
    private const float ArmingSeconds = 0.5f;

    public List<UnitStateInstance> CurrentFollowers = [];
    public List<UnitStateInstance> CurrentSelected = [];

    /// <summary>Kept from the last opening that named a town.</summary>
    public TownState? CurrentTown;

    /// <summary>Set until an opening has armed its action, so that the press that opened the card cannot also act.</summary>
    public bool Entering;
    public int AtPage;

    private UnitStateInstance currentUsi = null!;
    private UnitDrawerInPeace? currentDrawer;
    private bool nexingOrPrevving;
    private Tween? arming;
    private Tween? turning;

    private List<UnitStateInstance> AllPlayers => [.. CurrentFollowers.Union(CurrentSelected)];

    public void ShowUnitInfoPanel(UnitStateInstance? usi, UnitDrawerInPeace? drawer, TownId townId)
    {
        if (usi is null || Entering)
            return;
        if (usi.MembersActive() == 0)
        {
            CloseUnitInfoPanel();
            return;
        }

        Entering = true;
        if (!UnitInfoPanel.Active)
        {
            HMAudioManager.PlayFx("WOOSH");
            TransitionManager.I.OpenOverlay(OverlayOpacity);
        }

        (currentUsi, currentDrawer) = (usi, drawer);
        (CurrentFollowers, CurrentSelected) = (PlayerStateUnits.UnitInstances, use.Selected());
        if (use.FollowsPreview && TurnState.TOWN_PREVIEW_ID != TownId.UNDEFINED)
            townId = TurnState.TOWN_PREVIEW_ID;
        if (townId != TownId.UNDEFINED)
            CurrentTown = CurrentTownsLoader.Get(townId);

        var allPlayers = AllPlayers;
        UnitInfoDrawerHelper.DesignAttackLife(this, usi, allPlayers, townId);
        UnitInfoDrawerHelper.FillUpPlayerUnits(this, usi, allPlayers);
        UnitInfoDrawerHelper.FillUpEnemies(this, usi);
        OfferAction(usi);
        UnitInfoDrawerHelper.DesignUnit(this, usi);
        UnitInfoDrawerHelper.DesignVs(this, usi, allPlayers);
        UnitInfoDrawerHelper.DesignSyn(this, usi, allPlayers);
        UnitInfoDrawerHelper.DesignAttack(this, usi);
        UnitInfoDrawerHelper.DesignMembers(this, usi);

        UnitInfoContents.Reshow();
        UnitInfoPanel.Active = true;
        use.Opened?.Invoke();
    }

    public void CloseUnitInfoPanel() => CloseUnitInfoPanel(false);

    public void CloseUnitInfoPanel(bool reopening)
    {
        if (!reopening)
            AtPage = 0;
        // A page turn still on its way would open the card again.
        turning?.Kill();
        arming?.Kill();
        Entering = false;
        UnitInfoPanel.Active = false;
        TransitionManager.I.CloseOverlay();
        use.Closed?.Invoke();
    }

    public void BlessUnit() =>
        Act(unit =>
        {
            // Only a screen that chooses its column takes anyone: the order is joined by marching, never here.
            if (use.Take is not { } take)
                return;
            take(unit);
            if (currentDrawer.IfAlive() is not { } drawer)
                return;
            drawer.ResetUsi();
            drawer.Node.Active = false;
        });

    public void AddUnit() => Act(use.Add);

    public void RemoveUnit() => Act(use.Remove);

    public void DoNextPlayers() => TurnPage(1);

    public void DoPrevPlayers() => TurnPage(-1);

    /// <summary>On the march the mark goes to those in the column; elsewhere, to those who have yet to join.</summary>
    internal bool IsCandidate(UnitStateInstance unit) =>
        use.Add is null ? !CurrentFollowers.Contains(unit) : CurrentSelected.Contains(unit);

    private void OfferAction(UnitStateInstance unit)
    {
        var selected = CurrentSelected.Contains(unit);
        var hasRoom = !(CurrentSelected.Count >= use.Strip?.MostSelected);
        arming?.Kill();
        Offer(Blessing, BlessingButton, use.Take is not null && !selected && !CurrentFollowers.Contains(unit));
        Offer(RemoveUnitButton.Node, RemoveUnitButton, use.Remove is not null && selected);
        Offer(Adding, AddingButton, use.Add is not null && !selected && hasRoom);

        void Offer(Node group, SpriteButton button, bool allowed)
        {
            group.Active = allowed && unit.IsPlayers;
            if (!group.Active)
                return;
            button.DoDisable();
            arming = this.After(
                ArmingSeconds,
                () =>
                {
                    button.DoEnable();
                    Entering = false;
                }
            );
        }
    }

    private void Act(Action<UnitStateInstance>? action)
    {
        if (Entering || !UnitInfoPanel.Active)
            return;
        action?.Invoke(currentUsi);
        // Its pluses and minuses no longer tell the truth.
        use.Strip?.ClosePanel();
        CloseUnitInfoPanel();
    }

    private void TurnPage(int by)
    {
        if (nexingOrPrevving || AllPlayers.ElementAtOrDefault((AtPage + by) * TilesToAPage) is not { } first)
            return;
        nexingOrPrevving = true;
        AtPage += by;
        turning = this.After(
            0.3f,
            () =>
            {
                Entering = false;
                ShowUnitInfoPanel(first, null, TurnState.TOWN_ID);
            }
        );
        this.After(0.6f, () => nexingOrPrevving = false);
    }
}

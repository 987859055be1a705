namespace HM;

/// <summary>
/// The strip of unit types from which the player picks. It keeps no selection: the list is the caller's, and changes
/// through the caller's two actions.
/// </summary>
public sealed class PlayerSelect : Component
{
    public Node PlayersSelect = null!;
    public Node PlayersSelectWrapper = null!;
    public SelectUnitForMarch[] UnitSelectButton = [];
    public Node PlayersSelectHint = null!;
    public Text PlayersSelectHintText = null!;

    /// <summary>Above the hint: a word of warning, when the caller has one to give.</summary>
    public Node PlayersSelectWarning = null!;
    public Text PlayersSelectWarningText = null!;
    public SelectUnitForMarch? CurrentlyOpenPanel;
    public Action<UnitStateInstance>? deploy;
    public Action<UnitStateInstance>? unDeploy;

    private List<UnitStateInstance> currentCandidates = [];
    private bool deploying;
    private bool undeploying;

    // The panel and the place in it of the unit taken last, so that the ring offers the next one after it.
    private (SelectUnitForMarch Type, int Place)? lastTaken;

    // What each button shows, so that its count of those taken can follow the caller's list, however that changes.
    private List<UnitStateInstance> picked = [];
    private Kind[] kinds = [];

    private record struct Kind(UnitState.Type Type, string Name, int Offered, int Taken);

    private static readonly Colour AllTaken = Colour.White.WithAlpha(0.45f);

    /// <summary>With this many picked, no more is offered; without a limit, the caller makes room.</summary>
    public int? MostSelected { get; init; }

    public void SetupSelection(
        List<UnitStateInstance> unitsSelected,
        SpriteButton advance,
        List<UnitStateInstance>? candidates,
        Action<UnitStateInstance> deployImpl,
        Action<UnitStateInstance> unDeployImpl
    )
    {
        ClosePanel();
        lastTaken = null;
        if (candidates is not null)
            currentCandidates = [.. candidates.Distinct()];
        (deploy, unDeploy) = (deployImpl, unDeployImpl);

        var kinds = (candidates ?? []).GroupBy(unit => unit.UnitStateType.UnitType).ToList();
        picked = unitsSelected;
        this.kinds = new Kind[kinds.Count];
        if (kinds.Count > 0)
            RefreshAdvance(advance, unitsSelected.Count > 0 && TurnState.TOWN_ID != TownsConfig.TownId.UNDEFINED);

        foreach (var (i, button) in UnitSelectButton.Index())
        {
            button.SelectMe.Node.Active = i < kinds.Count;
            if (i >= kinds.Count)
                continue;
            var (type, first) = (kinds[i].Key, kinds[i].First());
            button.SelectMe.Node.Name = $"Type {type}";
            button.SelectMe.TooltipContent = button.Unitname.Value = first.UnitStateType.Description();
            button.Picture.ShowPicture(Portrait.Front(first));
            button.HowMany.Value = $"×{kinds[i].Count()}";
            button.SelectMe.onClick = () => OpenPanel(type, button, unitsSelected);
            button.SelectMe.DoEnable();
            this.kinds[i] = new(type, button.Unitname.Value, kinds[i].Count(), Taken: -1);
        }
        PlayersSelectWrapper.X = (UnitSelectButton.Length - kinds.Count) * SelectionStripLayout.Pitch / 2;
        ShowTaken();
    }

    /// <summary>Opens a type's panel in place of any other; a second press closes it.</summary>
    public void OpenPanel(UnitState.Type type, SelectUnitForMarch selButton, List<UnitStateInstance> unitsSelected)
    {
        var wasOpen = CurrentlyOpenPanel == selButton;
        ClosePanel();
        if (wasOpen)
            return;

        CurrentlyOpenPanel = selButton;
        var units = currentCandidates.FindAll(unit => unit.UnitStateType.UnitType == type);
        foreach (var (i, panel) in selButton.InfoPanels.Index())
        {
            panel.InfoPanel.Active = i < units.Count;
            if (i < units.Count)
                Fill(panel, units[i], unitsSelected);
        }
        SelectionStripLayout.Raise(selButton, Math.Min(units.Count, selButton.InfoPanels.Length));
        // Who opens a type by the keys has come to take one of it, or failing that to send one back.
        if (FirstOffered(selButton) is { } offered)
            SelectablesGroupManager.FocusWhenInReach(offered);
    }

    /// <summary>The first type that still has someone to take, for a screen that opens on the strip.</summary>
    public SpriteButton? FirstOpenType() =>
        UnitSelectButton
            .Where((button, i) => i < kinds.Length && kinds[i].Taken < kinds[i].Offered)
            .Select(button => button.SelectMe)
            .FirstOrDefault(tile => tile is { Node.Active: true, Disabled: false });

    /// <summary>The first unit offered, or, in the panel of the unit taken last, the first offered after it.</summary>
    private SpriteButton? FirstOffered(SelectUnitForMarch type)
    {
        var shown = type.InfoPanels.Where(panel => panel.InfoPanel.Active).ToList();
        var after = lastTaken is { } taken && taken.Type == type ? taken.Place + 1 : 0;
        return shown
                .Skip(after)
                .Concat(shown.Take(after))
                .Select(panel => panel.Plus)
                .FirstOrDefault(plus => plus.Node.Active)
            ?? shown.Select(panel => panel.Minus).FirstOrDefault(minus => minus.Node.Active);
    }

    public void ClosePanel()
    {
        CurrentlyOpenPanel?.PanelRoot.Active = false;
        CurrentlyOpenPanel = null;
    }

    public void DeployFromPlus(SpriteButton plus, UnitStateInstance usi)
    {
        if (deploying)
            return;
        deploying = true;
        this.After(0.5f, () => deploying = false);
        if (
            CurrentlyOpenPanel is { } type
            && Array.FindIndex(type.InfoPanels, panel => panel.Plus == plus) is >= 0 and var place
        )
            lastTaken = (type, place);
        Apply(plus, deploy, usi);
    }

    public void UndeployFromMinus(SpriteButton minus, UnitStateInstance usi)
    {
        if (undeploying)
            return;
        undeploying = true;
        this.After(1, () => undeploying = false);
        Apply(minus, unDeploy, usi);
    }

    private void Apply(SpriteButton pressed, Action<UnitStateInstance>? action, UnitStateInstance unit)
    {
        // The ring goes back to the type, from which the next of its kind is one press away, unless what the unit's
        // coming or going leads to wishes for it after.
        if (pressed.HasFocus && CurrentlyOpenPanel?.SelectMe is { Node.Active: true } tile)
            SelectablesGroupManager.FocusWhenInReach(tile);
        pressed.DoDisable();
        action?.Invoke(unit);
        ClosePanel();
    }

    protected override void OnUpdate()
    {
        if (PlayersSelect.Active)
            ShowTaken();
    }

    /// <summary>
    /// Marks on each button how many of its type are taken, and dims it once all are: its own count stays the number
    /// offered.
    /// </summary>
    private void ShowTaken()
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var taken = 0;
            foreach (var unit in picked)
                if (unit.UnitStateType.UnitType == kinds[i].Type)
                    taken++;
            if (taken == kinds[i].Taken)
                continue;
            var (kind, button) = (kinds[i] = kinds[i] with { Taken = taken }, UnitSelectButton[i]);
            (button.Chosen.Active, button.ChosenCount.Value) = (taken > 0, $"{taken}");
            button.Picture.Colour = taken >= kind.Offered ? AllTaken : Colour.White;
            button.SelectMe.TooltipContent =
                $"<b>{kind.Name}</b>\n{Storybook.Say(Label.STRIP_TAKEN, $"{taken}", $"{kind.Offered}")}";
            TooltipManager.I?.UpdateTooltipText(button.SelectMe);
        }
    }

    private void RefreshAdvance(SpriteButton advance, bool ready)
    {
        PlayersSelectHint.Active = !ready;
        if (ready)
            advance.DoEnable();
        else
            advance.DoDisable();
    }

    private void Fill(UnitSelectPanel panel, UnitStateInstance unit, List<UnitStateInstance> unitsSelected)
    {
        panel.Level.ShowLevelOf(unit);
        foreach (var (i, icon) in panel.Icons.Index())
        {
            icon.ShowPicture(Portrait.Side(unit));
            icon.Active = i < unit.MembersActive();
        }

        panel.Plus.onClick = () => DeployFromPlus(panel.Plus, unit);
        panel.Minus.onClick = () => UndeployFromMinus(panel.Minus, unit);
        panel.Info.onClick = () =>
        {
            ClosePanel();
            UnitInfoDrawer.I.ShowUnitInfoPanel(unit, null, TurnState.TOWN_ID);
        };

        var picked = unitsSelected.Contains(unit);
        panel.Minus.Node.Active = picked;
        panel.Plus.Node.Active = !picked && !(unitsSelected.Count >= MostSelected);
        panel.Minus.DoEnable();
        panel.Plus.DoEnable();
    }
}

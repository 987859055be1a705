namespace HM;

/// <summary>
/// Buttons that the focus moves among. Only the groups of the highest layer are in play. A button belongs to the
/// nearest group above it, and joins as soon as it is shown.
/// </summary>
public sealed class SelectablesGroup : Component
{
    public const int MaxLayers = 21;

    private static int generation;

    private readonly List<SelectableObjData> elements = [];
    private int collectedAt = -1;

    public int layer { get; set; }

    /// <summary>Takes the layer above whatever is open each time it is shown, instead of keeping its own.</summary>
    public bool RisesWhenShown { get; init; }
    public SelectablesGroupManager.NavigationMode navMode { get; set; }
    public SpriteButton? starterButton { get; set; }

    /// <summary>
    /// How much further a pixel to the side counts than one ahead, when an arrow key looks for the nearest button. It
    /// weighs this group's own buttons only, whatever other groups are searched with it.
    /// </summary>
    public float SidewaysCost { get; set; } = 1;

    /// <summary>The same for the up and down arrows, where it differs: a row of buttons needs it, and a column not.</summary>
    public float? SidewaysCostUpOrDown { get; set; }

    /// <summary>
    /// An arrow key comes to those of its buttons that lie more to the side than ahead only after all the others, so
    /// that on a scattered board each arrow keeps to its own quarter and a far button is reached by pressing the arrow
    /// that points at it. The buttons of another group searched with it keep the plain rule.
    /// </summary>
    public bool KeepsToQuarters { get; set; }

    public bool useSelfAsSingleParent { get; init; } = true;

    /// <summary>Where the buttons are, when not under the group's own node.</summary>
    public List<Node> buttonsParents { get; } = [];

    /// <summary>The arrow keys never lead to these.</summary>
    public List<SpriteButton> ButtonsToIgnore { get; } = [];

    public int Layer => layer;

    internal float SidewaysCostFor(SelectablesGroupManager.MoveDirection direction) =>
        direction is SelectablesGroupManager.MoveDirection.UP or SelectablesGroupManager.MoveDirection.DOWN
            ? SidewaysCostUpOrDown ?? SidewaysCost
            : SidewaysCost;

    public SelectablesGroupManager.NavigationMode NavMode => navMode;

    public IReadOnlyList<SelectableObjData> Elements
    {
        get
        {
            if (collectedAt != generation)
                RefreshSelectables();
            return elements;
        }
    }

    public SelectableObjData? StarterSelectable =>
        starterButton is not null
            ? GetSelectableFromSpriteButton(starterButton)
            : Elements.FirstOrDefault(element =>
                element.SpriteObj.IsStarter && SelectablesGroupManager.IsValidSelectableForSelection(element)
            );

    public void SanitizeParents()
    {
        buttonsParents.RemoveAll(parent => useSelfAsSingleParent || !parent.IsAlive);
        if (useSelfAsSingleParent)
            buttonsParents.Add(Node);
    }

    public void RefreshSelectables()
    {
        collectedAt = generation;
        elements.Clear();
        buttonsParents.ForEach(Collect);
    }

    public void ValidateStarterButton()
    {
        if (starterButton is not null && !Contains(starterButton.Node))
            Log.Error(
                $"Can't set starterButton \"{starterButton}]\" for group \"{Node.Name}\" because it's not a child of any of the group's parents"
            );
    }

    public bool Contains(Node node) => Elements.Any(element => element.Transform == node);

    public bool Contains(SelectableObjData element) => Elements.Contains(element);

    public SelectableObjData? GetSelectableFromSpriteButton(SpriteButton button) =>
        Contains(button.Selectable) ? button.Selectable : null;

    public SelectableObjData? GetSelectableFromUIObj(FormControl uiObject) =>
        GetSelectableFromSpriteButton(uiObject.Button);

    internal static void ButtonsChanged() => generation++;

    internal IEnumerable<SelectableObjData> Choosable() => Elements.Where(IsChoosable);

    /// <summary>One of its buttons that the arrow keys may lead to now.</summary>
    internal bool IsChoosable(SelectableObjData element) =>
        !ButtonsToIgnore.Contains(element.SpriteObj) && SelectablesGroupManager.IsValidSelectableForSelection(element);

    /// <summary>
    /// Passes all that <see cref="IsChoosable"/> asks but whether the button is within reach, which needs a look at all
    /// that covers it. What fails here fails there.
    /// </summary>
    internal bool MayBeChoosable(SelectableObjData element) =>
        !ButtonsToIgnore.Contains(element.SpriteObj)
        && element is { Disabled: false, DoNotShowSelected: false, IsShown: true };

    protected override void OnEnable()
    {
        SanitizeParents();
        collectedAt = -1;
        ValidateStarterButton();
        if (RisesWhenShown)
            layer = SelectablesGroupManager.NextFreeLayer;
        SelectablesGroupManager.AddGroup(layer, this);
    }

    protected override void OnDisable() => SelectablesGroupManager.RemoveGroup(layer, this);

    private void Collect(Node node)
    {
        if (node.Get<SelectablesGroup>() is { } owner && owner != this)
            return;
        if (node.Get<SpriteButton>() is { } button)
            elements.Add(button.Selectable);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }
}

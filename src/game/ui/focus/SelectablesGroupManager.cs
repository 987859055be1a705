/*
 * Keeps groups of selectable elements by layer, where the highest layer that holds a group is the
 * one in play. AddGroup and RemoveGroup change that table and TopLayer first, then call
 * RefreshSelection, which looks for a starting element while the player steps instead of pointing.
 * Selections come back through the events of SelectableObjData and SpriteButton, whose handlers
 * end in Remember, so the element and its group change together. The state is static, while the
 * subscriptions run from OnBecameTheOne to OnDestroy.
 */
using System.Diagnostics.CodeAnalysis;

namespace HM;

/// <summary>Keeps the focus: which groups are in play and which button is selected. The file beside it moves it.</summary>
public sealed partial class SelectablesGroupManager : Service<SelectablesGroupManager>
{
    public enum NavigationMode
    {
        Default,
        SettingsUI,
    }

    public enum MoveDirection
    {
        NONE,
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }

    public enum LogType
    {
        ErrorsOnly,
        Normal,
        Verbose,
    }

    /// <summary>From here up the layers are kept for the on-screen keyboard, the pause menu, the settings and the notices.</summary>
    public const int FirstReservedLayer = 16;

    /// <summary>
    /// Sorted by layer, so the last key is the top one. RemoveGroup drops a layer with its last
    /// group, which lets a key's presence mean that the layer is in use.
    /// </summary>
    private static readonly SortedDictionary<int, List<SelectablesGroup>> layerToActiveGroups = [];
    /// <summary>
    /// Filled when a higher layer covers this one and cleared when the layer empties; a layer
    /// outside 0 to MaxLayers - 1 would throw here.
    /// </summary>
    private static readonly SelectableObjData?[] lastSelectedSelectablePerLayer = new SelectableObjData?[
        SelectablesGroup.MaxLayers
    ];

    public LogType logType { get; set; } = LogType.Normal;

    /// <summary>The highest layer that has groups; -1 when none has.</summary>
    public static int TopLayer { get; private set; } = -1;
    public static SelectableObjData? CurrSelectedSelectable { get; private set; }
    public static SelectablesGroup? CurrSelectedGroup { get; private set; }

    public override int UpdateOrder => UpdateOrders.Focus;

    /// <summary>
    /// Layers 0, 3 and 17 give 4, since reserved ones are passed over. With none below 16 the
    /// default key 0 gives 1, and with 15 taken the cap gives 15 again, so groups then share it.
    /// </summary>
    internal static int NextFreeLayer =>
        Math.Min(
            FirstReservedLayer - 1,
            layerToActiveGroups.Keys.LastOrDefault(layer => layer < FirstReservedLayer) + 1
        );

    internal static List<SelectablesGroup> GroupsInPlay => layerToActiveGroups.GetValueOrDefault(TopLayer) ?? [];

    private static LogType sLogType => I?.logType ?? LogType.Normal;

    public static bool IsValidSelectableForSelection([NotNullWhen(true)] SelectableObjData? element) =>
        element is { Disabled: false, DoNotShowSelected: false, IsInReach: true };

    public static void AddGroup(int layer, SelectablesGroup group)
    {
        if (!layerToActiveGroups.TryGetValue(layer, out var groups))
            layerToActiveGroups[layer] = groups = [];
        if (groups.Contains(group))
        {
            Log.Error(
                $"SelectablesGroup.Add: layerToGroups dictionary already contains group \"{group.Node}\" at layer {layer}"
            );
            return;
        }
        groups.Add(group);
        if (layer > TopLayer)
        {
            // Saved before Remember(null) wipes it; the check keeps the initial -1 from being used
            // as an index.
            if (TopLayer >= 0)
                lastSelectedSelectablePerLayer[TopLayer] = CurrSelectedSelectable;
            TopLayer = layer;
            Remember(null);
        }
        if (sLogType >= LogType.Normal)
            Log.Trace(
                $"SelectablesGroup \"{group.Node}\" with {group.Elements.Count} elements added to layer {layer} (tot groups in layer: {groups.Count}, topLayer: {TopLayer})"
            );
        RefreshSelection(group);
    }

    public static void RemoveGroup(int layer, SelectablesGroup group)
    {
        if (!layerToActiveGroups.TryGetValue(layer, out var groups))
        {
            Log.Error(
                $"SelectablesGroup.Remove: layerToGroups dictionary doesn't have a layer {layer} from which to remove \"{group.Node}\""
            );
            return;
        }
        if (!groups.Remove(group))
        {
            Log.Error(
                $"SelectablesGroup.Remove: layerToGroups dictionary for layer {layer} doesn't contain group \"{group.Node}\""
            );
            return;
        }
        // Without this the refresh below would still see a selection and leave the focus on an
        // element whose group is gone.
        if (CurrSelectedGroup == group)
            Remember(null);
        if (groups.Count == 0)
        {
            layerToActiveGroups.Remove(layer);
            lastSelectedSelectablePerLayer[layer] = null;
        }
        // The emptied layer has to be out of the table by now: with layers 0 and 2, losing the
        // last group of 2 brings this down to 0.
        TopLayer = ValidateTopLayer();
        if (sLogType >= LogType.Normal)
            Log.Trace(
                $"SelectablesGroup \"{group.Node}\" removed from layer {layer} (tot remaining groups in layer: {groups.Count}, topLayer: {TopLayer})"
            );
        RefreshSelection(null);
    }

    public static int ValidateTopLayer() => layerToActiveGroups.Keys.LastOrDefault(-1);

    /// <summary>While the player points, groups come and go without moving the focus.</summary>
    public static void RefreshSelection(SelectablesGroup? newGroupAdded)
    {
        // A new group is considered even when something is selected; without one, only a missing
        // selection is filled.
        if (
            TopLayer >= 0
            && InputManager.Exists
            && InputManager.Steps
            && (newGroupAdded is not null || CurrSelectedSelectable is null)
        )
        {
            SelectStarterButton(newGroupAdded);
            // Buttons that are still sliding into place are out of reach; the focus waits for them.
            focusAwaited = CurrSelectedSelectable is null;
        }
    }

    /// <summary>
    /// Searches from the lowest layer up, not just the top one, so an element listed on two layers
    /// resolves to the lower.
    /// </summary>
    public static SelectablesGroup? GetButtonGroupFromSelectable(SelectableObjData element) =>
        layerToActiveGroups.Values.SelectMany(groups => groups).FirstOrDefault(group => group.Contains(element));

    public static SelectableObjData? GetSelectableFromSpriteButton(SpriteButton button) =>
        GetButtonGroupFromSelectable(button.Selectable) is null ? null : button.Selectable;

    public static SelectableObjData? GetSelectableFromUIObj(FormControl uiObject) =>
        GetSelectableFromSpriteButton(uiObject.Button);

    public static bool IsInputFieldSelected([NotNullWhen(true)] out TextField? field) =>
        (field = TextField.Focused ?? CurrSelectedSelectable?.Transform as TextField) is not null;

    /// <summary>
    /// On false the field may still be set, when it is selected but not being typed in.
    /// </summary>
    public static bool IsInputFieldSelectedAndFocused([NotNullWhen(true)] out TextField? field) =>
        IsInputFieldSelected(out field) && field == TextField.Focused;

    protected override void OnBecameTheOne()
    {
        InputManager.OnInputCategoryChanged += HandOverToPointer;
        SelectableObjData.OnSelected += Remember;
        SpriteButton.OnSelected += ButtonSelected;
        SpriteButton.OnDeselected += ButtonDeselected;
    }

    protected override void OnDestroy()
    {
        // The handlers are static, so a surplus instance that unsubscribed would silence the one
        // in service.
        if (Exists)
            return;
        InputManager.OnInputCategoryChanged -= HandOverToPointer;
        SelectableObjData.OnSelected -= Remember;
        SpriteButton.OnSelected -= ButtonSelected;
        SpriteButton.OnDeselected -= ButtonDeselected;
    }

    private static void Remember(SelectableObjData? element)
    {
        CurrSelectedSelectable = element;
        CurrSelectedGroup = element is null ? null : GetButtonGroupFromSelectable(element);
        if (element is not null && sLogType == LogType.Verbose)
            Log.Info(
                $"<color=#777777>Selected selectable \"{element.Transform}\" in group \"{CurrSelectedGroup?.Node.Name ?? "NO GROUP"}\"</color>"
            );
    }

    private static void ButtonSelected(SpriteButton button) => Remember(GetSelectableFromSpriteButton(button));

    private static void ButtonDeselected(SpriteButton button)
    {
        // If B's selection is announced before A's deselection, the late message about A must not
        // wipe B.
        if (CurrSelectedSelectable?.SpriteObj == button)
            Remember(null);
    }

    private static void HandOverToPointer(InputManager.InputCategory from, InputManager.InputCategory to)
    {
        if (
            to != InputManager.InputCategory.MouseOrGamepadMouse
            || TopLayer < 0
            || CurrSelectedSelectable is not { } current
        )
            return;
        // SetMousePosition acts only on a CustomSoftware cursor; with the system's cursor this
        // branch simply keeps the selection.
        if (InputManager.UsingPad)
        {
            InputManager.SetMousePosition(current.GetScreenPosition());
            return;
        }
        // Deselecting comes first, so the button under the pointer has the last word on the
        // selection.
        if (!current.HasMouseOver)
            current.UnSelected();
        SpriteButton.CurrMouseOverButton?.Selected();
    }
}

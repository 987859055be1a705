/*
 * Turns what is picked on the balancing panel into static values that outlive the scene, then
 * changes scene or waits for the next new game. OnStart fills the selectors from TownChoices and
 * UnitChoices, and SaveAndJump uses each selector's index to look up the same arrays. ForceDomain
 * reads the number fields instead and closes the panel.
 */
using static HM.ConfrontationDataAndActions;
using static HM.NewGameCreator;

namespace HM;

/// <summary>The title's balancing panel: jumps into a scene with a chosen town and army, or bends the next new game.</summary>
public sealed class BalancingDebug : Component
{
    private static readonly TownsConfig.TownId[] TownChoices = Enum.GetValues<TownsConfig.TownId>();
    /// <summary>
    /// A selector's index is a place in this filtered list, not the enum's own value, because names
    /// starting with LOC_ are dropped.
    /// </summary>
    private static readonly UnitState.Type[] UnitChoices =
    [
        .. Enum.GetValues<UnitState.Type>().Where(type => !$"{type}".StartsWith("LOC_")),
    ];

    public Node Root = null!,
        OpenAndClose = null!;
    public Text Info = null!;
    public ArrowSelector JumpTown = null!;
    public ArrowSelector[] Force = [];
    public Toggle DoForce = null!,
        AlsoRome = null!;
    public TextField TownsOwned = null!,
        StoriesPlayed = null!,
        Food = null!,
        Charisma = null!;

    /// <summary>
    /// The town is written whether or not units are forced; with the toggle off, the unit slots and
    /// their flag are left alone. The values go in before the change of scene is asked for.
    /// </summary>
    public void SaveAndJump()
    {
        if (DoForce.IsOn)
        {
            ForcedUnitsFromStart = true;
            (ForcedUnitsFromStart1, ForcedUnitsFromStart2, ForcedUnitsFromStart3) = (Forced(0), Forced(1), Forced(2));
            (ForcedUnitsFromStart4, ForcedUnitsFromStart5) = (Forced(3), Forced(4));
        }
        ForcedTownIdExternal = TownChoices[JumpTown.CurrIndex];
        TransitionManager.I.ChangeScene(HMManager.Scene.Confrontation);

        UnitState.Type Forced(int slot) => UnitChoices[Force[slot].CurrIndex];
    }

    public void JumpToPiazza() => TransitionManager.I.ChangeScene(HMManager.Scene.Piazza);

    public void JumpToMap() => TransitionManager.I.ChangeScene(HMManager.Scene.Map);

    /// <summary>A field that holds no whole number leaves its value as it was.</summary>
    public void ForceDomain()
    {
        Read(TownsOwned, ref DebugForcedTownsOwned);
        Read(StoriesPlayed, ref DebugForcedStoriesPlayed);
        Read(Food, ref DebugForcedFood);
        Read(Charisma, ref DebugForcedCharisma);
        DebugForcedAlsoRome = AlsoRome.IsOn;
        Close();

        // TryParse sets typed to 0 when it fails, hence the fallback to the old value: "12" writes
        // 12, while "abc" or an empty field changes nothing.
        static void Read(TextField field, ref int value) =>
            value = int.TryParse(field.Value, out var typed) ? typed : value;
    }

    /// <summary>
    /// A toggle: the same method opens the panel from its button and closes it again.
    /// </summary>
    public void Close() => Root.Active = !Root.Active;

    protected override void OnStart()
    {
        // Static fields keep their values from scene to scene, so these are put back to 0 whenever
        // the panel starts.
        DebugForcedTownsOwned = DebugForcedStoriesPlayed = DebugForcedFood = DebugForcedCharisma = 0;
        (Root.Active, OpenAndClose.Active) = (false, !HMManager.I.Production);
        Offer(JumpTown, TownChoices, 0);
        foreach (var (slot, selector) in Force.Index())
            Offer(selector, UnitChoices, slot);
        Info.Value = $"System info:\nQualitySettings.GetQualityLevel {PlatformDetector.QualityLevel}";
    }

    /// <summary>
    /// Labels keep the order of the choices, which is what lets CurrIndex be used on the array
    /// later.
    /// </summary>
    private static void Offer<T>(ArrowSelector selector, T[] choices, int index)
    {
        selector.Setup([.. choices.Select(choice => $"{choice}")], index);
        selector.SetSelectedIndex(index);
    }
}

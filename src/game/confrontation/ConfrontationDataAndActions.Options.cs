using static HM.UnitState.Type;

namespace HM;

// How a battle is set up when it is played on its own, in training or in development.
public abstract partial class ConfrontationDataAndActions : SceneController<ConfrontationManager>
{
    /// <summary>The town handed over by the training menu or the debug tools; it is used once.</summary>
    public static TownsConfig.TownId ForcedTownIdExternal = TownsConfig.TownId.UNDEFINED;

    // An army handed over by the debug tools.
    public static bool ForcedUnitsFromStart;
    public static UnitState.Type ForcedUnitsFromStart1;
    public static UnitState.Type ForcedUnitsFromStart2;
    public static UnitState.Type ForcedUnitsFromStart3;
    public static UnitState.Type ForcedUnitsFromStart4;
    public static UnitState.Type ForcedUnitsFromStart5;

    /// <summary>The scene was entered without a run behind it.</summary>
    public bool LaunchedThisScene;

    /// <summary>The town of such a battle; left undefined, any.</summary>
    public TownsConfig.TownId ForcedTownId = TownsConfig.TownId.UNDEFINED;

    /// <summary>How many units deploy by themselves; 0 leaves it to chance.</summary>
    public int ExactDeployDebug;

    /// <summary>Goes from the choice of units straight to the town.</summary>
    public bool JumpMarch;

    /// <summary>Skips the choice of units as well.</summary>
    public bool JumpPickingUnits;

    /// <summary>Plays the march in its short form.</summary>
    public bool ForceSpeedup;

    /// <summary>Writes on each cell what the battle takes it to hold.</summary>
    public bool GridDebug;

    /// <summary>The bounds of the army made up for such a battle.</summary>
    public int MinUnitsDebug = 3;
    public int MaxUnitsDebug = 5;

    /// <summary>Makes that army of these types instead of random ones.</summary>
    public bool UseForced;
    public UnitState.Type ForcedType1;
    public UnitState.Type ForcedType2;
    public UnitState.Type ForcedType3;
    public UnitState.Type ForcedType4;
    public UnitState.Type ForcedType5;

    /// <summary>Draws the towns' ordinary defenders from these types.</summary>
    public bool UseForcedLocalDefaults;
    public UnitState.Type ForcedTypeLocal1 = LOC_PEASANTS_PERPLEX;
    public UnitState.Type ForcedTypeLocal2 = LOC_WOOL_WORKERS;
    public UnitState.Type ForcedTypeLocal3 = LOC_PRIESTS;
    public UnitState.Type ForcedTypeLocal4 = LOC_TOWN_GUARDS;

    public void TakeForcedUnitsFromStart()
    {
        UseForced = true;
        MaxUnitsDebug = 5;
        ForcedType1 = ForcedUnitsFromStart1;
        ForcedType2 = ForcedUnitsFromStart2;
        ForcedType3 = ForcedUnitsFromStart3;
        ForcedType4 = ForcedUnitsFromStart4;
        ForcedType5 = ForcedUnitsFromStart5;
    }
}

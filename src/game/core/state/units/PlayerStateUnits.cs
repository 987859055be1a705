namespace HM;

/// <summary>The units that follow the preacher.</summary>
public static class PlayerStateUnits
{
    /// <summary>In the order in which they joined, and in which they eat.</summary>
    public static List<UnitStateInstance> UnitInstances = [];

    public static HashSet<UnitStateInstance> GetUnitsOfType(UnitState.Type type) =>
        [.. UnitInstances.Where(unit => unit.UnitStateType.UnitType == type)];

    /// <summary>Notes how many more units of a type the Rule calls for than there are, unless both are none.</summary>
    public static void ComputeUnitDeltaWrtFollowing(
        UnitState.Type type,
        int playerStateValue,
        IDictionary<UnitState.Type, int> unitDeltas
    )
    {
        var following = PlayerState.CountUnits(type);
        if (playerStateValue > 0 || following > 0)
            unitDeltas[type] = playerStateValue - following;
    }
}

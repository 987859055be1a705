namespace HM;

/// <summary>From whom, and how strongly, each owner garrisons its towns.</summary>
public sealed class TownLevelGeneratorData
{
    /// <summary>One garrison. Each number is a unit's level plus one, or 0 for no unit; fill them from LU1 on.</summary>
    public sealed class TownPowerLine
    {
        public int LU1 { get; init; }
        public int LU2 { get; init; }
        public int LU3 { get; init; }
        public int LU4 { get; init; }
        public int LU5 { get; init; }

        /// <summary>The leader.</summary>
        public required int LBOSS { get; init; }

        public int[] Ranks() => [LU1, LU2, LU3, LU4, LU5];
    }

    public required IReadOnlyList<UnitState.Type> DefaultUnitsForPope { get; init; }
    public required IReadOnlyList<UnitState.Type> SpecialUnitsForPope { get; init; }
    public required IReadOnlyList<UnitState.Type> DefaultUnitsForEmperor { get; init; }
    public required IReadOnlyList<UnitState.Type> SpecialUnitsForEmperor { get; init; }
    public required IReadOnlyList<UnitState.Type> DefaultUnitsForMerchant { get; init; }
    public required IReadOnlyList<UnitState.Type> SpecialUnitsForMerchant { get; init; }

    /// <summary>Indexed by a town's resistance; the last line serves every higher one.</summary>
    public required IReadOnlyList<TownPowerLine> PopeConfigLines { get; init; }
    public required IReadOnlyList<TownPowerLine> EmperorConfigLines { get; init; }
    public required IReadOnlyList<TownPowerLine> MerchantsConfigLines { get; init; }
}

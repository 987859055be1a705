namespace HM;

/// <summary>The unit types: those that can follow the preacher, and those that defend towns.</summary>
public sealed class UnitsConfig
{
    public required IReadOnlyList<UnitState> PlayerUnits { get; init; }
    public required IReadOnlyList<UnitState> LocalUnits { get; init; }

    public UnitState? GetPlayerUnitByType(UnitState.Type type) =>
        PlayerUnits.FirstOrDefault(unit => unit.UnitType == type);

    public UnitState? GetUnitByType(UnitState.Type type) =>
        GetPlayerUnitByType(type) ?? LocalUnits.FirstOrDefault(unit => unit.UnitType == type);
}

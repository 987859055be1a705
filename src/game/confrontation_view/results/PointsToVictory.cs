namespace HM;

/// <summary>The strip of portraits that shows who is left on each side.</summary>
public sealed class PointsToVictory : Component
{
    public Text PlayerUnits = null!;
    public Text LocalUnits = null!;
    public UnitPortrait[] Players = [];
    public UnitPortrait[] Locals = [];

    public void UpdateUnitsAlive()
    {
        Fill(Players, ResultPanels.I.AllPlayerUnitsAtStart);
        Fill(Locals, ResultPanels.I.AllLocalUnitsAtStart);
    }

    /// <summary>In list order, but a leader after everyone else.</summary>
    private static void Fill(UnitPortrait[] slots, List<UnitStateInstance> units)
    {
        var next = 0;
        foreach (var leaders in (ReadOnlySpan<bool>)[false, true])
        foreach (var unit in units)
            if (unit.UnitStateType.IsBossUnit == leaders && next < slots.Length)
                slots[next++].Show(unit);
        while (next < slots.Length)
            slots[next++].Active = false;
    }
}

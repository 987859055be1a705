namespace HM;

/// <summary>The piazza, where the preacher speaks and the column is chosen.</summary>
public sealed partial class PiazzaManager
{
    /// <summary>The candidates placed in this turn's slots. They join the order when it marches.</summary>
    public static List<UnitStateInstance> UnitsSelected = [];
}

namespace HM;

/// <summary>The march to a town: begging, a chance meeting and the meal.</summary>
public sealed partial class MarchManager : Singleton<MarchManager>
{
    /// <summary>The notables whom the column can meet on the road.</summary>
    public enum CharacterVisit
    {
        NONE,
        BANKER,
        MERCHANT,
        BISHOP,
        BARD,
        CIOMPI,
        DONKEY,
        ILLUSIONIST,
    }

    /// <summary>The units that march and fight, in the order in which they were chosen.</summary>
    public List<UnitStateInstance> UnitsSelected = [];

    public Node UIMarch { get; } = new("March");
    public Node UIConfrontation { get; } = new("Battle");
}

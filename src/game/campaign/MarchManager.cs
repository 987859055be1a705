namespace HM;

/// <summary>The march to a town: begging, a chance meeting and the meal.</summary>
public sealed partial class MarchManager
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
}

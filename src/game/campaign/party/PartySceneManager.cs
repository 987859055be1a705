namespace HM;

/// <summary>The evening after a battle.</summary>
public sealed partial class PartySceneManager
{
    /// <summary>The defenders who were converted in the latest battle, and their types.</summary>
    public static int TotalEnemiesConverted;
    public static HashSet<UnitState.Type> TotalEnemiesConvertedTypes = [];
}

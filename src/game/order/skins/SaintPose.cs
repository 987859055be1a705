namespace HM;

/// <summary>What the saint does at the edge of a battle.</summary>
public enum SaintPose
{
    /// <summary>Holds an item up, ready to throw it.</summary>
    Aim = 1,
    Throw = 2,

    /// <summary>Lowers his hand again.</summary>
    Release = 3,
    Defeat = 4,
    Victory = 7,
}

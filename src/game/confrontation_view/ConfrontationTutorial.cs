namespace HM;

/// <summary>The pages that explain a battle before the first one is fought.</summary>
public sealed partial class ConfrontationTutorial
{
    /// <summary>The next battle opens with the tutorial.</summary>
    public static bool TutorialEnabled;
}

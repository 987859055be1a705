namespace HM;

/// <summary>Leads from one scene to the next.</summary>
public sealed class TransitionManager : Singleton<TransitionManager>
{
    /// <summary>Turns while the game saves.</summary>
    public Node? Saving;

    public void ChangeScene(HMManager.Scene scene) => Stage.Load(scene.ToString());
}

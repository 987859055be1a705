namespace Hallowmark.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Opens a furnished scene of the caller's own, and waits until it is uncovered.</summary>
    public Playtest OpenScene(string name, Action<Furniture> build)
    {
        Stage.Register(name, _ => build(Furniture.Install()));
        Stage.Load(name);
        Step(2);
        TransitionManager.I.EnterScene();
        return RunUntil(() => !TransitionManager.I.IsCovered);
    }
}

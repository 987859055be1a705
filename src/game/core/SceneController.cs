namespace HM;

/// <summary>The component that owns a scene's flow. It is set up once, on the first frame in which the root is ready.</summary>
public abstract class SceneController<T> : Singleton<T>
    where T : SceneController<T>
{
    public State Setup { get; } = State.NewInstance();

    /// <summary>The one-time set-up, which uncovers the scene by calling <see cref="TransitionManager.EnterScene"/>.</summary>
    protected abstract void SetUp();

    /// <summary>Every frame after the set-up. A controller with nothing to watch for leaves it alone.</summary>
    protected virtual void OnFrame() => Polling = false;

    protected sealed override void OnUpdate()
    {
        if (Setup.IsSetupped())
            OnFrame();
        else if (HMManager.ThisAndStorySetupped)
        {
            Setup.SetupCompleted();
            SetUp();
        }
    }
}

namespace VQ;

/// <summary>Counts a game's own time, which runs at some fraction of the frames' and can be paused.</summary>
public abstract class SimpleGameTimeManager : Component
{
    private bool didSetup;

    public enum GamePlayTimeState
    {
        RUNNING,
        PAUSED,
    }

    public static float GameElapsedTime { get; private set; }

    /// <summary>A subclass stores its one instance here.</summary>
    public static SimpleGameTimeManager? InjectedReferrableInstance { get; protected set; }

    public string GameTimeManagerDebug => $"{GameElapsedTime}";
    public GamePlayTimeState GameStateForTime { get; private set; }

    public void StartCounting(float startFrom) =>
        (didSetup, GameStateForTime, GameElapsedTime) = (true, GamePlayTimeState.RUNNING, startFrom);

    public void PauseCounting() => Become(GamePlayTimeState.PAUSED);

    public void ResumeCounting() => Become(GamePlayTimeState.RUNNING);

    public void CheckSetup()
    {
        if (!didSetup)
            throw new InvalidOperationException("SimpleGameTimeManager must call StartCounting before usage");
    }

    /// <summary>Every frame once counting has started, paused or not.</summary>
    protected abstract void OnTimeUpdate();

    protected abstract float FractionOfRealTime();

    protected sealed override void OnUpdate()
    {
        if (!didSetup)
            return;
        if (GameStateForTime == GamePlayTimeState.RUNNING)
            GameElapsedTime += Clock.Delta * FractionOfRealTime();
        OnTimeUpdate();
    }

    private void Become(GamePlayTimeState state)
    {
        CheckSetup();
        GameStateForTime = state;
    }
}

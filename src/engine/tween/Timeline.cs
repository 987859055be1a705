namespace Hallowmark.Engine;

/// <summary>
/// A clip that a layout writes once and the game plays whenever it likes, directly or by id:
/// <c>new Timeline(clip => clip.Then(badge.ScaleTo(1, 0.3f)).Wait(1).Then(badge.OpacityTo(0, 0.5f)))</c>.
/// </summary>
public sealed class Timeline(Action<Sequence> write) : Component
{
    private Sequence? take;
    private float speed = 1;

    public string? Id { get; init; }

    /// <summary>Plays whenever its node is shown, and is rewound when it is hidden.</summary>
    public bool PlaysWhenShown { get; init; }
    public bool Loops { get; init; }

    /// <summary>With <see cref="Loops"/>, every second pass runs backwards.</summary>
    public bool BackAndForth { get; init; }
    public bool InRealTime { get; init; }
    public bool IsPlaying => take?.IsPlaying == true;

    public float Speed
    {
        get => speed;
        set
        {
            speed = value;
            take?.Speed = value;
        }
    }

    /// <summary>Moves a playing clip on by this share of its length, so that copies of one loop are not in step.</summary>
    public void Skip(float share) => take?.Seek(take.Duration * share);

    /// <summary>Plays every clip on the stage that has this id.</summary>
    public static void PlayAll(string id)
    {
        foreach (var timeline in Stage.FindAll<Timeline>())
            if (timeline.Id == id)
                timeline.Play();
    }

    /// <summary>Plays from the start, undoing the previous take first.</summary>
    public Tween Play(Action? onComplete = null)
    {
        Rewind();
        take = new Sequence(this) { Speed = speed };
        write(take);
        return take.WithId(Id)
            .Looped(Loops ? -1 : 1, BackAndForth)
            .InRealTime(InRealTime)
            .Kept()
            .OnComplete(onComplete);
    }

    /// <summary>Stops and puts back everything that the clip changed.</summary>
    public void Rewind()
    {
        take?.Rewind();
        Stop();
    }

    /// <summary>Stops and leaves things as they are.</summary>
    public void Stop()
    {
        take?.Kill();
        take = null;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        if (PlaysWhenShown)
            Rewind();
    }
}

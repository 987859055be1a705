namespace Hallowmark.Engine;

/// <summary>
/// A clip that a layout writes once and the game plays whenever it likes, directly or by id:
/// <c>new Timeline(clip => clip.Then(badge.ScaleTo(1, 0.3f)).Wait(1).Then(badge.OpacityTo(0, 0.5f)))</c>.
/// </summary>
public sealed class Timeline(Action<Sequence> write) : Component
{
    private Sequence? take;
    private Tween? winding;
    private float wound;
    private float speed = 1;

    public string? Id { get; init; }

    /// <summary>Plays whenever its node is shown, and is rewound when it is hidden.</summary>
    public bool PlaysWhenShown { get; init; }
    public bool Loops { get; init; }

    /// <summary>With <see cref="Loops"/>, every second pass runs backwards.</summary>
    public bool BackAndForth { get; init; }
    public bool InRealTime { get; init; }
    public bool IsPlaying => (winding ?? take)?.IsPlaying == true;

    public float Speed
    {
        get => speed;
        set
        {
            speed = value;
            take?.Speed = value;
            winding?.Speed = value;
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

    /// <summary>For a clip that opens something: plays on to the end from wherever <see cref="PlayBackwards"/> left it.</summary>
    public void PlayForward(Action? onComplete = null) => WindTo(1, onComplete);

    /// <summary>Closes what <see cref="PlayForward"/> opened, however far it had got.</summary>
    public void PlayBackwards(Action? onComplete = null) => WindTo(0, onComplete);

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
        winding?.Kill();
        (take, winding, wound) = (null, null, 0);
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

    private void WindTo(float share, Action? onComplete)
    {
        if (share == wound && winding?.IsAlive != true && onComplete is null)
            return;
        if (winding is null || take is not { IsAlive: true })
            Play().Pause();
        var reel = take!;
        winding?.Kill();
        winding = Tweens
            .Between(
                wound,
                share,
                Math.Abs(share - wound) * reel.Duration,
                to => reel.Seek((wound = to) * reel.Duration)
            )
            .Eased(Ease.Linear)
            .OwnedBy(this)
            .InRealTime(InRealTime)
            .OnComplete(onComplete);
        winding.Speed = speed;
    }
}

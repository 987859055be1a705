namespace HM;

/// <summary>Plays two clips by turns without a gap, each one ordered a second before it is due.</summary>
public sealed class PlayScheduled(AudioClipRecord first, AudioClipRecord second) : Component
{
    private readonly AudioClipRecord[] clips = [first, second];
    private double nextEventTime;
    private int flip;

    public float bpm { get; init; } = 140;
    public int numBeatsPerSegment { get; init; } = 16;

    protected override void OnStart() => nextEventTime = Mixer.Time + 2;

    protected override void OnUpdate()
    {
        if (Mixer.Time + 1 <= nextEventTime)
            return;
        Mixer.Play(clips[flip], delay: (float)(nextEventTime - Mixer.Time));
        Log.Info($"Scheduled source {flip} to start at time {nextEventTime}");
        flip = 1 - flip;
        nextEventTime += 60 / bpm * numBeatsPerSegment;
    }
}

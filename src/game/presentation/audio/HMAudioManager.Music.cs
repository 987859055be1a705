namespace HM;

public sealed partial class HMAudioManager
{
    /// <summary>The score is written at 120 and 60 beats a minute.</summary>
    public const float ScoreBeat = 0.5f;

    // A follow-up is queued this much early, so that it catches the beat it is meant for.
    private const float QueueAheadSeconds = 0.1f;

    private readonly Queue<AudioConfig.MusicEntry> playAtNextBeat = new();
    private float beatTimer;

    /// <summary>Seconds to a beat.</summary>
    public float BeatInterval { get; set; } = ScoreBeat;

    /// <summary>Queues the music; each beat starts one queued entry.</summary>
    public static void PlayMusicOnBeat(string name)
    {
        if (Reported(I.Audio.GetAudioMusic(name), name) is { } music)
            I.playAtNextBeat.Enqueue(music);
    }

    /// <param name="id">The music to start at once.</param>
    /// <param name="killGroup">Also cancels the pending follow-up of the music before it.</param>
    public static void Play(string id, bool killGroup = false)
    {
        if (killGroup)
            Tweens.Kill(FutureMusic);
        if (Reported(I.Audio.GetAudioMusic(id), id) is { } music)
            Play(music);
    }

    public static void Play(AudioConfig.MusicEntry musicEntry, float cutOff = RetriggerSeconds) =>
        Sound("Play ", musicEntry.Audio, () => I.StartMusic(musicEntry, cutOff));

    public static void FadeInMusic(string id) =>
        Reported(I.Audio.GetMusicId(id), id).ForEach(music => FadeIn(music.Audio));

    public static void FadeOutMusic(string id) => FadeOutEach(I.Audio.GetMusicId(id), id);

    public static void FadeOutMusicGroup(string groupId) =>
        FadeOutEach(I.Audio.GetAudioMusicByGroupId(groupId), groupId);

    protected override void OnUpdate() => BeatCheck();

    private void StartMusic(AudioConfig.MusicEntry music, float cutOff)
    {
        if (CheckPlaying(music.Id, cutOff))
            return;
        if (music.EnterMode == AudioConfig.EnteringMode.CROSSFADE_ON_BEAT)
            Mixer.CrossFade(music.Audio, seconds: 0);
        else
            Mixer.Play(music.Audio);
    }

    private void BeatCheck()
    {
        beatTimer += Clock.Delta;
        if (beatTimer < BeatInterval)
            return;
        beatTimer -= BeatInterval;
        if (playAtNextBeat.TryDequeue(out var music))
            ItsBeat(music);
    }

    private void ItsBeat(AudioConfig.MusicEntry music)
    {
        Play(music);
        if (FollowUpOf(music) is not { } followUp)
            return;
        var doubleBeat = 2 * BeatInterval;
        var doubleBeats = MathF.Truncate(SoundClip.Get(music.Audio.Clip).Seconds / doubleBeat);
        var delay = doubleBeat * (doubleBeats - music.BeatWhereExitTransitionStarts) - QueueAheadSeconds;
        Tweens.After(MathF.Max(0, delay), () => PlayMusicOnBeat(followUp), FutureMusic);
    }

    private string? FollowUpOf(AudioConfig.MusicEntry music) =>
        music.FollowingId != "" ? music.FollowingId
        : music.FollowingGroupId != ""
            ? AnyOf(Audio.GetAudioMusicByGroupId(music.FollowingGroupId), music.FollowingGroupId)?.Id
        : null;
}

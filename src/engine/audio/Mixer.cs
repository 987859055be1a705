namespace Hallowmark.Engine;

/// <summary>Adds to a block of interleaved samples; <paramref name="firstFrame"/> counts from the first block ever read.</summary>
public delegate void SampleGenerator(Span<float> samples, long firstFrame);

/// <summary>
/// Everything that sounds. What is playing follows <see cref="Step"/> alone, so the game behaves the same with or
/// without a device; a host that has one pulls samples with <see cref="Read"/>, and only then is anything decoded.
/// All times are real seconds.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    // Guards the voices against the device's thread, which holds it only to copy their levels.
    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];
    private static readonly List<(double Due, Action Run)> fadeEndings = [];
    private static readonly float[] groupVolumes = [1, 1, 1];
    private static Ramp muffle;
    private static Speaker? speaker;

    /// <summary>Raised on the device's thread for every block, for sounds that are computed rather than recorded.</summary>
    public static event SampleGenerator? Generating;

    /// <summary>The volume of the whole mix, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    public static bool InterfaceMuted { get; set; }

    /// <summary>Whether the mix is muffled or on its way there.</summary>
    public static bool Muffled => muffle.Target > 0;

    /// <summary>Seconds stepped since the last reset.</summary>
    public static double Time { get; private set; }

    public static IReadOnlyList<Voice> Voices => voices;

    public static float GetVolume(SoundGroup group) => groupVolumes[(int)group];

    public static void SetVolume(SoundGroup group, float volume) => groupVolumes[(int)group] = Math.Clamp(volume, 0, 1);

    /// <summary>Moves the whole mix behind a wall, or back into the room.</summary>
    public static void Muffle(bool on, float seconds) => muffle.MoveTo(on ? 1 : 0, seconds);

    public static bool IsPlaying(string clip, SoundGroup? group = null)
    {
        foreach (var voice in voices)
            if (Matches(voice, clip, group))
                return true;
        return false;
    }

    /// <summary>Plays beside whatever already plays, at the record's pitch unless another is given.</summary>
    public static void Play(AudioClipRecord record, float? pitch = null, float delay = 0) =>
        Add(new Voice(record, pitch ?? record.Pitch, delay));

    public static void FadeIn(AudioClipRecord record, float seconds)
    {
        var voice = new Voice(record, record.Pitch, delay: 0);
        voice.FadeIn(seconds);
        Add(voice);
    }

    /// <summary>Fades the record in while everything else in its group fades out and stops.</summary>
    public static void CrossFade(AudioClipRecord record, float seconds)
    {
        FadeOut(record.Group, seconds);
        FadeIn(record, seconds);
    }

    /// <summary>Brings every voice of the group up to its full volume.</summary>
    public static void FadeIn(SoundGroup group, float seconds, Action? then = null)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Group == group)
                    voice.FadeIn(seconds);
        After(seconds, then);
    }

    /// <summary>Fades every voice of the group to silence, where it stops.</summary>
    public static void FadeOut(SoundGroup group, float seconds, Action? then = null)
    {
        FadeOutMatching(null, group, seconds);
        After(seconds, then);
    }

    public static void FadeOut(string clip, float seconds) => FadeOutMatching(clip, null, seconds);

    public static void FadeOutAll(float seconds) => FadeOutMatching(null, null, seconds);

    public static void Stop(string clip) => FadeOut(clip, 0);

    public static void Step(float seconds)
    {
        Time += seconds;
        muffle.Step(seconds);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Step(seconds);
            voices.RemoveAll(static voice => voice.Over);
        }
        RunFadeEndings();
        speaker?.ReportFailures();
    }

    /// <summary>Back to silence, full volumes and a clear mix.</summary>
    public static void Reset()
    {
        lock (gate)
        {
            voices.Clear();
            speaker = null;
        }
        fadeEndings.Clear();
        Array.Fill(groupVolumes, 1);
        (Volume, InterfaceMuted, Time, muffle, Generating) = (1, false, 0, default, null);
    }

    /// <summary>Fills the span with the next interleaved stereo samples. For one thread at a time, any thread.</summary>
    public static void Read(Span<float> samples)
    {
        Speaker current;
        lock (gate)
        {
            current = speaker ??= new Speaker();
            current.Follow(voices, static voice => voice.Level * GainOf(voice.Group));
        }
        current.Mix(samples, Generating, muffle.Level, Math.Clamp(Volume, 0, 1));
    }

    private static float GainOf(SoundGroup group) =>
        group != SoundGroup.Interface ? GetVolume(group)
        : InterfaceMuted ? 0
        : GetVolume(group) * GetVolume(SoundGroup.Effects);

    private static bool Matches(Voice voice, string? clip, SoundGroup? group) =>
        (clip is null || voice.Clip.Id == clip) && (group is null || voice.Group == group);

    private static void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    private static void FadeOutMatching(string? clip, SoundGroup? group, float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (Matches(voice, clip, group))
                    voice.FadeOut(seconds);
            voices.RemoveAll(static voice => voice.Stopped);
        }
    }

    private static void After(float seconds, Action? run)
    {
        if (run is not null)
            fadeEndings.Add((Time + seconds, run));
    }

    private static void RunFadeEndings()
    {
        for (var i = 0; i < fadeEndings.Count; i++)
        {
            var (due, run) = fadeEndings[i];
            if (due > Time)
                continue;
            fadeEndings.RemoveAt(i--);
            try
            {
                run();
            }
            catch (Exception e)
            {
                Log.Error("The end of a sound fade failed: ", e);
            }
        }
    }
}

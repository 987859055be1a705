using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using NAudio.Dsp;

namespace Hallowmark.Engine;

/// <summary>The mixer's other half, on the device's thread: turns the voices into samples.</summary>
internal sealed class Speaker
{
    private const float MuffledAboveHertz = 750;
    private const float MuffledLows = 0.65f;

    // A little of the clear sound stays, so that buttons still click in a muffled menu.
    private const float MuffledClear = 0.12f;

    private const float Ceiling = 0.89f;
    private const float LimiterRecoveryPerSample = 1 / (0.4f * Mixer.SampleRate);

    private readonly List<Playback> playbacks = [];
    private readonly Dictionary<SoundClip, ClipDecoder> keptWhole = [];
    private readonly ConcurrentQueue<Exception> failures = new();
    private readonly BiQuadFilter leftLows = LowPass();
    private readonly BiQuadFilter rightLows = LowPass();
    private Glide muffleGlide;
    private Glide volumeGlide;
    private float limiter = 1;
    private long framesMixed;
    private bool sounding;

    /// <summary>Takes up new voices and copies the levels. A voice that merely ran out is played to its own end.</summary>
    public void Follow(List<Voice> voices, Func<Voice, float> gainOf)
    {
        foreach (var voice in voices)
        {
            if (!voice.Heard)
                playbacks.Add(new Playback(voice, gainOf(voice)));
            voice.Heard = true;
        }
        foreach (var playback in playbacks)
            (playback.Gain, playback.Stopping) = (gainOf(playback.Voice), playback.Voice.Stopped);
    }

    public void Mix(Span<float> samples, SampleGenerator? generate, float muffle, float volume)
    {
        samples.Clear();
        var block = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (Play(playbacks[i], block))
                continue;
            if (!keptWhole.ContainsKey(playbacks[i].Voice.Clip))
                playbacks[i].Decoder?.Dispose();
            playbacks.RemoveAt(i);
        }
        generate?.Invoke(samples, framesMixed);

        // Out of silence there is nothing to smooth, and gliding down to a volume of 0 would let the first note through.
        if (!sounding)
            (muffleGlide, volumeGlide) = (new Glide(muffle), new Glide(volume));
        sounding = playbacks.Count > 0 || generate is not null;
        foreach (ref var frame in block)
            frame = Limit(Muffle(frame, muffleGlide.Towards(muffle)) * volumeGlide.Towards(volume));
        framesMixed += block.Length;
    }

    /// <summary>Logs, on the game's thread, what went wrong on the device's.</summary>
    public void ReportFailures()
    {
        while (failures.TryDequeue(out var failure))
            Log.Error("A sound could not be played: ", failure);
    }

    private static BiQuadFilter LowPass() => BiQuadFilter.LowPassFilter(Mixer.SampleRate, MuffledAboveHertz, q: 0.6f);

    private bool Play(Playback playback, Span<Vector2> block)
    {
        try
        {
            return playback.AddTo(block, playback.Decoder ??= DecoderFor(playback.Voice.Clip));
        }
        catch (Exception e)
        {
            failures.Enqueue(new ContentException(playback.Voice.Clip.File, e.Message, cause: e));
            return false;
        }
    }

    private ClipDecoder DecoderFor(SoundClip clip) =>
        !ClipDecoder.IsKeptWhole(clip) ? new ClipDecoder(clip)
        : keptWhole.TryGetValue(clip, out var shared) ? shared
        : keptWhole[clip] = new ClipDecoder(clip);

    private Vector2 Muffle(Vector2 frame, float amount)
    {
        var lows = new Vector2(leftLows.Transform(frame.X), rightLows.Transform(frame.Y));
        return Vector2.Lerp(frame, lows * MuffledLows + frame * MuffledClear, amount);
    }

    /// <summary>Turns the mix down for a moment when a whole battle lands on one instant.</summary>
    private Vector2 Limit(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        limiter = MathF.Min(1, limiter + LimiterRecoveryPerSample);
        if (peak * limiter > Ceiling)
            limiter = Ceiling / peak;
        return frame * limiter;
    }
}

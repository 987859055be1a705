using NAudio.Dsp;
using NVorbis;

namespace Hallowmark.Playtesting;

/// <summary>What can be told of a clip from its samples. Levels are decibels under full scale, measured as the renderer measures them.</summary>
internal sealed class ClipMeasures
{
    private const int WindowsPerSecond = 20;
    private const int SeamFrames = 256;
    public const float AirFrom = 5000;

    public ClipMeasures(float[] samples, int channels, int sampleRate)
    {
        var mono = new float[samples.Length / channels];
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            mono[i / channels] += samples[i] / channels;
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        var window = sampleRate / WindowsPerSecond;
        var weighted = AsTheEarWeighs(mono, sampleRate);
        var powers = weighted.Chunk(window).Select(chunk => chunk.Sum(sample => sample * sample) / window).ToList();
        var loudest = powers.Max();

        Peak = Decibels(peak * peak);
        Loudest = Decibels(loudest);
        Mean = Decibels(powers.Where(power => power >= loudest / 100).Average());
        Ending = Decibels(mono.TakeLast(SeamFrames).Average(sample => sample * sample));

        float[] seam = [.. mono.TakeLast(SeamFrames), .. mono.Take(SeamFrames)];
        var steps = seam.Zip(seam.Skip(1), (one, next) => MathF.Abs(next - one)).ToList();
        var acrossSeam = steps[steps.Count / 2];
        steps.RemoveAt(steps.Count / 2);
        ClicksAtSeam = acrossSeam > 0.01f && acrossSeam > 2 * steps.Max();

        // Compared over a second, which is about how long the ear takes to settle on a level.
        var second = Math.Min(sampleRate, weighted.Length / 2);
        EndsApart =
            Decibels(MeanPower(weighted.AsSpan(weighted.Length - second)))
            - Decibels(MeanPower(weighted.AsSpan(0, second)));
        // A clip sampled too slowly to hold such notes has none.
        Air =
            sampleRate > 2 * AirFrom
                ? Decibels(MeanPower(Above(mono, sampleRate, AirFrom))) - Decibels(MeanPower(mono))
                : Decibels(0);

        // A gap is a hush at either end, deeper than any in the middle of the clip.
        var inner = powers.Skip(powers.Count / 4).SkipLast(powers.Count / 4).Min();
        var ends = MathF.Min(powers[0], weighted.TakeLast(window).Average(sample => sample * sample));
        HasGapAtSeam = ends < inner / 10;
    }

    public float Peak { get; }

    /// <summary>The loudest twentieth of a second.</summary>
    public float Loudest { get; }

    /// <summary>The level over its length, rests left out.</summary>
    public float Mean { get; }

    /// <summary>The level at which it stops.</summary>
    public float Ending { get; }
    public bool ClicksAtSeam { get; }

    /// <summary>How much louder its last second is than its first, in decibels: where a loop comes round, a jump.</summary>
    public float EndsApart { get; }

    /// <summary>The share of its power above <see cref="AirFrom"/> hertz, in decibels: leaves, water, insects, breath.</summary>
    public float Air { get; }
    public bool HasGapAtSeam { get; }

    public static ClipMeasures Of(SoundClip clip)
    {
        using var reader = new VorbisReader(ContentFiles.Open(clip.File), closeOnDispose: true);
        var samples = new float[clip.Frames * clip.Channels];
        if (reader.ReadSamples(samples, 0, samples.Length) < samples.Length)
            throw new ContentException(clip.File, "the sound ends before its stated length");
        return new ClipMeasures(samples, clip.Channels, clip.SampleRate);
    }

    private static float[] AsTheEarWeighs(float[] samples, int sampleRate)
    {
        var lessRumble = BiQuadFilter.HighPassFilter(sampleRate, 100, q: 0.5f);
        var moreHiss = BiQuadFilter.HighShelf(sampleRate, 1700, shelfSlope: 1, dbGain: 4);
        return Array.ConvertAll(samples, sample => moreHiss.Transform(lessRumble.Transform(sample)));
    }

    private static float[] Above(float[] samples, int sampleRate, float hertz)
    {
        // Two in a row, so that the loud low end cannot leak through.
        var first = BiQuadFilter.HighPassFilter(sampleRate, hertz, q: 0.7f);
        var second = BiQuadFilter.HighPassFilter(sampleRate, hertz, q: 0.7f);
        return Array.ConvertAll(samples, sample => second.Transform(first.Transform(sample)));
    }

    private static float MeanPower(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)(sum / Math.Max(1, samples.Length));
    }

    private static float Decibels(float power) => 10 * MathF.Log10(MathF.Max(power, 1e-12f));
}

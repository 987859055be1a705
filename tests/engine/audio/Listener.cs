/*
 * Drives the mixer in steps of a sixtieth of a second, gathers what it plays and measures loudness
 * and timing.
 */
using NAudio.Dsp;

namespace Hallowmark.Tests;

/// <summary>Stands in for a sound card: steps time and keeps the left channel of what the mixer puts out.</summary>
internal sealed class Listener(Action<float> step)
{
    private const int FramesPerStep = Mixer.SampleRate / 60;

    public static float Level(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static float LevelOfHighs(float[] samples)
    {
        // The filter carries state from sample to sample, so the first step still runs through it
        // and only its output is dropped.
        var highs = BiQuadFilter.HighPassFilter(Mixer.SampleRate, 2500, q: 0.7f);
        return Level(samples.Select(highs.Transform).Skip(FramesPerStep));
    }

    /// <summary>
    /// Silence gives a slightly negative time, as FindIndex returns -1.
    /// </summary>
    public static float SecondsToFirstSound(float[] samples) =>
        (float)Array.FindIndex(samples, sample => sample != 0) / Mixer.SampleRate;

    public float[] Hear(float seconds)
    {
        var block = new float[FramesPerStep * Mixer.Channels];
        var left = new List<float>();
        for (var steps = (int)MathF.Round(seconds * 60); steps > 0; steps--)
        {
            // Time moves before each read. The block is reused, so its left samples are copied out
            // at once.
            step(1 / 60f);
            Mixer.Read(block);
            left.AddRange(block.Where((_, i) => i % Mixer.Channels == 0));
        }
        return [.. left];
    }
}

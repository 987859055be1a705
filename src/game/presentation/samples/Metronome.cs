/*
 * Mixes a fading tone into the samples from start until destruction. AddClicks keeps the time by
 * counting audio frames and calls Tick on each beat, which sets the loudness and the next beat.
 */
namespace HM;

/// <summary>Clicks in time, computed sample by sample on the audio device's thread; the first beat of a bar is louder.</summary>
public sealed class Metronome : Component
{
    private double? nextTick;
    private float amp;
    private float phase;
    private int accent;

    public double bpm { get; init; } = 140;
    public float gain { get; init; } = 0.5f;
    public int signatureHi { get; init; } = 4;
    public int signatureLo { get; init; } = 4;

    protected override void OnStart()
    {
        // Starting on the last beat makes the first tick wrap round to 1: 4 % 4 + 1.
        accent = signatureHi;
        Mixer.Generating += AddClicks;
    }

    protected override void OnDestroy() => Mixer.Generating -= AddClicks;

    private void AddClicks(Span<float> samples, long firstFrame)
    {
        nextTick ??= firstFrame;
        for (var frame = 0; frame < samples.Length / Mixer.Channels; frame++)
        {
            foreach (ref var sample in samples.Slice(frame * Mixer.Channels, Mixer.Channels))
                sample += gain * amp * MathF.Sin(phase);
            while (firstFrame + frame >= nextTick)
                Tick();
            // The phase step shrinks with the loudness, so the pitch falls as the click fades.
            phase += amp * 0.3f;
            amp *= 0.993f;
        }
    }

    private void Tick()
    {
        // At 48000 frames a second, 120 bpm and a signatureLo of 4, beats are 24000 frames apart;
        // 8 halves that.
        nextTick += Mixer.SampleRate * 60 / bpm * 4 / signatureLo;
        accent = accent % signatureHi + 1;
        amp = accent == 1 ? 2 : 1;
        Log.Info($"Tick: {accent}/{signatureHi}");
    }
}

namespace Hallowmark.Engine;

/// <summary>Smooths a level sample by sample, since one that jumped with every frame would crackle.</summary>
internal struct Glide(float level)
{
    private const float SharePerSample = 1 / (0.012f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    public float Level { get; private set; } = level;

    public float Towards(float target) =>
        Level = MathF.Abs(target - Level) < Inaudible ? target : Level + (target - Level) * SharePerSample;
}

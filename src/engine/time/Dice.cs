namespace Hallowmark.Engine;

/// <summary>One stream of random numbers (SplitMix64), the same on every system and runtime.</summary>
public sealed class Dice
{
    private ulong state;

    public Dice(int seed = 0) => Seed(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public void Seed(int seed, int stream = 0)
    {
        state = ((ulong)(uint)stream << 32) | (uint)seed;
        state = Next();
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="max"/>. An empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A real number between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> among) => among[Range(0, among.Count)];

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}

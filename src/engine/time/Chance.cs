namespace Hallowmark.Engine;

/// <summary>
/// Every random number in the game. One seed feeds separate streams, so that drawing a frame or picking a sound
/// never changes how a run turns out.
/// </summary>
public static class Chance
{
    /// <summary>For whatever can change the course of a run.</summary>
    public static Dice Rules { get; } = new();

    /// <summary>For shuffles, which keep a sequence of their own.</summary>
    public static Dice Shuffles { get; } = new();

    /// <summary>For what is only seen or heard. No rule, and no delay that a rule waits for, may depend on it.</summary>
    public static Dice Looks { get; } = new();

    public static void Seed(int seed)
    {
        Rules.Seed(seed, stream: 1);
        Shuffles.Seed(seed, stream: 2);
        Looks.Seed(seed, stream: 3);
    }
}

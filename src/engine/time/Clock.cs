namespace Hallowmark.Engine;

/// <summary>The two clocks, in seconds. Only the host moves them.</summary>
public static class Clock
{
    private static double game;
    private static double real;

    /// <summary>How fast game time runs against real time.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)game;

    /// <summary>The game time that this step covers.</summary>
    public static float Delta { get; private set; }

    public static float RealTime => (float)real;
    public static float RealDelta { get; private set; }

    /// <summary>The number of steps taken.</summary>
    public static int Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * TimeScale;
        real += RealDelta;
        game += Delta;
        Frame++;
    }

    internal static void Reset() => (game, real, Delta, RealDelta, Frame, TimeScale) = (0, 0, 0, 0, 0, 1);
}

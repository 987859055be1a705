using System.Diagnostics;

namespace Hallowmark.Desktop;

/// <summary>Measures frames, and stretches those that come faster than a limit.</summary>
internal sealed class FrameTimer
{
    // After a hitch the game slows down rather than leaps.
    private const float LongestStep = 0.1f;

    private long frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float BeginFrame(float limit)
    {
        var spare = limit > 0 ? 1 / limit - Stopwatch.GetElapsedTime(frameBegan).TotalSeconds : 0;
        if (spare > 0)
            SDL_DelayPrecise((ulong)(spare * 1e9));
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(frameBegan, now).TotalSeconds;
        frameBegan = now;
        return Math.Min(seconds, LongestStep);
    }
}

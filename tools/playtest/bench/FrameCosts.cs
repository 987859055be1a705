/*
 * Times a repeated action after sixty unmeasured runs, and reduces the samples to a median, a 99th
 * percentile and mean allocation.
 */
using System.Diagnostics;

namespace Hallowmark.Playtesting;

internal readonly record struct FrameCosts(double P50Ms, double P99Ms, long BytesPerFrame)
{
    private const int WarmUpFrames = 60;

    public static FrameCosts Measure(int frames, Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();
        var times = new double[frames];
        // Read after the array is made, so its memory is not counted; only this thread's
        // allocations are.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        // Needs at least one frame. With 200, the sorted indices are 100 and 198.
        return new(Math.Round(times[frames / 2], 2), Math.Round(times[frames * 99 / 100], 2), bytes / frames);
    }
}

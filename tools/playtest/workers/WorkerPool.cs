using System.Diagnostics;
using System.Text.Json;

namespace Hallowmark.Playtesting;

/// <summary>Hands seeds to worker processes, a line on standard input each, and reads back a line for each.</summary>
internal static class WorkerPool
{
    // A stall is noticed by the virtual clock; this is for a loop that never lets the clock move.
    private static readonly TimeSpan LongestSeed = TimeSpan.FromMinutes(20);

    /// <summary>The results in the order of the seeds, each as soon as it is known.</summary>
    public static IEnumerable<SeedResult> Play(IReadOnlyList<int> seeds, int jobs, string[] workerArguments)
    {
        var results = seeds.Select(_ => new TaskCompletionSource<SeedResult>()).ToArray();
        var taken = -1;
        var lanes = Enumerable.Range(0, Math.Clamp(jobs, 1, seeds.Count)).Select(_ => Task.Run(Lane)).ToArray();
        foreach (var result in results)
            yield return result.Task.Result;
        Task.WaitAll(lanes);

        async Task Lane()
        {
            Process? worker = null;
            for (int index; (index = Interlocked.Increment(ref taken)) < seeds.Count; )
            {
                try
                {
                    worker ??= Start(workerArguments);
                    results[index].SetResult(await Ask(worker, seeds[index]));
                }
                catch (Exception e)
                {
                    results[index].SetResult(SeedResult.Failure(seeds[index], "crashed", e.Message));
                    worker?.Kill(entireProcessTree: true);
                    worker = null;
                }
            }
            worker?.StandardInput.Close();
            worker?.WaitForExit();
        }
    }

    public static Process Start(string[] arguments)
    {
        var start = ThisProgram.With(arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }

    private static async Task<SeedResult> Ask(Process worker, int seed)
    {
        await worker.StandardInput.WriteLineAsync(seed.ToString());
        var line = await worker.StandardOutput.ReadLineAsync().WaitAsync(LongestSeed);
        return JsonSerializer.Deserialize<SeedResult>(line ?? throw new IOException("The worker process died"))!;
    }
}

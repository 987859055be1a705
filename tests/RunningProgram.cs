/*
 * Starts a process and gathers its two output streams line by line into queues, which callbacks
 * fill while the test's thread polls. Await and AwaitLine wait for a condition, AwaitExit for the
 * end, and their failures quote the command and what was printed. Dispose kills the process if it
 * still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hallowmark.Tests;

/// <summary>Another process, with what it has printed so far.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    public RunningProgram(ProcessStartInfo start)
    {
        // Must be set before the start, or the BeginReadLine calls below would throw.
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>
    /// A snapshot, so lines that arrive later do not show in it.
    /// </summary>
    public IReadOnlyList<string> Output => output.ToArray();
    public IReadOnlyList<string> Errors => errors.ToArray();

    public void Await(string what, Func<bool> done)
    {
        for (var waiting = Stopwatch.StartNew(); !done(); Thread.Sleep(50))
        {
            // Asks once more, since the condition may have come true between the loop's test and
            // the exit or timeout.
            if (process.HasExited || waiting.Elapsed > Patience)
                Assert.True(done(), $"Waited in vain for {what}.\n{this}");
        }
    }

    public string AwaitLine(string start)
    {
        Await($"a line that starts with \"{start}\"", () => output.Any(line => line.StartsWith(start)));
        // Lines are only ever added, so the one that ended the wait is still there.
        return output.First(line => line.StartsWith(start));
    }

    public int AwaitExit(TimeSpan? patience = null)
    {
        Assert.True(process.WaitForExit(patience ?? Patience), $"It never ended.\n{this}");
        // This second wait is for the last of its output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Whether it ends within that time. It asserts nothing.</summary>
    public bool HasEnded(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Ends it outright, as the system would a process that hangs.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public override string ToString() =>
        string.Join(
            '\n',
            [$"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)}", .. Output, .. Errors]
        );

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // Null marks the end of the stream, not an empty line.
        if (line is not null)
            lines.Enqueue(line);
    }
}

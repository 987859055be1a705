/*
 * Collects log lines from construction until Dispose unsubscribes, keeping errors in a second list
 * as well. Expected errors are matched by substring, and the two checks ask opposite questions:
 * whether an error came unannounced, and whether an announced one never came.
 */
namespace Hallowmark.Playtesting;

/// <summary>Listens to the log, and tells the errors that a playtest asked for from those it did not.</summary>
internal sealed class ErrorWatch : IDisposable
{
    private readonly List<string> expected = [];
    /// <summary>
    /// How many errors have been judged already. Each is judged once, so Expect must come before
    /// the check that first meets its error.
    /// </summary>
    private int judged;

    public ErrorWatch() => Log.Written += Hear;

    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public void Expect(string fragment) => expected.Add(fragment);

    public void ThrowIfUnexpected()
    {
        if (judged < Errors.Count)
            JudgeNewErrors();
    }

    public void ThrowIfAnyNeverCame()
    {
        if (expected.Find(fragment => !Errors.Exists(error => error.Contains(fragment))) is { } missing)
            throw new PlaytestException($"No error containing \"{missing}\" was logged");
    }

    public void Dispose() => Log.Written -= Hear;

    private void JudgeNewErrors()
    {
        var unexpected = Errors.Skip(judged).Where(error => !expected.Exists(error.Contains)).Distinct().ToList();
        // Moved on before the throw, so that a later check does not report the same errors again.
        judged = Errors.Count;
        if (unexpected.Count > 0)
            throw new PlaytestException($"The game logged an error:\n{string.Join('\n', unexpected)}");
    }

    private void Hear(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}

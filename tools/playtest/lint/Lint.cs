using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

/// <summary>What the checks share, and the way they are run.</summary>
/// <param name="Manuscript">The narrative as written, with the place of every piece.</param>
/// <param name="Report">For tables that are of interest even when nothing is wrong.</param>
internal sealed record Lint(Manuscript Manuscript, TextWriter Report)
{
    /// <summary>What the check finds, together with any content that it could not load and any error that it logged.</summary>
    public List<Finding> Run(ILintCheck check)
    {
        List<Finding> findings = [];
        Log.Written += NoteError;
        try
        {
            foreach (var finding in check.Check(this))
                findings.Add(finding);
        }
        catch (ContentException e)
        {
            findings.Add(new Finding(e.File, e.Reason, e.Line));
        }
        finally
        {
            Log.Written -= NoteError;
        }
        return findings;

        void NoteError(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                findings.Add(new Finding("", $"{check.GetType().Name} logged: {message}"));
        }
    }
}

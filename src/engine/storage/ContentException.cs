namespace Hallowmark.Engine;

/// <summary>A content file is missing or broken. The message always names it.</summary>
public sealed class ContentException(string file, string reason, int line = 0, Exception? cause = null)
    : Exception($"content/{file}{(line > 0 ? $":{line}" : "")}: {reason}", cause)
{
    public string File { get; } = file;
    public string Reason { get; } = reason;
    public int Line { get; } = line;
}

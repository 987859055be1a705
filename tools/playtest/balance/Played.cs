using System.Text.Json;

namespace Hallowmark.Playtesting;

/// <summary>The line printed for a run or a battle, read back.</summary>
internal sealed record Played(string Outcome, string? Cause, int Turns, int Errors, Chronicle? Chronicle)
{
    public bool Won => Outcome == "won";

    public bool IsSound => Errors == 0 && Outcome is "won" or "lost";

    public static List<Played> In(string file) =>
        [.. File.ReadLines(file).Select(line => JsonSerializer.Deserialize<Played>(line, Chronicle.Json)!)];
}

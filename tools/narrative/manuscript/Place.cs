namespace Hallowmark.Narrative;

/// <summary>A line of a file, whose path is relative to the narrative folder.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

public sealed record Mistake(Place At, string Reason);

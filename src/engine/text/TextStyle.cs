namespace Hallowmark.Engine;

/// <summary>How one stretch of a text looks. Sizes and indents are shares of the text's font size, or absolute.</summary>
internal sealed record TextStyle(FontFamily Family, bool Bold, bool Italic)
{
    public float SizeFactor { get; init; } = 1;
    public float? FixedSize { get; init; }
    public Colour? Colour { get; init; }
    public float Rotation { get; init; }

    /// <summary>Of a paragraph's first line: pixels, and a share of the box's width.</summary>
    public (float Pixels, float Share) Indent { get; init; }
    public string? Link { get; init; }
    public Picture? Icon { get; init; }

    public float SizeAt(float fontSize) => FixedSize ?? fontSize * SizeFactor;
}

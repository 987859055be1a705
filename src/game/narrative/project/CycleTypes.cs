namespace Quillane;

/// <summary>The values of <see cref="QuillaneNode._cycleType"/>.</summary>
public static class CycleTypes
{
    public const string List = "List";
    public const string Loop = "Loop";
    public const string Random = "Random";

    /// <summary>At random, but each once before any comes again.</summary>
    public const string SmartRandom = "Smart Random";
}

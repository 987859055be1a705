namespace Quillane;

public sealed class QuillaneConnection
{
    public const string FailCondition = "FailCondition";
    public const string SubFlow = "SubFlow";

    /// <summary>The node it leads to. Without one, the flow ends here.</summary>
    public string? _to;

    /// <summary><see cref="FailCondition"/>, <see cref="SubFlow"/>, or anything else for an ordinary connection.</summary>
    public string? _type;

    /// <summary>The element it leaves from, on a Choice, Sequence or Condition node.</summary>
    public string? _nodeElementId;
}

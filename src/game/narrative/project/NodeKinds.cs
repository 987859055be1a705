namespace Quillane;

/// <summary>The values of <see cref="QuillaneNode._type"/>.</summary>
public static class NodeKinds
{
    public const string Start = "Start";
    public const string Text = "Text";
    public const string Note = "Note";
    public const string Choice = "Choice";
    public const string Variables = "Variables";
    public const string Condition = "Condition";
    public const string Random = "Random";
    public const string Sequence = "Sequence";
    public const string JumpToNode = "JumpToNode";
    public const string Layout = "Layout";
    public const string SubFlow = "SubFlow";

    /// <summary>Whether a walk passes through such a node without stopping to show it.</summary>
    public static bool IsSilent(string kind) =>
        kind is Start or Note or Sequence or Random or Variables or Layout or SubFlow or JumpToNode or Condition;
}

namespace Quillane;

/// <summary>A graph of nodes. One whose state is "Rule" is a chapter, named by its slug.</summary>
public sealed class QuillaneFlow
{
    public string _id = "";
    public string _name = "";
    public string? _state;
    public string? _slug;
    public QuillaneNode[] _nodes = [];
}

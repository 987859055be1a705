namespace Quillane;

public sealed class QuillaneNode
{
    public enum NodeType
    {
        START,
        TEXT,
        NOTE,
        CHOICE,
        VARIABLES,
        CONDITION,
        FAILCONDITION,
        RANDOM,
        SEQUENCE,
        JUMPTONODE,
        LABEL,
    }

    /// <summary>Unique within its flow.</summary>
    public string _id = "";

    /// <summary>One of <see cref="NodeKinds"/>.</summary>
    public string _type = "";
    public string? _actorId;

    /// <summary>Ids of the metadata values attached to the node.</summary>
    public string[] _metadata = [];

    /// <summary>One of <see cref="CycleTypes"/>: how a Sequence or a Text node goes through its elements.</summary>
    public string? _cycleType;
    public string? _permalink;

    /// <summary>Where the last walk to pass here came from.</summary>
    public string? _previousNodeId;
    public QuillaneElement[] _elements = [];

    /// <summary>A Choice's question.</summary>
    public QuillaneElement? _header;
    public QuillaneJumpTo? _jumpTo;
    public QuillaneConnection[] _connections = [];

    /// <summary>Throws for Layout and SubFlow nodes, which a walk never stops at.</summary>
    public NodeType GetNodeType() => Enum.Parse<NodeType>(_type.ToUpperInvariant());
}

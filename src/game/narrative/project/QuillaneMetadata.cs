namespace Quillane;

/// <summary>A property that nodes can carry, with the values it can take.</summary>
public sealed class QuillaneMetadata
{
    public string _id = "";
    public string _name = "";
    public QuillaneMetadataValue[] _values = [];
}

public sealed class QuillaneMetadataValue
{
    public string _id = "";
    public string _value = "";
}

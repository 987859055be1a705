/*
 * Plain data without behaviour, in which _uid stays null until something sets it.
 */
namespace Quillane;

public sealed class QuillaneActor
{
    public string _id = "";
    public string _name = "";
    public string? _uid;
    public Dictionary<string, object?> _properties = [];
}

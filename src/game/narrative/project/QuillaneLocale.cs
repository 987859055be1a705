/*
 * Describes a language of the project; text lookup matches its _code exactly, not its _id.
 */
namespace Quillane;

public sealed class QuillaneLocale
{
    public string _id = "";
    public string _code = "";
    public string? _desc;
}

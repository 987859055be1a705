/*
 * Pairs a key with the versions of its text, told apart by locale code.
 */
namespace Quillane;

public sealed class QuillaneLabel
{
    public string _key = "";
    public QuillaneLocalizedContent[] _localizedContents = [];
}

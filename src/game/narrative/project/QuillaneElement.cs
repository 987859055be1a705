namespace Quillane;

/// <summary>A text variant, answer, condition or assignment of a node. Its flags last as long as the project.</summary>
public sealed class QuillaneElement
{
    public string _id = "";

    /// <summary>"Choice" marks an answer, whose assignments run only when it is chosen.</summary>
    public string? _type;
    public QuillaneLocalizedContent[] _localizedContents = [];
    public bool _visited;

    /// <summary>Set by the mark "[-]": once chosen, the answer is not offered again.</summary>
    public bool _justOnce;

    /// <summary>Set by the mark "[+]".</summary>
    public bool _ifNoMore;
}

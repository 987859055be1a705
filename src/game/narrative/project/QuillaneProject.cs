namespace Quillane;

/// <summary>The root of the narrative document. Here and in the other records, a member's name is its JSON key.</summary>
public sealed class QuillaneProject
{
    public string _id = "";
    public string _name = "";
    public string? _apiVersion;

    /// <summary>The code of the language that texts are looked up in.</summary>
    public string _locale = "";

    /// <summary>The language that stands in wherever a text is missing.</summary>
    public QuillaneLocale _mainLocale = new();
    public QuillaneLocale[] _availableLocale = [];
    public QuillaneFlow[] _flows = [];
    public QuillaneActor[] _actors = [];
    public QuillaneMetadata[] _metadata = [];
    public QuillaneLabel?[] _labels = [];

    /// <summary>Whether a faulty assignment is logged instead of thrown.</summary>
    public bool CatchParsingExceptions;

    /// <summary>Where two entries hold the same id, the later one counts.</summary>
    public QuillaneMetadataValue? GetMetadataValueById(string metadataValueId) =>
        _metadata
            .Select(entry => entry._values.FirstOrDefault(value => value._id == metadataValueId))
            .LastOrDefault(value => value is not null);
}

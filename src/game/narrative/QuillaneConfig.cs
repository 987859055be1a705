namespace Quillane;

/// <summary>Holds the narrative document.</summary>
public sealed class QuillaneConfig
{
    /// <summary>What the build compiled from <c>content/narrative</c>.</summary>
    internal static string Document
    {
        get
        {
            using var reader = new StreamReader(
                typeof(QuillaneConfig).Assembly.GetManifestResourceStream("narrative.json")!
            );
            return reader.ReadToEnd();
        }
    }
}

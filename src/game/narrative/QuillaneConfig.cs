namespace Quillane;

/// <summary>
/// Holds the narrative document for the life of the process; the first to wake wins. Tools that have no scene get
/// the document that the build compiled from <c>content/narrative</c>, which is also the default here.
/// </summary>
public sealed class QuillaneConfig : Component
{
    public static QuillaneConfig? I { get; private set; }

    /// <summary>The project's JSON.</summary>
    public string Quillane
    {
        get => field ?? ReadCompiled();
        init;
    }

    internal static string Document => I?.Quillane ?? ReadCompiled();

    protected override void OnWake()
    {
        if (I is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }
        I = this;
        Stage.Keep(Node);
    }

    private static string ReadCompiled()
    {
        using var reader = new StreamReader(
            typeof(QuillaneConfig).Assembly.GetManifestResourceStream("narrative.json")!
        );
        return reader.ReadToEnd();
    }
}

namespace Quillane;

/// <summary>The project in use, with what all its walks share. Only one walk at a time makes sense.</summary>
public sealed class QuillaneProjectRunning
{
    private readonly Dictionary<string, QuillaneLabel> labels = [];

    private QuillaneProjectRunning(QuillaneProject project)
    {
        Project = project;
        foreach (var label in project._labels.OfType<QuillaneLabel>())
            labels[label._key] = label;
    }

    public static QuillaneProjectRunning? I { get; private set; }

    /// <summary>Every inline variation of the project, in document order. Each new walk starts them afresh.</summary>
    public static List<QuillaneVariation> _variations { get; set; } = [];

    /// <summary>The ids of the SubFlow nodes that the walk is inside, innermost last.</summary>
    public static List<string> ActiveSubFlows { get; private set; } = [];

    public QuillaneProject Project { get; }

    public List<QuillaneLocalVariable> LocalVariables { get; } = [];

    internal static QuillaneProjectRunning Current =>
        I ?? throw new InvalidOperationException("No narrative project is running.");

    public static void SetUp(QuillaneProject project)
    {
        I = new QuillaneProjectRunning(project);
        project._locale = project._mainLocale._code;
        ActiveSubFlows = [];
    }

    /// <summary>The label's text with its global variables filled in; the key itself when there is no such label.</summary>
    public string GetLabel(string key, string? localeCode = null)
    {
        if (
            !labels.TryGetValue(key, out var label)
            || QuillaneNodeRunningHelper.TextIn(Project, label._localizedContents, localeCode, out var inLocale)
                is not { } text
        )
        {
            Log.Error("No label for " + key);
            return key;
        }
        if (!text.AsSpan().ContainsAny('$', '@'))
            return text;
        // The words are chosen first, by the language the text is written in, which may be the main one standing in.
        return FillIn(Plurals.Choose(text, inLocale, GlobalVariables.Print));
    }

    public void AddLocalVariable(string name)
    {
        name = IsStoredName(name) ? name : name.Replace("%", QuillaneLocalVariable.Prefix);
        if (FindLocal(name) is null)
            LocalVariables.Add(new QuillaneLocalVariable(name));
    }

    public QuillaneLocalVariable GetLocalVariable(string name)
    {
        if (!IsStoredName(name))
            name = name.StartsWith('%')
                ? name.Replace("%", QuillaneLocalVariable.Prefix)
                : QuillaneLocalVariable.Prefix + name;
        return FindLocal(name) ?? throw new KeyNotFoundException("Variable does not exist " + name);
    }

    private static string FillIn(string text)
    {
        foreach (var reference in QuillaneNodeRunningHelper.FindGlobalVariables(text))
        {
            if (GlobalVariables.Print(reference.Replace("$", "")) is { } value)
                text = text.Replace(reference, value);
            else
                Log.Error("GlobalVariables: missing field: " + reference);
        }
        return text;
    }

    private static bool IsStoredName(string name) =>
        name.StartsWith(QuillaneLocalVariable.Prefix, StringComparison.Ordinal);

    private QuillaneLocalVariable? FindLocal(string name) => LocalVariables.Find(local => local.Name == name);
}

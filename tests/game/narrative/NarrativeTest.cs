namespace Hallowmark.Tests;

/// <summary>Runs a test on a project of its own, and keeps the log for it to read.</summary>
public abstract class NarrativeTest : IDisposable
{
    protected NarrativeTest()
    {
        StaticState.OfGame.Restore();
        Log.Written += Note;
    }

    protected List<string> Logged { get; } = [];

    protected static QuillaneProject Project => QuillaneManager.GetQuillaneProject();

    public void Dispose()
    {
        Log.Written -= Note;
        StaticState.OfGame.Restore();
    }

    /// <summary>Loads a project with these members. In the fixtures a backtick stands for the JSON's double quote.</summary>
    protected static void Load(string members) =>
        QuillaneManager.Use(
            QuillaneJsonParser.Parse(
                $"{{`_apiVersion`:`1.6`, `_mainLocale`:{{`_code`:`EN`}}, {members}}}".Replace('`', '"')
            )
        );

    /// <summary>A walk of a new project whose one flow starts at the node 'a'.</summary>
    protected static QuillaneFlowRunning Walk(params string[] nodes)
    {
        Load($"`_flows`:[{Flow("main", [Node("start", "Start", To("a")), .. nodes])}]");
        return WalkAgain();
    }

    protected static QuillaneFlowRunning WalkAgain()
    {
        var walk = QuillaneFlowRunning.Instantiate(Project._flows[0]);
        walk.SetUp(Project);
        return walk;
    }

    protected static string Flow(string id, params string[] nodes) =>
        $"{{`_id`:`{id}`, `_nodes`:[{string.Join(',', nodes)}]}}";

    protected static string Node(
        string id,
        string type,
        string connections = "",
        string elements = "",
        string more = ""
    ) =>
        $"{{`_id`:`{id}`, `_type`:`{type}`, {more} `_connections`:[{connections.TrimEnd(',')}], `_elements`:[{elements.TrimEnd(',')}]}}";

    protected static string To(string node, string element = "", string type = "") =>
        $"{{`_to`:`{node}`, `_nodeElementId`:`{element}`, `_type`:`{type}`}},";

    protected static string Element(string id, string text = "", string type = "Text") =>
        $"{{`_id`:`{id}`, `_type`:`{type}`, `_localizedContents`:[{{`_localeCode`:`EN`, `_text`:`{text.Replace("\"", "\\\"")}`}}]}},";

    private void Note(LogLevel level, string message) => Logged.Add(message);
}

/*
 * Writes the previewer's text pages. The public Print methods turn parts of quillaneProject or the
 * variables into lines for PrintPage, which fills the project view, while PrintNodeData fills the
 * side text for the node being played. Nothing here refreshes itself, so a page shows the values
 * from when it was printed. OnStart must have loaded quillaneProject first.
 */
namespace HM;

public abstract partial class QuillaneLoaderPrinter
{
    /// <summary>
    /// Evaluated anew at each use, so the values are current. It needs a running project, and
    /// Replace strips the prefix wherever it occurs in the name.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> Locals =>
        QuillaneProjectRunning.I!.LocalVariables.Select(local =>
            (local.Name.Replace(QuillaneLocalVariable.Prefix, ""), local.GetValue())
        );

    private static string LocalsPage =>
        "<br><br>Local Variables:<br><br>" + string.Concat(Locals.Select(local => $"{local.Name}: {local.Value}<br>"));

    public void PrintLocale() =>
        PrintPage(
            "Locale",
            $"Actual Locale = {quillaneProject._locale}<br>",
            $"Available Locale = {string.Join(", ", quillaneProject._availableLocale.Select(locale => locale._code))}<br>",
            $"Main Locale = {quillaneProject._mainLocale._code}"
        );

    public void PrintActors() =>
        PrintPage("Actors", string.Join("<br>", quillaneProject._actors.Select(Describe)), "<br>");

    public void PrintVariables() =>
        PrintPage(
            "Global & Local Variables",
            [
                "Global Variables:<br><br>",
                .. GlobalVariables.All.Select(global =>
                    $"{global.Name} ({global.FieldType}): {global.GetValue(null)}<br>"
                ),
                LocalsPage,
            ]
        );

    public void PrintMetadata() =>
        PrintPage(
            "Metadata",
            quillaneProject._metadata.Select(entry =>
                $"<br><color=#214199>{entry._name}<color=#ffffff><br>"
                + string.Concat(entry._values.Select(value => $"{value._value}<br>"))
            )
        );

    /// <summary>
    /// OfType drops entries that aren't a QuillaneLabel; each key left is shown beside what
    /// TLabelFromString makes of it.
    /// </summary>
    public void PrintLabels() =>
        PrintPage(
            "Labels",
            quillaneProject
                ._labels.OfType<QuillaneLabel>()
                .Select(label => $"{label._key} = {QuillaneI18n.TLabelFromString(label._key)}<br>")
        );

    private static string Describe(QuillaneActor actor) =>
        $"{actor._name}\nproperties: {string.Concat(actor._properties.Select(property => $"{property.Key} = {property.Value} "))}\n";

    /// <summary>
    /// Joins the lines with nothing between them, so each must bring its own line break. Callers
    /// may pass separate strings or one sequence.
    /// </summary>
    private void PrintPage(string title, params IEnumerable<string> lines) =>
        (ProjectContentTitle.Value, ProjectContentText.Value) = (title, string.Concat(lines));

    private void PrintNodeData(QuillaneNode node)
    {
        PropertiesText.Value =
            $"<br>Node ID:<br>{node._id}<br><br>Node Type: {node._type}<br><br>Global Variables:<br><br>"
            + string.Concat(GlobalVariables.All.Select(global => $"{global.Name} = {global.GetValue(null)}<br>"))
            + LocalsPage;
        foreach (var (name, value) in Locals)
            Log.Info($"{name}  {value}");
    }
}

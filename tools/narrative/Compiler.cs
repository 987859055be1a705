namespace Hallowmark.Narrative;

/// <summary>The build step that turns the writers' YAML into the JSON project and the <c>Label</c> enum.</summary>
public static class Compiler
{
    public static int Main(string[] args)
    {
        if (args is [var narrativeFolder, var outputFolder])
            return Run(narrativeFolder, outputFolder, Console.Error);

        Console.Error.WriteLine("usage: Hallowmark.Narrative NARRATIVE_FOLDER OUTPUT_FOLDER");
        return 2;
    }

    public static int Run(string narrativeFolder, string outputFolder, TextWriter errors)
    {
        var manuscript = ManuscriptReader.ReadFolder(narrativeFolder);

        // The build and editors recognise this shape, and link to the line.
        foreach (var (at, reason) in manuscript.Mistakes)
            errors.WriteLine(
                $"{Path.GetFullPath(at.File, Path.GetFullPath(narrativeFolder))}({at.Line}): error HM0001: {reason}"
            );
        if (manuscript.Mistakes.Count > 0)
            return 1;

        Directory.CreateDirectory(outputFolder);
        Replace(Path.Combine(outputFolder, "narrative.json"), new ProjectWriter(manuscript).Write());
        Replace(Path.Combine(outputFolder, "QuillaneLabels.g.cs"), LabelEnumWriter.Write(manuscript));
        return 0;
    }

    /// <summary>Written aside first, so that an interrupted or concurrent build never meets half a file.</summary>
    private static void Replace(string path, string text)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}

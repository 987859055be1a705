/*
 * Runs every discovered ILintCheck over the manuscript in the narrative folder, prints the
 * findings and their count, and returns 1 if there are any.
 */
using System.CommandLine;
using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

internal sealed class LintVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("lint", "Checks all content. Each finding names its file and line.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var checks = Discover.All<ILintCheck>();
        var lint = new Lint(ManuscriptReader.ReadFolder(ContentFiles.FullPath("narrative")), Console.Out);
        // Equal findings are merged, and ToList makes the checks finish before the first finding
        // is printed.
        var findings = checks.SelectMany(lint.Run).Distinct().ToList();

        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }
}

/*
 * Marks the translations of one language as up to date with the English passages. Stamp reads the
 * manuscript, finds the translations whose stamped fingerprint differs from that of their passage,
 * and replaces it in the text file. It returns 1 if the language has no texts, but 0 if nothing
 * needed a change.
 */
using System.CommandLine;
using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

internal sealed class StampVerb : IVerb
{
    private readonly Argument<string> locale = new("LOCALE") { Description = "The language you revised, such as IT" };

    public Command Describe()
    {
        var command = new Command("stamp", "Marks a language's texts as translated from today's English") { locale };
        command.SetAction(given =>
            Stamp(ContentFiles.FullPath("narrative"), given.GetRequiredValue(locale), Console.Out)
        );
        return command;
    }

    /// <summary>Rewrites fingerprints and nothing else, and names each text it vouched for.</summary>
    internal static int Stamp(string folder, string locale, TextWriter output)
    {
        var manuscript = ManuscriptReader.ReadFolder(folder);
        var translations = manuscript.Translations.FindAll(each => each.Locale == locale.ToUpperInvariant());
        if (translations.Count == 0)
        {
            output.WriteLine($"There are no texts in {locale}");
            return 1;
        }

        var current = manuscript.Passages.ToDictionary(passage => passage.Key, passage => passage.Fingerprint);
        foreach (var (_, passage, stamped) in translations)
        {
            // Skips a translation whose passage no longer exists, and one that is already current.
            if (!current.TryGetValue(passage.Key, out var fingerprint) || fingerprint == stamped)
                continue;
            var path = Path.Combine(folder, passage.At.File);
            // The file is read afresh for each text, so earlier stamps in it are kept. Splitting
            // at \n alone leaves any \r in place, so line endings survive.
            var lines = File.ReadAllText(path).Split('\n');
            // Line counts from 1. The ref makes the assignment below change the array itself.
            ref var line = ref lines[passage.At.Line - 1];
            var start = line.IndexOf('@') + 1;
            // Cuts out the old fingerprint by its own length: after the @, "ab" becomes "cd" and
            // the rest of the line stays. No line is added, so other positions remain valid.
            line = line[..start] + fingerprint + line[(start + stamped.Length)..];
            File.WriteAllText(path, string.Join('\n', lines));
            output.WriteLine($"{passage.At}: {passage.Key}");
        }
        return 0;
    }
}

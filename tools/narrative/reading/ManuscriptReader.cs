/*
 * Gathers the narrative files into one Manuscript, with the mistakes collected beside what could
 * be read. ReadFile picks the reading by the path: English chapters go whole to ChapterReader,
 * while labels and translations are read entry by entry. Attempt is wrapped around both the file
 * and the entry, so a bad label costs itself, a bad chapter costs the chapter, and broken YAML
 * costs the file. Each call of Read makes its own reader, which holds the manuscript and the keys
 * defined so far.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Narrative;

/// <summary>Reads <c>LANGUAGE/labels/*.yaml</c> and <c>LANGUAGE/chapters/SLUG.yaml</c>.</summary>
public sealed partial class ManuscriptReader
{
    private readonly Manuscript manuscript = new();
    /// <summary>
    /// Spans files, so a key repeated in another file of the same locale is caught too. English
    /// chapter passages are not entered.
    /// </summary>
    private readonly Dictionary<(string Locale, string Key), Place> defined = [];

    private ManuscriptReader() { }

    public static Manuscript ReadFolder(string folder)
    {
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories) : [];
        return Read(
            paths.Select(path => (Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path)))
        );
    }

    public static Manuscript Read(IEnumerable<(string File, string Yaml)> files)
    {
        var reader = new ManuscriptReader();
        // The order decides which of two definitions stands and which is refused, so it must not
        // depend on how the disk lists its files.
        foreach (var (file, yaml) in files.OrderBy(source => source.File, StringComparer.Ordinal))
            reader.Attempt(() => reader.ReadFile(Entry.Parse(file, yaml)));
        return reader.manuscript;
    }

    private void ReadFile(Entry file)
    {
        if (file.Name.Split('/') is not [var language, ("labels" or "chapters") and var kind, var name])
            throw file.Refuse("a narrative file belongs in LANGUAGE/labels or LANGUAGE/chapters");

        var locale = language.ToUpperInvariant();
        var slug = kind == "chapters" ? Path.GetFileNameWithoutExtension(name) : null;
        if (locale != Manuscript.MainLocale)
            ReadEach(file, entry => ReadTranslation(entry, locale, slug));
        else if (slug is null)
            ReadEach(file, ReadLabel);
        else
            manuscript.Chapters.Add(ChapterReader.Read(slug, file));
    }

    private void ReadLabel(Entry entry)
    {
        if (!LabelKey().IsMatch(entry.Name))
            throw entry.Refuse($"the key '{entry.Name}' must be written LIKE_THIS");
        manuscript.Labels.Add(Define(Manuscript.MainLocale, entry.AsPassage(entry.Name)));
    }

    private void ReadTranslation(Entry entry, string locale, string? slug)
    {
        if (entry.Name.Split('@') is not [var name, var fingerprint])
            throw entry.Refuse($"a translation is written '{entry.Name}@FINGERPRINT: text'");
        // In fr/chapters/first.yaml, 'title@FINGERPRINT' gets the key 'first/title', as
        // ChapterReader names the English.
        var passage = Define(locale, entry.AsPassage(slug is null ? name : $"{slug}/{name}"));
        manuscript.Translations.Add(new Translation(locale, passage, fingerprint));
    }

    private Passage Define(string locale, Passage passage) =>
        defined.TryAdd((locale, passage.Key), passage.At)
            ? passage
            : throw new MistakeException(
                passage.At,
                $"'{passage.Key}' is already defined at {defined[(locale, passage.Key)]}"
            );

    private void ReadEach(Entry file, Action<Entry> read)
    {
        // Children rather than Distinct: a repeated name is left to Define, which refuses that one
        // entry and not the file.
        foreach (var entry in file.Children)
            Attempt(() => read(entry));
    }

    private void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (MistakeException e)
        {
            manuscript.Mistakes.Add(e.Mistake);
        }
    }

    [GeneratedRegex("^[A-Z][A-Z0-9_]*$")]
    private static partial Regex LabelKey();
}

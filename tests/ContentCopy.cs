namespace Hallowmark.Tests;

/// <summary>A copy of the whole content folder, which each test damages in one place and mends again.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
        : this(Directory.CreateTempSubdirectory("hallowmark-content-").FullName) { }

    /// <param name="root">Where the copy goes: beside a copy of the program, for one, where it looks first.</param>
    internal ContentCopy(string root)
    {
        Root = root;
        CopyFolder(Original, Root);
    }

    public string Original { get; } = ContentFiles.Root;
    public string Root { get; }

    /// <summary>Changes the first line that holds <paramref name="words"/>, and returns its number.</summary>
    public int Misspell(string file, string words, string instead)
    {
        var lines = File.ReadAllLines(Path.Combine(Root, file));
        var index = Array.FindIndex(lines, line => line.Contains(words));
        lines[index] = lines[index].Replace(words, instead);
        File.WriteAllLines(Path.Combine(Root, file), lines);
        return index + 1;
    }

    public void CutShort(string file)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Root, file));
        File.WriteAllBytes(Path.Combine(Root, file), bytes[..(bytes.Length * 6 / 10)]);
    }

    public void Mend(string file) => File.Copy(Path.Combine(Original, file), Path.Combine(Root, file), overwrite: true);

    public void Dispose() => Directory.Delete(Root, recursive: true);

    public static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}

namespace Hallowmark.Tests;

/// <summary>A file outside the game's folder, such as a link planted in that folder might lead to.</summary>
public sealed class FileOutside : IDisposable
{
    private const string Words = "not the game's";

    private readonly string folder = Directory.CreateTempSubdirectory("hallowmark-outside-").FullName;

    public FileOutside()
    {
        Path = System.IO.Path.Combine(folder, "passwd");
        File.WriteAllText(Path, Words);
    }

    public string Path { get; }

    public bool IsUntouched => File.ReadAllText(Path) == Words;

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

namespace Hallowmark.Playtesting;

/// <summary>A user folder that outlives a playtest or a process, but not its owner.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hallowmark-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

namespace Hallowmark.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a folder that one is already playing in. Two copies would each write the run
/// and the hall of saints from their own memory, and so undo each other's work. The lock is the system's own on an
/// open file, which it lets go of however the process ends, even when it is killed outright.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "Hallowmark.lock";

    // What the system answers when another process holds the lock: a sharing or lock violation on Windows, and
    // EWOULDBLOCK (EAGAIN on Linux) elsewhere.
    private static readonly int[] HeldElsewhere =
        OperatingSystem.IsWindows() ? [32, 33]
        : OperatingSystem.IsMacOS() ? [35]
        : [11];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Whether the folder is this copy's alone. Without a lock, because the folder refuses one, it is not.</summary>
    public bool IsHeld => file is not null;

    /// <summary>Null when another copy has the folder.</summary>
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new FolderLock(Open(path));
        }
        catch (IOException e) when (Array.IndexOf(HeldElsewhere, e.HResult & 0xFFFF) >= 0)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no lock takes no saves either; the game says so when it tries to save.
            Log.Warning($"The folder could not be kept for this copy alone: {e.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();

    // The lock file is never written, and a link at its name is never followed: removing the link touches nothing
    // that it points at, and a new file is only ever made where nothing stands.
    private static FileStream Open(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            var found = new FileInfo(path);
            // A pipe there would keep the opening waiting for a writer that never comes.
            if (FileKinds.At(path) is FileKind.Folder or FileKind.Other || attempt == 5)
                throw new IOException($"{path} cannot be made into a lock");
            if (found.LinkTarget is not null)
                File.Delete(path);
            else if (found.Exists)
            {
                var existing = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
                // Swapped for a link while it was being opened: what it opened is let go again, unchanged.
                if (new FileInfo(path).LinkTarget is null)
                    return existing;
                existing.Dispose();
            }
            else
            {
                try
                {
                    return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
                }
                catch (IOException) when (new FileInfo(path) is { Exists: true } or { LinkTarget: not null })
                {
                    // Another copy made it in the same moment, or a link was put there; look again.
                }
            }
        }
    }
}

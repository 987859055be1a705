namespace Hallowmark.Engine;

/// <summary>Why a file of the user folder could not be read or written, in terms that a player can be told.</summary>
public enum FileTrouble
{
    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder cannot be written to: the disk is read-only, or the folder belongs to someone else.</summary>
    ReadOnly,

    /// <summary>The file is there, but may not be read.</summary>
    Unreadable,

    /// <summary>A folder, a pipe or a device stands at the file's name.</summary>
    NotAFile,

    /// <summary>A file, or anything else that is not a folder, stands at the folder's name.</summary>
    NotAFolder,

    /// <summary>The folder is missing, and cannot be made.</summary>
    NoFolder,

    /// <summary>Anything else that the system refused.</summary>
    Other,
}

/// <summary>A file of the user folder that could not be read or written, and why.</summary>
public sealed class StoreException(FileTrouble trouble, string path, Exception? cause = null)
    : IOException($"{path}: {trouble}{(cause is null ? "" : $" ({cause.Message})")}", cause)
{
    // The numbers that the system gives for a full disk and a read-only one.
    private const int NoSpace = 28;
    private const int OverQuota = 122;
    private const int ReadOnlyDisk = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    public FileTrouble Trouble { get; } = trouble;

    /// <summary>The file, or the folder when it is the folder that fails.</summary>
    public string Path { get; } = path;

    /// <summary>
    /// The one place where a failure of the system becomes a reason. What stands at the path is looked at first, since
    /// the system's own words for a folder at a file's name vary with what was being done.
    /// </summary>
    public static StoreException Explain(Exception failure, string path, bool writing)
    {
        if (failure is StoreException known)
            return known;
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        switch (KindOrNull(folder))
        {
            case FileKind.Missing:
                return new(FileTrouble.NoFolder, folder, failure);
            case FileKind.File or FileKind.Other:
                return new(FileTrouble.NotAFolder, folder, failure);
        }
        if (KindOrNull(path) is FileKind.Folder or FileKind.Other)
            return new(FileTrouble.NotAFile, path, failure);
        return failure.HResult switch
        {
            NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull => new(
                FileTrouble.NoRoom,
                folder,
                failure
            ),
            ReadOnlyDisk or WindowsWriteProtected => new(FileTrouble.ReadOnly, folder, failure),
            _ when failure is UnauthorizedAccessException => writing
                ? new(FileTrouble.ReadOnly, folder, failure)
                : new(FileTrouble.Unreadable, path, failure),
            _ when failure is DirectoryNotFoundException => new(FileTrouble.NoFolder, folder, failure),
            _ => new(FileTrouble.Other, path, failure),
        };
    }

    private static FileKind? KindOrNull(string path)
    {
        try
        {
            return FileKinds.Behind(path);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}

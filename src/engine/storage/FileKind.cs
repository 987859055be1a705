using System.Runtime.InteropServices;

namespace Hallowmark.Engine;

/// <summary>What stands at a path.</summary>
public enum FileKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A named pipe, a device or a socket: opening one may wait for ever, and reading it gives no save.</summary>
    Other,
}

/// <summary>Tells what a path is without opening it, since opening a pipe waits until someone writes into it.</summary>
public static unsafe class FileKinds
{
    // The runtime's own native layer describes a file in one layout on every Unix, where the C library's differs by
    // system and processor. The mode is its second field; the buffer leaves room for the fields after it.
    private const int StatusSize = 256;
    private const int ModeOffset = 4;
    private const int TypeMask = 0xF000;
    private const int FolderType = 0x4000;
    private const int FileType = 0x8000;
    private const int LinkType = 0xA000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>The entry itself: a symbolic link is a <see cref="FileKind.Link"/>, wherever it points.</summary>
    /// <exception cref="UnauthorizedAccessException">A folder on the way may not be looked into.</exception>
    public static FileKind At(string path) =>
        OperatingSystem.IsWindows() ? OnWindows(path, follow: false) : OnUnix(path, follow: false);

    /// <summary>What a link leads to, through any number of links; a link that leads nowhere is missing.</summary>
    public static FileKind Behind(string path) =>
        OperatingSystem.IsWindows() ? OnWindows(path, follow: true) : OnUnix(path, follow: true);

    private static FileKind OnUnix(string path, bool follow)
    {
        var status = stackalloc byte[StatusSize];
        if ((follow ? Stat(path, status) : LinkStat(path, status)) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotAFolder
                ? FileKind.Missing
                : throw new UnauthorizedAccessException($"{path} cannot be looked at (error {error})");
        }
        return (*(int*)(status + ModeOffset) & TypeMask) switch
        {
            FileType => FileKind.File,
            FolderType => FileKind.Folder,
            LinkType => FileKind.Link,
            _ => FileKind.Other,
        };
    }

    // Windows keeps pipes and devices out of the folders, so a name there is a file, a folder or a link.
    private static FileKind OnWindows(string path, bool follow)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            var folder = attributes.HasFlag(FileAttributes.Directory);
            if (attributes.HasFlag(FileAttributes.ReparsePoint))
            {
                if (!follow)
                    return FileKind.Link;
                var target = folder ? Directory.ResolveLinkTarget(path, true) : File.ResolveLinkTarget(path, true);
                if (target is not { Exists: true })
                    return FileKind.Missing;
            }
            return folder ? FileKind.Folder : FileKind.File;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileKind.Missing;
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    private static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);
}

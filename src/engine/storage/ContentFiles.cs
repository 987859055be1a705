using System.Collections.Concurrent;

namespace Hallowmark.Engine;

/// <summary>Reads the <c>content</c> folder. Paths are relative to it and use forward slashes.</summary>
public static class ContentFiles
{
    private static readonly ConcurrentDictionary<string, Lazy<Task>> checks = [];

    /// <summary>Beside the program in a packaged game; at the repository's root in a build from source.</summary>
    public static string Root { get; set; } = FindRoot();

    /// <summary>
    /// Runs a check of the content folder on another thread, once in the life of the process: the files do not change
    /// while the game plays, and a game that starts again, as every playtest does, need not wait for it again.
    /// </summary>
    public static Task CheckedOnce(Action check) => checks.GetOrAdd(Root, _ => new(() => Task.Run(check))).Value;

    /// <summary>Runs the readers on all cores, and throws the fault of the first of them, in their order, that fails.</summary>
    /// <exception cref="ContentException"/>
    public static void ReadAll(IEnumerable<Action> readers)
    {
        var fault = readers
            .AsParallel()
            .AsOrdered()
            .Select(read =>
            {
                try
                {
                    read();
                    return null;
                }
                catch (ContentException e)
                {
                    return e;
                }
            })
            .FirstOrDefault(fault => fault is not null);
        if (fault is not null)
            throw fault;
    }

    public static string FullPath(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(FullPath(file));

    public static string ReadText(string file) => Read(file, File.ReadAllText);

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    public static Stream Open(string file) => Read(file, File.OpenRead);

    /// <summary>The matching files under a folder, at any depth, in the same order on every system.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern) =>
        Directory.Exists(FullPath(folder))
            ? Directory
                .EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .ToList()
            : [];

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(FullPath(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, Exists(file) ? e.Message : "the file is missing", cause: e);
        }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "fonts")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}

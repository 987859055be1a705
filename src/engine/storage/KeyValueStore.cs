using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hallowmark.Engine;

/// <summary>
/// Typed values under keys that keep their order, as one JSON file. Changes stay in memory until <see cref="Save"/>.
/// The caller always names the type to read, so a file can never choose what gets instantiated.
/// </summary>
public sealed class KeyValueStore
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private const long LargestFile = 64 << 20;

    private readonly string? path;
    private readonly OrderedDictionary<string, JsonElement> values = [];

    /// <summary>An empty store that replaces whatever is at the path when saved; without a path, saving does nothing.</summary>
    public KeyValueStore(string? path) => this.path = path;

    public IReadOnlyList<string> Keys => values.Keys;

    public static KeyValueStore InMemory() => new(null);

    /// <summary>Reads the file; a missing one gives an empty store.</summary>
    /// <exception cref="InvalidDataException">The file does not parse.</exception>
    /// <exception cref="StoreException">It cannot be read, or something other than a file stands at its name.</exception>
    public static KeyValueStore Open(string path)
    {
        var store = new KeyValueStore(path);
        string text;
        try
        {
            // Only a file is opened: opening a pipe would wait for a writer that never comes.
            switch (FileKinds.Behind(path))
            {
                case FileKind.Missing:
                    return store;
                case FileKind.File:
                    text = ReadText(path);
                    break;
                default:
                    throw new StoreException(FileTrouble.NotAFile, path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StoreException.Explain(e, path, writing: false);
        }
        try
        {
            foreach (var entry in JsonSerializer.Deserialize<JsonElement>(text).EnumerateObject())
                store.values[entry.Name] = entry.Value;
            return store;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{path} is damaged: {e.Message}", e);
        }
    }

    /// <summary>Removes the file, or a link at its name. Anything else there is not ours to remove.</summary>
    /// <exception cref="StoreException">It could not be removed, or is no file.</exception>
    public static void Delete(string path) =>
        Guarded(
            path,
            () =>
            {
                if (!RemoveFileOrLink(path))
                    throw new StoreException(FileTrouble.NotAFile, path);
            }
        );

    /// <summary>
    /// Renames whatever stands at the path, a file, a link, a folder or a pipe, so that it is out of the way yet not lost.
    /// Returns its new path.
    /// </summary>
    /// <param name="why">Ends the new name, as in "Hallowmark.sav.damaged".</param>
    /// <exception cref="StoreException">It could not be renamed.</exception>
    public static string SetAside(string path, string why = "damaged")
    {
        var aside = $"{path}.{why}";
        for (var number = 2; FileKinds.At(aside) != FileKind.Missing; number++)
            aside = $"{path}.{why}{number}";
        Guarded(
            path,
            () =>
            {
                if (FileKinds.At(path) == FileKind.Folder)
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside);
            }
        );
        return aside;
    }

    /// <summary>Writes a little and removes it again, to learn whether the folder can keep anything at all.</summary>
    /// <exception cref="StoreException">It cannot, and why.</exception>
    public static void TryFolder(string folder)
    {
        var trial = Path.Combine(folder, ".trial");
        Guarded(
            trial,
            () =>
            {
                Directory.CreateDirectory(folder);
                ClearTheWay(trial);
                using var file = new FileStream(
                    trial,
                    FileMode.CreateNew,
                    FileAccess.Write,
                    FileShare.None,
                    1,
                    FileOptions.DeleteOnClose
                );
                file.WriteByte(0);
                file.Flush(flushToDisk: true);
            }
        );
    }

    /// <summary>When the file was last saved, in local time; null when there is none.</summary>
    public static DateTime? SavedAt(string path)
    {
        try
        {
            return FileKinds.Behind(path) == FileKind.File ? File.GetLastWriteTime(path) : null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <inheritdoc cref="Get(string, Type)"/>
    public T Get<T>(string key) =>
        (T)(Get(key, typeof(T)) ?? throw new InvalidDataException($"The value of {key} is null"));

    /// <exception cref="KeyNotFoundException">The key is absent.</exception>
    /// <exception cref="InvalidDataException">Its value is not of that type.</exception>
    public object? Get(string key, Type type)
    {
        if (!values.TryGetValue(key, out var value))
            throw new KeyNotFoundException($"The key {key} is missing");
        try
        {
            return value.Deserialize(type, Json);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The value of {key} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>The value, or the fallback when the key is absent or unreadable.</summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return Has(key) ? Get<T>(key) : fallback;
        }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
            return fallback;
        }
    }

    /// <summary>Stores a copy of the value as it is now: its public fields and properties, enums by name.</summary>
    public void Set<T>(string key, T value) => values[key] = JsonSerializer.SerializeToElement(value, Json);

    public bool Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();

    /// <summary>
    /// Writes the whole file. Cut off at any point, or failing, it leaves the old file or the new one, and no draft. A
    /// link at the file's name is replaced, never written through.
    /// </summary>
    /// <exception cref="StoreException">Nothing was written, and why.</exception>
    public void Save()
    {
        if (path is null)
            return;
        var draft = path + ".tmp";
        var drafted = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // The draft would be renamed onto a folder or a pipe in vain.
            if (FileKinds.At(path) is FileKind.Folder or FileKind.Other)
                throw new StoreException(FileTrouble.NotAFile, path);
            ClearTheWay(draft);
            // A new file, which no link planted at its name can lead elsewhere.
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                drafted = true;
                JsonSerializer.Serialize(file, values, Json);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind, a draft would keep a full disk full.
            if (drafted)
                Guarded(draft, () => File.Delete(draft), quietly: true);
            throw StoreException.Explain(e, path, writing: true);
        }
    }

    private static string ReadText(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // The game writes a few hundred kilobytes; whatever is far larger was not written by it.
        if (file.Length > LargestFile)
            throw new InvalidDataException($"{path} is too large to be a save");
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    /// <summary>Takes away what an earlier write left at the draft's name, or whatever else has been put there.</summary>
    private static void ClearTheWay(string draft)
    {
        if (!RemoveFileOrLink(draft))
            SetAside(draft);
    }

    /// <summary>False when something else stands at the path, which is not the game's to remove.</summary>
    private static bool RemoveFileOrLink(string path)
    {
        switch (FileKinds.At(path))
        {
            case FileKind.Missing:
                return true;
            case FileKind.File or FileKind.Link:
                File.Delete(path);
                return true;
            default:
                return false;
        }
    }

    private static void Guarded(string path, Action action, bool quietly = false)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!quietly)
                throw StoreException.Explain(e, path, writing: true);
        }
    }
}

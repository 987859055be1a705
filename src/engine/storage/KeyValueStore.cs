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

    private readonly string? path;
    private readonly OrderedDictionary<string, JsonElement> values = [];

    /// <summary>An empty store that replaces whatever is at the path when saved; without a path, saving does nothing.</summary>
    public KeyValueStore(string? path) => this.path = path;

    public IReadOnlyList<string> Keys => values.Keys;

    public static KeyValueStore InMemory() => new(null);

    /// <summary>Reads the file; a missing one gives an empty store.</summary>
    /// <exception cref="InvalidDataException">The file does not parse.</exception>
    public static KeyValueStore Open(string path)
    {
        var store = new KeyValueStore(path);
        if (!File.Exists(path))
            return store;
        try
        {
            foreach (var entry in JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(path)).EnumerateObject())
                store.values[entry.Name] = entry.Value;
            return store;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{path} is damaged: {e.Message}", e);
        }
    }

    public static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Renames a damaged file, so that it is out of the way yet not lost. Returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>When the file was last saved, in local time; null when there is none.</summary>
    public static DateTime? SavedAt(string path) => File.Exists(path) ? File.GetLastWriteTime(path) : null;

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

    /// <summary>Writes the whole file. Cut off at any point, or failing, it leaves the old file or the new one.</summary>
    public void Save()
    {
        if (path is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            JsonSerializer.Serialize(file, values, Json);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}

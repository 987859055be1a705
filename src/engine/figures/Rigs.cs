using System.Collections.Concurrent;

namespace Hallowmark.Engine;

/// <summary>Finds rigs by name: "folk" is <c>content/art/figures/folk.yaml</c>, with its skins in the folder beside it.</summary>
public static class Rigs
{
    internal const string Folder = "art/figures";

    private static readonly ConcurrentDictionary<string, Lazy<Rig>> known = [];

    /// <summary>Safe to call from any thread.</summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static Rig Get(string name) =>
        known.GetOrAdd(name, static name => new(() => new(name, Yaml.Load<RigScript>(FileOf(name))))).Value;

    public static IEnumerable<Rig> All() =>
        ContentFiles.List(Folder, "*.yaml").Select(file => Get(Path.GetFileNameWithoutExtension(file)));

    /// <summary>Every rig reads and holds together. Safe to call from any thread, as it keeps nothing.</summary>
    /// <exception cref="ContentException">One does not.</exception>
    internal static void Check()
    {
        foreach (var file in ContentFiles.List(Folder, "*.yaml"))
            _ = new Rig(Path.GetFileNameWithoutExtension(file), Yaml.Load<RigScript>(file));
    }

    internal static string FileOf(string name) => $"{Folder}/{name}.yaml";

    internal static void Reset() => known.Clear();
}

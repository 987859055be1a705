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

    internal static string FileOf(string name) => $"{Folder}/{name}.yaml";

    internal static void Reset() => known.Clear();
}

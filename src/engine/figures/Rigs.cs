namespace Hallowmark.Engine;

/// <summary>Finds rigs by name: "folk" is <c>content/art/figures/folk.yaml</c>, with its skins in the folder beside it.</summary>
public static class Rigs
{
    internal const string Folder = "art/figures";

    private static readonly Dictionary<string, Rig> known = [];

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static Rig Get(string name) =>
        known.TryGetValue(name, out var rig) ? rig : known[name] = new(name, Yaml.Load<RigScript>(FileOf(name)));

    public static IEnumerable<Rig> All() =>
        ContentFiles.List(Folder, "*.yaml").Select(file => Get(Path.GetFileNameWithoutExtension(file)));

    internal static string FileOf(string name) => $"{Folder}/{name}.yaml";

    internal static void Reset() => known.Clear();
}

namespace Hallowmark.Engine;

/// <summary>A tree of bones, the clips that move it and the skins that dress it. Figures share it.</summary>
public sealed class Rig
{
    private readonly List<string> bones = ["root"];
    private readonly List<int> parents = [-1];
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<string, Skin> skins = [];

    internal Rig(string name, RigScript script)
    {
        (Name, Stature) = (name, script.Stature);
        foreach (var (bone, parent) in script.Bones)
        {
            parents.Add(IndexOf(parent));
            bones.Add(bone);
        }
        foreach (var (clip, written) in script.Clips)
            clips[clip] = new(this, clip, written);
        Pose = new(bones.Count);
    }

    public string Name { get; }
    public string File => Rigs.FileOf(Name);
    public float Stature { get; }
    public IReadOnlyCollection<Clip> Clips => clips.Values;

    public IEnumerable<string> SkinNames =>
        ContentFiles
            .List($"{Rigs.Folder}/{Name}", "*.svg")
            .Select(file => Path.GetFileNameWithoutExtension(file).ToUpperInvariant().Replace('-', '_'));

    internal IReadOnlyList<string> Bones => bones;

    /// <summary>Figures are posed one at a time, so one pose serves them all.</summary>
    internal Pose Pose { get; }

    public bool HasClip(string name) => clips.ContainsKey(name);

    /// <exception cref="ContentException">The rig has no such clip.</exception>
    public Clip ClipNamed(string name) =>
        clips.TryGetValue(name, out var clip) ? clip : throw new ContentException(File, $"there is no clip {name}");

    /// <summary>TOWN_GUARD is the file <c>town-guard.svg</c> of the rig's folder.</summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public Skin SkinNamed(string name) => skins.TryGetValue(name, out var skin) ? skin : skins[name] = new(this, name);

    internal int ParentOf(int bone) => parents[bone];

    internal int IndexOf(string bone, string? namedIn = null) =>
        bones.IndexOf(bone) is >= 0 and var index
            ? index
            : throw new ContentException(namedIn ?? File, $"the rig has no bone '{bone}'");
}

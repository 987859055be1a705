namespace HM;

/// <summary>A catalogue whose groups hand out the member heard longest ago. Names are matched exactly, and none may also be a group's.</summary>
public sealed class HMAudioConfiguration
{
    public List<AudioEntry> INTRO { get; init; } = [];
    public List<AudioEntry> SFX { get; init; } = [];
    public List<AudioEntry> UI { get; init; } = [];
    public List<AudioEntry> CUTSCENES { get; init; } = [];
    public List<AudioEntry> STORY { get; init; } = [];
    public List<AudioEntry> STORY_SPECIAL { get; init; } = [];
    public List<AudioEntry> LOCATIONS { get; init; } = [];
    public List<AudioEntry> MATCH { get; init; } = [];

    public List<AudioEntry> All() =>
        [.. INTRO, .. SFX, .. UI, .. CUTSCENES, .. STORY, .. STORY_SPECIAL, .. LOCATIONS, .. MATCH];

    public AudioClipRecord? GetAudioByGroup(string groupId)
    {
        var names = All().Where(entry => entry.GroupID == groupId).Select(entry => entry.Name).ToList();
        return HMAudioManager.I.AudioPlayed.GetMostFresh(names, true) is { } stalest ? GetAudioByName(stalest) : null;
    }

    public AudioClipRecord GetAudioByName(string name) =>
        GetAudioByGroup(name)
        ?? All().Find(entry => entry.Name == name)?.Audio
        ?? throw new KeyNotFoundException("no AudioEntry for " + name);

    /// <summary>Remembers every entry once, in a random order, so that groups do not always begin alike.</summary>
    public void Setup()
    {
        foreach (var entry in All().OrderBy(_ => Chance.Looks.Value))
            HMAudioManager.I.AudioPlayed.AddEpisode(entry.Name);
    }

    public sealed class AudioEntry
    {
        public required string Name { get; init; }
        public string GroupID { get; init; } = "";
        public required AudioClipRecord Audio { get; init; }
    }
}

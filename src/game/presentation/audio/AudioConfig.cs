/*
 * Holds the music and effect entries read from a YAML catalogue, sorted into lists by scene or
 * purpose, and answers lookups by id, group, unit type and state. Load builds the catalogue, and
 * the Get methods then choose a list and search it without regard to case. Searches across scenes
 * use joined lists that are built on first read and kept, so entries added to a source list after
 * that are not found. A lookup without a match gives null or an empty list and logs nothing;
 * reporting is left to the caller.
 */
using MemberAction = HM.MemberStateDrawer.MemberAnimationState;

namespace HM;

/// <summary>The catalogue of music and effects. Where several lists are searched, their order decides between equal ids.</summary>
public sealed partial class AudioConfig
{
    public const string File = "audio/catalogue.yaml";

    /// <summary>
    /// Passed as the wanted state, this switches the state filter of FindFxEntryIn off instead of
    /// matching entries that carry it.
    /// </summary>
    private const MemberAction AnyState = MemberAction.EMPTY;

    public List<MusicEntry> Start { get; init; } = [];
    public List<FxEntry> UiSfx { get; init; } = [];
    public List<FxEntry> Sfx { get; init; } = [];
    public List<MusicEntry> CutScenes { get; init; } = [];
    public List<MusicEntry> OpeningCutScene { get; init; } = [];

    /// <summary>Found by id only, never by group.</summary>
    public List<FxEntry> CutScenesSfx { get; init; } = [];
    public List<MusicEntry> Meditate { get; init; } = [];
    public List<FxEntry> MeditateFx { get; init; } = [];
    public List<MusicEntry> Piazza { get; init; } = [];
    public List<FxEntry> PiazzaFx { get; init; } = [];
    public List<MusicEntry> Map { get; init; } = [];
    public List<FxEntry> MapFx { get; init; } = [];
    public List<MusicEntry> ConfrontationMusic { get; init; } = [];
    public List<MusicEntry> MarchMusic { get; init; } = [];
    public List<FxEntry> ConfrontationFx { get; init; } = [];
    public List<FxEntry> MarchFx { get; init; } = [];
    public List<MusicEntry> Party { get; init; } = [];
    public List<FxEntry> PartyFx { get; init; } = [];

    /// <summary>
    /// With no scene given, an id present in both Start and Map resolves to the Start entry,
    /// because Find stops at the first match in this order.
    /// </summary>
    internal List<MusicEntry> AllMusic =>
        field ??= Joined(
            Start,
            CutScenes,
            OpeningCutScene,
            Meditate,
            Piazza,
            Map,
            ConfrontationMusic,
            MarchMusic,
            Party
        );

    /// <summary>
    /// GroupedFx is itself a cached join, so reading this list fixes both. The cutscene effects
    /// come last and lose to none of the others in order.
    /// </summary>
    internal List<FxEntry> AllFx => field ??= Joined(GroupedFx, CutScenesSfx);

    private List<FxEntry> GroupedFx =>
        field ??= Joined(ConfrontationFx, MarchFx, UiSfx, Sfx, PiazzaFx, MeditateFx, MapFx, PartyFx);

    /// <summary>
    /// Serves the single lookup by id: an id in both UiSfx and ConfrontationFx gives the interface
    /// sound here, whereas AllFx would list the confrontation's first.
    /// </summary>
    private List<FxEntry> FxInterfaceFirst =>
        field ??= Joined(UiSfx, ConfrontationFx, MarchFx, Sfx, MeditateFx, PiazzaFx, MapFx, PartyFx, CutScenesSfx);

    public static AudioConfig Load() => Yaml.Load<AudioConfig>(File);

    /// <summary>
    /// Gives the first match in the order of the list, or null when the list is empty or has no
    /// such id.
    /// </summary>
    public static MusicEntry? FindMusicEntryIn(string name, List<MusicEntry> searchIn) =>
        searchIn.Find(entry => Same(entry.Id, name));

    /// <summary>An empty name takes the first entry that passes the filters.</summary>
    public static FxEntry? FindFxEntryIn(
        string? name,
        bool considerType,
        UnitState.Type type,
        MemberAction state,
        List<FxEntry> searchIn
    ) =>
        searchIn.Find(entry =>
            (string.IsNullOrEmpty(name) || Same(entry.Id, name))
            && (state == AnyState || state == entry.UnitStateAsId)
            && (!considerType || type == entry.UnitType)
        );

    /// <summary>Searches one scene's music or, given no scene, all of it.</summary>
    public MusicEntry? GetAudioMusic(string audioName, HMManager.Scene scene = HMManager.Scene.NONE) =>
        FindMusicEntryIn(
            audioName,
            scene switch
            {
                HMManager.Scene.NONE => AllMusic,
                HMManager.Scene.Start => Start,
                HMManager.Scene.CutScenes => CutScenes,
                HMManager.Scene.OpeningCutScene => OpeningCutScene,
                HMManager.Scene.Meditate => Meditate,
                HMManager.Scene.Piazza => Piazza,
                HMManager.Scene.Map => Map,
                HMManager.Scene.Confrontation => ConfrontationMusic,
                HMManager.Scene.Party => Party,
                _ => [],
            }
        );

    public FxEntry? GetAudioFx(string audioName) => FxInterfaceFirst.Find(entry => Same(entry.Id, audioName));

    /// <summary>Only the confrontation's effects can be told apart by unit type and state.</summary>
    public FxEntry? GetAudioFx(
        string audioName,
        bool considerType,
        UnitState.Type type,
        MemberAction state,
        HMManager.Scene scene,
        bool fitAll = false
    ) =>
        scene switch
        {
            HMManager.Scene.NONE => GetAudioFx(audioName),
            HMManager.Scene.Confrontation => FindFxEntryIn(audioName, considerType, type, state, ConfrontationFx),
            _ => null,
        };

    public List<MusicEntry> GetAudioMusicByGroupId(string groupId) =>
        AllMusic.FindAll(entry => Same(entry.GroupId, groupId));

    /// <summary>
    /// An entry whose group matches comes back once even if it stands in several lists, since
    /// Joined has dropped equal entries; otherwise a random pick from the result would favour it.
    /// </summary>
    public List<FxEntry> GetAudioFxByGroupId(string groupId) =>
        GroupedFx.FindAll(entry => Same(entry.GroupId, groupId));

    public List<MusicEntry> GetMusicId(string id) => AllMusic.FindAll(entry => Same(entry.Id, id));

    /// <summary>
    /// Returns every entry with the id, so a fade-out reaches all variants, while GetAudioFx
    /// settles for one.
    /// </summary>
    public List<FxEntry> GetAudioFxId(string id) => AllFx.FindAll(entry => Same(entry.Id, id));

    /// <summary>
    /// The first argument must not be null, as the call is made on it; a null second argument just
    /// compares as unequal.
    /// </summary>
    private static bool Same(string one, string other) => one.Equals(other, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Distinct keeps the first occurrence and the order of the lists, which the lookups rely on
    /// for precedence. It compares whole entries, so different entries that share an id all stay.
    /// </summary>
    private static List<T> Joined<T>(params List<T>[] lists) => [.. lists.SelectMany(list => list).Distinct()];
}

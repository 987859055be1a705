namespace HM;

/// <summary>
/// The game's one audio service: music and effects by their ids in the catalogue. A sound that cannot be found is
/// logged and skipped, because no step of the game should fail for want of one.
/// </summary>
public sealed partial class HMAudioManager : Component
{
    public const string FutureMusic = "FUTURE_MUSIC";
    public const string MixerTransition = "MIXER_TRANS";

    private const float FadeSeconds = 1.5f;
    private const float MuffleSeconds = 0.3f;
    private const float DuckSeconds = 1;
    private const float RetriggerSeconds = 0.2f;

    private static HMAudioManager? instance;

    private readonly Dictionary<string, float> playingUntil = [];
    private bool globallyMuffled;

    /// <summary>The first one to wake; made on demand if none has.</summary>
    public static HMAudioManager I => instance.IfAlive() ?? Stage.Keep(new Node("Audio")).Attach(new HMAudioManager());

    public AudioConfig Audio
    {
        get => field ??= AudioConfig.Load();
        init;
    }

    /// <summary>Logs every start and fade, in a development build.</summary>
    public bool DoDebugAudio { get; set; }

    /// <summary>What <see cref="HMAudioConfiguration"/> has picked lately.</summary>
    public VQMemory AudioPlayed { get; } = new(decay: 0.01f);

    public static void FadeIn(AudioClipRecord clipData) =>
        Sound("FadeIn To: ", clipData, () => Mixer.FadeIn(clipData, FadeSeconds));

    public static void FadeOut(AudioClipRecord clipData) =>
        Sound("FadeOut To: ", clipData, () => Mixer.FadeOut(clipData.Clip, FadeSeconds));

    public static void FadeOutSourceGroup(SoundGroup group) => FadeOutSource(group, FadeSeconds);

    public static void FadeInSourceGroup(SoundGroup group) => FadeInSource(group, FadeSeconds);

    /// <summary>The duration counts only when something waits for the end.</summary>
    public static void FadeOutSource(SoundGroup group, float duration, Action? callback = null) =>
        Mixer.FadeOut(group, callback is null ? FadeSeconds : duration, callback);

    /// <inheritdoc cref="FadeOutSource"/>
    public static void FadeInSource(SoundGroup group, float duration, Action? callback = null) =>
        Mixer.FadeIn(group, callback is null ? FadeSeconds : duration, callback);

    public static void SetVolume(SoundGroup group, float volume)
    {
        if (group != SoundGroup.Music || !SettingsManager.MusicOff)
            Mixer.SetVolume(group, volume);
    }

    /// <summary>Keeps one scene's muffle and queued music out of the next.</summary>
    public static void LeaveScene()
    {
        I.MuffleOff();
        I.playAtNextBeat.Clear();
    }

    public void MuffleOn() => MuffleGlobally(true);

    public void MuffleOff() => MuffleGlobally(false);

    /// <summary>Ducks the mix for a moment, so that the player hears that an order was taken.</summary>
    public void PlayerAction()
    {
        if (globallyMuffled)
            return;
        Muffle(true);
        Tweens.After(DuckSeconds, () => Mixer.Muffle(false, MuffleSeconds), MixerTransition);
    }

    protected override void OnWake()
    {
        if (instance.IfAlive() is not null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Stage.Keep(Node);
    }

    private static void Muffle(bool on)
    {
        Tweens.Kill(MixerTransition);
        Mixer.Muffle(on, MuffleSeconds);
    }

    private static void Sound(string debugPrefix, AudioClipRecord record, Action act)
    {
        if (I.DoDebugAudio && HMManager.I?.Production != true)
            Log.Info(debugPrefix + record.Clip);
        try
        {
            act();
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
        }
    }

    private static T? Reported<T>(T? entry, string id)
        where T : AudioConfig.Entry
    {
        if (entry is null)
            Log.Error($"The audio catalogue has no \"{id}\"");
        return entry;
    }

    private static List<T> Reported<T>(List<T> entries, string idOrGroup)
        where T : AudioConfig.Entry
    {
        Reported(entries.FirstOrDefault(), idOrGroup);
        return entries;
    }

    private static T? AnyOf<T>(List<T> entries, string groupId)
        where T : AudioConfig.Entry => Reported(entries.Count > 0 ? Chance.Looks.Pick(entries) : null, groupId);

    private static void FadeOutEach<T>(List<T> entries, string idOrGroup)
        where T : AudioConfig.Entry => Reported(entries, idOrGroup).ForEach(entry => FadeOut(entry.Audio));

    private void MuffleGlobally(bool on)
    {
        globallyMuffled = on;
        Muffle(on);
    }

    /// <summary>True when the entry was started too recently to start again; otherwise notes that it starts now.</summary>
    private bool CheckPlaying(string id, float cutOff)
    {
        if (playingUntil.TryGetValue(id, out var deadline) && deadline >= Clock.Time)
            return true;
        playingUntil[id] = Clock.Time + cutOff;
        return false;
    }
}

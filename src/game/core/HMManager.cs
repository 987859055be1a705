/*
 * Creates the long-lived root and the services that hang beside it, then marks the story as set
 * up. EnsureRoot puts one root on a kept node, and its wake passes settings to the narrative and
 * adds each service that does not exist yet. The first update outside the intro scene completes
 * the set-up that scene controllers wait for. Outside production, later updates also let two keys
 * change the speed of time.
 */
using System.Reflection;

namespace HM;

/// <summary>The game's root: it holds the configuration and the build's flags, and outlives every scene.</summary>
public partial class HMManager : SimpleGameManager
{
    /// <summary>A scene is loaded by its name here.</summary>
    public enum Scene
    {
        /// <summary>
        /// Apart from NONE, each name must match a scene registered in Game.Boot letter for letter,
        /// because the member's text is what gets loaded and compared.
        /// </summary>
        NONE,
        Start,
        CutScenes,
        OpeningCutScene,
        Meditate,
        Piazza,
        Map,
        Confrontation,
        Party,
        WinningCutScene,
    }

    /// <summary>While a scene of this name is active, nothing sets itself up.</summary>
    public const string IntroScene = "Intro";

    /// <summary>
    /// True from a sample that finds a speed key held until the first one that finds none, so that
    /// normal speed is restored just once.
    /// </summary>
    private bool beingSpeeduppedByKeyboard;
    private float lastTimeUpdatedTimeSpeeder;

    /// <summary>Null until the first root has woken.</summary>
    public static HMManager I => (HMManager)InjectedReferrableInstance!;

    /// <summary>What scene controllers and buttons wait for before they set themselves up.</summary>
    public static bool ThisAndStorySetupped => !NotReadyYet();

    public Node FPSDebug { get; } = new FrameRateDisplay();
    public bool ShowFpsInProduction { get; init; }

    /// <summary>
    /// The lowest of the update orders, so the story's set-up is complete before a scene controller
    /// looks for it in the same frame.
    /// </summary>
    public override int UpdateOrder => UpdateOrders.Root;

    public static bool IsIn(Scene scene) => Stage.SceneName == scene.ToString();

    /// <summary>Makes the root, and with it the services, unless an earlier scene has.</summary>
    public static void EnsureRoot()
    {
        if (I is null)
            Stage.Keep(new Node(nameof(HMManager)) { new HMManager { BuildFile = CommitOfThisBuild() } });
    }

    public void CompleteStorySetup()
    {
        FrameworkAndPlayState.SetupCompleted();
        SetPlayStateToRunAndFirstStartTime();
    }

    protected override void SetConcreteInstance() => InjectedReferrableInstance = this;

    protected override void OnRootStart()
    {
        // Production alone consults the option; in other builds the counter is left as it was
        // made.
        if (Production)
            FPSDebug.Active = ShowFpsInProduction;
    }

    protected override void SetPlayStateToRunAndFirstStartTime() => FrameworkAndPlayState.Run();

    protected override void OnWake()
    {
        base.OnWake();
        // A root that did not survive the base wake must not add services or overwrite the
        // narrative's settings.
        if (!IsAlive)
            return;
        Node.Add(FPSDebug);
        KeepUnless(QuillaneConfig.I is { IsAlive: true }, () => new Node("Narrative") { new QuillaneConfig() });
        QuillaneManager.Production = Production;
        QuillaneI18n.OwnOrderName = () => PlayerState.OWN_ORDER_NAME;
        OfferTranslatedLanguages();
        // Asked without simulation, so a development build that pretends to be a phone keeps its
        // own frame settings.
        if (PlatformDetector.IsMobile())
            (Platform.VSync, Platform.FrameLimit) = (false, 30);

        KeepUnless(
            PlatformDetector.Exists,
            () => new Node("Platform") { new PlatformDetector(), new SteamManager(), new SettingsManager() }
        );
        KeepUnless(SaveManager.I is not null, () => new Node("Saves") { new SaveManager() });
        KeepUnless(AchievementManager.Exists, () => new Node("Achievements") { new AchievementManager() });
        if (BuildKind.IsDevelopment)
            KeepUnless(PersistenceManager.Exists, () => new Node("Dumps") { new PersistenceManager() });
        KeepUnless(InputManager.Exists, () => new Node("Input") { new CursorManager(), new InputManager() });
        KeepUnless(SelectablesGroupManager.Exists, () => new Node("Focus") { new SelectablesGroupManager() });
        KeepUnless(PlayerSettingsUI.Exists, () => new Node("Settings") { new PlayerSettingsUI() });
    }

    protected override void OnUpdate()
    {
        // Keys are sampled only once the clock has moved on by more than 1, so a press or a
        // release can take that long to show.
        if (!Production && Clock.Time - lastTimeUpdatedTimeSpeeder > 1 && PlatformDetector.IsDesktop())
            SampleTimeKeys();
        if (Stage.SceneName != IntroScene && !FrameworkAndPlayState.IsSetupped())
            CompleteStorySetup();
    }

    private static void KeepUnless(bool exists, Func<Node> template)
    {
        // The template is a function, so no node or component is even constructed when the service
        // already exists.
        if (!exists)
            AppUtils.NiceInstantiate(template, keep: true);
    }

    /// <summary>
    /// Takes what follows the plus sign, cut to seven characters: "1.2.0+abcdef1234" gives
    /// "abcdef1". A version with no plus sign, or with more than one, gives null.
    /// </summary>
    private static string? CommitOfThisBuild() =>
        typeof(HMManager)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion.Split('+')
            is [_, var commit]
            ? commit[..Math.Min(7, commit.Length)]
            : null;

    private void OfferTranslatedLanguages()
    {
        // Flags are only ever switched on here, so one that is already set stays set even without
        // a translation. English has no flag, as LocalizationManager offers it regardless.
        var codes = QuillaneManager.GetQuillaneProject()._availableLocale.Select(locale => locale._code).ToHashSet();
        EnableFrench |= codes.Contains("FR");
        EnableGerman |= codes.Contains("DE");
        EnableItalian |= codes.Contains("IT");
        EnableSpanish |= codes.Contains("ES");
        EnableChinese |= codes.Contains("ZHC");
        EnableChineseTrad |= codes.Contains("ZH");
        EnableJapanese |= codes.Contains("JA");
        EnableRussian |= codes.Contains("RU");
        EnableUkranian |= codes.Contains("UK");
        EnableKorean |= codes.Contains("KO");
        EnableVietnamite |= codes.Contains("VI");
        EnableIndonesian |= codes.Contains("ID");
    }

    // A scale that the game itself has set is left alone.
    private void SampleTimeKeys()
    {
        lastTimeUpdatedTimeSpeeder = Clock.Time;
        // J wins when both keys are held.
        float? scale =
            Input.Held(Control.J) ? 8
            : Input.Held(Control.G) ? 0.5f
            : null;
        // With J held, both scales become 8. The first sample after its release has no scale but
        // still sees the flag, so both return to 1; the next one writes nothing.
        if (scale is not null || beingSpeeduppedByKeyboard)
            Clock.TimeScale = Tweens.TimeScale = scale ?? 1;
        beingSpeeduppedByKeyboard = scale is not null;
    }
}

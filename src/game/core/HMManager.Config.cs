namespace HM;

// The configuration. Each file is read when it is first asked for; the check before the title has found them all whole.
public partial class HMManager
{
    /// <summary>One line of the run's history, written when a meditation completes.</summary>
    public sealed class History
    {
        /// <summary>The chapter's Roman number and title.</summary>
        public string Chapter = "";
        public string ChapterID = "";
        public string Personality = "";
        public int Charisma;
        public int Food;

        /// <summary>Counted in units.</summary>
        public int Followers;
        public int FollowersMembers;
    }

    public MagicNumbersForBalancing MNFB => field ??= ConfigFiles.Read<MagicNumbersForBalancing>();

    public ChaptersConfig ChapterConfigs => field ??= ConfigFiles.Read<ChaptersConfig>();

    public TownsConfig Towns => field ??= ConfigFiles.Read<TownsConfig>();

    public TownLevelGeneratorData TownGenData => field ??= ConfigFiles.Read<TownLevelGeneratorData>();

    public SpritesForPersonalities PersonalityConfigs { get; } = new();

    public UnitsConfig Units => field ??= ConfigFiles.Read<UnitsConfig>();

    public UnitVisualizationConfig UnitsVisualizationConfig => field ??= UnitVisualizationConfig.Load();

    public UISpritesConfig UISpritesConfig => field ??= ConfigFiles.Read<UISpritesConfig>();

    public BookOfSymbols Symbols { get; } = new();

    public TownPatternConfig PatternConfig => field ??= ConfigFiles.Read<TownPatternConfig>();

    public UIConfig UIConfiguration => field ??= ConfigFiles.Read<UIConfig>();

    public ItemsConfig ItemConfiguration => field ??= ConfigFiles.Read<ItemsConfig>();

    public SkinConfig Skin => field ??= ConfigFiles.Read<SkinConfig>();

    /// <summary>Whether the latest battle was won; every third town won raises the units' level.</summary>
    public bool LastBattleWon { get; set; }
}

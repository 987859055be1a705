namespace HM;

// The configuration. Each file is read when it is first asked for, so the title opens without waiting for the rest.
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

    public MagicNumbersForBalancing MNFB => field ??= Yaml.Load<MagicNumbersForBalancing>("config/balancing.yaml");

    public ChaptersConfig ChapterConfigs => field ??= Yaml.Load<ChaptersConfig>("config/chapters.yaml");

    public TownsConfig Towns => field ??= Yaml.Load<TownsConfig>("config/towns.yaml");

    public TownLevelGeneratorData TownGenData => field ??= Yaml.Load<TownLevelGeneratorData>("config/garrisons.yaml");

    public SpritesForPersonalities PersonalityConfigs { get; } = new();

    public UnitsConfig Units => field ??= Yaml.Load<UnitsConfig>("config/units.yaml");

    public UnitVisualizationConfig UnitsVisualizationConfig => field ??= UnitVisualizationConfig.Load();

    public UISpritesConfig UISpritesConfig => field ??= Yaml.Load<UISpritesConfig>("config/interface-pictures.yaml");

    public BookOfSymbols Symbols { get; } = new();

    public TownPatternConfig PatternConfig => field ??= Yaml.Load<TownPatternConfig>("config/town-patterns.yaml");

    public UIConfig UIConfiguration => field ??= Yaml.Load<UIConfig>("config/colours.yaml");

    public ItemsConfig ItemConfiguration => field ??= Yaml.Load<ItemsConfig>("config/items.yaml");

    public SkinConfig Skin => field ??= Yaml.Load<SkinConfig>("config/skins.yaml");

    /// <summary>Whether the latest battle was won; every third town won raises the units' level.</summary>
    public bool LastBattleWon { get; set; }
}

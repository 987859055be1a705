namespace HM;

// What the layouts build for the three cards to tell their story with.
public sealed partial class PartySceneManager
{
    public static readonly Colour PhaseColor = Colour.Rgb(0x4A120E).WithAlpha(0.7f);

    // The banner, and the row of covers.
    public Node PhaseIntro = null!;
    public Text PhaseText = null!;
    public Visual PhaseColorLayer = null!;
    public Timeline Phases = null!;
    public CardCover FocusedTownCover = null!,
        DomainCover = null!,
        ConsumptionCover = null!;

    // The town.
    public Timeline FocusedTownShowHide = null!;
    public Node FocusedTown = null!,
        FocusedTownInternal = null!,
        FocusedPlaceGroup = null!,
        FocusedUnitsGroup = null!,
        GainedFoodSymbol = null!,
        FlagEffectLocal = null!,
        FlagEffectYou = null!,
        PickWhetherToFeed = null!,
        FocusedClose = null!;
    public Text FocusedTitle = null!,
        FocusedFeedback = null!;

    /// <summary>The two answers to converts who ask for bread, which speak to one of them or to several.</summary>
    public Button FeedConverts = null!,
        RefuseConverts = null!;

    /// <summary>The town of the turn at sundown, as a town of its kind looks.</summary>
    public Sprite FocusedTownView = null!;
    public Sprite FocusedPlaceInBack = null!,
        PreviousOwnerFlag = null!,
        YourFlag = null!;
    public Figure[] FocusedUnits = [];
    public FoodCounter FocusedFoodCounter = null!;

    // The domains.
    public Timeline DomainShowHide = null!;
    public MapManager Map = null!;

    /// <summary>The bread that the town of the turn sends, shown beside it.</summary>
    public Box FoodAnim = null!;
    public Node Domain = null!,
        DomainInternal = null!,
        DomainSkipButton = null!,
        DomainClose = null!;
    public Text DomainTitle = null!,
        DomainCount = null!,
        DomainSubCount = null!,
        DomainFeedback = null!;
    public FoodCounter DomainFoodCounter = null!;

    // The supper.
    public Timeline ConsumptionShowHide = null!,
        HeaderScene = null!;
    public Node Consumption = null!,
        ConsumptionInternal = null!,
        ConsumptionChoices = null!,
        ConsumptionFeedbackGroup = null!,
        ConsumptionClose = null!,
        SaintContainer = null!,
        DoFeedFullPanel = null!;
    public Text ConsumptionTitle = null!,
        ConsumptionChoicesTitle = null!,
        ConsumptionFeedback = null!,
        EndFeedback = null!,
        DoFeedTitleText = null!,
        DoFeedNeedText = null!,
        DoFeedNeedNumText = null!,
        DoFeedAvailText = null!,
        DoFeedAvailNumText = null!,
        DoFeedFeedbackText = null!,
        DoFeedYesText = null!,
        DoFeedNoText = null!,
        DoFeedFullPanelLabel = null!,
        DoFeedFullPanelTitle = null!,
        DoFeedFullPanelText = null!;
    public SpriteButton FeedFull = null!;
    public HungryFollower[] Eaters = [];
    public FoodCounter ConsumptionFoodCounter = null!;
    public SkinWrapper Skin = null!;
}

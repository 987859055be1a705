namespace HM;

// What the layout hands to the controller.
public sealed partial class PiazzaManager
{
    public PiazzaDirector Director = null!;
    public Timeline OpeningScene = null!;
    public Timeline ReopeningScene = null!;
    public Node Phase = null!;
    public Text PhaseText = null!;

    public SpriteButton AdvanceButton = null!;

    /// <summary>The march button.</summary>
    public SpriteButton BlessAll = null!;

    /// <summary>Keeps the player from changing anything once the order is on its way.</summary>
    public Node Departed = null!;

    public Node SidePanels = null!;
    public Node TownPanel = null!;
    public Text TownTitle = null!;
    public Sprite TownOwnerPic = null!;
    public Text TownOwner = null!;
    public UnitInfoDrawerSimple[] Enemies = [];
    public Text TownDesc = null!;
    public Button ChangeTown = null!;

    /// <summary>Draws the eye to the map until the order can march.</summary>
    public Node ButtonFeedbackEnforced = null!;

    /// <summary>The preacher on his steps.</summary>
    public SkinWrapper Skin = null!;

    /// <summary>The pet, who keeps the player company over the pages that explain things.</summary>
    public SkinWrapper SkinContainer = null!;
    public Node PetContainer = null!;
    public ConquerInfoManager CIM = null!;

    public SpeechTree SpeechTree = null!;
    public Node SpeechTreeTitle = null!;
    public Particles SaintFx = null!;
    public Particles SpeechFx = null!;
    public Particles TreeFx = null!;

    public Node CrowdGroup = null!;
    public List<FakeFollowers> FakeFollowers = [];

    /// <summary>The latecomers, who arrive after the speech.</summary>
    public List<FakeFollowers> FakeFollowersRemaing = [];

    public List<PiazzaCell> GridForYourFollowers = [];
    public Node SlotContainer = null!;
    public List<PiazzaCell> Slots = [];
    public SpriteButton SlotHintButton = null!;
    public Node SlotHint = null!;
    public PlayerSelect PlayerSelectManager = null!;
}

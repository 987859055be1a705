namespace HM;

// What the layout hands the panel. The powers and the pause drive most of these themselves.
public sealed partial class ControlsManager
{
    public Node Controls = null!;

    /// <summary>Lifts the buttons out of their niches into the radial menu's ring.</summary>
    public Timeline ControlsRadialAnim = null!;

    /// <summary>The words in the saint's balloon: what to do next, why he will not, or what he has thrown.</summary>
    public Text WhyNoButton = null!;

    /// <summary>The balloon's paper, sized to its words.</summary>
    public Plate Balloon = null!;

    /// <summary>The point of the balloon, at its foot, towards the saint's head.</summary>
    public Node BalloonTail = null!;

    /// <summary>Holds the balloon, which stays hidden while a question or a lesson covers the square.</summary>
    public Node SaintsWords = null!;

    public SpriteButton Go = null!;
    public Sprite GoIcon = null!;
    public Lettering GoCaption = null!;
    public Picture PlayIcon = null!;
    public Picture PauseIcon = null!;
    public Sprite PauseMask = null!;
    public Node PauseFX = null!;

    /// <summary>Draws the eye to Go while the player deploys.</summary>
    public Timeline PauseClip = null!;

    public SpriteButton RunAway = null!;
    public Text RunAwayTitle = null!;
    public Text RunAwayExplained = null!;
    public Node RunAwayConfirmPanel = null!;

    public SpriteButton Precipitate = null!;
    public float PrecipitateOriginalLocalScale = 1;

    public SpriteButton Bless = null!;
    public Timeline BlessFeedback = null!;
    public Node BlessFeedbackBg = null!;
    public Text BlessFeedbackText = null!;
    public Sprite BlessFaith = null!;
    public Sprite BlessCourage = null!;

    public SpriteButton Curse = null!;
    public Timeline CurseFeedback = null!;
    public Node CurseFeedbackBg = null!;
    public Text CurseFeedbackText = null!;
    public Sprite CurseFaith = null!;
    public Sprite CurseCourage = null!;
    public Node CurseTimer = null!;

    public Node SaintGroup = null!;
    public SkinWrapper Skin = null!;
    public Particles BlessOrCurseSaintPS = null!;
    public Particles BlessPSTargetFX = null!;
    public Particles CursePSTargetFX = null!;
    public Node BlessOrCurseTarget = null!;
    public Visual BlessOrCurseSceneColorFX = null!;
    public ScreenEffect GlobalVolume = null!;
    public ScreenEffect SceneBlessingFilter = null!;
    public ScreenEffect SceneCursingFilter = null!;

    /// <summary>Where the vignette closes in during a power, as shares of the screen from its bottom left.</summary>
    public Vector2 CentreOnSaintXY;

    public SpriteButton DefensiveTrance = null!;
    public SpriteButton LockUnlock = null!;
    public SpriteButton ThrowItem = null!;

    public Node LockUnlockAllPanel = null!;
    public SpriteButton LockUnlockAuto = null!;
    public SpriteButton LockUnlockHand = null!;
    public Text AutoOrNotTitle = null!;
    public Text AutoOrNotMixed = null!;

    public Sprite[] ControllerIcons = [];
}

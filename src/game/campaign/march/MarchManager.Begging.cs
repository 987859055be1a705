/*
 * Holds the begging panel's parts and its way in and out. OpenBeg has BeggingHelper reset the
 * panel and start the units' turns before showing it; CloseBeg undoes the muffling and the blur,
 * sets the column walking and moves the conductor on. The four sharing methods pass the buttons'
 * presses to BeggingHelper.
 */
namespace HM;

// The begging panel, which BeggingHelper fills.
public sealed partial class MarchManager
{
    /// <summary>The begged bread that has not been shared out yet.</summary>
    public int TotalGainBegging;

    public Node BegPanel = null!;
    public Text BegDestination = null!;
    public Sprite BegEnemyBadge = null!;
    public DropCapParagraph BegDescription = null!;
    /// <summary>
    /// One line for each place in the column: RecBeg uses the same index here and in UnitsSelected,
    /// so there must be at least as many lines as units marching.
    /// </summary>
    public UnitActionFeedback[] BeggingUnits = [];
    public FoodCounter BegFoodCounter = null!;
    public Gauge BegFeedbackFood = null!;
    public Gauge BegFeedbackCharisma = null!;
    public Text PoliticsFeedback = null!;
    public Text BegFeedback = null!;
    public Text BegFeedbackEnd = null!;
    public Node BegDistributePanel = null!;
    public Text BegDistribute1 = null!;
    public Text BegDistribute2 = null!;
    public Text BegDistribute3 = null!;
    public Gauge BegDistributeNum = null!;
    public Button ToStorage = null!;
    public Button AllToStorage = null!;
    public Button ToPoor = null!;
    public Button AllToPoor = null!;
    public SpriteButton BegClose = null!;

    private bool closingBegging;

    public void OpenBeg()
    {
        HMAudioManager.I.MuffleOn();
        BeggingHelper.GoBegging();
        BegPanel.Active = true;
        Director.DepthFilterEnable();
    }

    public void CloseBeg()
    {
        // A second press would move the conductor on twice and skip a stage.
        if (closingBegging)
            return;
        closingBegging = true;

        // Hidden before the column restarts, because GoBegging's delayed pause looks at this flag
        // and must leave a walking column alone.
        BegPanel.Active = false;
        Director.DepthFilterDisable();
        Director.ZoomOutSmooth();
        HMAudioManager.I.MuffleOff();
        HMAudioManager.PlayFx("UNITS_MARCHING");
        DeployRoot.Play();

        // Last, so that a visitor can muffle the road again.
        Conductor.Forward();
    }

    public void BegToStorage() => BeggingHelper.BegToStorage();

    public void BegAllToStorage() => BeggingHelper.BegAllToStorage();

    public void BegToPoor() => BeggingHelper.BegToPoor();

    public void BegAllToPoor() => BeggingHelper.BegAllToPoor();
}

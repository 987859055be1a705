/*
 * Holds the meal panel's parts and lets the player choose one meal and leave once. The four
 * choices all pass through EatOnce, which hands the first of them to FoodManager. CloseEat lifts
 * the blur and the muffling that MarchHelper.MarchAndEat put on, then moves the conductor on.
 */
namespace HM;

// The meal's panel, which FoodManager fills.
public sealed partial class MarchManager
{
    public sealed record EatOption(Node Container, Text CharismaNum, Text FoodNum, SpriteButton DoIt);

    public Node EatPanel = null!;
    public DropCapParagraph EatDescription = null!;
    public Node EatPanelUnits = null!;
    public Sprite[] EatingUnits = [];
    public FoodCounter EatingFoodCounter = null!;
    public Node EatQuestionSection = null!;
    public Text EatQuestion = null!;
    public Text EatQuestionDescription = null!;
    public EatOption EatFull = null!;
    public EatOption EatMedium = null!;
    public EatOption EatWhat = null!;
    public EatOption EatNo = null!;
    public Node EatFinalSection = null!;

    /// <summary>What the meal left on the cloth; a fast leaves the food as it was laid.</summary>
    public Sprite EatLeftovers = null!;
    public Text EatFinal = null!;
    public SpriteButton EatingClose = null!;

    /// <summary>
    /// Shared by the four choices, so taking one of them shuts out the other three as well.
    /// </summary>
    private bool nowEat;
    private bool closingEat;

    public void NowEatFull() => EatOnce(FoodManager.NowEatFull);

    public void NowEatMedium() => EatOnce(FoodManager.NowEatMedium);

    public void NowEatWhat() => EatOnce(FoodManager.NowEatWhat);

    public void NowEatNo() => EatOnce(FoodManager.NowEatNo);

    public void CloseEat()
    {
        // Stands before the guard, so a repeated call clears it too, though the rest runs once.
        Conductor.Forwarding = false;
        if (closingEat)
            return;
        closingEat = true;

        Director.DepthFilterDisable();
        EatPanel.Active = false;
        HMAudioManager.I.MuffleOff();
        Conductor.Forward();
    }

    private void EatOnce(Action meal)
    {
        if (nowEat)
            return;
        // Set before the meal runs, so that a press arriving while it is under way is already
        // turned away.
        nowEat = true;
        meal();
    }
}

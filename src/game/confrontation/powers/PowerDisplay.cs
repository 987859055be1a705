/*
 * Shows on the battle screen whether the bless or the curse can be used, what it costs, and what
 * happens when it is. OfBless and OfCurse bind the same behaviour to two sets of controls. Offer
 * and Spend both go through ShowPoints, which resets the tag and opens it; Withhold and the end of
 * Spend go through FoldTag, which closes it and leaves the button pressed. The two displays share
 * the scene's one colour wash, while each names its own tweens.
 */
namespace HM;

/// <summary>What the bless and the curse each have: a button, a tag with their points, and their marks on the scene.</summary>
public sealed record PowerDisplay(
    SpriteButton Button,
    Timeline Clip,
    Node Tag,
    Text Points,
    Sprite Faith,
    Sprite Courage,
    Particles OnTarget,
    Colour Flash,
    string TweenId
)
{
    private const float PointsRise = 60;

    public static PowerDisplay OfBless(ControlsManager cnm) =>
        new(
            cnm.Bless,
            cnm.BlessFeedback,
            cnm.BlessFeedbackBg,
            cnm.BlessFeedbackText,
            cnm.BlessFaith,
            cnm.BlessCourage,
            cnm.BlessPSTargetFX,
            HMManager.I.UIConfiguration.BlessColor,
            "BlessFeedbackText"
        );

    public static PowerDisplay OfCurse(ControlsManager cnm) =>
        new(
            cnm.Curse,
            cnm.CurseFeedback,
            cnm.CurseFeedbackBg,
            cnm.CurseFeedbackText,
            cnm.CurseFaith,
            cnm.CurseCourage,
            cnm.CursePSTargetFX,
            HMManager.I.UIConfiguration.CurseColor,
            "CurseFeedbackText"
        );

    /// <summary>Looks unavailable, but can be pressed to learn why.</summary>
    public void Withhold()
    {
        FoldTag();
        Points.Active = false;
    }

    public void Offer(int points, bool faith, bool courage)
    {
        Button.RadioUnPressed();
        ShowPoints($"{points}", faith, courage);
    }

    /// <summary>The points leap out and float away, and the scene flashes.</summary>
    public void Spend(int points, bool faith, bool courage)
    {
        ShowPoints($"{points}!", faith, courage);
        // FoldTag waits in FloatAway until the punch completes, so the tag stays open and the
        // button unchanged while the number leaps.
        Points.PunchScale(new(0.5f, 0.5f, 0), 0.7f, vibrations: 4).WithId(TweenId).OnComplete(FloatAway);

        var wash = ControlsManager.I.BlessOrCurseSceneColorFX;
        // Starts transparent, so the two half-second passes go from 0 to 0.05 and back, leaving no
        // tint behind.
        wash.Colour = Flash with { A = 0 };
        wash.FadeTo(0.05f, 0.5f).Looped(2, backAndForth: true);
    }

    /// <summary>The power comes down on the unit, which falls to its knees.</summary>
    public void Strike(UnitDrawerInBattle drawer)
    {
        MemberChangeStateHelper.ChangeState(drawer, MemberStateDrawer.MemberAnimationState.PRAY);
        OnTarget.WorldPosition = drawer.Node.WorldPosition with { Y = 0 };
        OnTarget.Reshow();
    }

    private void ShowPoints(string points, bool faith, bool courage)
    {
        // A float-away still running would go on fading and lifting the points just reset below,
        // so it is stopped first.
        Tweens.Kill(TweenId);
        (Points.Value, Points.Alpha, Points.Y, Points.Scale) = (points, 1, 0, Vector3.One);
        Points.Active = Tag.Active = true;
        (Faith.Active, Courage.Active) = (faith, courage);
        Clip.PlayForward();
    }

    private void FloatAway()
    {
        FoldTag();
        // Points stays active here, unlike in Withhold, or the fade would not be seen.
        Points.FadeTo(0, 0.5f).WithId(TweenId);
        Points.MoveYTo(PointsRise, 0.5f).WithId(TweenId);
    }

    private void FoldTag()
    {
        Faith.Active = Courage.Active = Tag.Active = false;
        Clip.PlayBackwards();
        Button.RadioPressed();
    }
}

/*
 * Draws the centre of the radial menu, a boss that grows and shrinks with a hand sliding out from
 * it. RadialController calls Show and Hide as the menu opens and closes, and PointAt or NoPointer
 * on each update in which it follows the stick. The pointing flag lets those repeated calls start
 * a slide only when the stick begins or stops leaning.
 */
namespace HM;

/// <summary>The boss in the middle of the radial menu, and the hand that points from it.</summary>
public sealed class RadialControllerIndicator : Node
{
    private const float Reach = 72;
    private const float RetractSpeed = 3.5f;

    private readonly Sprite arrow = new Sprite("hud/radial-hand").Hidden();
    private readonly Timeline showTween;
    private readonly Timeline showPointerTween;
    private bool pointing;

    public RadialControllerIndicator()
    {
        (Active, Scale) = (false, Vector3.Zero);
        Add([arrow, new Sprite("hud/radial-boss")]);
        showTween = Attach(new Timeline(clip => clip.Then(this.ScaleTo(1, 0.35f).Eased(Ease.OutBack))));
        showPointerTween = Attach(new Timeline(clip => clip.Then(arrow.MoveYTo(Reach, 0.25f).Eased(Ease.OutSine))));
    }

    public void Show()
    {
        Active = true;
        showTween.PlayForward();
    }

    /// <summary>
    /// Stays active until the shrinking has played out, or it would vanish at once.
    /// </summary>
    public void Hide() => showTween.PlayBackwards(() => Active = false);

    public void PointAt(float degrees)
    {
        // Turns the whole node even when the hand is already out, so the hand itself only ever
        // moves along its own Y.
        Angle = degrees;
        if (pointing)
            return;
        pointing = arrow.Active = true;
        showPointerTween.Speed = 1;
        showPointerTween.PlayForward();
    }

    public void NoPointer()
    {
        if (pointing)
            Retract();
    }

    private void Retract()
    {
        pointing = false;
        // Both directions share one timeline, so each sets its speed first: out takes 0.25 s, back
        // about 0.07 s.
        showPointerTween.Speed = RetractSpeed;
        showPointerTween.PlayBackwards(() => arrow.Active = false);
    }
}

/*
 * Starts one routine that drives the figure it sits on: marching and hitting once, then an endless
 * round of clips. Each timed step goes through Playing, which starts a clip and hands back the
 * wait that holds the routine until the next step.
 */
namespace HM;

/// <summary>Puts the <see cref="Figure"/> that it is on through a battle's clips, for ever.</summary>
public sealed class SkeletonUnitController_test : Component
{
    private const string walk = "GENERIC/MARCHING";
    private const string hit = "GENERIC/HITTING";
    private const string bounce = "GENERIC/BOUNCE_BACK";
    private const string panicked = "GENERIC/PANICKED";
    private const string converted = "GENERIC/CONVERTED";
    private const string stunned = "GENERIC/STUNNED";
    private const string running = "GENERIC/ADVANCING";
    private const string guard = "GENERIC/TRANCE";

    /// <summary>
    /// The cast is unchecked, so this component must sit on a Figure.
    /// </summary>
    private Figure skeletonAnimation => (Figure)Node;

    protected override void OnStart() => Run(Rehearse());

    private IEnumerable<Wait> Rehearse()
    {
        yield return Playing(walk, 2, 4);
        yield return Playing(hit, 3, 3);
        while (true)
        {
            // The red lasts just as long as the bounce, since white is set right after that wait.
            skeletonAnimation.Colour = new(1, 0, 0);
            yield return Playing(bounce, 0.7f, 0.7f);
            skeletonAnimation.Colour = Colour.White;
            yield return Playing(panicked, 3, 5);
            yield return Playing(walk, 2, 3);
            yield return Playing(converted, 1, 3);
            yield return Playing(running, 1, 3);
            yield return Playing(guard, 1, 3);
            skeletonAnimation.Play(stunned);
            yield return Playing(hit, 3, 3);
        }
    }

    /// <summary>
    /// The length is drawn anew at each call, whatever the clip's own length: 2 and 4 give between
    /// two and four seconds.
    /// </summary>
    private Wait Playing(string clip, float shortest, float longest)
    {
        skeletonAnimation.Play(clip);
        return Wait.Seconds(Chance.Looks.Range(shortest, longest));
    }
}

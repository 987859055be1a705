/*
 * Animates the camera shot and two screen effects of the meditation by tweens, most of them one
 * second long and owned by this object. GlobalVolume dims when the cover closes and comes back at
 * the blessing, while BlurVolume is switched on and off around panels. The depth filter also moves
 * the rule book and hides the question, so its two methods belong in pairs. Filter and book tweens
 * carry ids, by which a new request cancels the one still running.
 */
namespace HM;

/// <summary>The light and the lens of the meditation: dusk under the cover, a glow at the blessing, a blur behind panels.</summary>
public sealed class MeditateDirector(Node grotto) : Singleton<MeditateDirector>
{
    private const string Filtering = "MEDITATE_FILTER";
    private const string BookSliding = "MEDITATE_BOOK_SLIDE";
    /// <summary>
    /// The X that HideUI slides the rules to; ShowUI puts them back at 0.
    /// </summary>
    private const float BookOffstage = 864;

    private const float BlessingOrtosizeTo = 522;
    private const float InitialVignetteIntensity = 0.4f;
    private const float InitialVolumeWeight = 1;
    private const float TransitionVolume = 0;
    private const float InitialFocalLenght = 0;
    private const float InitialAbr = 0;

    public Shot Vc { get; } = new("Grotto shot") { Size = Viewport.Height / 2, Distance = 400 };
    public ScreenEffect GlobalVolume { get; } =
        new("Lamplight") { Weight = InitialVolumeWeight, Vignette = InitialVignetteIntensity };
    public ScreenEffect BlurVolume { get; } =
        new("Depth filter")
        {
            Weight = 0,
            Blur = InitialFocalLenght,
            Fringe = InitialAbr,
        };

    public void Entering() => Light(TransitionVolume);

    public void Blessed()
    {
        Tweens.To(() => Vc.Size, size => Vc.Size = size, BlessingOrtosizeTo, 1).OwnedBy(this);
        Light(InitialVolumeWeight);
    }

    public void ZoomPanelIn() => Zoom(37);

    public void ZoomPanelOut() => Zoom(40);

    public void DepthFilterEnable()
    {
        // The weight goes up at once and the blur grows from its current value, so the fade in
        // shows from its first step.
        BlurVolume.Weight = 1;
        Filter(blur: 50, fringe: 1);
        HideUI();
    }

    public void DepthFilterDisable()
    {
        // The weight may drop only when the fade is over, or the blur would vanish at once instead
        // of easing out.
        Filter(blur: 0, fringe: 0).OnComplete(() => BlurVolume.Weight = 0);
        ShowUI();
    }

    /// <summary>For when something covers the grotto for good: there is no sense in painting and blurring it.</summary>
    public void StrikeTheSet() => grotto.Active = false;

    public void HideUI()
    {
        Tweens.Kill(BookSliding);
        RegulamVisualizer.I.RulesContainer.MoveXTo(BookOffstage, 0.35f).WithId(BookSliding);
        RulePicker.I.QuestionContainer.Active = false;
    }

    public void ShowUI()
    {
        // The rules return without a tween, so a slide still running has to be killed or it would
        // carry them off again.
        Tweens.Kill(BookSliding);
        RegulamVisualizer.I.RulesContainer.X = 0;
        RulePicker.I.QuestionContainer.Active = true;
    }

    private void Light(float weight) =>
        Tweens.To(() => GlobalVolume.Weight, value => GlobalVolume.Weight = value, weight, 1).OwnedBy(this);

    private void Zoom(float fieldOfView) =>
        Tweens.To(() => Vc.FieldOfView, value => Vc.FieldOfView = value, fieldOfView, 0.75f).OwnedBy(this);

    private Tween Filter(float blur, float fringe)
    {
        // Or a fade still running would switch off the filter that has just been asked for.
        Tweens.Kill(Filtering);
        // Blur and fringe travel as one vector, so a single id and a single completion cover both.
        // The start is read from the effect: reversed at blur 25, the fade goes from 25 back to 0.
        return Tweens
            .To(
                () => new Vector2(BlurVolume.Blur, BlurVolume.Fringe),
                both => (BlurVolume.Blur, BlurVolume.Fringe) = (both.X, both.Y),
                new Vector2(blur, fringe),
                1
            )
            .WithId(Filtering)
            .OwnedBy(this);
    }
}

namespace HM;

/// <summary>The piazza's camera, and the shade that gathers round the preacher while he speaks.</summary>
public sealed class PiazzaDirector(Shot vc, ScreenEffect globalVolume) : Singleton<PiazzaDirector>
{
    // The piazza is one flat painting, so moving closer is the same as narrowing the lens. Sizes are half the height
    // of the view, and the shot's confines keep the painting's edges out of it.
    public const float BlessingOrtosizeTo = 540;

    private const float OpeningOrtosizeTo = 515;
    private const float OpeningDuration = 2.5f;
    private const float BlessingDuration = 1.2f;
    private const float ConsequencesOrtosize = 530;
    private const float PanelOrtosize = 480;
    private const float InitialVignetteValue = 0.25f;
    private const float OpeningVignetteValue = 0.85f;

    private static readonly Vector2 InitialVignetteCenter = new(0.5f);
    private static readonly Vector2 CentreOnSaintXY = new(0.5f, 0.66f);

    private Tween? zoom;

    /// <summary>A slow drift behind the lessons of the first chapter.</summary>
    public void Teaching() => Zoom(ConsequencesOrtosize, 4);

    public void Entering()
    {
        Zoom(OpeningOrtosizeTo, OpeningDuration);
        globalVolume.Vignette = OpeningVignetteValue;
        Weigh(0.9f, 1);
    }

    public void LightTheSaint() => CentreShade(CentreOnSaintXY);

    public void Consequences()
    {
        Zoom(ConsequencesOrtosize, 1.5f);
        Weigh(0.6f, 1.5f);
        CentreShade(InitialVignetteCenter);
    }

    public void Blessing()
    {
        Zoom(BlessingOrtosizeTo, BlessingDuration);
        Tweens
            .To(() => globalVolume.Vignette, value => globalVolume.Vignette = value, InitialVignetteValue, 1)
            .OwnedBy(this);
    }

    public void ZoomPanelIn() => Zoom(PanelOrtosize, 0.75f);

    public void ZoomPanelOut() => Zoom(BlessingOrtosizeTo, 0.75f);

    protected override void OnStart() => (globalVolume.Vignette, globalVolume.Weight) = (0.9f, 0.3f);

    private void Zoom(float size, float seconds)
    {
        zoom?.Kill();
        zoom = Tweens.To(() => vc.Size, value => vc.Size = value, size, seconds).Eased(Ease.InOutSine).OwnedBy(this);
    }

    private void Weigh(float weight, float seconds) =>
        Tweens.To(() => globalVolume.Weight, value => globalVolume.Weight = value, weight, seconds).OwnedBy(this);

    private void CentreShade(Vector2 on) =>
        Tweens.To(() => globalVolume.VignetteCentre, value => globalVolume.VignetteCentre = value, on, 1).OwnedBy(this);
}

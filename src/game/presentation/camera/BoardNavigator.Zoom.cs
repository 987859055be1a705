namespace HM;

public sealed partial class BoardNavigator
{
    private ZoomState zoomState;
    private float currTargetDistance;
    private Tween? zoomTween;

    public enum ZoomState
    {
        Idle,
        ZoomedOrZoomingIn,
        ZoomedOrZoomingOut,
    }

    public bool AllowZoom { get; set; } = true;

    /// <summary>The limits of <see cref="VCWrapper.Zoom"/>; zooming in lowers it.</summary>
    public (float Min, float Max) MinMaxZoomDistance { get; init; } = (6, 30);

    /// <summary>One notch of the wheel, at the nearest.</summary>
    public float ZoomStepFactor { get; init; } = 2;

    /// <summary>How much longer a notch is at the farthest.</summary>
    public float ExtraZoomFactorXDistance { get; init; } = 5;

    public bool IsZoomAllowed() => AllowZoom && !zoomDisabledByFocus;

    public void ZoomByOneTick(bool zoomIn) => ZoomBy(ZoomStepFactor, zoomIn);

    public void ToggleZoom()
    {
        var (min, max) = MinMaxZoomDistance;
        ZoomBy(1000, zoomIn: zoomState == ZoomState.ZoomedOrZoomingOut || vcWrapper.Zoom >= min + 0.5f * max);
    }

    public void ZoomBy(float factor, bool zoomIn, bool incremental = true)
    {
        var (min, max) = MinMaxZoomDistance;
        // Quick notches add up. Otherwise a focus or a scripted move may have zoomed since, so the camera is asked.
        var from = incremental && zoomTween is { IsAlive: true } ? currTargetDistance : vcWrapper.Zoom;
        if (zoomIn ? from <= min : from >= max)
            return;
        StopDragOrPan();
        StopRotation();
        CancelFocus();
        ClearVcDamping();
        zoomTween?.Kill();
        (zoomState, NavState) = (zoomIn ? ZoomState.ZoomedOrZoomingIn : ZoomState.ZoomedOrZoomingOut, State.ZOOMING);

        var amount = factor + (incremental ? ExtraZoomFactorXDistance * (from - min) / (max - min) : 0);
        currTargetDistance = zoomIn ? Math.Max(min, from - amount) : Math.Min(max, from + amount);
        zoomTween = ZoomTo(currTargetDistance, 0.7f).Eased(Ease.OutQuart).OnComplete(CancelZoom);
    }

    public void CancelZoom()
    {
        zoomTween?.Kill();
        ResetVcDamping();
        if (NavState == State.ZOOMING)
            NavState = State.IDLE;
    }

    public void OnZoomChanged() => vcWrapper.InvalidateConfinerCache();

    /// <summary>A scripted sweep: the board turns from one heading to another while the view widens or closes.</summary>
    public void MoveAndZoomVcControllers(
        float startingOrtosize,
        float endingOrtosize,
        float startRotationY,
        float endRotationY,
        float duration = 3
    )
    {
        vcController.Rotation = vcController.Rotation with { Y = startRotationY };
        vc.Size = startingOrtosize;
        Tweens.To(() => vc.Size, size => vc.Size = size, endingOrtosize, duration).OwnedBy(this);
        this.After(0.1f, () => vcController.TurnTo(new(0, endRotationY, 0), 0.9f * duration));
    }

    private Tween ZoomTo(float zoom, float seconds) =>
        Tweens
            .To(() => vcWrapper.Zoom, value => vcWrapper.Zoom = value, zoom, seconds)
            .OnUpdate(OnZoomChanged)
            .OwnedBy(this);
}

namespace HM;

/// <summary>
/// The camera moves of the march and the battle, and the blur behind their panels. It has no flow of its own. A zoom
/// that is asked for while another runs is dropped.
/// </summary>
public sealed class ConfrontationDirector : Singleton<ConfrontationDirector>
{
    private const float Bounce = 0.1f;
    private const float BlurSeconds = 0.6f;

    // The march's own, set by its layout.
    public Shot March = new Shot("March") { Size = 4 };
    public ScreenEffect MarchVignette = new();
    public float MarchX_Move1 = 4;
    public float March_Move1Time = 4;
    public float MarchX_Move2 = 6;
    public float March_Move2Time = 6;
    public float MarchX_Position2Offset;

    private bool changingOrtoSize;
    private bool bouncingInOut;
    private Tween? unblurring;

    /// <summary>The pivot on which the board is turned.</summary>
    public required Node CameraRoot { get; init; }

    /// <summary>What the navigator moves and <see cref="Vc"/> follows.</summary>
    public required Node VcController { get; init; }
    public required Shot Vc { get; init; }
    public required ScreenEffect BlurVolume { get; init; }
    public Camera? UICamera => Camera.Of(Layer.Interface);

    public float DefaultOrtoVcOnPause { get; init; } = 4.5f;
    public Vector3 DefaultPositionVcOnPause { get; private set; }
    public float InitialFocalLenght { get; init; }
    public float InitialAbr { get; init; }

    private static MagicNumbersForBalancing Numbers => HMManager.I.MNFB;
    private bool IsBusy => changingOrtoSize || bouncingInOut;

    public void BounceIn() => Zoom(Vc, Vc.Size - Bounce, 0.5f)?.Eased(Ease.OutSine);

    public void BounceOut() => Zoom(Vc, Vc.Size + Bounce, 0.5f)?.Eased(Ease.OutSine);

    public void BounceInOut()
    {
        if (IsBusy)
            return;
        bouncingInOut = true;
        Resize(Vc, Vc.Size - Bounce, 0.4f).Eased(Ease.OutSine).OnComplete(Return);

        void Return() => Resize(Vc, Vc.Size + Bounce, 0.3f).Eased(Ease.OutSine).OnComplete(() => bouncingInOut = false);
    }

    public void ZoomTo(float to, float duration) => Zoom(Vc, to, duration);

    /// <summary>From the deployment's wide view to the fight's closer one.</summary>
    public void FrameTheFight()
    {
        ZoomTo(BattleCameraRig.Fight, 1);
        Tweens.To(() => Vc.Offset, offset => Vc.Offset = offset, BattleCameraRig.FightOffset, 1).OwnedBy(Vc);
    }

    public void ZoomIn()
    {
        if (Zoom(Vc, Math.Max(BattleCameraRig.Closest, Vc.Size - Numbers.ZoomUnit), 0.5f) is not null)
            Log.Info("ZoomIn");
    }

    /// <summary>The player's own zooms stop where the wheel's do.</summary>
    public void ZoomOut() => ZoomOut(Math.Clamp(BattleCameraRig.Farthest - Vc.Size, 0, Numbers.ZoomUnit), 0.5f, false);

    public void ZoomOut(float zoomOutUnit, float duration, bool doItAnyway) =>
        Zoom(Vc, Vc.Size + zoomOutUnit, duration, doItAnyway);

    public void ZoomMarchOut(float zoomOutUnit, float duration) =>
        Zoom(March, March.Size + zoomOutUnit, duration)?.Eased(Ease.InSine);

    public void ZoomPanelIn() => Zoom(March, 3.5f, 0.75f);

    public void ZoomPanelOut() => Zoom(March, 4, 0.75f);

    public void ZoomOutSmooth() => Zoom(March, 4, 4);

    /// <summary>Goes back to the whole board, for a panel that speaks of it.</summary>
    public void SetCameraForInfo()
    {
        if (IsBusy)
            return;
        changingOrtoSize = true;
        Resize(Vc, DefaultOrtoVcOnPause, 1);
        VcController.MoveInWorldTo(DefaultPositionVcOnPause, 2).OnComplete(() => changingOrtoSize = false);
    }

    /// <summary>Moves the march's camera along the first or the second stretch of the road.</summary>
    public void SetFollowTo(int time)
    {
        if (time == 1)
            March.MoveXTo(March.X + MarchX_Move1, March_Move1Time).Eased(Ease.Linear);
        else if (time == 2)
            March.MoveXTo(March.X + MarchX_Move2, March_Move2Time).Eased(Ease.Linear);
    }

    public void RotateLeft() => Rotate(Numbers.RotationUnit);

    public void RotateRight() => Rotate(-Numbers.RotationUnit);

    public void TiltUp(float tiltUpUnit, float duration)
    {
        Log.Info("TiltUp");
        Vc.MoveYTo(Vc.Y + tiltUpUnit, duration).Eased(Ease.Linear);
    }

    public void DepthFilterEnable()
    {
        // A panel may open while the last one's blur is still clearing, whose end would switch this one's off.
        unblurring?.Kill();
        BlurVolume.Weight = 1;
        BlurTo(focalLength: 40, fringe: 1);
    }

    public void DepthFilterDisable() =>
        unblurring = BlurTo(focalLength: 0, fringe: 0).OnComplete(() => BlurVolume.Weight = 0);

    /// <summary>The slow closing shot.</summary>
    public void ZoomOutAndRotate()
    {
        var way = Chance.Looks.Value > 0.5f ? -1 : 1;
        var yaw = Angles.Wrap(Angles.FromQuaternion(VcController.WorldRotation).Y);
        BoardNavigator.I?.MoveAndZoomVcControllers(Vc.Size, Vc.Size + 2, yaw, way * Chance.Looks.Range(80, 120), 10);
    }

    protected override void OnStart()
    {
        DefaultPositionVcOnPause = VcController.WorldPosition;
        (BlurVolume.Weight, BlurVolume.Blur, BlurVolume.Fringe) = (0, InitialFocalLenght, InitialAbr);
    }

    private static Tween Resize(Shot shot, float to, float duration) =>
        Tweens.To(() => shot.Size, size => shot.Size = size, to, duration).OwnedBy(shot);

    private Tween? Zoom(Shot shot, float to, float duration, bool doItAnyway = false)
    {
        if (IsBusy && !doItAnyway)
            return null;
        changingOrtoSize = true;
        return Resize(shot, to, duration).OnComplete(() => changingOrtoSize = false);
    }

    private void Rotate(float degrees) =>
        CameraRoot
            .TurnTo(CameraRoot.Rotation + new Vector3(0, degrees, 0), 0.5f)
            .OnComplete(() => ConfrontationDrawer.UpdateUnits(ConfrontationManager.I));

    private Tween BlurTo(float focalLength, float fringe) =>
        Tweens
            .To(
                () => new Vector2(BlurVolume.Blur, BlurVolume.Fringe),
                now => (BlurVolume.Blur, BlurVolume.Fringe) = (now.X, now.Y),
                new(focalLength, fringe),
                BlurSeconds
            )
            .OwnedBy(this);
}

/*
 * Moves the map camera by gliding two nodes rather than the camera itself. The pan and zoom steps
 * shift the controller that the shot follows, while the opening move and the unit card's offset
 * act on the shot, so the two kinds add up. The start-up placement gives the opening move its
 * starting point.
 */
namespace HM;

/// <summary>The map camera's set moves. Dragging and the wheel are the <see cref="BoardNavigator"/>'s.</summary>
public sealed class MapDirector : Singleton<MapDirector>
{
    private const float PanStep = 2;
    /// <summary>
    /// Tested before a step of 1, so a zoom from just under 2 ends just under 3, the confiner's
    /// upper limit in MapLayout.
    /// </summary>
    private const float NearestDepth = 2;
    private const float FarthestDepth = -5;

    public required Shot Vc { get; init; }

    /// <summary>What the shot follows.</summary>
    public required Node VCController { get; init; }

    /// <summary>Unrolls the map.</summary>
    public required Timeline MapRoll { get; init; }
    public float OpeningZTo { get; init; }
    public float OpeningZToDuration { get; init; }

    /// <summary>The field of view at the end of the opening move.</summary>
    public float OpeningOrtosizeTo { get; init; }
    public float VCControllerOpeningX { get; init; }
    public float VCControllerOpeningY { get; init; }
    public float VCMapInitialOffsetZ { get; init; }

    public void Entering()
    {
        // With MapLayout's values the shot goes from depth -1 to 0 while its angle narrows from 76
        // to 70, both in 1.6 seconds.
        Vc.MoveZTo(OpeningZTo, OpeningZToDuration);
        Tweens
            .To(() => Vc.FieldOfView, angle => Vc.FieldOfView = angle, OpeningOrtosizeTo, OpeningZToDuration)
            .Eased(Ease.OutExpo)
            .OwnedBy(Vc);
    }

    public void CameraOffsetIn() => OffsetTo(0.3f);

    /// <summary>
    /// Returns to 0, not to VCMapInitialOffsetZ; the two agree only while that stays unset.
    /// </summary>
    public void CameraOffsetReset() => OffsetTo(0);

    public void PanLeft() => VCController.MoveXTo(VCController.X - PanStep, 1);

    public void PanRight() => VCController.MoveXTo(VCController.X + PanStep, 1);

    public void PanTop() => VCController.MoveYTo(VCController.Y + PanStep, 1);

    public void PanBottom() => VCController.MoveYTo(VCController.Y - PanStep, 1);

    public void ZoomIn()
    {
        if (VCController.Z < NearestDepth)
            VCController.MoveZTo(VCController.Z + 1, 1);
    }

    public void ZoomOut()
    {
        if (VCController.Z > FarthestDepth)
            VCController.MoveZTo(VCController.Z - 1, 1);
    }

    protected override void OnStart()
    {
        VCController.At = new(VCControllerOpeningX, VCControllerOpeningY);
        Vc.Offset = Vc.Offset with { Z = VCMapInitialOffsetZ };
    }

    private void OffsetTo(float depth) =>
        Tweens
            .To(() => Vc.Offset.Z, z => Vc.Offset = Vc.Offset with { Z = z }, depth, 0.7f)
            .Eased(Ease.OutSine)
            .OwnedBy(Vc);
}

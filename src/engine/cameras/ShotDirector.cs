/*
 * Drives the camera from the foremost shot's pose, worked out anew at each late update. When
 * another shot becomes foremost, it blends from the pose last shown, so a blend interrupted
 * halfway carries on from there.
 */
namespace Hallowmark.Engine;

/// <summary>Puts its camera on the foremost shot, after everything else has moved.</summary>
internal sealed class ShotDirector : Component
{
    private Shot? current;
    private Shot? leaving;
    private Shot.Pose shown;
    private Shot.Pose blendFrom;
    private float blended;

    public override int UpdateOrder => 1000;

    public bool IsLive(Shot shot) => shot == current || shot == leaving;

    protected override void OnLateUpdate()
    {
        if (Shot.Foremost is not { } shot)
            return;
        var camera = (Camera)Node;
        if (shot != current)
        {
            (leaving, current, blendFrom, blended) = (current, shot, shown, 0);
            shot.Cut();
        }
        var pose = shot.Advance(camera.Perspective);
        blended += Clock.Delta;
        // A BlendSeconds of 0 ends the blend here, before the division by it; the first shot has
        // none to leave, so it cuts too.
        if (blended >= camera.BlendSeconds)
            leaving = null;
        if (leaving is not null)
            pose = Shot.Pose.Lerp(blendFrom, pose, Ease.InOutSine.At(blended / camera.BlendSeconds));
        if (pose == shown)
            return;
        shown = pose;
        camera.WorldPosition = pose.Eye;
        camera.SetWorldRotation(pose.Turn);
        (camera.Size, camera.FieldOfView) = (pose.Size, pose.FieldOfView);
    }
}

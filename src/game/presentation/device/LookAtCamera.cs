namespace HM;

/// <summary>
/// Really turns its node to the main camera, twenty times a second, so that the children's world positions turn too.
/// What only has to look turned is better served by <see cref="Node.FacesCamera"/>.
/// </summary>
public sealed class LookAtCamera : Component
{
    private const float Interval = 0.05f;
    private const float FixedPitch = 20;

    private float? lastMoved;

    /// <summary>Points the node's z at the camera instead of copying the camera's turn.</summary>
    public bool StaticBillboard { get; set; }

    /// <summary>Copies the camera's pitch and roll as well as its heading.</summary>
    public bool IsCameraPerspective { get; set; }

    protected override void OnEnable() => lastMoved = null;

    protected override void OnLateUpdate()
    {
        if (Clock.Time - lastMoved < Interval || Camera.Main is not { } camera)
            return;
        lastMoved = Clock.Time;
        Node.SetWorldRotation(
            StaticBillboard ? Angles.Towards(camera.WorldPosition - Node.WorldPosition)
            : IsCameraPerspective ? camera.WorldRotation
            : Angles.ToQuaternion(new(FixedPitch, Angles.FromQuaternion(camera.WorldRotation).Y, 0))
        );
    }
}

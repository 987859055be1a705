/*
 * Copies the target's place, and its rotation if asked, in the late update, after ordinary updates
 * have moved things.
 */
namespace HM;

/// <summary>Keeps its node on another.</summary>
public sealed class TransformFollower : Component
{
    public Node? targetTransform { get; set; }
    public bool followPosition { get; set; } = true;
    public bool followRotation { get; set; }
    public Vector3 positionOffset { get; set; }
    public Quaternion rotationOffset { get; set; } = Quaternion.Identity;

    protected override void OnLateUpdate()
    {
        // Without a living target the node stays where it is.
        if (targetTransform.IfAlive() is not { } target)
        {
            Log.Warning($"Target Transform is not assigned on {Node.Name}!");
            return;
        }
        // The position offset is along the world's axes and doesn't turn with the target; the
        // rotation offset is applied in the target's own.
        if (followPosition)
            Node.WorldPosition = target.WorldPosition + positionOffset;
        if (followRotation)
            Node.SetWorldRotation(target.WorldRotation * rotationOffset);
    }
}

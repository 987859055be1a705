namespace HM;

/// <summary>Keeps its node in a box. The player may drag it some way out; let go, it is drawn back in.</summary>
public sealed class TransformConfiner : Component
{
    private Mode mode;

    public enum SpaceCoords
    {
        WorldPosition,
        LocalPosition,
    }

    public enum Mode
    {
        Default,
        Dragged,
    }

    public SpaceCoords Space { get; init; } = SpaceCoords.LocalPosition;
    public Vector3 Min { get; set; } = new(-5);
    public Vector3 Max { get; set; } = new(5);

    /// <summary>How far outside the box the node may be on each axis.</summary>
    public Vector3 SoftFraming { get; init; } = new(5);

    /// <summary>The higher, the slower the pull back; at 0 or less the box is hard.</summary>
    public float Damping { get; init; } = 3;

    public void SetMode(Mode value) => mode = value;

    public void ApplyLimits(ref Vector3 position) => position = Vector3.Clamp(position, Min, Max);

    public Vector3 GetSpaceRelativePosition() =>
        Space == SpaceCoords.LocalPosition ? Node.Position : Node.WorldPosition;

    public void SetSpaceRelativePosition(Vector3 position)
    {
        if (Space == SpaceCoords.LocalPosition)
            Node.Position = position;
        else
            Node.WorldPosition = position;
    }

    protected override void OnLateUpdate()
    {
        var position = GetSpaceRelativePosition();
        var target = position;
        ApplyLimits(ref target);
        if (target == position)
            return;
        if (Damping <= 0)
        {
            SetSpaceRelativePosition(target);
            return;
        }
        position = Vector3.Clamp(position, Min - SoftFraming, Max + SoftFraming);
        if (mode == Mode.Default)
            position = Slerp(position, target, Math.Min(1, Clock.Delta * 8 / Damping));
        SetSpaceRelativePosition(position);
    }

    /// <summary>The direction turns evenly and the length changes evenly.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var angle = MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
        if (MathF.Sin(angle) < 1e-3f)
            return Vector3.Lerp(from, to, t);
        var direction =
            Vector3.Normalize(from) * MathF.Sin((1 - t) * angle) + Vector3.Normalize(to) * MathF.Sin(t * angle);
        return direction / MathF.Sin(angle) * float.Lerp(from.Length(), to.Length(), t);
    }
}

namespace HM;

/// <summary>An unseen box or ball, centred on its node, which scenery keeps out of or lands on. With neither size it is a mere point.</summary>
public sealed class Zone() : Node(nameof(Zone))
{
    public Vector3? Size { get; init; }
    public float? Radius { get; init; }

    public bool HasBounds => Size is not null || Radius is not null;
    public Vector3 HalfExtent => (Size / 2 ?? new(Radius ?? 0)) * WorldScale;

    public bool BoundsContain(Vector3 point, float padding) =>
        HasBounds && Vector3.LessThanOrEqualAll(Vector3.Abs(point - WorldPosition), HalfExtent + new Vector3(padding));
}

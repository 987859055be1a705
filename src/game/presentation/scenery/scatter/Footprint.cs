namespace HM;

/// <summary>A mesh that is never drawn: the points on or round which scenery is scattered.</summary>
public sealed class Footprint(IReadOnlyList<Vector3> vertices) : Node(nameof(Footprint))
{
    /// <summary>One for each vertex; without them, all point along z.</summary>
    public IReadOnlyList<Vector3>? Normals { get; init; }

    public int Count => vertices.Count;

    /// <summary>Of its bounds, in the world.</summary>
    public Vector3 Centre =>
        Vector3.Transform((vertices.Aggregate(Vector3.Min) + vertices.Aggregate(Vector3.Max)) / 2, ToWorld);

    public static Footprint Line(Vector3 from, Vector3 to, int count) =>
        new([.. Shares(count).Select(share => Vector3.Lerp(from, to, share))]);

    /// <summary>Part of a circle on the ground, in degrees clockwise from north. Its normals point inwards.</summary>
    public static Footprint Arc(float radius, float from, float to, int count)
    {
        var outwards = Shares(count)
            .Select(share => float.DegreesToRadians(float.Lerp(from, to, share)))
            .Select(angle => new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)))
            .ToList();
        return new([.. outwards.Select(way => way * radius)]) { Normals = [.. outwards.Select(way => -way)] };
    }

    public Vector3 VertexInWorld(int index) => Vector3.Transform(vertices[index], ToWorld);

    /// <summary>The turn that looks along a vertex's normal.</summary>
    public Quaternion FacingAt(int index)
    {
        var normal = Vector3.Transform(Normals?[index] ?? Vector3.UnitZ, WorldRotation);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(normal.X, normal.Z),
            MathF.Atan2(-normal.Y, float.Hypot(normal.X, normal.Z)),
            0
        );
    }

    private static IEnumerable<float> Shares(int count) =>
        Enumerable.Range(0, count).Select(i => (float)i / Math.Max(1, count - 1));
}

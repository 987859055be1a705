namespace HM;

/// <summary>A curved line through knots, such as a road on the map.</summary>
public sealed class SplinePath : Line
{
    private const int PointsBetweenKnots = 24;

    public SplinePath(params IReadOnlyList<Knot> spline)
    {
        Spline = spline;
        Points.AddRange(SpriteShapeUtils.ConvertToBezierSpline(spline).Sample(PointsBetweenKnots));
    }

    public IReadOnlyList<Knot> Spline { get; }

    /// <summary>The tangents are relative to the position: the left one points back, the right one onwards.</summary>
    public readonly record struct Knot(Vector3 Position, Vector3 LeftTangent = default, Vector3 RightTangent = default);
}

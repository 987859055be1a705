namespace HM;

/// <summary>Cubic curves joined end to end, each given by its start, two control points and its end.</summary>
public sealed class BezierSpline(IReadOnlyList<(Vector3 A, Vector3 B, Vector3 C, Vector3 D)> curves)
{
    /// <summary>The start, and then this many points along each curve.</summary>
    public List<Vector3> Sample(int pointsPerCurve)
    {
        List<Vector3> points = curves.Count > 0 ? [curves[0].A] : [];
        foreach (var (a, b, c, d) in curves)
            for (var i = 1; i <= pointsPerCurve; i++)
            {
                var (t, u) = ((float)i / pointsPerCurve, 1 - (float)i / pointsPerCurve);
                points.Add(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d);
            }
        return points;
    }
}

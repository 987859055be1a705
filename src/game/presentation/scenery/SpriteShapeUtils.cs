/*
 * Turns a path's knots into Bezier curves, resamples them into evenly spaced points and lets a
 * tween show a growing share of these. The points are cached for each path, together with the
 * latest tween, so that a restart can kill it. The first animation subscribes to scene changes;
 * the handler then kills the tweens, empties the cache and unsubscribes, and the next animation
 * begins anew.
 */
namespace HM;

/// <summary>Draws a <see cref="SplinePath"/> little by little, from its start to its end.</summary>
public static class SpriteShapeUtils
{
    public const string TweenId = "AnimateSpriteShapeSpline";

    private const int PointsPerUnit = 4;

    private static readonly Dictionary<SplinePath, SplineData> ssControllerToSplineData = [];
    /// <summary>
    /// True while the scene handler is subscribed, which keeps it from being added twice.
    /// </summary>
    private static bool clearCacheOnSceneChange;

    public static void AnimateSpriteShapeSpline(SplinePath ssController, float speed = 20, float maxDuration = 1)
    {
        if (!clearCacheOnSceneChange)
            Stage.SceneChanged += OnActiveSceneChanged;
        clearCacheOnSceneChange = true;
        if (!ssControllerToSplineData.TryGetValue(ssController, out var data))
            ssControllerToSplineData[ssController] = data = SubdivideSplineIntoLinearPoints(ssController.Spline);
        // An earlier tween has to go first, or two would write the same points.
        data.Clear();
        ssController.Visible = false;
        // At speed 20 a path 10 long takes 0.5 seconds; one 50 long would take 2.5, but is held to
        // a maxDuration of 1.
        var seconds = Math.Min(data.Length / speed, maxDuration);
        data.Tween = Tweens
            .Between(0, 1, seconds, t => AnimateSpriteShapeSpline_Update(ssController, data, t))
            .Eased(Ease.Linear)
            .WithId(TweenId)
            .OwnedBy(ssController);
    }

    /// <summary>Shows the share <paramref name="t"/> of the path.</summary>
    public static void AnimateSpriteShapeSpline_Update(SplinePath controller, SplineData splineData, float t)
    {
        // Rounded up, so the last step shows the whole path: of 9 points, a half shows 5.
        var count = (int)MathF.Ceiling(splineData.SubdivisionPoints.Length * t);
        controller.Points.Clear();
        controller.Points.AddRange(splineData.SubdivisionPoints.AsSpan(0, count));
        // One point makes no line, so the path appears from the second on and then stays visible.
        controller.Visible |= count >= 2;
    }

    /// <summary>Evenly spaced points; never fewer than the two ends, however short the path.</summary>
    public static SplineData SubdivideSplineIntoLinearPoints(IReadOnlyList<SplinePath.Knot> spline)
    {
        var fine = ConvertToBezierSpline(spline).Sample(64);
        // Fewer than two knots make no curve, and so no points.
        if (fine.Count < 2)
            return new([], 0);
        var travelled = new float[fine.Count];
        for (var i = 1; i < fine.Count; i++)
            travelled[i] = travelled[i - 1] + Vector3.Distance(fine[i - 1], fine[i]);

        var length = travelled[^1];
        // A length of 5 gives 20 points. A length of 0.1 gives 1, raised to 2, which also keeps
        // the division by points.Length - 1 from being by zero.
        var points = new Vector3[Math.Max(2, (int)MathF.Ceiling(length * PointsPerUnit))];
        for (int i = 0, next = 1; i < points.Length; i++)
        {
            var wanted = length * i / (points.Length - 1);
            // The wanted distance only grows, so next never has to go back. It stops at the last
            // fine point, even if rounding puts the wanted distance beyond it.
            while (next < fine.Count - 1 && travelled[next] < wanted)
                next++;
            // Fine points that coincide leave no stretch to divide by; the first of the two is
            // then taken.
            var stretch = travelled[next] - travelled[next - 1];
            points[i] = Vector3.Lerp(
                fine[next - 1],
                fine[next],
                stretch > 0 ? (wanted - travelled[next - 1]) / stretch : 0
            );
        }
        return new(points, length);
    }

    /// <summary>
    /// Each knot is paired with the one after it, so 4 knots give 3 curves. Adding a tangent to its
    /// knot's position gives the control point.
    /// </summary>
    public static BezierSpline ConvertToBezierSpline(IReadOnlyList<SplinePath.Knot> spline) =>
        new([
            .. spline.Zip(
                spline.Skip(1),
                (from, to) =>
                    (from.Position, from.Position + from.RightTangent, to.Position + to.LeftTangent, to.Position)
            ),
        ]);

    private static void OnActiveSceneChanged(string current, string next)
    {
        foreach (var data in ssControllerToSplineData.Values)
            data.Clear();
        ssControllerToSplineData.Clear();
        clearCacheOnSceneChange = false;
        Stage.SceneChanged -= OnActiveSceneChanged;
    }

    public sealed record SplineData(Vector3[] SubdivisionPoints, float Length)
    {
        public Tween? Tween { get; set; }

        public void Clear() => Tween?.Kill();
    }
}

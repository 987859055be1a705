namespace Hallowmark.Engine;

/// <summary>
/// A smooth line through keys. It comes to rest at every peak and trough and flows through the keys between, so it
/// never overshoots what the animator wrote.
/// </summary>
internal sealed class Curve
{
    private readonly (float At, float Value, float Slope)[] keys;

    public Curve(Dictionary<float, float> written, bool closed)
    {
        var points = written.OrderBy(key => key.Key).Select(key => (At: key.Key, key.Value)).ToArray();
        // With a lap on either side, the seam is a stretch like any other.
        if (closed)
            points = [.. Lap(-1), .. Lap(0), .. Lap(1)];
        keys = [.. points.Select((point, i) => (point.At, point.Value, SlopeAt(i)))];

        IEnumerable<(float, float)> Lap(int lap) => points.Select(point => (point.At + lap, point.Value));

        float SlopeAt(int i)
        {
            if (i == 0 || i == points.Length - 1)
                return 0;
            var (before, after) = (Rise(i - 1), Rise(i));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        float Rise(int i) => (points[i + 1].Value - points[i].Value) / (points[i + 1].At - points[i].At);
    }

    public float At(float moment)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= moment)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var t = (moment - from.At) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }
}

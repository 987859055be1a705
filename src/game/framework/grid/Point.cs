/*
 * An integer pair compared by value, serving both as a position and as a step.
 */
namespace VQ;

/// <summary>A place on a square grid; north is up.</summary>
public readonly record struct Point(int X, int Y)
{
    public static readonly Point North = new(0, 1);
    public static readonly Point South = new(0, -1);
    public static readonly Point East = new(1, 0);
    public static readonly Point West = new(-1, 0);
    public static readonly Point Infinity = new(int.MaxValue, int.MaxValue);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>
    /// Converts before subtracting, so that extreme values such as Infinity cannot overflow an int.
    /// </summary>
    public float Distance(Point other) => float.Hypot((float)X - other.X, (float)Y - other.Y);

    /// <summary>
    /// Mirrored points such as (1, 2) and (2, 1) share the hash 3; equality still compares both
    /// coordinates.
    /// </summary>
    public override int GetHashCode() => X + Y;

    public override string ToString() => $"{X} {Y}";
}

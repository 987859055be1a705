/*
 * Holds two corners and derives the rest from them on each call; nothing sorts the corners, so the
 * tests and unions expect Min to be no greater than Max on both axes.
 */
namespace Hallowmark.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    /// <summary>
    /// Negative when the corners are swapped, as in the mirrored rectangle a flipped Sprite paints
    /// with.
    /// </summary>
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>Centred on the origin.</summary>
    public static Rect Sized(float width, float height) => Around(Vector2.Zero, new(width, height));

    /// <summary>
    /// Edges count as inside, unlike in Overlaps.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Two opposite corners suffice because both rectangles are upright.
    /// </summary>
    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The area that the two share, 0 when they do not meet.</summary>
    public float Overlap(Rect other) =>
        Math.Max(0, Math.Min(Max.X, other.Max.X) - Math.Max(Min.X, other.Min.X))
        * Math.Max(0, Math.Min(Max.Y, other.Max.Y) - Math.Max(Min.Y, other.Min.Y));

    /// <summary>
    /// A negative margin shrinks; from 0 to 4, a margin of -3 gives 3 to 1, which is inverted.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Rect Including(Rect other) => Including(other.Min).Including(other.Max);
}

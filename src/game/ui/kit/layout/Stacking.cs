namespace HM;

/// <summary>The arithmetic of rows and columns.</summary>
internal static class Stacking
{
    /// <summary>
    /// Stacks the children from the top down, centred on the origin, and returns the size of the stack. Those without
    /// a width take the room's, and those without a height share what the others leave of it.
    /// </summary>
    public static Vector2 Down(List<Node> children, float gap, Vector2 room)
    {
        var sizes = children.ConvertAll(child => ((ILaidOut)child).Wanted);
        var taken = sizes.Sum(size => size.Y) + Gaps(children, gap);
        var stretchy = children.Where((child, i) => child is not Box && sizes[i].Y == 0).Count();
        var share = stretchy == 0 ? 0 : Math.Max(0, room.Y - taken) / stretchy;
        var total = new Vector2(0, taken + share * stretchy);

        var top = total.Y / 2;
        foreach (var (child, wanted) in children.Zip(sizes))
        {
            var size = child is Box ? wanted : new(wanted.X > 0 ? wanted.X : room.X, wanted.Y > 0 ? wanted.Y : share);
            ((ILaidOut)child).Fill(size);
            child.At = new(0, top - size.Y / 2);
            top -= size.Y + gap;
            total.X = Math.Max(total.X, size.X);
        }
        return total;
    }

    /// <summary>Lines the children up from left to right, centred on the origin, and returns the size of the line.</summary>
    public static Vector2 Across(List<Node> children, float gap)
    {
        var sizes = children.ConvertAll(NaturalSize);
        var total = new Vector2(sizes.Sum(size => size.X) + Gaps(children, gap), 0);
        var left = -total.X / 2;
        foreach (var (child, size) in children.Zip(sizes))
        {
            child.At = new(left + size.X / 2, 0);
            left += size.X + gap;
            total.Y = Math.Max(total.Y, size.Y);
        }
        return total;
    }

    /// <summary>A text that was given no size is as large as its words.</summary>
    public static Vector2 NaturalSize(Node child)
    {
        var wanted = ((ILaidOut)child).Wanted;
        if (child is not Text text)
            return wanted;
        return new(wanted.X > 0 ? wanted.X : text.Bounds.Width, wanted.Y > 0 ? wanted.Y : text.Bounds.Height);
    }

    private static float Gaps(List<Node> children, float gap) => gap * Math.Max(0, children.Count - 1);
}

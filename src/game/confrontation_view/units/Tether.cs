namespace HM;

/// <summary>
/// A string of beads from its own node to a place or to another node, in the world's units. It finds its ends as it is
/// drawn, so nothing has to keep it up to date; and beads are pictures, which cost far less than a smooth stroke.
/// </summary>
public sealed class Tether : Visual
{
    public Tether() => Active = false;

    public Vector3 ToPoint { get; set; }

    /// <summary>Takes the place of <see cref="ToPoint"/>.</summary>
    public Node? ToNode { get; set; }

    /// <summary>Painted in their own colours: a tint would have each bead drawn by itself.</summary>
    public required Picture Bead { get; set; }
    public Picture? Arrowhead { get; set; }
    public required float BeadSize { get; init; }

    /// <summary>How fast the beads run.</summary>
    public float Flow { get; init; }

    /// <summary>How high both ends are held.</summary>
    public float Lift { get; init; }

    /// <summary>How much higher the middle is.</summary>
    public float Arch { get; set; }

    /// <summary>Rides on the middle.</summary>
    public Picture? Badge { get; set; }
    public float BadgeSize { get; init; } = 0.28f;

    public override Rect Bounds => new Rect().Including(ToLocal(End).AsVector2());

    private Vector3 End => ToNode.IfAlive()?.WorldPosition ?? ToPoint;

    protected override void Paint(Painter painter)
    {
        var (from, to) = (WorldPosition, End);
        var (length, spacing) = (Vector3.Distance(from, to) + Arch, BeadSize * 1.7f);
        for (var along = Clock.Time * Flow % spacing; along < length; along += spacing)
            painter.DrawFacing(Bead, At(along / length), BeadSize, 0, Colour);
        if (Arrowhead is not null && Camera.Main is { } camera)
        {
            var heading = camera.ToScreen(At(1)) - camera.ToScreen(At(0.95f));
            painter.DrawFacing(
                Arrowhead,
                At(1),
                BeadSize * 3,
                float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)),
                Colour
            );
        }
        if (Badge is not null)
            painter.DrawFacing(Badge, At(0.5f), BadgeSize, 0, Colour.White);

        Vector3 At(float t) => Vector3.Lerp(from, to, t) + new Vector3(0, Lift + Arch * 4 * t * (1 - t), 0);
    }
}

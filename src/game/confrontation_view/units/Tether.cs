namespace HM;

/// <summary>A line from its own node to a place or to another node. It finds its ends as it is drawn, so nothing has to keep it up to date.</summary>
public sealed class Tether : Line
{
    private const int StretchesInAnArch = 12;

    public Tether() => Active = false;

    public Vector3 ToPoint { get; set; }

    /// <summary>Takes the place of <see cref="ToPoint"/>.</summary>
    public Node? ToNode { get; set; }

    /// <summary>How high both ends are held, in the world's units.</summary>
    public float Lift { get; init; }

    /// <summary>How much higher the middle is.</summary>
    public float Arch { get; set; }

    /// <summary>Rides on the middle.</summary>
    public Picture? Badge { get; set; }
    public float BadgeSize { get; init; } = 0.28f;

    protected override void Paint(Painter painter)
    {
        var (from, to) = (WorldPosition, ToNode.IfAlive()?.WorldPosition ?? ToPoint);
        var stretches = Arch > 0 ? StretchesInAnArch : 1;
        Points.Clear();
        for (var i = 0; i <= stretches; i++)
            Points.Add(ToLocal(Along(from, to, (float)i / stretches)));
        base.Paint(painter);
        if (Badge is not null)
            painter.DrawFacing(Badge, Along(from, to, 0.5f), BadgeSize, 0, Colour.White);
    }

    private Vector3 Along(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) + new Vector3(0, Lift + Arch * 4 * t * (1 - t), 0);
}

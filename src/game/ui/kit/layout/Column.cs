namespace HM;

/// <summary>Stacks its children from the top down, and is as large as they are.</summary>
public sealed class Column : Box
{
    private readonly float gap;
    private readonly Vector2 room;

    /// <param name="room">What the texts that have no size of their own may share.</param>
    public Column(
        float gap = 16,
        (float X, float Y)? at = null,
        bool packed = false,
        (float Width, float Height) room = default
    )
        : base(nameof(Column), at) => (this.gap, Packed, this.room) = (gap, packed, new(room.Width, room.Height));

    protected override void Place(List<Node> children) => Size = Stacking.Down(children, gap, room);
}

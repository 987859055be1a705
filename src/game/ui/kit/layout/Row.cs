namespace HM;

/// <summary>Lines its children up from left to right, and is as large as they are.</summary>
public sealed class Row : Box
{
    private readonly float gap;

    public Row(float gap = 24, (float X, float Y)? at = null, bool packed = false)
        : base(nameof(Row), at) => (this.gap, Packed) = (gap, packed);

    protected override void Place(List<Node> children) => Size = Stacking.Across(children, gap);
}

namespace HM;

/// <summary>A frame that stacks its children from the top down. Clicks pass through it; a <see cref="Panel"/> stops them.</summary>
public class Plate : Box
{
    private readonly float gap;

    public Plate(
        Frame frame,
        (float Width, float Height) size,
        (float X, float Y)? at = null,
        float gap = 8,
        bool packed = false
    )
        : base(nameof(Plate), at, size)
    {
        (this.gap, Packed) = (gap, packed);
        Add(Back);
        Frame = frame;
    }

    public Sprite Back { get; } = new();

    public Frame Frame
    {
        get;
        set
        {
            field = value;
            Back.Picture = Pictures.Get(value.PictureId);
            FitContents();
        }
    }

    protected override void OnResized() => FitContents();

    protected override void Place(List<Node> children)
    {
        Stacking.Down(children, gap, Size - 2 * Frame.Padding);
        // The ribbon's tails hang below its face.
        if (Frame == Frames.Scroll)
            children.ForEach(child => child.Y += 6);
    }

    private void FitContents()
    {
        Back.Size = Size + new Vector2(2 * Frame.Margin);
        Arrange();
    }
}

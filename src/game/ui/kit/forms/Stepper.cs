/*
 * Builds a value field between two arrow buttons and hands all three to an ArrowSelector, through
 * which callers work the control.
 */
namespace HM;

/// <summary>A value between two arrows, which are called "name Previous" and "name Next".</summary>
public sealed class Stepper : Box
{
    private const float Side = 56;

    public Stepper(string name, float width = 400, bool loop = true)
        : base(name, size: (width, Side))
    {
        var value = new Caption();
        // Centres each arrow half a side in from its edge: at width 400 they stand at -172 and
        // 172, and the plate between them is 268 wide.
        var previous = ArrowAt(Arrow.Previous, (Side - width) / 2);
        var next = ArrowAt(Arrow.Next, (width - Side) / 2);
        Add([new Plate(Frames.Well, (width - 2 * Side - 20, Side - 4)) { value }, previous, next]);
        value.Height = Side - 8;
        Selector = Attach(new ArrowSelector(previous, next, value) { loop = loop });
    }

    public ArrowSelector Selector { get; }

    private ArrowButton ArrowAt(Arrow arrow, float x) =>
        new(arrow, size: Side)
        {
            Name = $"{Name} {arrow}",
            X = x,
            InhibitTime = 0,
        };
}

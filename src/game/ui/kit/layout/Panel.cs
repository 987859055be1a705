namespace HM;

/// <summary>
/// A frame that stacks its children and lets no click through. Its buttons join the focus group that it stands in,
/// the scene's or a dialog's: with a group of its own, the arrow keys would leap over its neighbours.
/// </summary>
public class Panel : Plate
{
    private readonly HitArea blocker;

    public Panel(
        Frame frame,
        (float X, float Y)? at = null,
        (float Width, float Height) size = default,
        float gap = 16,
        bool packed = false
    )
        : base(frame, size, at, gap, packed)
    {
        Name = nameof(Panel);
        blocker = Attach(new HitArea(Rect.Sized(Width, Height)));
    }

    protected override void OnResized()
    {
        base.OnResized();
        blocker.Area = Rect.Sized(Width, Height);
    }
}

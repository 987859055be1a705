/*
 * Clips a page holding one paragraph to a fixed window and lets a DraggableScrollingText move that
 * page. The page's Y is the scroll offset, 0 at the top and growing up to the hidden height.
 * FollowText, given to the scroller as its Measure, derives the limits and the thumb from the
 * text's current height.
 */
namespace HM;

/// <summary>A window on a text of any length, scrolled by dragging, by the wheel, or by holding up and down.</summary>
public sealed class ScrollingText : Box
{
    private const float BarWidth = 10;

    private readonly DraggableScrollingText scroller;
    private readonly Shape thumb = new() { Colour = Palette.Umber, CornerRadius = BarWidth / 2 };

    public ScrollingText((float Width, float Height) size)
        : base(nameof(ScrollingText), size: size)
    {
        var area = Rect.Sized(Width, Height);
        Body = new Paragraph
        {
            Width = Width - 5 * BarWidth,
            Align = Align.Left,
            VerticalAlign = VerticalAlign.Top,
            Y = Height / 2,
        };
        var page = new Node("Page") { Body };
        scroller = new DraggableScrollingText
        {
            textWrapper = page,
            keyboardMoveSpeed = 600,
            minY = 0,
            minScrollLimit = 0,
            Measure = FollowText,
        };
        Add(new Node("Window") { ClipTo = area, Holds = { page } });
        Add(thumb);
        Add(new HitArea(area));
        Add(scroller);
    }

    public Paragraph Body { get; }

    public string Value
    {
        get => Body.Value;
        // Goes back to the top, since the old offset may lie beyond the end of a shorter text.
        set => (Body.Value, scroller.textWrapper.Y) = (value, 0);
    }

    private void FollowText()
    {
        var hidden = Math.Max(0, Body.Bounds.Height - Height);
        scroller.maxY = scroller.maxScrollLimit = hidden;
        thumb.Visible = hidden > 0;
        // Leaves before the division by hidden below.
        if (hidden == 0)
            return;
        // In a window 400 high with 400 hidden the thumb is 200 high, and its centre goes from 100
        // at the top to -100 at the end.
        thumb.Size = new(BarWidth, Height * Height / (Height + hidden));
        thumb.At = new((Width - BarWidth) / 2, (Height - thumb.Size.Y) * (0.5f - scroller.textWrapper.Y / hidden));
    }
}

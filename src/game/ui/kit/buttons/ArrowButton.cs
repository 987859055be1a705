/*
 * Maps each direction to a glyph and leaves the rest to IconButton. The initialiser runs after the
 * base constructor, so its name and colour replace those taken from the picture and Umber.
 */
namespace HM;

public enum Arrow
{
    Previous,
    Next,
    Up,
    Down,
}

/// <summary>A medallion that turns a page or steps a value.</summary>
public sealed class ArrowButton : IconButton
{
    public ArrowButton(Arrow arrow, Action? onClick = null, float size = 72)
        : base(
            arrow switch
            {
                Arrow.Previous => "kit/glyph-previous",
                Arrow.Next => "kit/glyph-next",
                Arrow.Up => "kit/glyph-up",
                _ => "kit/glyph-down",
            },
            onClick,
            size
        ) => (Name, Colour, InhibitTime) = (arrow.ToString(), Palette.Lapis, BriefInhibit);
}

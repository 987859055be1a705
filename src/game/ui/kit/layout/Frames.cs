namespace HM;

/// <summary>A picture that stretches to any size.</summary>
/// <param name="Padding">From the edge to where the contents may begin.</param>
/// <param name="IsDark">Texts on it need a light ink.</param>
public sealed record Frame(string PictureId, Vector2 Padding, bool IsDark = false)
{
    /// <summary>Every frame's picture has this much room all round, for its shadow or its glow.</summary>
    public const float Margin = 16;
}

public static class Frames
{
    public static readonly Frame Parchment = new("kit/frame-parchment", new(52, 44));
    public static readonly Frame Lapis = new("kit/frame-lapis", new(52, 44), IsDark: true);
    public static readonly Frame Umber = new("kit/frame-umber", new(26, 18), IsDark: true);

    /// <summary>A slip of paper, for tooltips and asides.</summary>
    public static readonly Frame Note = new("kit/frame-note", new(24, 16));

    /// <summary>One of several things on a parchment.</summary>
    public static readonly Frame Card = new("kit/frame-card", new(16, 12));

    /// <summary>The chosen card.</summary>
    public static readonly Frame Gold = new("kit/frame-gold", new(20, 16));

    /// <summary>A hollow, for a value or an empty slot.</summary>
    public static readonly Frame Well = new("kit/frame-well", new(16, 8));

    /// <summary>A streak of gold behind the current line of a list.</summary>
    public static readonly Frame Wash = new("kit/frame-wash", new(16, 8));

    /// <summary>Speech; "kit/balloon-tail" hangs from it.</summary>
    public static readonly Frame Balloon = new("kit/frame-balloon", new(24, 14));

    /// <summary>A ribbon for a title, at least 96 high.</summary>
    public static readonly Frame Scroll = new("kit/frame-scroll", new(48, 8));
}

namespace HM;

/// <summary>A line of the rule book: ruled and empty, or the opening words of its answer behind a painted initial.</summary>
public sealed class RuleLine : Hotspot
{
    private readonly Node blank = new Icon("meditation/blank-line", 392, 84);
    private readonly Node written;
    private readonly Initial dropCap;
    private readonly Paragraph rest = new()
    {
        Width = 316,
        Height = 92,
        FontSize = 27,
        LineSpacing = 0.88f,
        Align = Align.Left,
        VerticalAlign = VerticalAlign.Top,
        X = 40,
    };
    private readonly Node seal = new Icon("meditation/seal", 40).Placed(-160, -26);
    private string? shown;

    public RuleLine(string name, Colour colour)
        : base(name, (404, 98))
    {
        dropCap = new Initial(62, colour) { At = new(-160, 11) };
        written = new Node("Answer") { dropCap, rest, seal };
        FocusMark = new Node("Focus mark")
        {
            new Plate(Frames.Wash, (404, 94)),
            new Sprite("meditation/manicule").Placed(-222, 0),
        };
        Add([FocusMark.Hidden(), blank, written]);
        (SpriteButton.Sprite, SpriteButton.DisabledColor, SpriteButton.DisabledOpacity) = (dropCap.Tile, colour, 1);
    }

    /// <summary>Shown on the line whose rule is on the walls.</summary>
    public Node FocusMark { get; }

    public Sprite Tile => dropCap.Tile;

    /// <param name="answer">Null for a rule that has none yet.</param>
    public void Write(string? answer, bool locked)
    {
        (blank.Active, written.Active, seal.Active) = (answer is null, answer is not null, locked);
        if (answer is null || answer == shown)
            return;
        shown = answer;

        (dropCap.Letter.Value, var words) = DropCapParagraph.Split(answer.Replace("<b>", "").Replace("</b>", ""));
        rest.Value = words = words.Trim();
        while (rest.Overflows && words.LastIndexOf(' ') is > 0 and var end)
        {
            words = words[..end].TrimEnd(',', '.', ':', ';');
            rest.Value = words + "…";
        }
    }
}

namespace Hallowmark.Engine;

/// <summary>
/// Rich text (see <see cref="Markup"/> for the tags) in a box centred on the node. On an axis where the box is 0 the
/// text has no limit, and is aligned to the node itself. It is laid out only when it is measured or drawn.
/// </summary>
public class Text : Visual
{
    private (string, FontFamily, bool, bool, bool, bool) markupIsFor;
    private Markup? markup;
    private ShapedText? shaped;
    private TextLayout.Options layoutIsFor;
    private TextLayout? layout;
    private List<TextRun>? runs;

    public Text(string value = "") => (Value, Colour) = (value, Colour.Rgb(0x2B1D16));

    /// <summary>The text with its tags.</summary>
    public string Value { get; set; }
    public FontFamily Font { get; set; }
    public float FontSize { get; set; } = 32;

    /// <summary>When set, a text that does not fit its box shrinks, as far as this.</summary>
    public float? MinFontSize { get; set; }
    public Vector2 Box { get; set; }
    public bool Wraps { get; set; } = true;
    public Align Align { get; set; } = Align.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public bool UpperCase { get; set; }

    /// <summary>Switch it off for what the player has typed, and tags are shown as they stand.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>A rim round the letters, which keeps them legible on a busy ground.</summary>
    public Colour Halo { get; set; }
    public float HaloWidth { get; set; }

    /// <summary>How many of <see cref="Characters"/> are drawn. Changing it moves nothing.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text as it reads, without tags. Asking for it costs no layout.</summary>
    public string Characters => Parsed.Characters;

    /// <summary>Whether it spills out of its box, or breaks inside a word, even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The characters that no font on this machine can draw.</summary>
    public string MissingGlyphs => Shaped.Missing;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Layout.FontSize;
    public int LineCount => Layout.LineCount;

    /// <summary>What the lines cover, which may be less or more than the box.</summary>
    public override Rect Bounds => Layout.Bounds;

    private Markup Parsed
    {
        get
        {
            var now = (Value, Font, Bold, Italic, UpperCase, ReadsTags);
            if (markup is null || now != markupIsFor)
                (markup, markupIsFor, shaped) = (new(Value, new(Font, Bold, Italic), ReadsTags, UpperCase), now, null);
            return markup;
        }
    }

    private ShapedText Shaped
    {
        get
        {
            var parsed = Parsed;
            if (shaped is null)
                (shaped, layout) = (new(parsed), null);
            return shaped;
        }
    }

    private TextLayout Layout
    {
        get
        {
            var glyphs = Shaped;
            var now = new TextLayout.Options(FontSize, MinFontSize, Box, Wraps, Align, VerticalAlign, LineSpacing);
            if (layout is null || now != layoutIsFor)
            {
                (layout, layoutIsFor) = (TextLayout.Fit(glyphs, now), now);
                DropRuns();
            }
            return layout;
        }
    }

    /// <summary>The id of the link tag under a point of the screen, if any.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        View.LocalPoint(this, screenPoint) is { } point ? Layout.LinkAt(point) : null;

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(HashCode.Combine(Value, Font, Bold, Italic, UpperCase, ReadsTags, Colour, VisibleCharacters));
        look.Add(HashCode.Combine(FontSize, MinFontSize, Box, Wraps, Align, VerticalAlign, LineSpacing, Halo));
        look.Add(HaloWidth);
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        var lines = Layout;
        runs ??= TextRun.From(lines);
        if (HaloWidth > 0)
            foreach (var run in runs)
                run.Paint(painter, VisibleCharacters, Halo.WithAlpha(Halo.A * Alpha), HaloWidth);
        foreach (var run in runs)
            run.Paint(painter, VisibleCharacters, Colour);
    }

    protected override void OnDestroyed() => DropRuns();

    private void DropRuns()
    {
        runs?.ForEach(run => run.Dispose());
        runs = null;
    }
}

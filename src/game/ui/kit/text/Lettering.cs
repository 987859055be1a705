namespace HM;

/// <summary>
/// What the kit's texts share: they shrink to fit their box, turn light on a dark frame, and follow the player's
/// language and choice of large letters.
/// </summary>
public abstract class Lettering : Text, ILaidOut
{
    /// <summary>Nothing smaller can be read from a sofa.</summary>
    public const float Smallest = 26;

    protected const float LineHeight = 1.2f;
    protected const float Enlargement = 1.2f;

    private static readonly HashSet<Lettering> onScreen = [];

    private readonly Colour onLight;
    private readonly Colour onDark;
    private (Label Key, string Words, LocalizationManager.AvailableLocale Locale)? binding;
    private Vector2 wanted;
    private bool enlarged;

    protected Lettering(string words, float fontSize, Colour onLight, Colour onDark)
        : base(words)
    {
        (this.onLight, this.onDark) = (onLight, onDark);
        (Colour, FontSize, MinFontSize) = (onLight, fontSize, Smallest);
    }

    /// <summary>Raised when a label has put other words into it.</summary>
    public event Action? Reworded;

    public float Width
    {
        get => Box.X;
        set => Want(wanted with { X = value });
    }

    public float Height
    {
        get => Box.Y;
        set => Want(wanted with { Y = value });
    }

    /// <summary>Makes room for this many lines. Set the font size first.</summary>
    public int Lines
    {
        init => Height = value * FontSize * LineHeight * LineSpacing * (FollowsLargeFonts ? Enlargement : 1);
    }

    public virtual Vector2 Wanted => wanted;

    protected virtual bool FollowsLargeFonts => false;

    /// <summary>Shows a label, in whatever language is chosen later, until other words are put in its place.</summary>
    public void Show(Label label)
    {
        Value = QuillaneI18n.TLabel(label);
        binding = (label, Value, LocalizationManager.CurrentLocale);
        Reworded?.Invoke();
        HM.Box.RoomChanged(this);
    }

    /// <summary>Whether this is the label it shows.</summary>
    public bool Shows(Label label) => binding?.Key == label && binding?.Words == Value;

    public void Fill(Vector2 room) => Box = room;

    /// <summary>Brings the texts on screen up to date with the settings. The hidden ones catch up when shown.</summary>
    internal static void RefreshAll()
    {
        foreach (var text in onScreen.ToArray())
            text.FollowSettings();
    }

    protected override void OnShownChanged()
    {
        if (!IsShown)
        {
            onScreen.Remove(this);
            return;
        }
        onScreen.Add(this);
        if (Colour == onLight && FindAbove<Plate>() is { Frame.IsDark: true } && Tag != SpriteButton.ButtonLabel)
            Colour = onDark;
        FollowSettings();
    }

    private void FollowSettings()
    {
        if (binding is var (key, words, locale) && locale != LocalizationManager.CurrentLocale && words == Value)
            Show(key);

        // A text without a box has nothing to shrink into, and would grow over its neighbours.
        var large = FollowsLargeFonts && PlayerSettingsUI.UsingLargeFonts && Box.X > 0;
        if (large != enlarged)
            FontSize = large ? FontSize * Enlargement : FontSize / Enlargement;
        enlarged = large;
    }

    private void Want(Vector2 size)
    {
        Box = wanted = size;
        HM.Box.RoomChanged(this);
    }
}

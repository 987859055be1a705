/*
 * Runs one keyboard at a time, held in the static Current. Open builds the panel for a field and
 * Close takes it down; in between, each character key goes through Write to the target, which
 * holds the only copy of the text. After each write the case is worked out again and the caps are
 * relabelled. The static events tell listeners of opening, submitting and closing.
 */
namespace HM;

/// <summary>The keyboard for players who have none. It writes into one <see cref="TextField"/>, and lasts until it is closed.</summary>
public sealed class OnScreenKeyboard
{
    private const float KeyWidth = 88;
    private const float KeyHeight = 72;

    private static readonly string[] Alphabet = ["abcdefghijk", "lmnopqrstuv", "wxyzàèéìòù'"];

    private readonly TextField target;
    private readonly Modal panel;
    private readonly Text echo = new() { FontSize = 44, ReadsTags = false };
    /// <summary>
    /// Filled by LetterKey as the rows are built; the caps stay blank until SetCapitals first runs,
    /// which Open sees to.
    /// </summary>
    private readonly List<(char Letter, Text Cap)> letters = [];
    private bool capitals;

    private OnScreenKeyboard(TextField target)
    {
        this.target = target;
        // It may well cover the field, so it repeats what is written there.
        panel = new Modal(
            Frames.Lapis,
            size: (1180, 520),
            at: (0, -260),
            onBack: Close,
            dim: 0.3f,
            gap: 12,
            tier: Tier.Keyboard
        )
        {
            new Plate(Frames.Well, (760, 72)) { echo },
            Alphabet.Select(line => new Row(gap: 8) { line.Select(LetterKey) }),
            new Row(gap: 8)
            {
                Key("Shift", 2, () => SetCapitals(!capitals), new Icon("kit/glyph-shift", 48)),
                Key("Key -", 1, () => Write('-'), new Text("-") { FontSize = 44 }),
                Key("Key  ", 3, () => Write(' '), new Icon("kit/glyph-space", 48)),
                Key("Erase", 2, () => Write('\b'), new Icon("kit/glyph-erase", 52)),
                new Button(Label.KEYBOARD_DONE, Submit) { Width = SpanOf(3) },
            },
            new CloseButton(Close),
        };
        panel.Add(new Echo(this));
    }

    public static event Action? Opened;
    public static event Action? Closed;
    public static event Action? Submitted;

    public static OnScreenKeyboard? Current { get; private set; }
    public static bool IsOpen => Current is not null;

    /// <summary>While this is off, the key that ends the line only puts the keyboard away.</summary>
    public static bool SubmitEnabled { get; set; } = true;

    public static void Open(TextField field)
    {
        // An earlier keyboard goes first, so its field is deactivated and Closed is raised before
        // Current is replaced.
        Close();
        Current = new OnScreenKeyboard(field);
        Stage.Scene.Add(Current.panel);
        Current.panel.Active = true;
        Current.CapitaliseIfWordBegins();
        if (InputManager.LastInputCategory != InputManager.InputCategory.MouseOrGamepadMouse && InputManager.UsingPad)
            SelectablesGroupManager.SelectAny();
        Opened?.Invoke();
    }

    public static void Close()
    {
        if (Current is not { } keyboard)
            return;
        // Cleared before anything else, so a second Close reached from the calls below returns at
        // once, and Closed handlers already find IsOpen false.
        Current = null;
        keyboard.panel.Destroy();
        keyboard.target.Deactivate();
        Closed?.Invoke();
    }

    private static void Submit()
    {
        if (SubmitEnabled)
            Submitted?.Invoke();
        // Comes after Submitted, whose handlers therefore start with the keyboard still open; if
        // one of them closes it, this does nothing.
        Close();
    }

    /// <summary>
    /// Counts the gaps that a wide key swallows, 8 each as in the rows: three keys give 3 * 88 + 2
    /// * 8 = 280. The bottom row spans 2 + 1 + 3 + 2 + 3 = 11 keys, as many as each letter row, so
    /// the edges line up.
    /// </summary>
    private static float SpanOf(int keys) => keys * KeyWidth + (keys - 1) * 8;

    private static Hotspot Key(string name, int span, Action press, Node cap) =>
        new(name, (SpanOf(span), KeyHeight), press)
        {
            // Replaces the brief inhibit set by Hotspot, so that the same letter can be typed
            // twice in quick succession.
            InhibitTime = 0,
            Holds = { new Plate(Frames.Card, (SpanOf(span), KeyHeight)), cap },
        };

    private Hotspot LetterKey(char letter)
    {
        var cap = new Text { FontSize = 44, Y = 2 };
        letters.Add((letter, cap));
        return Key($"Key {letter}", 1, () => Write(Cased(letter)), cap);
    }

    private char Cased(char letter) => capitals ? char.ToUpperInvariant(letter) : letter;

    private void Write(char character)
    {
        target.Write(character.ToString());
        CapitaliseIfWordBegins();
    }

    /// <summary>
    /// Runs after each key, so Shift lasts for one character: after "a", Shift and "b" give "aB",
    /// and the caps turn small again. Erasing back to a space or to nothing brings capitals back.
    /// </summary>
    private void CapitaliseIfWordBegins() => SetCapitals(target.Value is "" or [.., ' ']);

    private void SetCapitals(bool on)
    {
        capitals = on;
        foreach (var (letter, cap) in letters)
            cap.Value = Cased(letter).ToString();
    }

    private sealed class Echo(OnScreenKeyboard keyboard) : Component
    {
        /// <summary>
        /// Copied late in each frame rather than in Write, so changes that reach the field by
        /// another way are shown too.
        /// </summary>
        protected override void OnLateUpdate() => keyboard.echo.Value = keyboard.target.Value;
    }
}

using System.Globalization;

namespace HM;

/// <summary>A line for the player to write on: with the keyboard, or for a pad or a finger with the one on screen.</summary>
public sealed class TextField : Hotspot
{
    private readonly Text text;
    private readonly Shape caret = Shape.Box(3, 50, Palette.Vermilion).Hidden();
    private readonly Typing typing;

    public TextField(string name, float width = 560)
        : base(name, (width, 84))
    {
        text = new Text
        {
            FontSize = 48,
            MinFontSize = Lettering.Smallest,
            Box = new(width - 40, Height),
            Wraps = false,
            ReadsTags = false,
        };
        Add([new Plate(Frames.Well, (width, Height)), text, caret]);
        typing = Attach(new Typing(this) { Polling = false });
        SpriteButton.DoNotScaleOnRollover = true;
        SpriteButton.onClick = Open;
    }

    /// <summary>The field that takes what is typed now.</summary>
    public static TextField? Focused { get; private set; }

    public int MaxLength { get; init; } = 18;

    /// <summary>Called when the player ends the line with Enter.</summary>
    public Action? Submitted { get; set; }

    public string Value
    {
        get => text.Value;
        set
        {
            text.Value = value;
            caret.X = (value.Length == 0 ? 0 : text.Bounds.Max.X) + (value.EndsWith(' ') ? 16 : 5);
        }
    }

    /// <summary>Starts to take what is typed, without bringing up the keyboard on screen.</summary>
    public void Activate()
    {
        Focused?.Deactivate();
        Focused = this;
        Platform.TextEntry = typing.Polling = caret.Active = true;
    }

    public void Deactivate()
    {
        if (Focused != this)
            return;
        Focused = null;
        Platform.TextEntry = typing.Polling = caret.Active = false;
    }

    /// <summary>Adds the characters that fit; '\b' rubs one out.</summary>
    public void Write(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
        {
            if (character.Value == '\b')
                Value = Value[..StringInfo.ParseCombiningCharacters(Value).LastOrDefault()];
            else if (IsAllowed(character) && Value.Length < MaxLength)
                Value += character;
        }
    }

    // What is written here ends up inside other texts, where these would be read as markup.
    private static bool IsAllowed(System.Text.Rune character) =>
        !System.Text.Rune.IsControl(character) && !"<>[]{}$#\"\\|=%@".Contains(character.ToString());

    private void Open()
    {
        Activate();
        var byFinger = Input.PointerIsFinger && InputManager.CurrController?.Kind == ControllerKind.Mouse;
        if (InputManager.UsingPad || (byFinger && Platform.Device != DeviceKind.Phone))
            OnScreenKeyboard.Open(this);
    }

    private sealed class Typing(TextField field) : Component
    {
        private bool hasAppeared;

        protected override void OnUpdate()
        {
            field.caret.Visible = Clock.RealTime % 1 < 0.6f;
            if (!OnScreenKeyboard.IsOpen && !field.SpriteButton.Selectable.IsInReach)
            {
                // A field that is still fading in has not been left; it only has to wait.
                if (hasAppeared)
                    field.Deactivate();
                return;
            }
            hasAppeared = true;
            if (Input.Typed.Length > 0)
                field.Write(Input.Typed);
            if (
                InputManager.GetButtonDown(InputAction.ConfirmName)
                && !InputManager.UsingPad
                && !OnScreenKeyboard.IsOpen
            )
            {
                field.Deactivate();
                field.Submitted?.Invoke();
            }
        }

        protected override void OnDisable()
        {
            hasAppeared = false;
            if (Focused == field)
                OnScreenKeyboard.Close();
            field.Deactivate();
        }
    }
}

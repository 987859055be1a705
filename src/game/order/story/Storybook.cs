namespace HM;

/// <summary>What the opening and the endings are told with.</summary>
internal static class Storybook
{
    /// <summary>A painting with its words on a parchment beside it. It starts hidden.</summary>
    public static Node Page(string painting, params Node[] words) =>
        new Node(painting)
        {
            new Sprite(painting) { At = new(-466, 70) },
            new Panel(Frames.Parchment, at: (470, 70), size: (880, 780)) { words },
        }
            .FadingIn()
            .Hidden();

    /// <summary>The one button that leads from page to page.</summary>
    public static Button Onward(Label label, Action action) =>
        new Button(label, action)
        {
            Name = "Advance",
            At = new(700, -450),
            Size = new(340, 80),
            Starter = true,
            ComesBack = true,
            InhibitTime = 0.5f,
        }.LeadsOn();

    /// <summary>Specks of gold rising through a shaft of light.</summary>
    public static Particles Motes(float x, float y, Vector2 area) =>
        new("meditation/spark")
        {
            At = new(x, y),
            Spread = new(area, 0),
            Rate = 6,
            Lifetime = (3, 5),
            StartSize = (12, 30),
            Drift = new(0, 30, 0),
            PlaysWhenShown = true,
        };

    /// <summary>Writes at the pace of reading.</summary>
    public static TFX.RevealCharactersConfig Telling(Text into, string words) =>
        new(into, words, TFX.WriteSpeedSlow, TFX.InducedPause);

    /// <summary>The label of the pet that goes with the saint into the hall.</summary>
    public static string PetOfThisRun() =>
        $"PET_{QuillaneVars.PET_CHOSEN}_HELP"
        + (PlayerSettingsUI.UsingSkin() && !string.IsNullOrEmpty(QuillaneVars.PET_CHOSEN) ? "_SKIN" : "");

    /// <summary>A saint who never settled on a character is remembered as an anarchist.</summary>
    public static PlayerState.PersonalityConstant RememberedPersonality() =>
        PlayerStatePersonality.LatestPersonality?.MainTrait ?? PlayerState.PersonalityConstant.ANARCHIST;

    /// <summary>A label's text with these for its parameters, in order.</summary>
    public static string Say(Label label, params object[] parameters)
    {
        (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2, QuillaneVars.PARAM_3) = (At(0), At(1), At(2));
        // The last two are left alone unless given, for some labels have them set beforehand.
        if (parameters.Length > 3)
            (QuillaneVars.PARAM_4, QuillaneVars.PARAM_5) = (At(3), At(4));
        return QuillaneI18n.TLabel(label);

        string At(int index) => $"{parameters.ElementAtOrDefault(index)}";
    }
}

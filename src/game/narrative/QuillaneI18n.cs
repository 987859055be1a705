namespace Quillane;

/// <summary>Where the game gets its words. Set <c>QuillaneVars.PARAM_1</c> and so on first if the label prints them.</summary>
public static class QuillaneI18n
{
    private static readonly Dictionary<string, Label> LabelsByName = Enum.GetValues<Label>()
        .ToDictionary(label => label.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Handed in by the game root: the name of the player's knights, which their label prints.</summary>
    public static Func<string?>? OwnOrderName { get; set; }

    public static string TLabel(Label key, string? localeCode = null)
    {
        if (QuillaneProjectRunning.I is null)
            QuillaneManager.Setup();

        var name = Enum.GetName(key) ?? key.ToString();
        if (name == nameof(QuillaneVars.CAVALIERS_ORDER))
            QuillaneVars.PARAM_1 = OwnOrderName?.Invoke() ?? "";
        return QuillaneProjectRunning.Current.GetLabel(name, localeCode);
    }

    /// <summary>For keys built as text, in any case. Declare them as a <see cref="LabelFamily"/>, so that the lint checks them.</summary>
    public static string TLabelFromString(string key, string? localeCode = null) =>
        LabelsByName.TryGetValue(key, out var label)
            ? TLabel(label, localeCode)
            : throw new ArgumentException(
                $"Requested value '{key.ToUpperInvariant()}' was not found among the labels.",
                nameof(key)
            );
}

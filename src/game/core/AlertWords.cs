namespace HM;

/// <summary>
/// What a host says in a message box when the game cannot start or go on. No scene can say it by then, so it comes in
/// the language that the player chose in that folder, else the system's, with the other of English and Italian below,
/// for whoever the guess was wrong about.
/// </summary>
public static class AlertWords
{
    public static string AlreadyOpen(string userFolder, string systemLanguage) =>
        InBoth(
            userFolder,
            systemLanguage,
            locale => [Say(Label.ALERT_ALREADY_OPEN, locale), userFolder, Say(Label.ALERT_ALREADY_OPEN_NEXT, locale)],
            fallback: $"Hallowmark is already open on {userFolder}."
        );

    /// <param name="reason">Why, in the words of whatever failed.</param>
    public static string Stopped(Exception cause, string reason, string userFolder, string systemLanguage) =>
        InBoth(
            userFolder,
            systemLanguage,
            locale =>
                cause is ContentException broken
                    ?
                    [
                        Say(Label.ALERT_CONTENT_BROKEN, locale),
                        broken.Line > 0
                            ? Say(Label.ALERT_CONTENT_AT, locale, $"content/{broken.File}", broken.Line.ToString())
                            : $"content/{broken.File}",
                        broken.Reason,
                        Say(Label.ALERT_CONTENT_KEPT, locale),
                    ]
                    : [Say(Label.ALERT_STOPPED, locale), reason, Say(Label.ALERT_STOPPED_KEPT, locale)],
            fallback: $"Hallowmark cannot run: {reason}"
        );

    /// <summary>The language the player chose in this folder, if any, else the system's; and then the other.</summary>
    public static LocalizationManager.AvailableLocale[] Languages(string userFolder, string systemLanguage)
    {
        var chosen =
            ChosenIn(userFolder) ?? (systemLanguage.StartsWith("it", StringComparison.OrdinalIgnoreCase) ? "IT" : "EN");
        return chosen == "IT"
            ? [LocalizationManager.AvailableLocale.IT, LocalizationManager.AvailableLocale.EN]
            : [LocalizationManager.AvailableLocale.EN, LocalizationManager.AvailableLocale.IT];
    }

    // Read and never written: the folder may belong to another copy that is playing.
    private static string? ChosenIn(string userFolder)
    {
        try
        {
            var settings = KeyValueStore.Open(Path.Combine(userFolder, SaveManager.SettingsFileName));
            return settings.Has("SETTINGS_locale") ? settings.Get<string>("SETTINGS_locale").ToUpperInvariant() : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    private static string InBoth(
        string userFolder,
        string systemLanguage,
        Func<LocalizationManager.AvailableLocale, string[]> lines,
        string fallback
    )
    {
        try
        {
            return string.Join(
                "\n\n",
                Languages(userFolder, systemLanguage)
                    .Select(locale => string.Join("\n", lines(locale).Select(line => Wrapped(line))))
            );
        }
        // Whatever keeps the game from starting may keep its words from being read too.
        catch (Exception e)
        {
            Log.Warning($"The words of the alert could not be read: {e.Message}");
            return fallback;
        }
    }

    // Some systems' boxes grow as wide as their longest line, however wide the screen.
    internal static string Wrapped(string line, int width = 72)
    {
        var wrapped = new System.Text.StringBuilder();
        var lineStart = 0;
        foreach (var word in line.Split(' '))
        {
            if (wrapped.Length > lineStart && wrapped.Length - lineStart + 1 + word.Length > width)
            {
                wrapped.Append('\n');
                lineStart = wrapped.Length;
            }
            else if (wrapped.Length > lineStart)
                wrapped.Append(' ');
            wrapped.Append(word);
        }
        return wrapped.ToString();
    }

    private static string Say(
        Label label,
        LocalizationManager.AvailableLocale locale,
        string where = "",
        string line = ""
    )
    {
        (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2) = (where, line);
        return QuillaneI18n.TLabel(label, locale.ToString());
    }
}

/*
 * Checks which language is chosen, both when HMManager starts and for alerts shown before the game
 * does. Each test sets up a bare playtest with its own user folder, so no saved choice leaks from
 * one case to another.
 */
using Locale = HM.LocalizationManager.AvailableLocale;

namespace Hallowmark.Tests;

public class LanguageTests
{
    /// <summary>
    /// Regions matter: zh-CN and plain zh lead to different Chinese locales, and zh-TW, like any
    /// language not offered, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("es-MX", Locale.ES)]
    [InlineData("zh-CN", Locale.ZHC)]
    [InlineData("zh", Locale.ZH)]
    [InlineData("zh-TW", Locale.EN)]
    [InlineData("uk-UA", Locale.EN)]
    [InlineData("fi", Locale.EN)]
    public void The_systems_language_is_taken_when_the_build_offers_it(string system, Locale expected)
    {
        using var game = Playtest.Bare(new VirtualPlatform { SystemLanguage = system });

        Stage.Keep(
            new Node
            {
                new HMManager
                {
                    EnableSpanish = true,
                    EnableChinese = true,
                    EnableChineseTrad = true,
                },
            }
        );

        Assert.Equal(expected.ToString(), QuillaneManager.GetQuillaneProject()._locale);
    }

    /// <summary>
    /// A saved choice outranks the system's language, but a settings file that cannot be read
    /// counts as no choice.
    /// </summary>
    [Theory]
    [InlineData(null, "it-IT", Locale.IT)]
    [InlineData(null, "fr-FR", Locale.EN)]
    [InlineData("IT", "en-GB", Locale.IT)]
    [InlineData("EN", "it-IT", Locale.EN)]
    [InlineData("damaged", "it-IT", Locale.IT)]
    public void A_message_before_the_game_starts_speaks_first_the_language_chosen_in_the_folder_else_the_systems(
        string? saved,
        string system,
        Locale first
    )
    {
        using var game = Playtest.Bare();
        var folder = game.Host.UserFolder;
        if (saved == "damaged")
            File.WriteAllText(Path.Combine(folder, SaveManager.SettingsFileName), "{ \"SETTINGS_loc");
        else if (saved is not null)
            game.Speaking(saved, largeFonts: false);

        var words = AlertWords.AlreadyOpen(folder, system);

        Assert.Equal([first, first == Locale.IT ? Locale.EN : Locale.IT], AlertWords.Languages(folder, system));
        Assert.StartsWith(QuillaneI18n.TLabel(Label.ALERT_ALREADY_OPEN, first.ToString())[..20], words);
        // Working out the words must neither create a settings file nor remove a damaged one.
        Assert.True(File.Exists(Path.Combine(folder, SaveManager.SettingsFileName)) == (saved is not null));
    }
}

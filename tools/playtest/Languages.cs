using HM;

namespace Hallowmark.Playtesting;

internal static class Languages
{
    /// <summary>Whether the game can be had in this locale; asked for any other, it would quietly speak English.</summary>
    public static bool IsOffered(string locale)
    {
        using var game = Playtest.Boot(new VirtualPlatform { SystemLanguage = SystemCodeOf(locale) });
        LocalizationManager.SetLanguageBySystem();
        return locale.Equals(LocalizationManager.CurrentLocale.ToString(), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The system language on which a game without saved settings starts in this locale.</summary>
    public static string SystemCodeOf(string locale) =>
        locale.ToLowerInvariant() switch
        {
            "zhc" => "zh-CN",
            var code => code,
        };
}

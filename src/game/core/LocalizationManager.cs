namespace HM;

/// <summary>Which language the game is shown in, and which ones this build offers.</summary>
public static class LocalizationManager
{
    /// <summary>The names are the narrative project's locale codes.</summary>
    public enum AvailableLocale
    {
        EN,
        FR,
        DE,
        IT,
        ES,
        ZHC,
        ZH,
        JA,
        RU,
        UK,
        KO,
        VI,
        ID,
    }

    private sealed record Language(AvailableLocale Locale, Label Name, string Culture, Func<HMManager, bool> IsOn);

    private static readonly Language[] Languages =
    [
        new(AvailableLocale.EN, Label.SETTINGS_ENGLISH, "en-US", _ => true),
        new(AvailableLocale.FR, Label.SETTINGS_FRENCH, "fr-FR", root => root.EnableFrench),
        new(AvailableLocale.DE, Label.SETTINGS_GERMAN, "de-DE", root => root.EnableGerman),
        new(AvailableLocale.IT, Label.SETTINGS_ITALIAN, "it-IT", root => root.EnableItalian),
        new(AvailableLocale.ES, Label.SETTINGS_SPANISH, "es-ES", root => root.EnableSpanish),
        new(AvailableLocale.ZHC, Label.SETTINGS_CHINESE, "zh-CN", root => root.EnableChinese),
        new(AvailableLocale.ZH, Label.SETTINGS_CHINESE_TRADITIONAL, "zh-CN", root => root.EnableChineseTrad),
        new(AvailableLocale.JA, Label.SETTINGS_JAPANESE, "ja-JP", root => root.EnableJapanese),
        new(AvailableLocale.RU, Label.SETTINGS_RUSSIAN, "ru-RU", root => root.EnableRussian),
        new(AvailableLocale.UK, Label.SETTINGS_UKRANIAN, "uk-UA", root => root.EnableUkranian),
        new(AvailableLocale.KO, Label.SETTINGS_KOREAN, "ko-KR", root => root.EnableKorean),
        new(AvailableLocale.VI, Label.SETTINGS_VIETNAMESE, "vi-VN", root => root.EnableVietnamite),
        new(AvailableLocale.ID, Label.SETTINGS_INDONESIAN, "id-ID", root => root.EnableIndonesian),
    ];

    public static AvailableLocale CurrentLocale { get; set; }

    /// <summary>The script may be set in upright columns, so a heading on its side keeps its characters standing.</summary>
    public static bool WritesInColumns =>
        CurrentLocale is AvailableLocale.ZHC or AvailableLocale.ZH or AvailableLocale.JA or AvailableLocale.KO;

    private static IEnumerable<Language> Enabled => Languages.Where(language => language.IsOn(HMManager.I));

    /// <summary>A label for the head of a column, its characters stood upright where the script is set that way.</summary>
    public static string ColumnHead(Label label) =>
        WritesInColumns ? $"<rotate=90>{QuillaneI18n.TLabel(label)}</rotate>" : QuillaneI18n.TLabel(label);

    public static List<AvailableLocale> LocalesEnabled() => [.. Enabled.Select(language => language.Locale)];

    public static List<string> LanguagesEnabled() =>
        [.. Enabled.Select(language => QuillaneI18n.TLabel(language.Name))];

    /// <summary>-1 when the current language is not on offer.</summary>
    public static int LanguageIndex() => LocalesEnabled().IndexOf(CurrentLocale);

    /// <summary>English when the index is outside the languages on offer.</summary>
    public static AvailableLocale LocaleAt(int langIndex) =>
        Enabled.ElementAtOrDefault(langIndex)?.Locale ?? AvailableLocale.EN;

    public static void SwitchByIndex(int langIndex)
    {
        CurrentLocale = LocaleAt(langIndex);
        RefreshLocale();
    }

    public static void RefreshLocale()
    {
        QuillaneManager.GetQuillaneProject()._locale = CurrentLocale.ToString();
        Lettering.RefreshAll();
    }

    /// <summary>A system language that is not on offer leaves the current one as it is.</summary>
    public static void SetLanguageBySystem()
    {
        CurrentLocale = LocaleFor(Platform.SystemLanguage) ?? CurrentLocale;
        RefreshLocale();
    }

    public static string GetLanguageAndCountryCode() =>
        Array.Find(Languages, language => language.Locale == CurrentLocale)?.Culture
        ?? throw new InvalidOperationException($"No lang country for CurrentLocale {CurrentLocale}");

    private static AvailableLocale? LocaleFor(string systemLanguage) =>
        systemLanguage.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh"] when HMManager.I.EnableChinese => AvailableLocale.ZH,
            ["zh", "cn" or "sg" or "hans", ..] when HMManager.I.EnableChinese => AvailableLocale.ZHC,
            ["zh", ..] => null,
            var parts => Enabled.FirstOrDefault(language => language.Culture[..2] == parts[0])?.Locale,
        };
}

using Locale = HM.LocalizationManager.AvailableLocale;

namespace Hallowmark.Tests;

public class LanguageTests
{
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
}

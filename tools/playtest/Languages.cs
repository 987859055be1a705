namespace Hallowmark.Playtesting;

internal static class Languages
{
    /// <summary>The system language on which a game without saved settings starts in this locale.</summary>
    public static string SystemCodeOf(string locale) =>
        locale.ToLowerInvariant() switch
        {
            "zhc" => "zh-CN",
            var code => code,
        };
}

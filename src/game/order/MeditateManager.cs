namespace HM;

/// <summary>The meditation, in which a chapter of the Rule is written.</summary>
public sealed partial class MeditateManager
{
    /// <summary>In development, the name of the chapter to pick next.</summary>
    public static string ForcedThemeIdExternal = "";
}

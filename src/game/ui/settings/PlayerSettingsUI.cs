namespace HM;

public partial class PlayerSettingsUI
{
    /// <summary>The player has switched on the second look of the saint and the pets.</summary>
    public static bool UsingSkinAndEnabled { get; set; }

    public static bool UsingSkin() => UsingSkinAndEnabled;
}

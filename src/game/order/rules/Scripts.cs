using static HM.LocalizationManager;

namespace HM;

/// <summary>What the meditation does differently for Chinese, Japanese and Korean.</summary>
internal static class Scripts
{
    public static bool AreIdeographs =>
        CurrentLocale is AvailableLocale.ZHC or AvailableLocale.ZH or AvailableLocale.JA or AvailableLocale.KO;

    public static string ColumnHead(Label label) =>
        AreIdeographs ? $"<rotate=90>{QuillaneI18n.TLabel(label)}</rotate>" : QuillaneI18n.TLabel(label);
}

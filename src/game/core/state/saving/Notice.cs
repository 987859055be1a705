using static Quillane.QuillaneI18n;

namespace HM;

/// <summary>
/// Something the player must be told about their files: what failed and why, what was kept and what happens next.
/// The words are put together when shown, in the language of that moment.
/// </summary>
/// <param name="Title">The heading.</param>
/// <param name="Words">What was kept and what happens next. $PARAM_1 stands for <paramref name="Aside"/>, and $PARAM_2 for the day of <paramref name="Kept"/>.</param>
/// <param name="Trouble">What failed and why; the words then follow its reason.</param>
/// <param name="Aside">Where a file was put out of the way.</param>
/// <param name="Kept">When the file that was kept had been written.</param>
public sealed record Notice(
    Label Title,
    Label Words,
    StoreException? Trouble = null,
    string Aside = "",
    DateTime? Kept = null
)
{
    public string Text()
    {
        var consequence = Said(Words, Aside, Kept is { } day ? Dates.InFull(day) : "");
        return Trouble is null ? consequence : $"{Reason(Trouble)} {consequence}";
    }

    /// <summary>The reason why a file could not be used, in plain words, naming the file or its folder.</summary>
    public static string Reason(StoreException trouble) =>
        Said(
            trouble.Trouble switch
            {
                FileTrouble.NoRoom => Label.TROUBLE_NO_ROOM,
                FileTrouble.ReadOnly => Label.TROUBLE_READ_ONLY,
                FileTrouble.Unreadable => Label.TROUBLE_UNREADABLE,
                FileTrouble.NotAFile => Label.TROUBLE_NOT_A_FILE,
                FileTrouble.NotAFolder => Label.TROUBLE_NOT_A_FOLDER,
                FileTrouble.NoFolder => Label.TROUBLE_NO_FOLDER,
                _ => Label.TROUBLE_OTHER,
            },
            trouble.Path
        );

    public bool Equals(Notice? other) =>
        other is not null
        && (Title, Words, Aside, Kept, Trouble?.Trouble, Trouble?.Path)
            == (other.Title, other.Words, other.Aside, other.Kept, other.Trouble?.Trouble, other.Trouble?.Path);

    public override int GetHashCode() => HashCode.Combine(Title, Words, Aside, Trouble?.Trouble, Trouble?.Path);

    // A folder's name is the player's own, and is shown as it is, never read as markup.
    private static string Said(Label words, string first, string second = "")
    {
        (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2) = (first.Replace('<', '‹'), second);
        return TLabel(words);
    }
}

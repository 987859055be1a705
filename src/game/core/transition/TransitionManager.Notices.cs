using static Quillane.QuillaneI18n;

namespace HM;

// The card that tells the player what became of their files, over whatever else is open.
public sealed partial class TransitionManager
{
    private readonly List<Notice> told = [];

    /// <summary>Where the focus stood before the card came, and goes back to.</summary>
    private SpriteButton? focusBefore;

    private const float CardHeight = 580;
    private const float CardHeightForMore = 800;

    public Modal NoticeCard = null!;
    public Text NoticeTitle = null!;
    public Text NoticeWords = null!;
    public SpriteButton NoticeOk = null!;

    /// <summary>The player has read the card: it closes, or shows what has come meanwhile.</summary>
    public void NoticesRead()
    {
        Notices.Read(told);
        told.Clear();
        NoticeCard.Active = false;
        TellWhatIsPending();
        if (!NoticeCard.Active && focusBefore is { IsAlive: true })
            SelectablesGroupManager.FocusWhenInReach(focusBefore);
    }

    /// <summary>Shows whatever is waiting to be told, once the scene can be seen; a scene being left leaves it to the next.</summary>
    private void TellWhatIsPending()
    {
        if (Notices.Pending.Count == 0 || Transitioning || IsCovered)
            return;
        told.Clear();
        told.AddRange(Notices.Pending);
        NoticeCard.Height = told.Count > 1 ? CardHeightForMore : CardHeight;
        // What the screen meant to ring next, when the card came first, is where the ring goes once it is read.
        if (!NoticeCard.Active)
            focusBefore = SelectablesGroupManager.Wished ?? SpriteButton.lastSelected;
        if (told is [var only])
            (NoticeTitle.Value, NoticeWords.Value) = (TLabel(only.Title), only.Text());
        else
            (NoticeTitle.Value, NoticeWords.Value) = (
                TLabel(Label.NOTICE_TITLE),
                string.Join("<br><br>", told.Select(notice => $"<b>{TLabel(notice.Title)}.</b> {notice.Text()}"))
            );
        NoticeCard.Active = true;
        // The first press of Enter reads the card, rather than only finding it.
        SelectablesGroupManager.FocusWhenInReach(NoticeOk);
    }
}

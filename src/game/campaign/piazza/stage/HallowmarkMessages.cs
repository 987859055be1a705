namespace HM;

/// <summary>The piazza's one message box, shared by messages that wait to be closed and short ones that do not.</summary>
public abstract class HallowmarkMessages : SceneController<PiazzaManager>
{
    private const string Typing = "PIAZZA_MESSAGE";

    public Node Message = null!;
    public Text MessageText = null!;
    public Button MessageButton = null!;

    /// <summary>From the third chapter on, the player knows the steps: messages close by themselves.</summary>
    public bool Shorten;

    private Action? modalCallback;
    private bool ssmm;

    /// <summary>A short message that came while a modal one held the box. It is told once the box is free.</summary>
    private string? waiting;

    public void ShowModalMessage(string text, string? buttonText, Action? callback, bool autoCloseWhenShort)
    {
        // A short message that still has the box would hide it at its end, and the only button with it.
        CloseShortMessage();

        var closesItself = autoCloseWhenShort && Shorten;
        modalCallback = callback;
        MessageButton.Text.Value = string.IsNullOrEmpty(buttonText) ? QuillaneI18n.TLabel(Label.GO) : buttonText;
        Show(text, withButton: !closesItself, linger: 1, closesItself ? CloseModalMessage : null);
    }

    public void CloseModalMessage()
    {
        var callback = modalCallback;
        modalCallback = null;
        Hide();
        callback?.Invoke();
        // What closing led to may have taken the box again, and the short message then waits for that too.
        if (!Message.Active && waiting is { } text)
        {
            waiting = null;
            ShowShortModalMessage(text);
        }
    }

    /// <summary>Dropped while another short message shows or waits; a modal one only makes it wait.</summary>
    public void ShowShortModalMessage(string text)
    {
        if (ssmm || waiting is not null)
            return;
        if (Message.Active)
        {
            waiting = text;
            return;
        }
        ssmm = true;
        Show(text, withButton: false, linger: 0.5f, CloseShortMessage);
    }

    public void CloseShortMessage()
    {
        if (ssmm)
            Hide();
        ssmm = false;
    }

    private void Show(string text, bool withButton, float linger, Action? afterwards)
    {
        Tweens.Kill(Typing);
        MessageText.Value = "";
        MessageButton.Active = withButton;
        Message.Active = true;
        if (withButton)
            SelectablesGroupManager.FocusWhenInReach(MessageButton);
        TFX.RevealCharacters(
            new(MessageText, text, TFX.WriteSpeedSlow, TFX.InducedPause)
            {
                TweenID = Typing,
                AdditionalDelayOnCompletionCallback = linger,
                CallbackOnCompletionAfterPause = afterwards,
            }
        );
    }

    private void Hide()
    {
        Tweens.Kill(Typing);
        Message.Active = false;
    }
}

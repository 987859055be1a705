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
    }

    /// <summary>Dropped if the box is taken.</summary>
    public void ShowShortModalMessage(string text)
    {
        if (Message.Active)
            return;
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
            MessageButton.SpriteButton.Selected();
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

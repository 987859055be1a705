using static HM.ConfrontationDataAndActions;

namespace HM;

// What the saint says. His balloon holds what to do next, until it no longer holds; a remark, such as why a button did
// nothing, passes in front of it for as long as it takes to read, and then the advice comes back.
public sealed partial class ControlsManager
{
    private const string MessageId = "CONTROLS_MESSAGE";
    private const string AdviceId = "CONTROLS_ADVICE";
    private const float MessageStays = 2;

    /// <summary>The balloon grows upwards from here, so that its point stays over the saint's head.</summary>
    public const float BalloonFoot = -96;

    /// <summary>Room round the words inside the balloon's paper.</summary>
    private static readonly Vector2 BalloonMargin = new(34, 30);

    private string? advice;
    private bool showingMessage;

    /// <summary>Puts what to do next in the balloon, where it stays until <see cref="Hush"/>.</summary>
    public void Tell(string text)
    {
        advice = text;
        if (Tweens.Exists(MessageId))
            return;
        Tweens.Kill(AdviceId);
        Write(new(WhyNoButton, text, TFX.WriteSpeedSlow, TFX.InducedPause) { TweenID = AdviceId });
    }

    /// <summary>Takes the advice back, once it no longer holds; a remark still being read stays.</summary>
    public void Hush()
    {
        advice = null;
        Tweens.Kill(AdviceId);
        if (!Tweens.Exists(MessageId))
            ClearMessage();
    }

    /// <summary>Explains a refusal. A second one is dropped while the first can still be read.</summary>
    public void ShowMessage(string text)
    {
        if (Conductor.CRState == ConfrontationRuntimeState.DEPLOY || showingMessage)
            return;
        Say(text, MessageStays);
        showingMessage = true;
    }

    /// <summary>Types into the balloon in place of whatever is there, and clears it when it has been read.</summary>
    public void Say(string text, float lingers)
    {
        Tweens.Kill(MessageId);
        Tweens.Kill(AdviceId);
        showingMessage = false;
        Write(
            new(WhyNoButton, text, TFX.WriteSpeedSlow, TFX.InducedPause)
            {
                TweenID = MessageId,
                CallbackOnTypeEnded = () =>
                    this.After(TFX.InducedPause * text.Length + lingers, ClearMessage, MessageId),
            }
        );
    }

    // The balloon is never up without its words: a reveal that is refused leaves them shown whole, and no words at
    // all leave no balloon.
    private void Write(TFX.RevealCharactersConfig words)
    {
        if (string.IsNullOrEmpty(words.Text))
        {
            ClearMessage();
            return;
        }
        (WhyNoButton.Value, WhyNoButton.Active) = ("", true);
        TFX.RevealCharacters(words);
        if (WhyNoButton.Value != words.Text)
            (WhyNoButton.Value, WhyNoButton.VisibleCharacters) = (words.Text, int.MaxValue);
        FitBalloon();
    }

    /// <summary>Shows the advice again, with no typing, or folds the balloon away if there is none.</summary>
    private void ClearMessage()
    {
        showingMessage = false;
        (WhyNoButton.Value, WhyNoButton.Active) = (advice ?? "", advice is not null);
        WhyNoButton.VisibleCharacters = int.MaxValue;
        FitBalloon();
    }

    private void FitBalloon()
    {
        var words = WhyNoButton.Bounds.Size;
        Balloon.Size = Vector2.Max(words + 2 * BalloonMargin, new Vector2(140, 90));
        WhyNoButton.Y = BalloonFoot + Balloon.Size.Y / 2;
        BalloonTail.Y = -Balloon.Size.Y / 2 - 10;
    }
}

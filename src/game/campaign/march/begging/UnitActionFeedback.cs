/*
 * Fills one line of the begging panel in two steps: Inhabit shows the unit and clears the earlier
 * feedback, then ShowLoaves adds the gain. ShowLoaves does not activate the line, so Inhabit has
 * to come first.
 */
namespace HM;

/// <summary>One line of the begging panel: a unit, and how it fared.</summary>
public sealed record UnitActionFeedback(Node Line, Sprite Icon, Text Name, Text Feedback, Gauge FeedbackNum)
{
    public void Inhabit(UnitStateInstance usi)
    {
        Line.Active = true;
        Icon.ShowPicture(Portrait.Front(usi));
        TFX.RevealCharacters(new(Name, usi.UnitStateType.Description(), TFX.WriteSpeedSlow, TFX.InducedPause));
        Feedback.Value = FeedbackNum.Value = "";
        FeedbackNum.Active = false;
    }

    public void ShowLoaves(int loaves)
    {
        (FeedbackNum.Value, FeedbackNum.Active) = ($"+{loaves}", true);
        FeedbackNum.Sparkle();
    }
}

using static HM.BattleHudLayout;

namespace HM;

/// <summary>The card of short hints beside the square, and the button by the camera's that opens the full lessons.</summary>
internal static class HintLayout
{
    private const float Height = 340;

    /// <summary>Between the altar step and the camera's buttons, where it covers nothing of the square.</summary>
    private static readonly Vector2 HelpAt = new(690, -446);

    public static Node Build(BoardCards cards)
    {
        var hints = new FunctionalTutorialManager();
        var more = new Button(Label.OPEN_FULL_TUTORIAL, hints.ShowFullTutorial)
        {
            Size = new(280, 56),
            Colour = Palette.Lapis,
        };
        var help = new IconButton("icons/help", hints.ShowFullTutorial, 66)
        {
            At = HelpAt,
            Tooltip = Label.OPEN_FULL_TUTORIAL,
            Active = false,
        };
        (hints.FullTutorial, hints.FullTutorialHelp) = (more, help);

        var panel = new Panel(Frames.Note, at: (CardX, CardTop - Height / 2), size: (CardWidth, Height), gap: 6)
        {
            (hints.Suggestion = new Paragraph { FontSize = 28, LineSpacing = 0.92f }),
            new Row(gap: 10) { (hints.SuggestionIcon = new Icon(null, 58)), more },
            new CloseButton(hints.CloseHint, 52) { Name = "Close hint" },
        };
        hints.Panel = SlidingIn(panel);
        return new Node("Hints") { help, cards.Place(BoardCards.Card.Lesson, panel), hints };
    }
}

/*
 * Builds the node tree of the rule book in one call and hands its parts to the objects that drive
 * them. The visualizer gets the lines, arrows, page number and container, the picker the page and
 * the opening timeline, and the meditation manager the chapter's picture and caption. The page
 * starts hidden behind a shut cover until RulePickerHelper plays the timeline. The scene must
 * already hold a SelectablesGroup.
 */
namespace HM;

/// <summary>The Rule on its stand. It lies shut until the first question has been read.</summary>
public static class RuleBookLayout
{
    private const float HalfWidth = 240;

    public static Node Build(RegulamVisualizer book, RulePicker picker, MeditateManager meditation)
    {
        // The slots must be set before the page is built, since its column takes them as children.
        // Colours alternate: i = 0 gives "Rule 1" in lapis, i = 1 "Rule 2" in vermilion.
        book.Slots =
        [
            .. Enumerable
                .Range(0, RegulamVisualizer.MaxLinesToShow)
                .Select(i => new RuleLine($"Rule {i + 1}", i % 2 == 0 ? Palette.Lapis : Palette.Vermilion)),
        ];
        meditation.AtChapterImage = new Icon(null, 150, 100);
        var thumbnail = new Hotspot("Chapter", (150, 100)) { meditation.AtChapterImage }.Placed(-122, 348);
        thumbnail.SpriteButton.InhibitSoundOnPressed = true;
        meditation.AtChapterImageTooltip = thumbnail;
        // The picture only names the chapter, under the pointer: an arrow from the book's lines towards the answers
        // would otherwise stop on it, and its note cover the question.
        Stage.Scene.Get<SelectablesGroup>()!.ButtonsToIgnore.Add(thumbnail.SpriteButton);

        // It has to start hidden: OpenBook returns at once if this node is active, and the cover
        // would never swing.
        picker.RegulamContent = new Node("Page")
        {
            thumbnail,
            new Heading(Label.MEDITATE_THE_RULE)
            {
                Width = 240,
                Height = 64,
                FontSize = 54,
                At = new(78, 368),
            },
            (
                meditation.AtChapterText = new Caption
                {
                    Width = 240,
                    Height = 42,
                    FontSize = 30,
                    Colour = Palette.Umber,
                    At = new(78, 316),
                }
            ),
            new Column(gap: 3, at: (0, -23)) { book.Slots },
            (
                book.Up = new ArrowButton(Arrow.Previous, book.PageUp, 60) { Name = "Page up", At = new(-120, -362) }
            ).Node,
            (
                book.PageNumber = new Caption
                {
                    Width = 150,
                    Height = 44,
                    Colour = Palette.Umber,
                    At = new(0, -362),
                }
            ),
            (
                book.Down = new ArrowButton(Arrow.Next, book.PageDown, 60) { Name = "Page down", At = new(120, -362) }
            ).Node,
        }
            .Hidden()
            .FadingIn();

        // Pivoting on its left edge, the cover turns like a hinged board. At 90 degrees it is
        // edge-on, and is then switched off.
        var board = new Sprite("meditation/book-cover") { Pivot = new(0, 0.5f), X = -HalfWidth };
        picker.Regulam = new Timeline(clip =>
            clip.Then(board.RotateTo(new(0, 90, 0), 0.45f).Eased(Ease.InSine)).Call(() => board.Active = false)
        );
        // A press completes nothing yet: it brings up the chapter selector, and GoDebug does the
        // skipping.
        book.CompleteDebug = new Button("Skip chapter", picker.DoDebugPickAndComplete)
        {
            Active = false,
            At = new(0, -490),
        };

        return book.RulesContainer = new Node("Rule book")
        {
            new Node("Book")
            {
                new Sprite("meditation/book-page"),
                picker.RegulamContent,
                board,
                picker.Regulam,
                book.CompleteDebug.Node,
            }.Placed(714, 14),
        };
    }
}

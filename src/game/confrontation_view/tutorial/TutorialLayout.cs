/*
 * Builds the lesson dialog and wires it to the ConfrontationTutorial that drives it. Build creates
 * that object first, since the buttons and the dialog take its methods as handlers, then fills its
 * public fields with the nodes made here. The picture and words, the turning board and the control
 * legends share one box, and the tutorial's Tick shows what the current page needs, so the helpers
 * hand back the board and legends hidden. The dialog goes into scene.Dialogs, while the returned
 * node holds the tutorial object itself.
 */
using Page = HM.ConfrontationTutorial.State;

namespace HM;

/// <summary>The battle's lesson book: a page a step, most of them a picture over its words, turned by two arrows.</summary>
internal static class TutorialLayout
{
    private const float PageWidth = 1240;
    private const float PageHeight = 660;
    private const float PictureWidth = 1100;
    /// <summary>
    /// The words get the height that the picture leaves: 660 - 440 - 14 of gap = 206.
    /// </summary>
    private const float PictureHeight = 440;

    public static Node Build(Furniture scene, Node[] hides)
    {
        var tutorial = new ConfrontationTutorial { TurnOffDuringTutorial = hides };
        // Tick asks for no picture on ROTATIONS, CONTROLLER or COMPLETED, and UNDEFINED comes
        // before the first page, which leaves 20 of the 24 states. GetSpriteByState throws for a
        // state without an entry, so a new page needs a picture here or its own case in Tick.
        tutorial.StepImages =
        [
            .. Enum.GetValues<Page>()
                .Except([Page.UNDEFINED, Page.ROTATIONS, Page.CONTROLLER, Page.COMPLETED])
                .Select(page => new ConfrontationTutorial.IdImage(page, PictureNames.In("tutorial", page))),
        ];
        var previous = new ArrowButton(Arrow.Previous, tutorial.Previous, 84);
        // On BYE this steps to COMPLETED, which Tick answers with SkipTutorial, so the same arrow
        // closes the book.
        var next = new ArrowButton(Arrow.Next, tutorial.Advance, 84) { Starter = true, Colour = Palette.Vermilion };
        (tutorial.PreviousButton, tutorial.AdvanceButton) = (previous, next);

        // ROTATIONS hides just StepImage, so its words stay; CONTROLLER hides the whole column.
        tutorial.Default = new Column(gap: 14, at: (0, 0))
        {
            (tutorial.StepImage = new Icon(null, PictureWidth, PictureHeight)),
            (
                tutorial.Text = new Paragraph
                {
                    FontSize = 34,
                    Width = PageWidth,
                    Height = PageHeight - PictureHeight - 14,
                }
            ),
        };
        // Made after the column, because it reads StepImage.Y to stand where the picture would be.
        tutorial.SpecialRotationObject = TurningBoard().Placed(0, tutorial.StepImage.Y);
        // Each value of Hands needs an entry, since OnUpdate looks up Legends[InUse] and a missing
        // key throws.
        tutorial.Legends = new()
        {
            [ConfrontationTutorial.Hands.Pad] = PadLegend(),
            [ConfrontationTutorial.Hands.Mouse] = Legend(
                ("icons/hint-move", Label.TUTORIAL_MOUSE_CLICK),
                ("icons/map", Label.TUTORIAL_MOUSE_DRAG),
                ("icons/rotate-left", Label.TUTORIAL_MOUSE_TURN),
                ("icons/zoom-in", Label.TUTORIAL_MOUSE_WHEEL),
                ("icons/speed", Label.TUTORIAL_MOUSE_BUTTONS)
            ),
            [ConfrontationTutorial.Hands.Touch] = Legend(
                ("icons/hint-move", Label.TUTORIAL_TOUCH_TAP),
                ("icons/map", Label.TUTORIAL_TOUCH_DRAG),
                ("icons/zoom-in", Label.TUTORIAL_TOUCH_PINCH),
                ("icons/rotate-left", Label.TUTORIAL_TOUCH_TURN),
                ("icons/speed", Label.TUTORIAL_TOUCH_BUTTONS)
            ),
            [ConfrontationTutorial.Hands.Keyboard] = Legend(
                ("icons/arrow-right", Label.TUTORIAL_KEYS_ARROWS),
                ("icons/yes", Label.TUTORIAL_KEYS_ENTER),
                ("icons/play", Label.TUTORIAL_KEYS_SPACE),
                ("icons/speed", Label.TUTORIAL_KEYS_HASTEN),
                ("icons/bless", Label.TUTORIAL_KEYS_POWERS),
                ("icons/menu", Label.TUTORIAL_KEYS_MENU)
            ),
        };
        tutorial.Controller = new Node("Controls") { tutorial.Legends.Values };

        // The back key closes the lesson, as its cross does; with the lesson shut Escape pauses the battle as ever.
        scene.Dialogs.Add(
            tutorial.Panel = new Modal(
                Frames.Parchment,
                (1380, 940),
                at: (0, -40),
                onBack: tutorial.SkipTutorial,
                dim: 0.4f,
                gap: 10
            )
            {
                (tutorial.TitleText = new Heading()),
                new Box(size: (PageWidth, PageHeight))
                {
                    tutorial.Default,
                    tutorial.SpecialRotationObject,
                    tutorial.Controller,
                },
                new Row(gap: 20)
                {
                    new Ivy(280),
                    previous,
                    (tutorial.PageNumber = new Caption { Width = 150 }),
                    next,
                    new Ivy(280),
                },
                new CloseButton(tutorial.SkipTutorial) { Name = "Close tutorial", Tooltip = Label.TUTORIAL_SKIP },
            }
        );
        return new Node("Tutorial") { tutorial };
    }

    private static Node TurningBoard()
    {
        var board = new Sprite("tutorial/turning-board");
        // A full turn at even speed ends where it began, so the loop shows no jump or slackening.
        board.Add(
            new Timeline(clip => clip.Then(board.RotateTo(new(0, 0, 360), 14).Eased(Ease.Linear)))
            {
                PlaysWhenShown = true,
                Loops = true,
            }
        );
        // The flattening sits on a node around the board, so the board turns inside a squash that
        // keeps its direction. Set on the board itself, it would turn along with it.
        return new Sprite("tutorial/turning")
            .With(
                new Node
                {
                    Position = new(0, -84, 0),
                    Scale = new(1, 0.45f, 1),
                    Holds = { board },
                }
            )
            .Hidden();
    }

    /// <summary>The controls of a mouse, a finger or the keys, a line to each with its picture.</summary>
    private static Node Legend(params (string Icon, Label Words)[] lines) =>
        new Column(gap: 18)
        {
            lines.Select(line => new Row(gap: 28)
            {
                new Icon(line.Icon, 72),
                new Paragraph(line.Words)
                {
                    FontSize = 34,
                    Width = 960,
                    Height = 84,
                    Align = Align.Left,
                },
            }),
        }.Hidden();

    /// <summary>Each line stands at the end of a leader that is part of the picture.</summary>
    private static Node PadLegend()
    {
        // Order matters: a line's index sets its height, to meet its leader in the picture. This
        // side falls at 220, 80, -60 and -200.
        Label[] left =
        [
            Label.TUTORIAL_CONTROLLER_LT,
            Label.TUTORIAL_CONTROLLER_LS,
            Label.TUTORIAL_CONTROLLER_LST,
            Label.TUTORIAL_CONTROLLER_DPAD,
        ];
        // This side steps by 96, to 240, 144, 48, -48, -144 and -240. A line is 92 high, so a step
        // smaller than that would make neighbours overlap.
        Label[] right =
        [
            Label.TUTORIAL_CONTROLLER_RT,
            Label.TUTORIAL_CONTROLLER_RS,
            Label.TUTORIAL_CONTROLLER_Y,
            Label.TUTORIAL_CONTROLLER_B,
            Label.TUTORIAL_CONTROLLER_A,
            Label.TUTORIAL_CONTROLLER_PAN,
        ];
        return new Sprite("tutorial/controller")
        {
            left.Select((label, i) => Line(label, Align.Right, -475, 220 - i * 140)),
            right.Select((label, i) => Line(label, Align.Left, 475, 240 - i * 96)),
            Line(Label.TUTORIAL_CONTROLLER_CENTER_1, Align.Centre, 0, 262),
        }.Hidden();

        // The side columns align towards the middle of the picture, so that short words still end
        // beside their leader.
        static Paragraph Line(Label label, Align align, float x, float y) =>
            new(label)
            {
                FontSize = 30,
                Width = 290,
                Height = 92,
                Align = align,
                At = new(x, y),
            };
    }
}

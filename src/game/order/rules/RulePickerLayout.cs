/*
 * Builds the rule picker's node tree and hands the parts back through the RulePicker's own
 * members, so that the picker can drive them afterwards. Walls, Controls and StoryDebug each
 * return a node for the caller to place, while Browse, Preview and XOf serve them. Presses go back
 * to the picker: a wall adopts its answer, the lower buttons complete or browse. Question, walls,
 * buttons and previews all take their horizontal place from Middle, so changing it moves them
 * together.
 */
namespace HM;

/// <summary>The question on its scroll, the three walls on their step, and the buttons on the grass below.</summary>
public static class RulePickerLayout
{
    private const float Middle = -50;
    private const float WallSpacing = 326;
    private const float WallHeight = -62;

    public static Node Walls(RulePicker picker)
    {
        // The order here is the order of the answers: the index of a picture sets its wall's name,
        // its place and the number passed to AdoptAnswer. Names count from 1 and adoption from 0,
        // so "Answer 1" calls AdoptAnswer(0).
        string[] triptych = ["meditation/blessing-left", "meditation/blessing-middle", "meditation/blessing-right"];
        picker.Walls =
        [
            .. triptych.Select(
                (picture, i) =>
                    new AnswerWall($"Answer {i + 1}", picture, () => picker.AdoptAnswer(i))
                    {
                        At = new(XOf(i), WallHeight),
                    }
            ),
        ];
        // The first arrow on a question lands in the middle, one step from either other answer.
        picker.Walls[picker.Walls.Length / 2].SpriteButton.IsStarter = true;

        // The motes of the blessing fall for just as long as the previews are held back.
        picker.PreviewBlocker = new Particles("meditation/spark")
        {
            Active = false,
            PlaysWhenShown = true,
            Burst = 24,
            Rate = 10,
            Lifetime = (1.5f, 3),
            StartSize = (18, 40),
            StartSpeed = (5, 30),
            Spin = (-60, 60),
            Spread = new(1000, 480, 0),
            Drift = new(0, -50, 0),
            X = Middle,
        };
        // The two markers of each wall are its siblings, not its children. They therefore need
        // wall.X, and their heights of 40 and -150 are measured from this node, not from
        // WallHeight.
        return new Node("Walls")
        {
            picker.Walls,
            picker.Walls.SelectMany(wall =>
                new[] { wall.PersChanged.Placed(wall.X, 40), wall.ItemAdded.Placed(wall.X, -150) }
            ),
            picker.PreviewBlocker,
        };
    }

    /// <summary>
    /// The complete button and PreviewManager must exist before the question's tree is put
    /// together, because the tree takes in the button and one preview for each manager.
    /// </summary>
    public static Node Controls(RulePicker picker)
    {
        var complete = new Button(Label.MEDITATE_COMPLETE, () => picker.DoComplete(debugStories: false))
        {
            Width = 400,
            Active = false,
            At = new(Middle, -480),
        };
        // As a child of the button, the sparks start when the button is switched on and need no
        // call of their own.
        complete.Add(
            new Particles("meditation/spark")
            {
                Tag = TT.FirstImage,
                PlaysWhenShown = true,
                Rate = 7,
                StartSize = (16, 30),
                Spread = new(460, 90, 0),
                Drift = new(0, 20, 0),
            }
        );
        picker.Complete = complete.LeadsOn();
        picker.PreviewManager = new([new(), new(), new()]);

        picker.Question = new Node("Question")
        {
            new Sprite("meditation/scroll").Placed(Middle, 340),
            (
                picker.QuestionText = new Paragraph
                {
                    Width = 890,
                    Height = 146,
                    FontSize = 40,
                    LineSpacing = 0.95f,
                    At = new(Middle, 340),
                }
            ),
            new Plate(Frames.Umber, (900, 60), at: (Middle, -392))
            {
                (
                    picker.RemarksOnAdoption = new Caption
                    {
                        FontSize = 28,
                        Width = 850,
                        Height = 46,
                    }
                ),
            },
            (picker.Previous = Browse(Label.MEDITATE_PREVIOUS, picker.PreviousRule, -385)).Node,
            (picker.Next = Browse(Label.MEDITATE_NEXT, () => picker.NextRule(autoMoved: false), 385)).Node,
            complete,
            picker.PreviewManager.Managers.Select(Preview),
        }
            .Hidden()
            .FadingIn();
        // The preview panels lie inside Question, but their manager is added to the outer node, so
        // hiding the question does not switch the manager off with it.
        return picker.QuestionContainer = new Node("Question area") { picker.Question, picker.PreviewManager };
    }

    public static Node StoryDebug(RulePicker picker)
    {
        var chapters = new Stepper("Next chapter", 700);
        picker.JumpTheme = chapters.Selector;
        // The back action reads picker.StoryDebug when it is pressed, not while the modal is
        // built, so it can name the very modal being assigned here.
        return picker.StoryDebug = new Modal(
            Frames.Parchment,
            size: (840, 300),
            onBack: () => picker.StoryDebug.Active = false,
            gap: 40
        )
        {
            chapters,
            new Row { new Button("This chapter", picker.GoDebug), new Button("Any chapter", picker.GoDebugAuto) },
        };
    }

    /// <summary>
    /// Counts from 0, with wall 1 on Middle: wall 0 stands at -50 - 326 = -376, wall 1 at -50 and
    /// wall 2 at 276. A fourth wall would extend the row to the right without centring it again.
    /// </summary>
    private static float XOf(int wall) => Middle + (wall - 1) * WallSpacing;

    /// <summary>
    /// Here x is the distance from Middle, not a position: -385 puts the button at -435.
    /// </summary>
    private static Button Browse(Label label, Action move, float x) =>
        new(label, move)
        {
            Width = 250,
            Colour = Palette.Lapis,
            InhibitTime = 0.3f,
            ComesBack = true,
            At = new(Middle + x, -480),
        };

    private static Node Preview(FeaturePreviewManager preview)
    {
        // Set before the panel, whose followers row takes these same three entries.
        preview.Units = [Entry(), Entry(), Entry()];
        // Every preview's panel has this same place, so two shown together would cover each other.
        var panel = new Plate(Frames.Note, (1000, 192), at: (Middle, -436), gap: 0)
        {
            new Row(gap: 20)
            {
                new Heading(Label.MEDITATE_FEATURES_TITLE) { FontSize = 38 },
                (preview.SubTitle = new Caption(Label.MEDITATE_FEATURES_SUBTITLE) { FontSize = 26, Italic = true }),
            },
            new Row(gap: 10)
            {
                new Column(gap: 0)
                {
                    Head(Label.MEDITATE_FEATURES_POLITICAL, 190),
                    new Box(size: (136, 76)) { (preview.NoPolitics = Dash()), (preview.Politics = Entry()) },
                },
                new Column(gap: 0)
                {
                    Head(Label.MEDITATE_FEATURES_FOLLOWERS, 400),
                    new Box(size: (400, 76))
                    {
                        (preview.NoFollowers = Dash()),
                        new Row(gap: 0, packed: true) { preview.Units, new Box(size: (0, 76)) },
                    },
                },
                new Column(gap: 0)
                {
                    Head(Label.MEDITATE_FEATURES_MAGIC, 190),
                    new Box(size: (136, 76)) { (preview.NoItem = Dash()), (preview.Item = Entry()) },
                },
            },
        };
        preview.Panel = panel.Hidden().FadingIn();
        preview.PanelAnim = new Timeline(clip =>
            clip.Then(panel.PunchPosition(new(0, 14, 0), 0.35f, vibrations: 1, elasticity: 0))
        );
        // The manager and its timeline stand beside the panel, not in it, so they stay active
        // while the panel is hidden.
        return new Node("Preview") { Order = 2, Holds = { panel, preview, preview.PanelAnim } };

        // Entries and dashes both start inactive, so a box stays empty until one of them is
        // switched on.
        static Stat Entry() => new(null, 136, 76) { Active = false, Text = { FontSize = 34 } };

        static Caption Dash() =>
            new()
            {
                Value = "–",
                FontSize = 34,
                Colour = Palette.Umber,
                Active = false,
            };

        static Caption Head(Label label, float width) =>
            new(label)
            {
                Width = width,
                Height = 38,
                FontSize = 26,
                Colour = Palette.Umber,
            };
    }
}

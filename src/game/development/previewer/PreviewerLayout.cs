/*
 * Builds the screen of a QuillaneLoaderPrinter and hands it the pieces to work with. While Index,
 * Project and Flow construct their panels, they store the controls that the previewer will change
 * in its fields. Entry and Answer also serve as templates, from which the previewer makes its list
 * entries and answers later. Index stays in view, while the previewer shows either Project or Flow
 * beside it.
 */
using static HM.DevelopmentScenes;

namespace HM;

/// <summary>The previewer: every flow on the left, the chosen one in the middle, its variables on the right.</summary>
internal static class PreviewerLayout
{
    private const float ListWidth = 270;
    private const float AnswerWidth = 740;

    public static void Build(Furniture scene, QuillaneLoaderPrinter previewer)
    {
        // The previewer's OnStart builds its lists with the first two templates, so they must be
        // set before it starts; ChoiceTemplate is first used when a choice is drawn.
        previewer.FlowButtonTemplate = (words, action) => Entry(words, action, ListWidth);
        previewer.LocaleButtonTemplate = (words, action) => Entry(words, action, 80);
        previewer.ChoiceTemplate = Answer;
        // The three builders run before the finished node joins the interface, so the previewer's
        // fields are filled by then.
        scene.Interface.Add(new Node("Previewer") { previewer, Index(previewer), Project(previewer), Flow(previewer) });
    }

    private static Panel Index(QuillaneLoaderPrinter previewer) =>
        new(Frames.Note, at: (-656, 0), size: (590, 1060), gap: 6)
        {
            (previewer.ProjectTitle = new Heading { FontSize = 40 }),
            (previewer.ProjectEntry = Entry("The project", previewer.SelectProject, ListWidth)),
            (previewer.FlowListRoot = new Tiles(columns: 2, gap: 2)),
            (previewer.AvailableLocale = new Row(gap: 6)),
        };

    /// <summary>
    /// Spans x from -345 to 945, nearly the same ground as the flow's two panels together, so only
    /// one of the views can show at a time: SelectProject and SelectFlow each show one and hide the
    /// other.
    /// </summary>
    private static Node Project(QuillaneLoaderPrinter previewer) =>
        previewer.Project = new Panel(Frames.Parchment, at: (300, 0), size: (1290, 1060))
        {
            new Row(gap: 8)
            {
                (previewer.LocalePageButton = SmallButton("Locale", previewer.PrintLocale, 226)),
                SmallButton("Actors", previewer.PrintActors, 226),
                SmallButton("Variables", previewer.PrintVariables, 226),
                SmallButton("Metadata", previewer.PrintMetadata, 226),
                SmallButton("Labels", previewer.PrintLabels, 226),
            },
            (previewer.ProjectContentTitle = new Heading()),
            new Plate(Frames.Umber, (1180, 800)) { (previewer.ProjectContentText = Scroll(1120, 760)) },
        };

    /// <summary>
    /// Cover and NodeContent share one place and size; OpenFlow shows the cover and Preview swaps
    /// it for the node.
    /// </summary>
    private static Node Flow(QuillaneLoaderPrinter previewer) =>
        previewer.Flows = new Node("Flow")
        {
            (
                previewer.Cover = new Panel(Frames.Parchment, at: (82, 0), size: (860, 1060), gap: 30)
                {
                    (previewer.ProjectName = new Caption()),
                    (previewer.CoverTitle = new Heading()),
                    new Button("Preview", previewer.Preview),
                }
            ),
            (
                previewer.NodeContent = new Panel(
                    Frames.Parchment,
                    at: (82, 0),
                    size: (860, 1060),
                    gap: 20,
                    packed: true
                )
                {
                    (previewer.FlowName = new Heading()),
                    (previewer.ActorName = new Caption { Italic = true }),
                    (previewer.NodeContentText = new Paragraph { Height = 400 }),
                    (
                        previewer.Choices = new Column(gap: 20)
                        {
                            (previewer.ChoiceHeader = new Paragraph { Width = AnswerWidth, Height = 240 }),
                            (previewer.ChoiceButtons = new Column()),
                        }
                    ),
                    (previewer.NextButton = SmallButton("Next", () => previewer.Step(null))),
                }
            ),
            new Panel(Frames.Umber, at: (736, 0), size: (420, 1060)) { (previewer.PropertiesText = Scroll(380, 1010)) },
        };

    /// <summary>
    /// The child named "selected" has to exist and keep that name, because the previewer's Mark
    /// looks it up and fails without it. It starts hidden and is 32 wider than the entry, so an
    /// entry of 270 gets a wash of 302.
    /// </summary>
    private static Hotspot Entry(string words, Action action, float width) =>
        new(words, (width, 38), action)
        {
            new Sprite(Frames.Wash.PictureId)
            {
                Name = "selected",
                Size = new(width + 32, 70),
                Active = false,
            },
            new Text(words)
            {
                Box = new(width - 10, 36),
                FontSize = 26,
                MinFontSize = 12,
                Wraps = false,
                ReadsTags = false,
            },
        };

    /// <summary>
    /// Has no "selected" child, so a list of answers can't go through MarkOnly.
    /// </summary>
    private static Hotspot Answer(string words, Action action) =>
        new(words, (AnswerWidth, 130), action)
        {
            new Plate(Frames.Card, (AnswerWidth, 130))
            {
                new Paragraph(words) { FontSize = 30, Tag = RawTag },
            },
        };
}

/*
 * Builds the nodes of the lesson book and returns its controller. Build makes the
 * ConquerInfoManager first, because the buttons take its methods as callbacks. Cover and Pages
 * then store each node the controller must reach in one of its fields, in the same expression that
 * hangs it in the tree. Positions are measured from the panel's centre with Y growing upwards, so
 * on the 900 high panel the title at 370 is near the top and the arrows at -364 near the bottom.
 */
namespace HM;

/// <summary>A picture book: a cover, then five pages with a painting on the left and its lesson on the right.</summary>
public static class LessonsLayout
{
    /// <summary>
    /// At 80 each with gaps of 6, fifteen take 1200 + 84 = 1284, which still fits the card of 1320.
    /// </summary>
    private const int MostPortraits = 15;

    public static ConquerInfoManager Build(Furniture scene, PiazzaManager piazza)
    {
        var book = new ConquerInfoManager(piazza);
        // The modal adds no dimming because the controller opens an overlay of its own. Panel is
        // assigned only after Cover and Pages have run, so neither may use it.
        book.Panel = new Modal(Frames.Parchment, size: (1440, 900), at: (60, -44), onBack: book.CloseOnConquer, dim: 0)
        {
            (book.PanelCover = Cover(book)),
            (book.StepsContainer = Pages(book)),
        }.Named("Lessons");
        // The controller sits beside the panel, not inside it. Hiding the panel thus leaves its
        // node active for the delay before the first opening.
        scene.Dialogs.Add(new Node(nameof(ConquerInfoManager)) { book, book.Panel });
        return book;
    }

    private static Node Cover(ConquerInfoManager book) =>
        new Node("Cover")
        {
            new Sprite("piazza/lessons/cover") { Y = 140 },
            new Paragraph(Label.CONVERT_INTRO_INTRO)
            {
                FontSize = 40,
                Width = 1180,
                Height = 190,
                Y = -216,
            },
            (
                book.CloseCover = new Button(Label.CONVERT_INTRO_BEGIN, book.CloseIntro) { Y = -360, Starter = true }
            ).Node,
        };

    private static Node Pages(ConquerInfoManager book)
    {
        // The order here is the reading order, and atPanel is an index into it. The pages lie on
        // top of one another until ShowPage leaves one active.
        book.Steps =
        [
            Page("rules", Label.CONVERT_INTRO_RULES_TO_BELIEVERS_TITLE, book.RulesToBelievers = new())
                .With(Shelf(Label.BELIEVERS, out book.BelieversImages)),
            Page("followers", Label.CONVERT_INTRO_BELIEVERS_TO_FOLLOWERS_TITLE, book.BelieversToFollowers = new())
                .With(
                    Shelf(Label.FOLLOWERS, out book.FollowersImages),
                    book.NoFollowers = new Caption(Label.CONVERT_INTRO_NO_FOLLOWERS)
                    {
                        Width = 1100,
                        Height = 60,
                        Y = -256,
                    }
                ),
            Page("march", Label.CONVERT_INTRO_MARCH_AND_CONVERT_TITLE, new(Label.CONVERT_INTRO_MARCH_AND_CONVERT))
                .With(Border("march")),
            Page("bread", Label.CONVERT_INTRO_FEED_ALL_FOLLOWERS_TITLE, new(Label.CONVERT_INTRO_FEED_ALL_FOLLOWERS))
                .With(Border("bread")),
            Page("loop", Label.CONVERT_INTRO_LOOP_TITLE, new(Label.CONVERT_INTRO_LOOP)).With(Border("loop")),
        ];
        // One mark for each page, in the same order. ShowPage pairs them with Zip, so a sixth page
        // without a mark would be neither shown nor hidden by it.
        string[] marks = ["icons/quill", "icons/followers", "icons/march", "icons/bread", "icons/cardinal"];
        book.StepsIcon = [.. marks.Select(mark => new Icon(mark, 64))];
        return new Node("Pages")
        {
            new Heading(Label.CONVERT_INTRO_TITLE)
            {
                Width = 1200,
                Height = 76,
                Y = 370,
            },
            book.Steps,
            new Row(gap: 16, at: (0, -364))
            {
                (book.Previous = new ArrowButton(Arrow.Previous, book.PreviousPanel)).Node,
                book.StepsIcon,
                (
                    book.Next = new ArrowButton(Arrow.Next, book.NextPanel)
                    {
                        Colour = Palette.Vermilion,
                        Starter = true,
                    }
                ).Node,
            },
            (
                book.ExtraLink = new Button(Label.CONVERT_INTRO_FOOD_LINK, book.CloseOnConquerOpenFood)
                {
                    Width = 340,
                    At = new(496, -364),
                    Colour = Palette.Lapis,
                }
            ).Node,
            new CloseButton(book.CloseOnConquer) { At = new(706, 436) },
        };
    }

    /// <summary>
    /// The caller passes the paragraph in so that it can keep the two whose text changes with the
    /// order. Size, place and alignment are set here for all, overriding what the caller gave.
    /// Centred on 364 and 590 wide, the text runs from 69 to 659, within the panel's half width of
    /// 720.
    /// </summary>
    private static Node Page(string painting, Label title, Paragraph lesson)
    {
        (lesson.Width, lesson.Height, lesson.At, lesson.FontSize) = (590, 390, new(364, 46), 34);
        (lesson.Align, lesson.VerticalAlign) = (Align.Left, VerticalAlign.Top);
        // The name serves both for the node and for the picture's path, so it must match an image
        // in the lessons folder.
        return new Node(painting)
        {
            new Sprite($"piazza/lessons/{painting}") { At = new(-314, 84) },
            new Heading(title)
            {
                FontSize = 48,
                Width = 590,
                Height = 64,
                Align = Align.Left,
                Colour = Palette.Lapis,
                At = new(364, 284),
            },
            lesson,
        };
    }

    /// <summary>The player's own people, where the other pages have a painted border.</summary>
    private static Node Shelf(Label caption, out UnitTypeSlot[] portraits)
    {
        // Made into an array once, so that the slots hung in the row are the same ones the
        // controller fills later.
        portraits = [.. Enumerable.Range(0, MostPortraits).Select(_ => new UnitTypeSlot(80))];
        return new Node("Shelf")
        {
            new Plate(Frames.Card, (1320, 146), at: (0, -238)),
            new Heading(caption) { FontSize = 34, Y = -190 },
            new Row(gap: 6, at: (0, -256), packed: true) { portraits },
        };
    }

    /// <summary>
    /// Shares its height with the card of Shelf, so either takes the same strip below the lesson.
    /// </summary>
    private static Sprite Border(string painting) => new($"piazza/lessons/{painting}-border") { Y = -238 };
}

/*
 * Builds the compact panel and the two explaining pages, and ties them to one FoodComparer.
 * Compact, Sources and Reckoning each make a part of the display and, while doing so, store its
 * texts and buttons in the comparer's fields, through out arguments or assignments inside the
 * expressions. Page, Topic and Line are the shared pieces from which those are put together. After
 * building, the comparer does the work: the piazza's events and the buttons call its methods, and
 * it writes into the texts made here.
 */
namespace HM;

/// <summary>The cellarer's slate at the side of the piazza, and the two pages behind it.</summary>
public static class FoodForecastLayout
{
    public static void Build(Furniture scene, PiazzaManager piazza)
    {
        var food = new FoodComparer();
        piazza.SidePanels.Add(food.CompactPanel = Compact(food));
        scene.Dialogs.Add([
            food.FullPanelA = Sources(food),
            food.FullPanelB = Reckoning(food),
            new Node("Forecast") { food },
        ]);
        // The events are tied only after all three parts exist, because even the compact view
        // refreshes the texts of both pages and would meet null fields otherwise.
        piazza.MouthsChanged += food.ShowCompactInfo;
        piazza.CIM.FoodAskedFor += food.ShowFullInfo;
    }

    /// <summary>
    /// Starts hidden and is shown through ShowCompactInfo. Its five lines of 48 with four gaps of 4
    /// take 256 of the 392 in height, which leaves the top for the heading and the help button.
    /// </summary>
    private static Panel Compact(FoodComparer food) =>
        new Panel(Frames.Parchment, at: (-760, 700), size: (376, 392))
        {
            new Heading(Label.FOOD_NEEDS)
            {
                FontSize = 42,
                Width = 240,
                Height = 52,
                At = new(-32, 138),
            },
            (
                food.OpenFull = new IconButton("icons/help", food.ShowFullInfo, 60)
                {
                    Name = "Forecast",
                    At = new(122, 138),
                    Colour = Palette.Lapis,
                    Tooltip = Label.PIAZZA_FOOD_MANAGEMENT_INFO,
                }
            ).Node,
            new Column(gap: 4, at: (0, -32))
            {
                Line(Label.PIAZZA_STORAGE_INFO_TITLE, out food.CompactStorageValue),
                Line(Label.PIAZZA_GAINING_TOTAL_TITLE, out food.CompactGainValue),
                Line(Label.PIAZZA_NEED_MIN_SHORT, out food.CompactNeedMinValue),
                Line(Label.PIAZZA_NEED_MAX_SHORT, out food.CompactNeedMaxValue),
                // The one figure that is not a count of loaves says what it is where it stands.
                new Hotspot("To spare", (310, 48)) { Tooltip = Label.PIAZZA_NEED_DELTA_TIP }.With(
                    Line(Label.PIAZZA_NEED_DELTA_SHORT, out food.CompactDeltaValue, frame: Frames.Well)
                ),
            },
        }.Hidden();

    /// <summary>
    /// The first page. Its topics are 500, 420 (the default) and 340 wide, which with two gaps of
    /// 20 makes 1300 of the page's 1400; widening one means narrowing another.
    /// </summary>
    private static Modal Sources(FoodComparer food) =>
        Page(
            food,
            new Row(gap: 20)
            {
                Topic("icons/tribute", Label.PIAZZA_GAINING_INFO_TITLE, out food.Gain, width: 500),
                Topic("icons/march", Label.PIAZZA_LOSING_INFO_TITLE, out food.Losing),
                Topic("icons/followers", Label.PIAZZA_BELIEVERS_TO_FOLLOWERS_TITLE, out food.Believers, width: 340),
            },
            food.CloseFullInfoAOpenConquer,
            food.OpenFullPanelB = new Button(Label.FOOD_NEXT_PAGE, food.CloseFullInfoA)
            {
                Name = "Forecast next",
                Starter = true,
            }
        );

    /// <summary>
    /// The second page, reached by the first one's onward button. Its topics and four lines come to
    /// 360 + 4 * 48 + 4 * 12 = 600 in height, and the heading and buttons share the page's 860 with
    /// them.
    /// </summary>
    private static Modal Reckoning(FoodComparer food) =>
        Page(
            food,
            new Column(gap: 12)
            {
                new Row(gap: 20)
                {
                    Topic("icons/bread", Label.PIAZZA_STORAGE_INFO_TITLE, out food.Storage, width: 480, height: 360),
                    Topic("icons/quill", Label.PIAZZA_PROJECTIONS_TITLE, out food.MinMax, width: 780, height: 360),
                },
                Line(Label.PIAZZA_GAINING_TOTAL, out food.GainValue, width: 1000),
                // The forecast words these two, since each names the column that it counts.
                Line(null, out food.NeedMinValue, out food.NeedMin, width: 1000),
                Line(null, out food.NeedMaxValue, out food.NeedMax, width: 1000),
                Line(Label.PIAZZA_NEED_DELTA, out food.DeltaValue, width: 1000, Frames.Well),
            },
            food.CloseFullInfoBOpenConquer,
            food.CloseFullInfoBButton = new Button(Label.FOOD_UNDERSTOOD, food.CloseFullInfoB)
            {
                Name = "Close forecast",
                Starter = true,
            }
        );

    /// <summary>
    /// Going back closes the whole forecast from either page, and does not turn from the second to
    /// the first. The onward button comes from the caller, which also keeps it in a field so that
    /// it can be given the focus.
    /// </summary>
    private static Modal Page(FoodComparer food, Box contents, Action toLesson, SpriteButton onward) =>
        new(Frames.Parchment, size: (1400, 860), at: (0, -40), onBack: food.CloseFullInfoB, dim: 0)
        {
            new Heading(Label.FOOD_NEEDS),
            contents,
            new Row(gap: 40)
            {
                new Button(Label.FOOD_TO_LESSON, toLesson) { Colour = Palette.Lapis },
                onward.Node,
            },
        };

    /// <summary>
    /// The paragraph is handed back empty; Explain writes its words at each forecast.
    /// </summary>
    private static Plate Topic(string icon, Label title, out Text words, float width = 420, float height = 570) =>
        new(Frames.Card, (width, height), gap: 4)
        {
            new Icon(icon, 96),
            new Heading(title) { FontSize = 42 },
            (words = new Paragraph { FontSize = 35, VerticalAlign = VerticalAlign.Top }),
        };

    private static Box Line(Label name, out Text figure, float width = 310, Frame? frame = null) =>
        Line(name, out figure, out _, width, frame);

    /// <param name="name">The words before the figure; none for words that are written with the figure.</param>
    private static Box Line(Label? name, out Text figure, out Text named, float width = 310, Frame? frame = null)
    {
        const float height = 48;
        var line = frame is null ? new Box(size: (width, height)) : new Plate(frame, (width, height));
        // Without a name the caption starts empty, and the caller must keep it through the out
        // argument so that Explain can word it.
        var caption = name is { } words ? new Caption(words) : new Caption();
        (caption.FontSize, caption.Width, caption.Height, caption.Align, caption.X) = (
            29,
            width - 100,
            height,
            Align.Left,
            -40
        );
        line.Add(named = caption);
        // The figure starts as 0, which RollTo can read as a number: a first forecast of 7 rolls
        // up from 0, and one of 0 stays still. Measured from the middle, a line of 310 puts the
        // figure at 103, so its 84 reach to 145, 10 short of the edge.
        line.Add(
            figure = new Caption("0")
            {
                FontSize = 34,
                Width = 84,
                Height = height,
                Align = Align.Right,
                X = width / 2 - 52,
            }
        );
        return line;
    }
}

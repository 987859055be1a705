/*
 * Builds the panels of the turning points and wires them to one new ConditionalEventManager. The
 * methods that make a panel return its node and also store it, with the parts that change, in the
 * manager's fields; the manager and its helper later fill and show them through those fields.
 * Buttons call straight back into the manager. Texts that depend on the chapter or the player are
 * left blank here and written when a panel opens, so Build has to run before the manager is used.
 */
namespace HM;

/// <summary>The panels of the turning points, each a spread of the great book.</summary>
public static class InvestmentLayout
{
    /// <summary>
    /// Text is set to the full width of a page, and the rows below are measured to fit within it.
    /// </summary>
    private const float Width = Spread.TextWidth;

    public static Node Build()
    {
        // Made first, because the panel methods write into its fields and take its methods as
        // button actions.
        var events = new ConditionalEventManager();
        // The initializer runs Intro and Offer at once, so ConditionalEventAdopt is already set
        // when the next statement reads it. This outer dialog has no dimming of its own, since the
        // two spreads inside it each dim by 0.4.
        events.ConditionalEventUI = new Dialog(dim: 0) { Intro(events), Offer(events) };
        // The seal lies to the right of the stakes and a little below them, and the arrow towards it should reach it
        // rather than climb to the town at the top of the page.
        events.ConditionalEventAdopt.Get<SelectablesGroup>()!.SidewaysCost = 2;
        // Summary, Result, Assisi and AssisiRescued run while this list is filled, and that is
        // what sets their fields on the manager. Leaving one out would leave its fields null, and
        // the method that opens that panel would fail.
        return new Node("Turning points")
        {
            events,
            events.ConditionalEventUI,
            Summary(events),
            Result(events),
            Assisi(events),
            AssisiRescued(events),
        };
    }

    private static Node Intro(ConditionalEventManager events)
    {
        // Built ahead of the spread because its two parts go into separate fields. The manager
        // splits the introduction itself and writes the initial and the body one by one.
        var text = new DropCapParagraph(Width, 440, initialSize: 80);
        text.Body.FontSize = 32;
        (events.ConditionalEventIntroDropCap, events.ConditionalEventIntroText) = (text.Initial.Letter, text.Body);
        // An assignment yields the value assigned, so the panel is stored and returned in one
        // step. Inside the braces of a column such assignments need their brackets, as C# does not
        // take a bare one as an element of a collection initializer.
        return events.ConditionalEventIntro = Spread.Of(
            "Event",
            events.ConditionalEventIntroImage = Spread.Miniature(),
            new Column(gap: 16)
            {
                (events.ConditionalEventIntroTitle = Title()),
                new Ivy(),
                text,
                new Button(Label.INVEST_CONSIDER, events.IntroOk).LeadsOn(),
            }
        );
    }

    /// <summary>
    /// Charisma and food go on the left page, the town, the item and the seal on the right. The
    /// pickers get their three messages here but stay unfilled until OpenConditionalEventUI calls
    /// their Open. Adopt is kept as a button, so that it can be disabled for a moment, while its
    /// Node is what goes into the column.
    /// </summary>
    private static Node Offer(ConditionalEventManager events) =>
        events.ConditionalEventAdopt = Spread.Of(
            "Offer",
            new Column(gap: 8)
            {
                (events.ConditionalEventTitle = Title()),
                (
                    events.ConditionalEventDescription = new Paragraph
                    {
                        Width = Width,
                        Height = 340,
                        FontSize = 30,
                    }
                ),
                Stake(
                    "Charisma",
                    "icons/charisma",
                    Label.CHARISMA_INVESTED,
                    events.CharismaMinus,
                    events.CharismaPlus,
                    out events.CharismaNum
                ),
                Stake(
                    "Food",
                    "icons/bread",
                    Label.FOOD_INVESTED,
                    events.FoodMinus,
                    events.FoodPlus,
                    out events.FoodNum
                ),
            },
            new Column(gap: 36)
            {
                (
                    events.TownOffered = new("Town", Label.TOWN_OFFERED, Pledge.Of)
                    {
                        NothingOwned = Label.INVEST_NO_TOWNS,
                        NothingOffered = Label.NO_TOWN,
                        TakenBack = Label.NO_SELECTED_TOWN,
                    }
                ),
                (
                    events.ItemOffered = new("Item", Label.ITEMS_OFFERED, entry => Pledge.Of(entry.ItemId))
                    {
                        NothingOwned = Label.NO_ITEMS,
                        NothingOffered = Label.NO_ITEM,
                        TakenBack = Label.NO_SELECTED_ITEM,
                    }
                ),
                (
                    events.Adopt = new Button(Label.INVEST_CONFIRM, events.SubmitConditionalEventUI).LeadsOn(
                        takesFocus: false
                    )
                ).Node,
            }
        );

    /// <summary>
    /// One line of the offer: icon, caption, less, number, more. The number goes out through the
    /// out parameter straight into the manager's field, where SetStake writes it. Holding a button
    /// repeats its step of one, and SetStake stops at 0 and at what the player has: with 5
    /// charisma, more at 5/5 stays at 5/5. The widths come to 68 + 250 + 68 + 150 + 68, and four
    /// gaps of 12 make 652, just inside the 660 of the page.
    /// </summary>
    private static Row Stake(string name, string iconId, Label caption, Action less, Action more, out Text number) =>
        new(gap: 12)
        {
            new Icon(iconId, 68),
            new Caption(caption)
            {
                Width = 250,
                Height = 76,
                Align = Align.Left,
            },
            new IconButton("icons/minus", less, 68)
            {
                Name = $"{name} less",
                Colour = Palette.Lapis,
                InhibitTime = 0,
                RepeatsWhileHeld = true,
            },
            new Plate(Frames.Well, (150, 64)) { (number = new Caption { FontSize = 36 }) },
            new IconButton("icons/plus", more, 68)
            {
                Name = $"{name} more",
                Colour = Palette.Lapis,
                InhibitTime = 0,
                RepeatsWhileHeld = true,
            },
        };

    /// <summary>
    /// The charisma and food lines have fixed icons, as only their numbers change. The town and
    /// item lines start without one, because Pledge.Show fills them according to what was pledged,
    /// or with a message when nothing was.
    /// </summary>
    private static Node Summary(ConditionalEventManager events) =>
        events.ConditionalEventExplainUI = Spread.Of(
            "Stake",
            events.ConditionalEventExplainImage = Spread.Miniature(),
            new Column(gap: 8)
            {
                (events.ConditionalEventExplainTitle = Title()),
                (
                    events.ConditionalEventExplainDescription = new Paragraph
                    {
                        Width = Width,
                        Height = 170,
                        FontSize = 32,
                    }
                ),
                new Caption(Label.CONDITIONAL_OFFER_RESUME_SUBTITLE)
                {
                    Width = Width,
                    Italic = true,
                    Colour = Palette.Umber,
                },
                Entry(Label.CHARISMA, events.CharismaNumExplain = Line("icons/charisma", 420)),
                Entry(Label.FOOD, events.FoodNumExplain = Line("icons/bread", 420)),
                Entry(Label.TOWN, events.TownExplainTown = Line(null, 420)),
                Entry(Label.ITEM, events.ItemExplainItem = Line(null, 420)),
                new Gap(10),
                new Button(Label.INVEST_SO_BE_IT, events.CloseConditionalExplainUI).LeadsOn(),
            }
        );

    /// <summary>
    /// The three gain lines are kept apart so that OpenConditionalResultUI can switch them: failure
    /// hides all three, and success without a town hides only the last.
    /// </summary>
    private static Node Result(ConditionalEventManager events) =>
        events.ConditionalEventResult = Spread.Of(
            "Result",
            events.ConditionalEventResultImage = Spread.Miniature(),
            new Column(gap: 12, packed: true)
            {
                (events.ConditionalEventResultTitle = Title()),
                new Ivy(),
                (events.ConditionalEventResultDescription = new Paragraph { Width = Width, Height = 250 }),
                (events.ConditionalEventResultGainCharisma = Line("icons/charisma", 560)),
                (events.ConditionalEventResultGainFood = Line("icons/bread", 560)),
                (events.ConditionalEventResultGainTown = Line("icons/town", 560)),
                new Button(Label.INVEST_SO_BE_IT, events.CloseConditionalResultUI).LeadsOn(),
            }
        );

    /// <summary>
    /// Picture, title and introduction are fixed, since this panel serves a single event. Only the
    /// drop-cap paragraph is written later, by OpenAssisi.
    /// </summary>
    private static Node Assisi(ConditionalEventManager events) =>
        events.ConditionalEventAssisi = Spread.Of(
            "Assisi besieged",
            Spread.Miniature("covers/rulescrusadevsyou"),
            new Column
            {
                new Heading(Label.CRUSADE_AGAINST_YOU_TITLE) { Width = Width },
                new Plate(Frames.Gold, (Width, 220))
                {
                    new Paragraph(Label.CRUSADE_AGAINST_YOU_INTRO) { FontSize = 32, Italic = true },
                },
                (events.ConditionalEventAssisiDesc = new DropCapParagraph(Width, 290)),
                new Button(Label.CRUSADE_AGAINST_YOU_GO, events.GoToAssisi).LeadsOn(),
            }
        );

    /// <summary>
    /// The paragraph stays blank until OpenAssisiRescued writes it, as it names the player and the
    /// charisma won.
    /// </summary>
    private static Node AssisiRescued(ConditionalEventManager events) =>
        events.ConditionalEventAssisiRescued = Spread.Of(
            "Assisi rescued",
            Spread.Miniature("meditation/assisi-rescued"),
            new Column(gap: 24)
            {
                new Heading(Label.CRUSADE_AGAINST_YOU_TITLE) { Width = Width },
                new Ivy(),
                (
                    events.ConditionalEventAssisiRescuedDesc = new Paragraph
                    {
                        Width = Width,
                        Height = 380,
                        FontSize = 38,
                    }
                ),
                new Button(Label.INVEST_SO_BE_IT, events.CloseAssisiRescued).LeadsOn(),
            }
        );

    /// <summary>
    /// Blank, because the four panels that use it take their title from the chapter when they open.
    /// </summary>
    private static Heading Title() => new() { Width = Width };

    /// <summary>
    /// The nested braces set the font size on the Text that the Stat already has; they do not
    /// replace it. A null icon is for lines whose picture is chosen later.
    /// </summary>
    private static Stat Line(string? iconId, float width) => new(iconId, width, 66) { Text = { FontSize = 34 } };

    private static Row Entry(Label caption, Stat value) =>
        new(gap: 24)
        {
            new Caption(caption)
            {
                // With the gap of 24 and a value 420 wide this makes 644, which fits the page's
                // 660.
                Width = 200,
                Align = Align.Right,
                Bold = true,
            },
            value,
        };
}

/*
 * Builds the panel for begging on the march, with the beggars' lines around Left and the picture,
 * gauges, notices and sharing controls around Right. Build makes the pieces and stores those that
 * change later in fields of the MarchManager it is given, and the buttons call back into that same
 * manager. Line, Notice, Sharing, Share and Haste each make one kind of piece for Build. Several
 * pieces start hidden and some share one place, so code that shows one has to see that the other
 * is off.
 */
namespace HM;

/// <summary>The beggars and their luck on the left; on the right, the store and the poor with the basket between them.</summary>
public static class BeggingLayout
{
    private const float Left = -420;
    private const float Right = 400;

    public static Node Build(MarchManager march)
    {
        // The lines and the counter must exist before the modal is built, because its child list
        // reads both. Spreading the query into a collection makes each line once; a lazy Select
        // would make new lines at every pass, and the ones in the panel would not be those the
        // manager holds.
        march.BeggingUnits = [.. Enumerable.Range(0, MarchHelper.LargestColumn).Select(Line)];
        march.BegFoodCounter = FoodCounterLayout.Build(at: (630, 320));
        return march.BegPanel = new Modal(Frames.Parchment, size: (1680, 930), at: (0, -36), dim: 0.1f)
        {
            new Heading(Label.ASSISI)
            {
                FontSize = 48,
                Width = 200,
                Height = 60,
                At = new(-690, 384),
            },
            new Sprite("road/footsteps").Placed(-420, 384),
            (march.BegEnemyBadge = new Icon(null, 64) { At = new(-200, 384) }),
            (
                march.BegDestination = new Heading
                {
                    FontSize = 48,
                    Width = 420,
                    Height = 60,
                    Align = Align.Left,
                    At = new(56, 384),
                }
            ),
            (march.BegDescription = new DropCapParagraph(1210, 112) { At = new(-180, 280) }),
            march.BegFoodCounter.Panel,
            march.BeggingUnits.Select(
                (_, i) => new Plate(Frames.Well, (720, 98), at: (Left, LineY(i))) { Opacity = 0.35f }
            ),
            march.BeggingUnits.Select(line => line.Line),
            new Sprite("road/almsgiving").Placed(Right, 104),
            new Plate(Frames.Note, (190, 72), at: (Right - 280, -52))
            {
                (march.BegFeedbackFood = new Gauge("icons/bread", 150, 54)),
            },
            new Plate(Frames.Note, (190, 72), at: (Right + 280, -52))
            {
                (march.BegFeedbackCharisma = new Gauge("icons/charisma", 150, 54)),
            },
            (march.PoliticsFeedback = Notice()),
            (march.BegFeedback = Notice()),
            (march.BegDistributePanel = Sharing(march)),
            (
                march.BegClose = new Button(Label.MARCH_WALK_ON, march.CloseBeg)
                {
                    Name = "Close begging",
                    Width = 360,
                    At = new(Right, -394),
                    Starter = true,
                }
            ).Node,
            Haste(march),
        };
    }

    /// <summary>
    /// Gives the height of a line, counted down from the top: index 0 stands at 154, 1 at 32, 2 at
    /// -90. The step of 122 leaves 14 between cards that are 108 high. Well and card both take
    /// their height from here, so they move together.
    /// </summary>
    private static float LineY(int index) => 154 - index * 122;

    /// <summary>
    /// PoliticsFeedback and BegFeedback are both made here and so lie on exactly the same spot,
    /// over the area of the sharing buttons too. They start inactive, and two of these shown at
    /// once would overlap.
    /// </summary>
    private static Paragraph Notice() =>
        new()
        {
            Width = 700,
            Height = 220,
            At = new(Right, -220),
            Active = false,
        };

    /// <summary>
    /// Makes one hidden card at the place of its well. At 730 by 108 it reaches 5 past the 720 by
    /// 98 well on every side, so the well shows as an empty place until Inhabit activates the card.
    /// Across the card, the portrait ends at -272, the texts run from -257 to 213 and the gauge
    /// starts at 223.
    /// </summary>
    private static UnitActionFeedback Line(int index)
    {
        var portrait = new Portrait(84) { X = -314 };
        var line = new UnitActionFeedback(
            new Plate(Frames.Card, (730, 108), at: (Left, LineY(index))).Hidden(),
            portrait.Icon,
            Name: new Heading
            {
                FontSize = 34,
                Width = 470,
                Height = 42,
                Align = Align.Left,
                At = new(-22, 20),
            },
            Feedback: new Caption
            {
                FontSize = 28,
                Width = 470,
                Height = 38,
                Align = Align.Left,
                At = new(-22, -18),
            },
            FeedbackNum: new Gauge("icons/bread", 130, 56) { X = 288 }
        );
        // The record keeps just the portrait's Icon, which is what changes later, but the whole
        // portrait has to go into the card. That is why it is held in a local and added here along
        // with the texts.
        line.Line.Add([portrait, line.Name, line.Feedback, line.FeedbackNum]);
        return line;
    }

    /// <summary>
    /// Positions in here are relative to the node, which is moved to Right at the end. The gold
    /// plate reaches 170 to each side and the two notes in Build begin 185 from the same middle,
    /// which leaves 15 between them. BegDistribute3 and BegFeedbackEnd share the height -324, so
    /// one has to go off when the other comes on.
    /// </summary>
    private static Node Sharing(MarchManager march) =>
        new Node("Sharing")
        {
            // Level with the store and the charisma on either side, and clear of the picture above.
            new Plate(Frames.Gold, (340, 80), at: (0, -52))
            {
                (
                    march.BegDistribute2 = new Caption
                    {
                        FontSize = 28,
                        Width = 160,
                        Height = 38,
                        Align = Align.Right,
                        X = -68,
                    }
                ),
                (march.BegDistributeNum = new Gauge("icons/begging", 120, 48) { X = 82 }),
            },
            (
                march.BegDistribute1 = new Paragraph
                {
                    FontSize = 30,
                    Width = 760,
                    Height = 48,
                    Y = -124,
                }
            ),
            new Tiles(2, gap: 10, at: (0, -226))
            {
                (march.ToStorage = Share("To storage", Label.BEG_TO_STORAGE, march.BegToStorage, Palette.Umber)),
                (march.ToPoor = Share("To poor", Label.BEG_TO_POOR, march.BegToPoor, Palette.Lapis)),
                (
                    march.AllToStorage = Share(
                        "All to storage",
                        Label.BEG_ALL_TO_STORAGE,
                        march.BegAllToStorage,
                        Palette.Umber
                    )
                ),
                (march.AllToPoor = Share("All to poor", Label.BEG_ALL_TO_POOR, march.BegAllToPoor, Palette.Lapis)),
            },
            (
                march.BegDistribute3 = new Paragraph
                {
                    FontSize = 28,
                    Width = 760,
                    Height = 44,
                    Y = -324,
                }
            ),
            (
                march.BegFeedbackEnd = new Paragraph(Label.BEG_USAGE_DONE)
                {
                    FontSize = 28,
                    Width = 760,
                    Height = 44,
                    Y = -324,
                    Active = false,
                }
            ),
        }
            .Placed(Right, 0)
            .Hidden();

    /// <summary>
    /// Two buttons of 372 with the gap of 10 make a row of 754, just inside the 760 of the
    /// paragraphs above and below. A wider button needs those widths changed as well. The callers
    /// give Umber to the storage and Lapis to the poor.
    /// </summary>
    private static Button Share(string name, Label label, Action share, Colour colour) =>
        new(label, share)
        {
            Name = name,
            Size = new(372, 70),
            Colour = colour,
            InhibitTime = Pressable.BriefInhibit,
        };

    /// <summary>
    /// Whether the button shows is read from PlayerState.ShortMarch once, while the panel is being
    /// built.
    /// </summary>
    private static IconButton Haste(MarchManager march)
    {
        var haste = new IconButton("icons/speed", march.MakeItShort, 68)
        {
            Name = "Short march",
            At = new(400, 384),
            Tooltip = Label.MARCH_MAKE_IT_SHORT,
            Active = !PlayerState.ShortMarch,
        };
        // Nothing here reads ShortMarch again after a press, so this second handler takes the
        // button away itself, beside the call to MakeItShort.
        haste.SpriteButton.onClick += () => haste.Active = false;
        return haste;
    }
}

/*
 * Builds the panel for a meal on the road and hands MarchManager a handle to each part that it
 * fills or shows later. Build makes the food counter and the figures first, then nests them in one
 * tree, while Question and Option supply the cards for the answers. The question and the outcome
 * both start hidden, so it is for MarchManager to bring up one and then the other. The buttons
 * call straight back into MarchManager, and no cost is worked out here.
 */
namespace HM;

/// <summary>The halt under the trees: the column round the cloth, and the ways of eating on cards below.</summary>
public static class MealLayout
{
    /// <summary>The feet of the front row, in the panel.</summary>
    public const float Ground = -6;

    /// <summary>In each of the two rows.</summary>
    public const int Seats = 16;

    public static Node Build(MarchManager march)
    {
        march.EatingFoodCounter = FoodCounterLayout.Build(at: (590, 318));
        // Two rows of 16 make 32 figures, without a picture and switched off until they are
        // needed. The slices below put 0 to 15 in the row behind and 16 to 31 in front, so the
        // array must be filled before the panel is built. A lone unit of 28, as MealSeating
        // arranges it, stands 14 to a side with 7 in each row, and so takes 14 of a row's 16
        // seats.
        march.EatingUnits =
        [
            .. Enumerable.Range(0, 2 * Seats).Select(_ => new Icon(null, 112, 136) { Active = false }),
        ];
        return march.EatPanel = new Modal(Frames.Parchment, size: (1620, 950), at: (0, -36), dim: 0.1f)
        {
            new Heading(Label.PICNIC_TITLE)
            {
                Width = 1100,
                Height = 72,
                At = new(-180, 390),
            },
            (march.EatDescription = new DropCapParagraph(1150, 124) { At = new(-175, 286) }),
            march.EatingFoodCounter.Panel,
            new Sprite("road/picnic").Placed(0, 60),
            (
                march.EatPanelUnits = new Node("Eaters")
                {
                    // Those a step back are painted first.
                    new Node("Behind") { march.EatingUnits[..Seats] },
                    new Node("Front") { march.EatingUnits[Seats..] },
                }
            ),
            (march.EatQuestionSection = Question(march)),
            (
                march.EatFinalSection = new Node("Outcome")
                {
                    (march.EatLeftovers = new Sprite("road/picnic-crumbs").Placed(0, 60)),
                    new Plate(Frames.Umber, (1300, 190), at: (0, -222))
                    {
                        (march.EatFinal = new Paragraph { FontSize = 38 }),
                    },
                    (
                        march.EatingClose = new Button(Label.MARCH_WALK_ON, march.CloseEat)
                        {
                            Name = "Close meal",
                            Width = 360,
                            Y = -380,
                            Starter = true,
                        }
                    ).Node,
                }.Hidden()
            ),
        };
    }

    private static Node Question(MarchManager march)
    {
        // The cards are 470 wide and their places 490 apart, which leaves a gap of 20 between
        // neighbours.
        march.EatFull = Option("Eat full", Label.PICNIC_FULL, march.NowEatFull, -490, Palette.Verdigris);
        march.EatMedium = Option("Eat scarce", Label.PICNIC_SCARCE, march.NowEatMedium, 0, Palette.Lapis);
        // This card has the same place as the scarce meal, x 0, so only one of the two can be
        // shown without covering the other.
        march.EatWhat = Option("Eat what is left", Label.PICNIC_WHAT, march.NowEatWhat, 0, Palette.Lapis);
        march.EatNo = Option("Eat nothing", Label.PICNIC_NO, march.NowEatNo, 490, Palette.Vermilion);
        return new Node("Question")
        {
            (
                march.EatQuestion = new Heading
                {
                    FontSize = 48,
                    Width = 1400,
                    Height = 60,
                    Y = -132,
                }
            ),
            (
                march.EatQuestionDescription = new Paragraph
                {
                    FontSize = 32,
                    Width = 1480,
                    Height = 56,
                    Y = -188,
                }
            ),
            march.EatFull.Container,
            march.EatMedium.Container,
            march.EatWhat.Container,
            march.EatNo.Container,
        }.Hidden();
    }

    private static MarchManager.EatOption Option(string name, Label label, Action eat, float x, Colour colour)
    {
        var (food, charisma) = (new Stat("icons/bread", 140), new Stat("icons/charisma", 140));
        var button = new Button(label, eat)
        {
            Name = name,
            Width = 420,
            Colour = colour,
        };
        var card = new Plate(Frames.Card, (470, 196), at: (x, -326), gap: 4)
        {
            new Row(gap: 30) { Captioned(food, Label.PICNIC_LOAVES_EATEN), Captioned(charisma, Label.CHARISMA) },
            button,
        };
        // Charisma goes before food here, the reverse of their order on the card. Both are the
        // text of a Stat, so a swap would still compile and show loaves under the charisma
        // caption.
        return new(card, charisma.Text, food.Text, button);

        static Column Captioned(Stat stat, Label caption) =>
            new(gap: 0)
            {
                stat,
                new Caption(caption)
                {
                    FontSize = 26,
                    Width = 200,
                    Height = 34,
                },
            };
    }
}

/*
 * Builds the node tree of the end of a battle and wires it to a FinalResults component, which
 * holds the references that later code fills. Build puts the sheet of losses in the scene's
 * dialogs, but returns the blocker, the verdict scroll and the component in a separate "Results"
 * node, so the caller has to place that node itself. The heading on the scroll goes to the
 * ConfrontationManager, not to FinalResults. Losses, Cost and Card each make one piece and hand
 * its changeable parts back through out parameters.
 */
namespace HM;

/// <summary>A battle's end: the verdict unrolled over the square, and the sheet of losses on either side and their lessons.</summary>
internal static class FinalResultsLayout
{
    /// <summary>
    /// Two cards and a gap of 20 make a row of 2 * 650 + 20 = 1320, which has to stay inside the
    /// sheet's width of 1440.
    /// </summary>
    private const float CardWidth = 650;
    private const float CardHeight = 180;

    public static Node Build(Furniture scene, ConfrontationManager cm)
    {
        var results = new FinalResults { Blocker = new Scrim(0).Hidden() };
        // Made ahead of the sheet because it is needed twice: as results.Close and as the sheet's
        // last child.
        var close = new Button(Label.BATTLE_END_CLOSE, results.CloseResults) { Starter = true };
        results.Close = close;

        // Each parenthesised assignment stores a piece in results and adds it as a child in one
        // go. The parentheses must stay, since C# does not take a bare assignment as an element of
        // a collection initializer.
        scene.Dialogs.Add(
            results.Panel = new Modal(Frames.Parchment, (1440, 940), at: (0, -40), dim: 0.35f, gap: 6)
            {
                (results.Title = new Caption { Italic = true }),
                (results.TitleBelow = new Heading { FontSize = 76 }),
                (results.TitleHead = new Paragraph { FontSize = 34 }),
                new Row(gap: 16)
                {
                    Losses(
                        new Icon("badges/player", 64),
                        SideName(new Heading(Label.YOU)),
                        out results.StunnedNumber,
                        out results.PanicNumber,
                        out results.ConvertedNumber
                    ),
                    new Column(gap: 2)
                    {
                        (results.Tailpiece = new Icon(null, 510, 128)),
                        // A practice bout says so in the place where a real fight tells what it cost.
                        new Box(size: (480, 124))
                        {
                            (
                                results.Costs = new Column(gap: 0)
                                {
                                    new Heading(Label.BATTLE_END_VS) { FontSize = 38, Width = 400 },
                                    Cost(new Icon("badges/player", 34), out results.Charisma),
                                    Cost(results.HolderBadge = new Icon(null, 34), out results.HolderTowns),
                                }
                            ),
                            (
                                results.Practice = new Caption(Label.BATTLE_END_PRACTICE)
                                {
                                    FontSize = 28,
                                    Width = 480,
                                    Height = 110,
                                }
                            ).Hidden(),
                        },
                    },
                    Losses(
                        results.IconL = new Icon(null, 64),
                        results.Opponent = SideName(new Heading()),
                        out results.StunnedNumberL,
                        out results.PanicNumberL,
                        out results.ConvertedNumberL
                    ),
                },
                new Gap(10),
                new Row(gap: 16)
                {
                    new Ivy(280),
                    (
                        results.Feedback = new Heading(Label.BATTLE_END_FEEDBACK)
                        {
                            FontSize = 40,
                            Width = 520,
                            Height = 60,
                        }
                    ),
                    new Ivy(280),
                },
                new Box(size: (2 * CardWidth + 20, CardHeight))
                {
                    Card(-1, out results.NicelyDone),
                    Card(1, out results.Suggestion),
                    Card(-1, out results.CardinalWon),
                    Card(1, out results.CardinalsState),
                },
                new Gap(16),
                close,
            }
        );

        var verdict = new Plate(Frames.Scroll, (1040, 130), at: (0, -420))
        {
            (cm.ResultsTitleShort = new Heading { FontSize = 64 }),
        }.Hidden();
        // Added in a second step because the tween's lambda uses verdict, which cannot be named
        // inside its own initializer. Only the x scale moves, from 0 to 1 in 0.6 seconds, so the
        // scroll widens at full height; OutBack carries it a little past 1 before it settles.
        verdict.Add(
            new Timeline(clip =>
                clip.Then(
                    Tweens.Between(0, 1, 0.6f, unrolled => verdict.Scale = new(unrolled, 1, 1)).Eased(Ease.OutBack)
                )
            )
            {
                PlaysWhenShown = true,
            }
        );
        return new Node("Results") { results.Blocker, verdict, results };
    }

    /// <summary>One side's line: its badge, and what it had before the fight and after.</summary>
    private static Row Cost(Sprite badge, out Text words)
    {
        var caption = new Caption();
        (caption.FontSize, caption.Width, caption.Height, caption.Align) = (28, 400, 40, Align.Left);
        // The caller gets the very caption that stands in the row, so a text set through it later
        // shows here.
        words = caption;
        return new(gap: 10) { badge, caption };
    }

    /// <summary>
    /// Sizes the heading it is given and returns the same object, so that it can be used inline.
    /// Badge, gap and name take 64 + 12 + 260 = 336 of the 388 that a Losses plate is wide.
    /// </summary>
    private static Heading SideName(Heading name)
    {
        (name.FontSize, name.Width, name.Height, name.Align) = (46, 260, 64, Align.Left);
        return name;
    }

    /// <summary>
    /// The three numbers come from ScoreLayout.Count and start at "0". In height the plate needs 64
    /// for the name, 3 * 46 for the counts and 3 * 4 for the gaps, 214 of its 250.
    /// </summary>
    private static Plate Losses(Sprite badge, Text name, out Text stunned, out Text panicked, out Text converted) =>
        new(Frames.Well, (388, 250), gap: 4)
        {
            new Row(gap: 12) { badge, name },
            ScoreLayout.Count("icons/beat", Label.UNIT_ENERGY_NO, out stunned, 330, 46),
            ScoreLayout.Count("icons/panic", Label.UNIT_COURAGE_NO, out panicked, 330, 46),
            ScoreLayout.Count("icons/convert", Label.UNIT_FAITH_NO, out converted, 330, 46),
        };

    /// <summary>
    /// A side of -1 or 1 centres the card at -335 or 335, which leaves 20 between the two. Build
    /// places two cards on each side in the same spot, all hidden, and HintDrawer.Show does not
    /// hide its neighbour, so showing both of a side would lay one over the other.
    /// </summary>
    private static Node Card(int side, out HintDrawer card) =>
        (card = HintCardLayout.Build(CardWidth, CardHeight)).Panel.Placed(side * (CardWidth / 2 + 10), 0).Hidden();
}

/*
 * Builds the supper card and its scene, and hands the parts that change later to the
 * PartySceneManager. Build makes the followers first, since the tables are filled from that array,
 * and Contents makes the choices, tallies and texts on the parchment. Much of it starts hidden or
 * empty and is shown or written as the supper is told. LayPlaces is called apart from Build, once
 * the number of diners is known, and relies on the same order of followers as the tables do.
 */
using static HM.PartyLayout;

namespace HM;

/// <summary>Three long tables in the cloister at Assisi, under the stars.</summary>
internal static class SupperLayout
{
    private const int Tables = 3;
    private const int PlacesAtATable = 15;
    private const float TableLength = 900;

    public static Node Build(PartySceneManager party)
    {
        // Made into an array at once, so that the tables and LayPlaces share the same 45
        // followers. The first 15 belong to the front table, the next 15 to the one behind it.
        party.Eaters = [.. Enumerable.Range(0, Tables * PlacesAtATable).Select(_ => new HungryFollower())];
        party.Skin = new SkinWrapper { SaintHeight = 400 };
        party.SaintContainer = new Node("Saint") { party.Skin }
            .Placed(-850, -500)
            .Hidden()
            .FadingIn();
        // Starts clear, and darkens to 0.7 over two seconds when HeaderScene is played. It is
        // added after the tables and the saint but before the parchment and the counter, which
        // stay out of the dusk.
        var night = new Sprite("party/nightfall") { Size = new(1920, 1080), Alpha = 0 };

        return party.Consumption = new Node("Supper")
        {
            Active = false,
            Opacity = 0,
            Holds =
            {
                new Sprite("party/cloister"),
                Bonfire(215, -172).Scaled(0.45f),
                Enumerable.Range(0, Tables).Reverse().Select(row => Table(party.Eaters, row)),
                party.SaintContainer,
                night.With(party.HeaderScene = new Timeline(clip => clip.Then(night.FadeTo(0.7f, 2)))),
                Card(out party.ConsumptionTitle, out party.ConsumptionShowHide, Contents(party)),
                Counter(out party.ConsumptionFoodCounter),
            },
        };
    }

    /// <summary>Spreads the diners along the tables, which fill from the front.</summary>
    public static void LayPlaces(HungryFollower[] eaters, int diners)
    {
        // Take drops any diners beyond 45, who get no place. With 20 diners the front table gets
        // 15 and the next one 5; Chunk yields no empty table, so the division below cannot meet a
        // zero.
        foreach (var table in eaters.Take(diners).Chunk(PlacesAtATable))
        {
            // Up to six diners sit 150 apart, and more share the table's length. Four sit at -225,
            // -75, 75 and 225; fifteen sit 60 apart, from -420 to 420; one sits in the middle.
            var step = Math.Min(150, TableLength / table.Length);
            foreach (var (place, eater) in table.Index())
                eater.Node.X = (place - (table.Length - 1) / 2f) * step;
        }
    }

    /// <summary>
    /// Made apart from Build because it goes among the scene's dialogs. Its caption, title and text
    /// start empty and must be written before it is shown.
    /// </summary>
    public static Node Explanation(PartySceneManager party) =>
        party.DoFeedFullPanel = new Modal(Frames.Parchment, size: (1360, 880), at: (0, -36), gap: 8)
        {
            (party.DoFeedFullPanelLabel = new Caption { Italic = true, Colour = Palette.Umber }),
            (party.DoFeedFullPanelTitle = new Heading()),
            new Ivy(),
            (party.DoFeedFullPanelText = new Paragraph()),
            new Button(Label.PARTY_UNDERSTOOD, party.CloseDoFeedFullPanel) { Name = "Close explanation" }.LeadsOn(),
        };

    /// <summary>
    /// Each row further back stands 175 higher and a tenth smaller: row 0 is at -510 in full size,
    /// row 2 at -160 and 0.8. The diners are added before the table, so that it covers their feet.
    /// </summary>
    private static Node Table(HungryFollower[] eaters, int row) =>
        new Node("Table")
        {
            eaters.Skip(row * PlacesAtATable).Take(PlacesAtATable).Select(Place),
            new Sprite("party/table") { Pivot = new(0.5f, 0) },
        }
            .Placed(-240, -510 + 175 * row)
            .Scaled(1 - 0.1f * row);

    /// <summary>
    /// Hidden until Seat activates the node, so places without a diner stay empty. LayPlaces later
    /// replaces the X of 0.
    /// </summary>
    private static Node Place(HungryFollower eater) =>
        new Node("Eater") { eater.Icon, eater }
            .Placed(0, 44)
            .Hidden();

    private static Node Contents(PartySceneManager party)
    {
        // Both answers start without words, and their texts are handed to the party to be written
        // later. DoReactFeedFollowers takes only the first answer, so a second click changes
        // nothing.
        var all = Choice("Feed all", -190, Palette.Vermilion, () => party.DoReactFeedFollowers(true));
        var half = Choice("Feed half", -272, Palette.Lapis, () => party.DoReactFeedFollowers(false));
        (party.FeedFull, party.DoFeedYesText, party.DoFeedNoText, all.Starter) = (all, all.Text, half.Text, true);
        var explain = new IconButton("icons/help", party.OpenDoFeedFullPanel, size: 68)
        {
            Name = "Explain supper",
            At = new(236, 222),
            Tooltip = Label.DO_FEED_EXPLAIN_TITLE,
        };

        party.ConsumptionFeedbackGroup = new Column(gap: 8, at: (0, 48))
        {
            (party.DoFeedTitleText = new Caption { Width = 380, Bold = true }),
            Tally("icons/followers", out party.DoFeedNeedText, out party.DoFeedNeedNumText),
            Tally("icons/bread", out party.DoFeedAvailText, out party.DoFeedAvailNumText),
            (
                party.DoFeedFeedbackText = new Paragraph
                {
                    Width = TextWidth,
                    Height = 170,
                    FontSize = 32,
                }
            ),
        }.Hidden();

        // Both stories fill the same space, from 236 down to -304, which also takes in the tallies
        // and the two choices. Whoever shows one of these must hide what it would cover. The
        // closing button lies below them all and stays off until the card has been told.
        return party.ConsumptionInternal = new Node("Contents")
        {
            party.ConsumptionFeedbackGroup,
            (party.ConsumptionChoices = new Node("Choice") { all, half, explain }.Hidden()),
            (party.ConsumptionFeedback = Story(height: 540).Hidden()),
            (party.EndFeedback = Story(height: 540).Hidden()),
            (party.ConsumptionClose = Onward("Close supper", Label.PARTY_GOOD_NIGHT, party.Advance)),
        }.Hidden();
    }

    /// <summary>
    /// The offsets are fixed, so they must be set anew if TextWidth changes: the words end at 141
    /// and the number begins at 150, within a plate that reaches 270 to either side.
    /// </summary>
    private static Plate Tally(string iconId, out Text words, out Text number) =>
        new(Frames.Well, size: (TextWidth, 68))
        {
            new Icon(iconId, 52) { X = -228 },
            (
                words = new Caption
                {
                    X = -24,
                    Width = 330,
                    Height = 56,
                    Align = Align.Left,
                }
            ),
            (
                number = new Caption
                {
                    X = 200,
                    Width = 100,
                    Height = 60,
                    FontSize = 42,
                    Bold = true,
                    Align = Align.Right,
                }
            ),
        };
}

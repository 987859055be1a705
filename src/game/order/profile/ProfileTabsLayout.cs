/*
 * Builds the contents of the four tabs, each as a node that ProfileLayout puts on the sheet. The
 * parts that change during play are stored on the way in the fields of HistoryManager,
 * ConsequencesExplained or PlayerProfile, and many are made without words or pictures.
 * PlayerProfileHelper later fills the standings, the tallies, the items and the pool of believers.
 * Title, Aside and Head give the sections their common look, and the private helpers Pair and
 * Tally build the double rows.
 */
namespace HM;

/// <summary>The four sections of the profile.</summary>
internal static class ProfileTabsLayout
{
    /// <summary>
    /// The width that the sections are reckoned to: two standing cards or two tallies of 490 with a
    /// gap of 20 fill it exactly.
    /// </summary>
    public const float Width = 1000;

    /// <summary>A text in a row of a table, with room for two short lines.</summary>
    public static Caption Cell(float x, float width, Align align = Align.Centre) =>
        new()
        {
            X = x,
            Width = width,
            Height = 64,
            FontSize = 28,
            LineSpacing = 0.85f,
            Align = align,
        };

    /// <summary>
    /// Fills the fields of the given manager and returns its panel. The portrait, the headers and
    /// the lines are made before the column, since the column takes them in as its children.
    /// </summary>
    public static Node History(HistoryManager history)
    {
        history.InfoPoliticsImage = new Icon("icons/help", 150);
        history.InfoPoliticsImage.Add(Motions.Throb(history.InfoPoliticsImage));
        history.InfoPoliticsTooltip = new Hotspot("Character", (150, 150), marker: Marker.Ring)
        {
            history.InfoPoliticsImage,
        };
        // Place and width come from HistoryLine.Columns, so the heads follow any change to the
        // columns there. Only the first is set to the left. They have no words yet.
        history.Headers =
        [
            .. HistoryLine.Columns.Select(
                (column, i) => Head(column.X, column.Width, i == 0 ? Align.Left : Align.Centre)
            ),
        ];
        // Five chapters back leave room above them for what this one did to charisma.
        history.Lines = [.. Enumerable.Range(0, 5).Select(_ => new HistoryLine())];
        history.HistoryNoHistory = Aside(Label.HISTORY_NO_HISTORY, 100).Placed(0, -100);

        return history.Panel = new Column(gap: 4)
        {
            new Row(gap: 24)
            {
                // The portrait of 150, the gap of 24 and the text of 820 take 994 of the 1000.
                // Above the text, the name and its caption fill the same 820: 400 + 12 + 408.
                history.InfoPoliticsTooltip.Node,
                new Column(gap: 0)
                {
                    new Row(gap: 12)
                    {
                        (
                            history.InfoPersonality = new Heading
                            {
                                Width = 400,
                                FontSize = 52,
                                Align = Align.Left,
                            }
                        ),
                        new Caption(Label.CURRENT_PERSONALITY)
                        {
                            Width = 408,
                            FontSize = 26,
                            Italic = true,
                            Align = Align.Right,
                            Colour = Palette.Umber,
                        },
                    },
                    (
                        history.InfoPoliticsText = new Paragraph
                        {
                            Width = 820,
                            Height = 120,
                            FontSize = 30,
                            Align = Align.Left,
                        }
                    ),
                },
            },
            (
                history.ThisChapterText = new Paragraph
                {
                    Width = Width,
                    Height = 76,
                    FontSize = 28,
                    Align = Align.Left,
                }
            ),
            Title(Label.HISTORY_TITLE),
            new Box("Heads", size: (Width, 38)) { history.Headers },
            history.Lines,
            history.HistoryNoHistory,
        };
    }

    /// <summary>
    /// Puts two things in one tab: the table of changes, whose parts go to the
    /// ConsequencesExplained, and the pool of followers, whose parts go to the profile.
    /// </summary>
    public static Node Believers(PlayerProfile profile, ConsequencesExplained table)
    {
        // Five lines are made once and kept in the table, so it has room for five changes at a
        // time.
        table.InfoUnits = [.. Enumerable.Range(0, 5).Select(_ => new InfoLineChange())];
        table.Panel = new Column(gap: 4)
        {
            Title(Label.UNIT_CHANGES_TITLE),
            new Box("Heads", size: (Width, 38))
            {
                (table.LatestUnitTitle = Head(-270, 290, Align.Left)),
                (table.PreviousValueTitle = Head(-70, 108)),
                (table.CurrentValueTitle = Head(40, 108)),
            },
            table.InfoUnits,
            (table.NoChanges = Aside(Label.NO_UNIT_CHANGES, 100).Placed(0, -30)),
        };
        // Smaller than the overview's icons because they stand in a single row: with gaps of 3,
        // fifteen take 942, while sixteen would need 1005, more than the section's width.
        profile.AllFriendsIconsInSection = ProfileLayout.Pool("Believers", 60);
        profile.YourCurrentFollowers = new Column(gap: 12)
        {
            Title(Label.FOLLOWERS_POOL),
            new Row(gap: 3) { profile.AllFriendsIconsInSection },
            Aside(Label.LATEST_POOL_HINT, 110),
        };
        return new Column(gap: 14) { table.Panel, profile.YourCurrentFollowers };
    }

    /// <summary>
    /// Only the introduction is visible at first. Each pair starts hidden and fades in when
    /// PlayerProfileHelper makes it active, so politics, economy and charisma arrive one after
    /// another.
    /// </summary>
    public static Node Politics(PlayerProfile profile)
    {
        // The cards are assigned to the profile within the arguments, so their fields are already
        // set when Pair puts them in a row.
        profile.Politics = Pair(
            Label.POLITICS_TITLE,
            profile.PoliticsState1 = new("icons/pope", Label.POPE_REL, Label.RELATIONSHIPS_POLITICS_HINT1),
            profile.PoliticsState2 = new("icons/emperor", Label.EMPROR_REL, Label.RELATIONSHIPS_POLITICS_HINT2)
        );
        profile.Economy = Pair(
            Label.ECONOMY_TITLE,
            profile.EconomyState1 = new("icons/bread", Label.FOOD_POLITICS, Label.FOOD_POLITICS_HINT),
            profile.EconomyState2 = new("icons/begging", Label.BEG_POLITICS, Label.BEG_POLITICS_HINT)
        );
        profile.Activity = Pair(
            Label.CHARISMA_TITLE,
            profile.CharismaState = new("icons/charisma", Label.CHARISMA_IMPACT, Label.CHARISMA_TOOLTIP),
            profile.InvestmentsState = new("icons/hourglass", Label.EVENT_TITLE, Label.INVESTMENT_TOOLTIP)
        );
        return new Column(gap: 18)
        {
            Aside(Label.POLITICS_INTRO, 80),
            profile.Politics,
            profile.Economy,
            profile.Activity,
        };

        // Hides the whole pair, title included, so that one Active on the returned node brings up
        // everything in it.
        static Node Pair(Label title, StandingCard left, StandingCard right) =>
            new Column(gap: 4)
            {
                Title(title),
                new Row(gap: 20) { left, right },
            }
                .Hidden()
                .FadingIn();
    }

    public static Node Possessions(PlayerProfile profile)
    {
        // The hint about towns is fixed, but the one about cardinals starts without words, because
        // ShowPossessions writes the counts into it. The cast is needed since an assignment has
        // the type of its left side, and Tally asks for a Paragraph.
        profile.Possessions = new Column(gap: 4)
        {
            Title(Label.TOWNS_AND_CARDINALS),
            new Row(gap: 20)
            {
                Tally("icons/town", Label.TOWN_CONVERTED_TITLE, out profile.TownsState, new(Label.TOWN_HINT)),
                Tally(
                    "icons/cardinal",
                    Label.CARDINALS_CONVERTED,
                    out profile.CardinalsState,
                    (Paragraph)(profile.CardinalsHint = new Paragraph())
                ),
            },
        };
        // Ten niches, named from Item 1 to Item 10, stand in two rows of five. ShowItems goes
        // through the niches, not the items, so an eleventh kind of item would not be shown.
        profile.AllItemsIcons = [.. Enumerable.Range(1, 10).Select(n => new ItemIcon($"Item {n}"))];
        // Hidden on its own, unlike the possessions above it, because ShowItems brings it up 0.2
        // seconds after them.
        profile.AllItems = new Column(gap: 4)
        {
            Title(Label.INVENTORY_TITLE),
            new Tiles(columns: 5, gap: 10) { profile.AllItemsIcons },
            Aside(Label.INVENTORY_HINT, 44),
        }
            .Hidden()
            .FadingIn();
        return new Column(gap: 8) { profile.Possessions, profile.AllItems };
    }

    /// <summary>
    /// The out parameter puts the new count caption straight into the caller's field, where
    /// ShowPossessions finds it to write figures such as 3/12.
    /// </summary>
    private static Plate Tally(string iconId, Label caption, out Text count, Paragraph hint)
    {
        // Set here rather than by the callers, so that both hints have the same size however they
        // were made.
        hint.FontSize = 27;
        return new(Frames.Umber, (490, 216), gap: 0)
        {
            new Row(gap: 10)
            {
                // Icon, caption and count with two gaps of 10 take 434 of the plate's 490: 64 +
                // 230 + 120 + 20.
                new Icon(iconId, 64),
                new Heading(caption)
                {
                    Width = 230,
                    FontSize = 40,
                    Align = Align.Left,
                },
                (
                    count = new Caption
                    {
                        Width = 120,
                        Height = 60,
                        FontSize = 42,
                        Align = Align.Right,
                    }
                ),
            },
            hint,
        };
    }

    private static Heading Title(Label label) =>
        new(label)
        {
            Width = Width,
            Height = 52,
            FontSize = 42,
            Colour = Palette.Lapis,
        };

    /// <summary>
    /// The caller gives the height, since the width is fixed and a longer text needs more lines.
    /// </summary>
    private static Paragraph Aside(Label label, float height) =>
        new(label)
        {
            Width = Width,
            Height = height,
            FontSize = 28,
            Italic = true,
            Colour = Palette.Umber,
        };

    /// <summary>
    /// Makes a head without words: the caller keeps it and has the text written later. Its height
    /// equals that of the Heads boxes, so the two should change together.
    /// </summary>
    private static Caption Head(float x, float width, Align align = Align.Centre) =>
        new()
        {
            X = x,
            Width = width,
            Height = 38,
            FontSize = Lettering.Smallest,
            Align = align,
            Colour = Palette.Umber,
        };
}

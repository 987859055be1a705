/*
 * Builds the briefing's nodes and the PoliticsAndHintManager that runs them, and hands back both
 * under one node. Units, Powers and Advice each make a page in the same modal, and the manager
 * later shows one page at a time. While building, the methods fill the manager's fields, some by
 * assignment and some through out arguments, so the manager is ready for use once Build has
 * returned. The tile sizes are shared with the manager, which scales the shelves by them.
 */
namespace HM;

/// <summary>The three pages of the briefing, in one frame.</summary>
public static class BriefingLayout
{
    /// <summary>
    /// Six tiles of 114 with five gaps of 12 take 744, about the ShelfWidth of 740. The manager's
    /// Fill uses both constants to enlarge shorter rows, so change them together with Tile and
    /// TileGap.
    /// </summary>
    internal const int TilesInARow = 6;
    internal const float ShelfWidth = 740;
    /// <summary>
    /// The number of slots made for each shelf, in rows of six. Fill pairs slots with kinds and
    /// stops at the shorter list, so this is also the most kinds a shelf can show.
    /// </summary>
    private const int Kinds = 16;
    /// <summary>
    /// The most hints the page can show; OpenHints takes them from the front of the list.
    /// </summary>
    private const int Cards = 6;
    private const float TileGap = 12;
    private static readonly Vector2 Tile = new(114, 134);

    /// <summary>From one tile of a shelf to the next.</summary>
    internal static float TileStep => Tile.X + TileGap;

    public static Node Build()
    {
        var briefing = new PoliticsAndHintManager();
        // The manager is created first because the buttons and the page builders refer to it. An
        // assignment has the type of the field it fills, here SpriteButton for the previous and
        // next buttons, hence the .Node when those two are added as children.
        briefing.AllPanels = new Modal(
            Frames.Parchment,
            size: (1760, 920),
            at: (0, -36),
            onBack: briefing.Close,
            dim: 0.25f
        )
        {
            (
                briefing.Title = new Heading
                {
                    FontSize = 66,
                    Width = 1500,
                    Height = 82,
                    Y = 372,
                }
            ),
            (briefing.UnitsPanel = Units(briefing)),
            (briefing.ConfrontationPanel = Powers(briefing)),
            (briefing.HintPanel = Advice(briefing)),
            new Button(Label.BRIEFING_SKIP, briefing.Skip)
            {
                Name = "Briefing skip",
                Width = 400,
                At = new(-610, -372),
                Colour = Palette.Umber,
                Tooltip = Label.BRIEFING_SKIP_TOOLTIP,
            },
            (
                briefing.PreviousButton = new Button(Label.BRIEFING_PREVIOUS, briefing.Previous)
                {
                    Name = "Briefing previous",
                    Width = 280,
                    At = new(340, -372),
                    Colour = Palette.Lapis,
                    InhibitTime = 0.3f,
                }
            ).Node,
            (
                briefing.OkButton = new Button(Label.BRIEFING_NEXT, briefing.Advance)
                {
                    Name = "Briefing next",
                    Width = 300,
                    At = new(660, -372),
                    Starter = true,
                    InhibitTime = 0.3f,
                }
            ).Node,
        };
        // The manager stands beside the modal and not inside it, so Close, which deactivates
        // AllPanels, does not deactivate the manager's own node with it.
        return new Node("Briefing") { briefing.AllPanels, briefing };
    }

    /// <summary>
    /// The shelves stand at -412 and 412 and are 800 wide, which leaves 24 between them. NobodyNew
    /// lies at the same height as the tiles of the right shelf, so OpenUnits shows it just when
    /// that shelf has no kinds to offer.
    /// </summary>
    private static Node Units(PoliticsAndHintManager briefing) =>
        new("Units")
        {
            (briefing.Muster = Subtitle(Label.CONFRONTATION_HINT_CONVERSION_SUBTITLE)),
            Shelf(Label.CONFRONTATION_HINT_CONVERSION_FOLLOWERS, -412, out briefing.CurrentIcons),
            Shelf(Label.CONFRONTATION_HINT_CONVERSION_POOL, 412, out briefing.AllFriendsIcons)
                .With(
                    (
                        briefing.NobodyNew = new Caption(Label.BRIEFING_NOBODY_NEW)
                        {
                            FontSize = 36,
                            Italic = true,
                            Y = -30,
                        }
                    ).Hidden()
                ),
        };

    private static Paragraph Subtitle(Label label) =>
        new(label)
        {
            FontSize = 34,
            Width = 1560,
            Height = 96,
            Y = 278,
        };

    /// <summary>
    /// Returns the shelf and, through the out argument, the slots in it, so that the manager can
    /// fill them later without searching the tree.
    /// </summary>
    private static Plate Shelf(Label title, float x, out PoliticsAndHintManager.Slot[] slots)
    {
        // Made into an array at once, so the tiles placed below are the very ones the manager
        // holds. They must stay direct children of the Tiles, because Fill scales the parent of
        // the first slot.
        slots = [.. Enumerable.Range(0, Kinds).Select(_ => Slot())];
        return new Plate(Frames.Card, (800, 520), at: (x, -46))
        {
            new Heading(title)
            {
                FontSize = 44,
                Width = ShelfWidth,
                Height = 56,
                Y = 216,
            },
            new Tiles(TilesInARow, TileGap, at: (0, -30), packed: true) { slots.Select(slot => slot.Tile) },
        };
    }

    /// <summary>
    /// The tile starts hidden and Fill activates it when there is a kind to show. The count is
    /// added after its small plate and lies on it.
    /// </summary>
    private static PoliticsAndHintManager.Slot Slot()
    {
        var portrait = new Portrait(112) { Y = 8 };
        var count = new Caption { FontSize = 28, Y = -48 };
        var tile = new Hotspot("Kind", (Tile.X, Tile.Y)).With(
            portrait,
            new Plate(Frames.Well, (68, 36), at: (0, -50)),
            count
        );
        return new(tile.Hidden(), portrait.Icon, count);
    }

    /// <summary>
    /// Three cards of 164 with two gaps of 14 come to 520, the height of the gold plate, and both
    /// columns are centred at -46. A fourth power or a taller card would break that match.
    /// </summary>
    private static Node Powers(PoliticsAndHintManager briefing) =>
        new("Powers")
        {
            Subtitle(Label.CONFRONTATION_HINT_CONFRONTATION_SUB),
            new Plate(Frames.Gold, (520, 520), at: (-552, -46), gap: 20)
            {
                new Caption(Label.CONFRONTATION_HINT_CONFRONTATION_TITLE),
                (briefing.PersonalityIcon = new Icon("icons/quill", 200)),
                (briefing.PersonalityDescription = new Heading { FontSize = 56, Height = 140 }),
            },
            new Column(gap: 14, at: (274, -46))
            {
                Power(
                    "icons/bless",
                    Label.CONTROL_BLESS,
                    Label.CONFRONTATION_HINT_CONFRONTATION_BLESS,
                    out briefing.Bless
                ),
                Power(
                    "icons/curse",
                    Label.CONTROL_CURSE,
                    Label.CONFRONTATION_HINT_CONFRONTATION_CURSE,
                    out briefing.Curse
                ),
                Power(
                    "icons/trance",
                    Label.CONTROL_TRANCE,
                    Label.CONFRONTATION_HINT_CONFRONTATION_TRANCE,
                    out briefing.Trance
                ),
            },
        };

    /// <summary>
    /// The influence is made before the plate because the plate takes in its two parts. The arrow
    /// has no picture yet; Show gives it one when the page opens.
    /// </summary>
    private static Plate Power(string icon, Label name, Label meaning, out PoliticsAndHintManager.Influence influence)
    {
        influence = new(
            new Icon(null, 72) { X = 470 },
            new Caption
            {
                FontSize = 68,
                Width = 120,
                Height = 90,
                X = 370,
            }
        );
        return new Plate(Frames.Card, (1076, 164))
        {
            new Icon(icon, 120) { X = -450 },
            new Heading(name)
            {
                FontSize = 46,
                Width = 660,
                Height = 56,
                Align = Align.Left,
                At = new(-36, 44),
            },
            new Paragraph(meaning)
            {
                FontSize = 30,
                Width = 660,
                Height = 84,
                Align = Align.Left,
                At = new(-36, -24),
            },
            influence.Delta,
            influence.Arrow,
        };
    }

    private static Node Advice(PoliticsAndHintManager briefing)
    {
        // Two cards of 812 with a gap of 14 make rows of 1638, inside the modal's 1760.
        briefing.Hints = [.. Enumerable.Range(0, Cards).Select(_ => HintCardLayout.Build(812, 196))];
        // The briefing writes its advice in LeftText, so the title takes that text's position and
        // width and both line up beside the pictures. The title keeps the height of its own box,
        // as the with expression replaces X alone.
        foreach (var card in briefing.Hints)
            (card.HintTitle.X, card.HintTitle.Box) = (
                card.LeftText.X,
                card.HintTitle.Box with
                {
                    X = card.LeftText.Box.X,
                }
            );
        return new Tiles(2, gap: 14, at: (0, 4), packed: true) { briefing.Hints.Select(card => card.Panel) };
    }
}

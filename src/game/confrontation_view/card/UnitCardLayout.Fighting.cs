/*
 * Lays out the card's attack block and the rows for critical types, synergies and begging, all
 * placed relative to Right. Attack and Company assign the card's fields while they build the tree,
 * so the drawer holds the same nodes that are shown. Measure makes the framed numbers of the upper
 * block, and Types puts a row of slots beside a heading made by Topic, which the begging row uses
 * directly.
 */
namespace HM;

// The middle panel's right block: how the unit attacks, whom it beats and helps, and what it begs for.
public static partial class UnitCardLayout
{
    /// <summary>
    /// ThrowsPanel keeps the whole throwing measure and ThrowsDistance only its number, so the
    /// panel can be handled as one piece. The two measures stand 138 apart and are 130 wide, which
    /// leaves a gap of 8.
    /// </summary>
    private static Node Attack(UnitInfoDrawer card) =>
        new Node
        {
            Title(Label.ATTACKING_TITLE, Right, 148, Label.ATTACKING_TITLE_TOOLTIP),
            new Hotspot("Impact", (230, 110)) { At = new(Right - 140, 56), Tooltip = Label.IMPACT_TOOLTIP }.With(
                card.Convert = new Icon(null, 68) { X = -80 },
                card.ConvertDimension = new Paragraph
                {
                    FontSize = 28,
                    Width = 156,
                    Height = 104,
                    Align = Align.Left,
                    X = 40,
                }
            ),
            Measure(Label.ATTACK_BONUS, Label.ATTACK_BONUS_TOOLTIP, Right + 52, out card.ConvertBonus),
            (
                card.ThrowsPanel = Measure(
                    Label.THROWING_TITLE,
                    Label.TOOLTIP_THROWS,
                    Right + 190,
                    out card.ThrowsDistance
                )
            ),
        };

    /// <summary>
    /// The label and the number are children of the hotspot, so they move with it and share its
    /// tooltip area. The out value is assigned inside the With call, as the heading is created.
    /// </summary>
    private static Hotspot Measure(Label name, Label tooltip, float x, out Text value) =>
        new Hotspot(name.ToString(), (130, 110)) { At = new(x, 56), Tooltip = tooltip }.With(
            new Plate(Frames.Card, (130, 106)),
            new Caption(name)
            {
                FontSize = 28,
                Width = 116,
                Height = 40,
                Y = 26,
            },
            value = new Heading { FontSize = 48, Y = -16 }
        );

    /// <summary>
    /// The slot arrays and the "nobody" nodes are stored on the card in the same expressions that
    /// pass them to Types, so both hold the same objects.
    /// </summary>
    private static Node Company(UnitInfoDrawer card) =>
        new Node
        {
            Types(
                Label.CRITICAL_VS,
                Label.CRITICAL_TOOLTIP,
                "card/critical",
                -62,
                card.VSs = Many(4, _ => new UnitTypeSlot(72)),
                card.NoVs = Nobody(x: Right - 2)
            ),
            Types(
                Label.SYNERGY_WITH,
                Label.SYNERGY_TOOLTIP,
                "card/synergy",
                -164,
                card.SYNs = Many(3, _ => new UnitTypeSlot(72)),
                card.NoSyns = Nobody(x: Right - 2)
            ),
            Topic(Label.BEGGING_TITLE, Label.BEG_TOOLTIP, "icons/begging", -266),
            (card.Begs = new Icon(null, 48) { At = new(Right - 6, -266) }),
            (
                card.BegLabel = new Paragraph
                {
                    FontSize = 30,
                    Width = 224,
                    Height = 80,
                    Align = Align.Left,
                    At = new(Right + 144, -266),
                }
            ),
        };

    /// <summary>
    /// Slots stand 80 apart from Right - 2, so four reach Right + 238. The "nobody" node comes with
    /// only its X set and gets the row's height here; it shares the first slot's place.
    /// </summary>
    private static Node Types(Label name, Label tooltip, string icon, float y, UnitTypeSlot[] slots, Node nobody) =>
        new Node
        {
            Topic(name, tooltip, icon, y),
            slots.Select((slot, i) => slot.Placed(Right - 2 + i * 80, y)),
            nobody.Placed(nobody.X, y),
        };

    /// <summary>
    /// The hotspot is centred 152 left of Right and is 206 wide, so it ends at Right - 49, short of
    /// the first slot's edge at Right - 38. A wider one would run under the slots.
    /// </summary>
    private static Hotspot Topic(Label name, Label tooltip, string icon, float y) =>
        new Hotspot(name.ToString(), (206, 80)) { At = new(Right - 152, y), Tooltip = tooltip }.With(
            new Icon(icon, 54) { X = -74 },
            new Paragraph(name)
            {
                FontSize = 30,
                Width = 140,
                Height = 80,
                Align = Align.Left,
                X = 32,
            }
        );
}

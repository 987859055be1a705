/*
 * Builds the node tree of the unit card and ties it to a new UnitInfoDrawer, which fills it at
 * each opening. Build makes the drawer first, because the block methods take it and store in its
 * fields the nodes that will change. The blocks about the unit go into UnitInfoContents, which
 * fades in, while the wings and buttons lie outside it and do not fade.
 */
namespace HM;

/// <summary>The unit card as a triptych: the order on the left wing, the unit in the middle, the town on the right.</summary>
public static partial class UnitCardLayout
{
    // The centres of the middle panel's two blocks, and their width.
    private const float Left = -276;
    /// <summary>
    /// With BlockWidth at 510 the left block runs from -531 to -21 and the right one from 31 to
    /// 541, which leaves 52 between them inside a panel that reaches 600 either way.
    /// </summary>
    private const float Right = 286;
    private const float BlockWidth = 510;

    public static UnitInfoDrawer Build(Furniture scene, UnitCardUse use)
    {
        var card = new UnitInfoDrawer(use);
        card.UnitInfoContents = new Node("Contents")
        {
            Header(card),
            Life(card),
            Members(card),
            Attack(card),
            Company(card),
        };
        // Added only after the assignment above: the tween's callback reads card.UnitInfoContents,
        // and an object initializer assigns its variable only when it is complete, so inside it
        // the field would still be null.
        card.UnitInfoContents.Add(
            new Timeline(clip =>
                clip.Then(Tweens.Between(0.3f, 1, 0.25f, value => card.UnitInfoContents.Opacity = value))
            )
            {
                PlaysWhenShown = true,
            }
        );
        card.UnitInfoPanel = new Dialog(card.CloseUnitInfoPanel, dim: 0)
        {
            OrderWing(card),
            TownWing(card),
            new Panel(Frames.Parchment, at: (0, -44), size: (1200, 940))
            {
                card.UnitInfoContents,
                Actions(card),
                new CloseButton(card.CloseUnitInfoPanel) { Starter = true },
            },
        }.Named("Unit card");
        scene.Dialogs.Add(new Node(nameof(UnitInfoDrawer)) { card, card.UnitInfoPanel });
        return card;
    }

    /// <summary>
    /// Widths and centres must change together. The portrait's left edge is -426 - 105 = -531, that
    /// of the left block, and the name (124 - 410) and the description (128 - 414) both start at
    /// -286.
    /// </summary>
    private static Node Header(UnitInfoDrawer card)
    {
        var portrait = new Portrait(210) { At = new(-426, 312) };
        card.UnitLongDescIcon = portrait.Icon;
        return new Node
        {
            portrait,
            (card.IsElite = new Icon(null, 72) { At = new(-520, 402) }),
            new Plate(Frames.Well, (68, 44), at: (-340, 216)),
            (card.CountUnitInfo = new Caption { At = new(-340, 219) }),
            (
                card.UnitName = new Heading
                {
                    Width = 820,
                    Height = 76,
                    Align = Align.Left,
                    At = new(124, 386),
                }
            ),
            (card.UnitLongDesc = new DropCapParagraph(828, 156, 76) { At = new(128, 264) }),
        };
    }

    /// <summary>A heading at the left of a block, ruled off across the block's width.</summary>
    private static Node Title(Label words, float x, float y, Label tooltip, float width = BlockWidth) =>
        new Node
        {
            Shape.Box(BlockWidth, 3, Palette.Gold).Placed(0, -27),
            new Hotspot(words.ToString(), (width, 48)) { X = (width - BlockWidth) / 2, Tooltip = tooltip }.With(
                new Heading(words)
                {
                    FontSize = 40,
                    Width = width,
                    Height = 52,
                    Align = Align.Left,
                    Colour = Palette.Lapis,
                }
            ),
        }.Placed(x, y);

    /// <summary>
    /// The three actions share one spot, so one at most should show. OfferAction gives Remove to
    /// selected units and the others to unselected ones; between Take and Add, it relies on the
    /// scene's UnitCardUse to set just one.
    /// </summary>
    private static Node Actions(UnitInfoDrawer card) =>
        new Node
        {
            new Ivy(700) { Y = 42 },
            (
                card.Blessing = Explained(
                    card.BlessingButton = new Button(Label.UNIT_TAKE, card.BlessUnit) { Name = "Take" },
                    Label.BLESS_EXPLAINED
                )
            ),
            (
                card.Adding = Explained(
                    card.AddingButton = new Button(Label.UNIT_ADD, card.AddUnit) { Name = "Add" },
                    Label.ADD_EXPLAINED
                )
            ),
            (
                card.RemoveUnitButton = new Button(Label.UNIT_REMOVE, card.RemoveUnit)
                {
                    Name = "Remove",
                    Colour = Palette.Lapis,
                    Y = -20,
                }
            ).Node,
        }.Placed(0, -376);

    private static Node Explained(SpriteButton button, Label explanation) =>
        new Node
        {
            new Paragraph(explanation)
            {
                FontSize = 28,
                Width = 660,
                Height = 76,
                Align = Align.Right,
                X = -190,
            },
            button.Node.Placed(350, 0),
        }.Placed(0, -20);

    /// <summary>
    /// The spread calls make at once, for 0 up to count - 1, so the same objects can go into both
    /// the tree and the card's arrays. A lazy sequence would make new ones each time it was read.
    /// </summary>
    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Stands where the first portrait would, so that a row with nobody in it reads as empty, not unfinished.</summary>
    private static Caption Nobody(float x) =>
        new()
        {
            Value = "–",
            FontSize = 36,
            Colour = Palette.Umber,
            X = x,
        };
}

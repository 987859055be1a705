namespace HM;

/// <summary>The unit card as a triptych: the order on the left wing, the unit in the middle, the town on the right.</summary>
public static class UnitCardLayout
{
    private const float Left = -276;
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

    private static Node Life(UnitInfoDrawer card) =>
        new Node
        {
            Title(Label.UNIT_LIFE_POINTS, Left, 148, Label.UNIT_LIFE_POINTS_TOOLTIP, width: 240),
            new Hotspot("Attacked by", (264, 44))
            {
                At = new(Left + 123, 148),
                Tooltip = Label.UNIT_ATTACKED_BY_TOOLTIP,
            }.With(
                new Caption(Label.UNIT_ATTACKED_BY)
                {
                    FontSize = 28,
                    Width = 260,
                    Align = Align.Left,
                    Colour = Palette.Umber,
                }
            ),
            Pool(
                "icons/energy",
                Label.UNIT_ENERGY,
                88,
                out card.LifeEnergy,
                out card.EnergyAttackers,
                out card.NoEnergyAttackers
            ),
            Pool(
                "icons/courage",
                Label.UNIT_COURAGE,
                32,
                out card.LifeCourage,
                out card.CourageAttackers,
                out card.NoCourageAttackers
            ),
            Pool(
                "icons/faith",
                Label.UNIT_FAITH,
                -24,
                out card.LifeFaith,
                out card.FaithAttackers,
                out card.NoFaithAttackers
            ),
        };

    private static Node Pool(
        string icon,
        Label name,
        float y,
        out Text points,
        out UnitInfoDrawerIcon[] attackers,
        out Node nobody
    )
    {
        var portraits = Many(6, i => new Portrait(44) { X = 15 + i * 45 });
        attackers = [.. portraits.Select(portrait => portrait.Attach(new UnitInfoDrawerIcon { Icon = portrait.Icon }))];
        return new Node
        {
            new Icon(icon, 46) { X = -232 },
            new Caption(name)
            {
                FontSize = 30,
                Width = 130,
                Height = 46,
                Align = Align.Left,
                X = -136,
            },
            (points = new Heading { FontSize = 42, X = -44 }),
            portraits,
            (nobody = Nobody(x: 15)),
        }.Placed(Left, y);
    }

    private static Node Members(UnitInfoDrawer card)
    {
        card.Icons = Many<Sprite>(9, i => new Icon(null, 60, 84) { At = new((i % 3 - 1) * 38, (1 - i / 3) * 42) });
        card.Elements = Many(9, MemberColumn);
        return new Node
        {
            Title(Label.UNIT_MEMBERS, Left, -98, Label.UNIT_MEMBERS_TOOLTIP, width: 240),
            (card.CountUnitDetail = new Caption { FontSize = 36, At = new(Left + 228, -98) }),
            new Node("Formation") { card.Icons }.Placed(Left - 188, -220),
            new Icon("icons/energy", 32) { At = new(Left - 96, -220) },
            new Icon("icons/courage", 32) { At = new(Left - 96, -256) },
            new Icon("icons/faith", 32) { At = new(Left - 96, -292) },
            card.Elements.Select(element => element.Panel),
        };
    }

    private static UnitInfoElement MemberColumn(int index)
    {
        var column = new UnitInfoElement(
            new Node("Member").Placed(Left - 56 + index * 37, 0),
            new Icon(null, 44, 64) { Y = -168 },
            HP: Number(-218),
            Courage: Number(-254),
            Convinction: Number(-290)
        );
        column.Panel.Add([column.Unit, column.HP, column.Courage, column.Convinction]);
        return column;

        static Caption Number(float y) => new() { FontSize = 30, Y = y };
    }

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

    private static Node Types(Label name, Label tooltip, string icon, float y, UnitTypeSlot[] slots, Node nobody) =>
        new Node
        {
            Topic(name, tooltip, icon, y),
            slots.Select((slot, i) => slot.Placed(Right - 2 + i * 80, y)),
            nobody.Placed(nobody.X, y),
        };

    /// <summary>Stands where the first portrait would, so that a row with nobody in it reads as empty, not unfinished.</summary>
    private static Caption Nobody(float x) =>
        new()
        {
            Value = "–",
            FontSize = 36,
            Colour = Palette.Umber,
            X = x,
        };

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

    private static Panel OrderWing(UnitInfoDrawer card)
    {
        var wing = Wing(-776, "Follower", out var badge, out var name, out card.PlayersOwner, out card.Players);
        badge.ShowPicture("badges/player");
        name.Show(Label.ASSISI);
        return wing.With(
            (card.PrevPlayers = new ArrowButton(Arrow.Previous, card.DoPrevPlayers) { At = new(-62, -338) }).Node,
            (card.NextPlayers = new ArrowButton(Arrow.Next, card.DoNextPlayers) { At = new(62, -338) }).Node
        );
    }

    private static Panel TownWing(UnitInfoDrawer card)
    {
        var wing = Wing(776, "Enemy", out card.Badge, out var name, out card.EnemiesOwner, out card.Enemies);
        card.EnemiesLabel = name;
        return wing;
    }

    private static Panel Wing(
        float x,
        string tileName,
        out Sprite badge,
        out Heading name,
        out Text owner,
        out UnitInfoDrawerSimple[] drawers
    )
    {
        var tiles = UnitTile.Many(UnitInfoDrawer.TilesToAPage, tileName);
        drawers = [.. tiles.Select(tile => tile.Drawer)];
        return new Panel(Frames.Lapis, at: (x, -44), size: (330, 820))
        {
            (badge = new Icon(null, 96) { Y = 326 }),
            (
                name = new Heading
                {
                    FontSize = 48,
                    Width = 270,
                    Height = 72,
                    Y = 244,
                }
            ),
            (
                owner = new Caption
                {
                    FontSize = 28,
                    Width = 270,
                    Height = 40,
                    Y = 194,
                }
            ),
            new Tiles(2, at: (0, -62)) { tiles },
        };
    }

    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}

/*
 * Lays out the card's endurance and member blocks and hands the changeable pieces to the
 * UnitInfoDrawer. Life stacks three rows built by Pool, whose out parameters put each row's
 * number, attackers and "nobody" node straight into the card's fields. Members fills the card's
 * Icons and Elements first and then hangs those same objects in the tree, so a later change to a
 * field shows on the panel.
 */
namespace HM;

// The middle panel's left block: what the unit can bear, who can harm it, and the members it is made of.
public static partial class UnitCardLayout
{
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

    /// <summary>
    /// Builds one row at height y, its parts placed relative to Left. The three out values are the
    /// very nodes in the row, not copies.
    /// </summary>
    private static Node Pool(
        string icon,
        Label name,
        float y,
        out Text points,
        out UnitInfoDrawerIcon[] attackers,
        out Node nobody
    )
    {
        // Portraits 44 wide stand 45 apart, from X 15 to 240. The "nobody" node also starts at 15,
        // so it would overlap the first portrait if both were shown.
        var portraits = Many(6, i => new Portrait(44) { X = 15 + i * 45 });
        // Each attacker entry shares its portrait's Icon, so setting the picture through the entry
        // changes the portrait.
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
        // A three by three grid filled from the top left, row by row: index 0 lands at (-38, 42),
        // index 5 at (38, 0) and index 8 at (38, -42).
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

    /// <summary>
    /// Makes one member's column, 37 to the right of the one before. The panel stands at height 0,
    /// so the heights of its children are those of the whole block: the numbers at -218, -254 and
    /// -290 line up with the energy, courage and faith icons in Members, and the two sets must be
    /// moved together.
    /// </summary>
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
}

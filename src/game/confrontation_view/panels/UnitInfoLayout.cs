/*
 * Builds the card of the selected unit and wires its nodes into a new UnitInfoInBattle. The fields
 * are assigned while the panel is being put together, so the component writes straight to the
 * texts, bars and icons on the card. The triumph marks are made after the panel, because they take
 * their places from the slots in it. SlidingIn then turns the panel into the node that the
 * component switches on and off.
 */
using static HM.BattleHudLayout;

namespace HM;

internal static class UnitInfoLayout
{
    private const float Height = 560;
    /// <summary>
    /// The width that a row has to share out. Texts get what the fixed parts leave: the name's
    /// Inner - 102 allows for the icon of 92 and the gap of 10.
    /// </summary>
    private const float Inner = CardWidth - 48;
    private const float Slot = 58;

    public static Node Build(BoardCards cards)
    {
        var info = new UnitInfoInBattle
        {
            NoVs = Pictures.Get("hud/nobody"),
            NoSyn = Pictures.Get("hud/nobody"),
            VS = Slots(),
            SYN = Slots(),
        };
        // The centre lies half the height below CardTop, so the upper edge stays at CardTop when
        // Height changes.
        var panel = new Panel(Frames.Note, at: (CardX, CardTop - Height / 2), size: (CardWidth, Height), gap: 2)
        {
            new Row(gap: 10)
            {
                (info.UnitIcon = new Icon(null, 92)).With(info.Level = new Icon(null, 40).Placed(-32, -28)),
                (
                    info.UnitName = new Heading
                    {
                        FontSize = 36,
                        LineSpacing = 0.85f,
                        Width = Inner - 102,
                        Height = 92,
                        Align = Align.Left,
                    }
                ),
            },
            new Row(gap: 4)
            {
                (info.Message = Words(new Paragraph(), Inner - 60, 70)),
                (info.AttackedIcon = new Icon(null, 56, 68)),
            },
            Pool(
                "icons/energy",
                Label.UNIT_ENERGY,
                info.Energy = PoolBar.OfEnergy(Inner - 54, 10),
                out info.EnergyCountLabel,
                out info.EnergyCount
            ),
            Pool(
                "icons/courage",
                Label.UNIT_COURAGE,
                info.Courage = PoolBar.OfCourage(Inner - 54, 10),
                out info.CourageCountLabel,
                out info.CourageCount
            ),
            Pool(
                "icons/faith",
                Label.UNIT_FAITH,
                info.Faith = PoolBar.OfFaith(Inner - 54, 10),
                out info.BeliefCountLabel,
                out info.BeliefCount
            ),
            new Gap(6),
            new Row(gap: 6)
            {
                (info.AttackIcon = new Icon(null, 44)),
                (info.AttackTitle = Words(new Caption(Label.UNIT_INFO_ATTACK_LABEL), 128, 44)),
                (info.AttackText = Words(new Caption { Bold = true }, 46, 44)),
                (
                    info.Throwing = new Row(gap: 6)
                    {
                        new Icon("icons/range", 44),
                        (info.ThrowingText = Words(new Caption { Bold = true }, 66, 44)),
                    }
                ),
            },
            new Row(gap: 4)
            {
                (info.VSText = Words(new Paragraph(Label.UNIT_INFO_VS_LABEL), Inner - 3 * (Slot + 4), 64)),
                info.VS,
            },
            new Row(gap: 4)
            {
                (info.SynText = Words(new Paragraph(Label.UNIT_INFO_SYN_LABEL), Inner - 3 * (Slot + 4), 64)),
                info.SYN,
            },
            new Gap(6),
            new CloseButton(info.CloseInfo, 52) { Name = "Close unit" },
        };
        // Keeps the order of VS, since FillVs in UnitInfoInBattle pairs results and slots by
        // index.
        info.VSResult = [.. info.VS.Select(slot => Triumph(slot, panel))];
        info.Panel = SlidingIn(panel);
        return new Node("Unit info") { cards.Place(BoardCards.Card.Unit, panel), info };
    }

    /// <summary>
    /// Makes new icons on each call, so VS and SYN do not share nodes. The count of three returns
    /// in the label widths, Inner - 3 * (Slot + 4): each slot takes 58 and a gap of 4, 186 in all.
    /// Change them together.
    /// </summary>
    private static Sprite[] Slots() => [new Icon(null, Slot), new Icon(null, Slot), new Icon(null, Slot)];

    /// <summary>
    /// Changes the text it is given and returns that same object. Font size, alignment and line
    /// spacing are overwritten, so a caller who wants others must set them afterwards, as Pool does
    /// with the count's alignment. Bold is left alone.
    /// </summary>
    private static Lettering Words(Lettering text, float width, float height)
    {
        (text.FontSize, text.Width, text.Height, text.Align, text.LineSpacing) = (26, width, height, Align.Left, 0.9f);
        return text;
    }

    private static Row Pool(string icon, Label label, PoolBar bar, out Text name, out Text count)
    {
        // The name gets what the count's 100 leaves, and their row has no gap, so together they
        // are just as wide as the bar below.
        name = Words(new Caption(label), bar.Width - 100, 34);
        count = Words(new Caption { Bold = true }, 100, 34);
        count.Align = Align.Right;
        return new(gap: 10)
        {
            new Icon(icon, 42),
            new Column(gap: 1)
            {
                new Row(gap: 0) { name, count },
                bar,
                new Gap(3),
            },
        };
    }

    /// <summary>A tick on the enemy that the unit has routed, and a label hung on the card's lower edge.</summary>
    private static Text Triumph(Sprite slot, Panel panel)
    {
        var words = new Caption(Label.UNIT_INFO_CRITICAL_SUCCESS)
        {
            FontSize = 26,
            Width = 320,
            Height = 36,
            Y = -Height / 2,
        };
        // A slot's position is relative to its row, so the row's is added to find the place on the
        // panel. The last term moves the tick towards the slot's lower right corner.
        var tick = new Icon("icons/yes", 40) { At = slot.Parent!.At + slot.At + new Vector2(14, -12) };
        // This node is the parent that FillVs switches through the text returned here. The plates
        // of all slots share one place, so two triumphs at once read as a single label.
        panel.Add(
            new Node("Triumph")
            {
                tick,
                new Plate(Frames.Gold, (350, 48)) { Y = words.Y },
                words,
            }.Hidden()
        );
        return words;
    }
}

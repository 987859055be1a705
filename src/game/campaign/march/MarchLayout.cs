/*
 * Builds the controls, the view of the town ahead, the selection strip, the unit card and the
 * dialogs, and hands their parts to the MarchManager as it goes. Most parts are stored by
 * assignments and out arguments inside the initializers, so a field is filled at the moment its
 * widget is made. The controls and the town's panel start hidden, and MarchManager.ShowControls
 * reveals them. TownInfo and MarchManager.UpdateHint write the figures later.
 */
namespace HM;

/// <summary>Assembles the march, and lays out the screen on which the column is chosen.</summary>
public static class MarchLayout
{
    /// <summary>
    /// TownInfo.ComputePowers pairs tiles with units and stops at the shorter list, so a unit
    /// beyond the seventh would get no tile.
    /// </summary>
    private const int MostDefenders = 7;

    public static void Build(Furniture scene, ConfrontationManager cm, MarchManager march)
    {
        march.Director = cm.Director;
        RoadLayout.Build(scene, march);

        // Both fields are set while this list is being made. ShowControls switches them on and off
        // together with the strip, so it can run only after all three exist.
        march.UIMarch.Add([
            march.ViewOfEnemy = TownAhead(march),
            march.BottomButtonsAndSelectors = Controls(cm, march),
        ]);
        // The strip must come before the unit card, because the card's Strip below is read at once
        // and would otherwise take the field's initial null.
        march.PlayerSelectManager = SelectionStripLayout.Build(march.UIMarch, MarchHelper.LargestColumn);
        // Selected is a function, so the card sees whatever list the march holds when it asks.
        // Opening the card hides the march's controls and closing it brings them back, with the
        // camera's zoom following.
        UnitCardLayout.Build(
            scene,
            new UnitCardUse
            {
                Selected = () => march.UnitsSelected,
                Add = march.DeployUnit,
                Strip = march.PlayerSelectManager,
                Opened = march.HideMarchUI,
                Closed = march.ShowMarchUI,
            }
        );
        scene.Dialogs.Add([
            BriefingLayout.Build(),
            BeggingLayout.Build(march),
            MeetingLayout.Build(),
            MealLayout.Build(march),
        ]);
    }

    private static Node Controls(ConfrontationManager cm, MarchManager march)
    {
        // SetOut checks for itself that units are still being chosen and that one at least is in
        // the column, so a press at another moment does nothing.
        var go = new Button(Label.GO_FOR_IT, march.SetOut)
        {
            Size = new(340, 88),
            At = new(760, -352),
            Starter = true,
        };
        go.Text.FontSize = 48;
        // The march keeps this button so that UpdateHint can enable it once a unit is chosen and
        // disable it when the column is empty again.
        march.AdvanceConfrontation = go.With(Shortcuts.GoOn(go));
        // ShowControls keeps this one hidden when Assisi itself is attacked, even while the other
        // controls show.
        march.BackDownButton = new Button(Label.MARCH_BACK_DOWN, cm.BackDown)
        {
            Name = "Back down",
            Width = 320,
            At = new(-770, -358),
            Colour = Palette.Umber,
            Tooltip = Label.MARCH_BACK_DOWN_TOOLTIP,
        };
        march.HintsGroup = new Panel(Frames.Note, at: (-600, 292), size: (660, 92))
        {
            new Row(gap: 8)
            {
                Bonus("icons/bless", Label.CONFRONTATION_HINT_CONFRONTATION_BLESS, out march.BlessBonus),
                Bonus("icons/curse", Label.CONFRONTATION_HINT_CONFRONTATION_CURSE, out march.CurseBonus),
                Bonus("icons/trance", Label.CONFRONTATION_HINT_CONFRONTATION_TRANCE, out march.TranceBonus),
                new Button(Label.HINTS, march.ShowHint) { Size = new(230, 62), Colour = Palette.Lapis },
            },
        };
        return new Node("Controls")
        {
            new Plate(Frames.Scroll, (680, 100), at: (-600, 398))
            {
                (march.StateDescription = new Heading { FontSize = 50 }),
            },
            march.HintsGroup,
            march.BackDownButton.Node,
            go,
        }.Hidden();
    }

    /// <summary>
    /// The figure handed back is the Stat's own text, so whoever keeps it writes straight into the
    /// icon's number.
    /// </summary>
    private static Hotspot Bonus(string icon, Label meaning, out Text figure)
    {
        var stat = new Stat(icon, 116, 54);
        figure = stat.Text;
        return new Hotspot(meaning.ToString(), (120, 62)) { Tooltip = meaning }.With(stat);
    }

    /// <summary>
    /// Makes the TownInfo first, since the panel's initializer fills its texts one by one.
    /// ComputePowers later writes the owner, the three town figures and the defenders.
    /// </summary>
    private static Node TownAhead(MarchManager march)
    {
        var town = march.TownData = new TownInfo();
        var tiles = UnitTile.Many(MostDefenders);
        // The drawers keep the order of the tiles, so the first defender of the town appears in
        // the first tile of the row.
        town.Defenders = [.. tiles.Select(tile => tile.Drawer)];
        var panel = new Panel(Frames.Parchment, at: (350, 292), size: (1180, 316))
        {
            (march.EnemyBadge = new Icon(null, 92) { At = new(-496, 76) }),
            (
                march.TownWhereTo = new Heading
                {
                    FontSize = 56,
                    Width = 420,
                    Height = 66,
                    Align = Align.Left,
                    At = new(-228, 92),
                }
            ),
            (
                town.Owner = new Caption
                {
                    FontSize = 28,
                    Width = 420,
                    Height = 36,
                    Align = Align.Left,
                    At = new(-228, 48),
                }
            ),
            new Row(gap: 6, at: (-132, -50), packed: true) { tiles }.With(UnitTile.Apart()),
            Figure("icons/power", Label.MAP_TOWN_POWER, (150, 76), out town.TownPowerNum),
            Figure("icons/town-convert", Label.MAP_TOWN_ONCONQUEST, (424, 76), out town.TownConvertNum),
            Figure("icons/tribute", Label.MAP_TOWN_YIELD, (424, -2), out town.TownYealdNum),
            Figure("icons/march", Label.MARCH_MEAL_COST, (424, -80), out town.MealNum),
        };
        // OfferUnits plays this bump each time the units are offered, to draw the eye to the town.
        march.ViewOfEnemyClip = panel.Attach(
            new Timeline(clip => clip.Then(panel.PunchPosition(new(0, -18, 0), 0.6f, 4)))
        );
        return panel.Hidden();
    }

    /// <summary>
    /// A captioned icon whose number starts without a value. The meal's figure is rewritten by
    /// ShowMeal after each change to the column, while the others wait for ComputePowers.
    /// </summary>
    private static Box Figure(string icon, Label name, (float X, float Y) at, out Text figure) =>
        new(at: at, size: (260, 72))
        {
            new Icon(icon, 56) { X = -102 },
            new Caption(name)
            {
                FontSize = 26,
                Width = 196,
                Height = 34,
                Align = Align.Left,
                At = new(32, 18),
            },
            (
                figure = new Caption
                {
                    FontSize = 36,
                    Width = 196,
                    Height = 46,
                    Align = Align.Left,
                    At = new(32, -16),
                }
            ),
        };
}

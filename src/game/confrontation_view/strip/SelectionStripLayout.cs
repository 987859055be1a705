namespace HM;

/// <summary>A shelf of portraits along the foot of the screen. Each opens a panel above it.</summary>
public static class SelectionStripLayout
{
    public const float Pitch = 116;
    public const int UnitsToAPanel = 5;

    private const int Types = 16;
    private const float ShelfY = -470;
    private const float PanelY = -262;
    private const float UnitPitch = 184;
    private const float NarrowestPanel = 380;

    /// <summary>The strip starts hidden.</summary>
    public static PlayerSelect Build(Node parent, int? mostSelected = null)
    {
        var strip = new PlayerSelect { MostSelected = mostSelected };
        strip.UnitSelectButton = [.. Enumerable.Range(0, Types).Select(TypeButton)];
        strip.PlayersSelect = new Node("Strip")
        {
            new Panel(Frames.Umber, at: (0, ShelfY - 6), size: (1960, 150)),
            (strip.PlayersSelectHint = Note(-372, out strip.PlayersSelectHintText)),
            (strip.PlayersSelectWarning = Note(-314, out strip.PlayersSelectWarningText).Hidden()),
            (
                strip.PlayersSelectWrapper = new Node("Types")
                {
                    strip.UnitSelectButton.Select(button => button.SelectMe.Node),
                }
            ),
            strip.UnitSelectButton.Select(button => button.PanelRoot),
        }.Hidden();
        strip.PlayersSelectWarningText.Colour = Palette.Vermilion;
        parent.Add(new Node(nameof(PlayerSelect)) { strip, strip.PlayersSelect });
        return strip;
    }

    /// <summary>A line of words on a slip above the shelf.</summary>
    private static Plate Note(float y, out Text words) =>
        new Plate(Frames.Note, (1100, 56), at: (0, y)).With(
            words = new Caption
            {
                FontSize = 30,
                Width = 1060,
                Height = 48,
                Y = 1,
            }
        );

    /// <summary>Shows a type's panel, wide enough for its units and as nearly over its button as the screen allows.</summary>
    internal static void Raise(SelectUnitForMarch button, int units)
    {
        var (panel, tile, name) = (button.PanelRoot, button.SelectMe.Node, button.Unitname);
        panel.Width = Math.Max(NarrowestPanel, units * UnitPitch + 40);
        var room = (Viewport.Width - panel.Width) / 2 - 12;
        panel.X = Math.Clamp(tile.X + tile.Parent!.X, -room, room);
        foreach (var (i, unit) in button.InfoPanels.Index())
            unit.InfoPanel.X = (i - (units - 1) / 2f) * UnitPitch;
        panel.Active = true;

        Tweens.KillOwnedBy(name);
        (name.Box, name.Y, name.Opacity) = (new(panel.Width - 50, 52), 84, 0);
        name.MoveYTo(100, 0.5f).Eased(Ease.OutBack);
        name.OpacityTo(1, 0.5f);
    }

    private static SelectUnitForMarch TypeButton(int index)
    {
        var portrait = new Portrait(104);
        var count = new Caption
        {
            FontSize = 28,
            Colour = Palette.Umber,
            At = new(28, -42),
        };
        var tile = new Hotspot("Type", (108, 112)) { At = new((index - (Types - 1) / 2f) * Pitch, ShelfY + 2) };
        var chosen = new Caption
        {
            FontSize = 28,
            Colour = Palette.Verdigris,
            At = new(12, 0),
        };
        // The count above says how many there are, this one how many of them are already taken.
        var taken = new Plate(Frames.Well, (62, 34), at: (26, 42))
        {
            new Icon("icons/yes", 24) { X = -14 },
            chosen,
        };
        tile.Add([portrait, new Plate(Frames.Well, (54, 34), at: (28, -44)), count, taken.Hidden()]);

        var name = new Heading { FontSize = 40, Y = 100 };
        UnitSelectPanel[] units = [.. Enumerable.Range(0, UnitsToAPanel).Select(Unit)];
        var panel = new Panel(Frames.Note, at: (0, PanelY), size: (NarrowestPanel, 270)) { Order = 5, Active = false };
        // The plus and minus stand in a row under the units, and the arrows keep to it: the info badge in each card's
        // corner is a press of Up away, and not a stop between one unit and the next.
        panel.Add([name, .. units.Select(unit => unit.InfoPanel), new SelectablesGroup { SidewaysCost = 2 }]);
        return new(tile, portrait.Icon, count, name, panel, units) { Chosen = taken, ChosenCount = chosen };
    }

    private static UnitSelectPanel Unit(int index)
    {
        // The middle of the front row first, so that a small unit stands together; the back row is painted first.
        Vector2[] places =
        [
            new(0, 4),
            new(-28, 4),
            new(28, 4),
            new(-56, 4),
            new(56, 4),
            new(-14, 26),
            new(14, 26),
            new(-42, 26),
            new(42, 26),
        ];
        Sprite[] members = [.. places.Select(place => new Icon(null, 58, 72) { At = place })];
        var unit = new UnitSelectPanel(
            new Node("Unit"),
            members,
            Level: new Icon(null, 38) { At = new(-70, 54) },
            Plus: new IconButton("icons/plus", size: 68)
            {
                Name = $"Plus {index}",
                At = new(0, -76),
                Colour = Palette.Verdigris,
                Tooltip = Label.STRIP_PLUS,
                InhibitTime = Pressable.BriefInhibit,
            },
            Minus: new IconButton("icons/minus", size: 68)
            {
                Name = $"Minus {index}",
                At = new(0, -76),
                Colour = Palette.Vermilion,
                Tooltip = Label.STRIP_MINUS,
                InhibitTime = Pressable.BriefInhibit,
            },
            Info: new IconButton("icons/info", size: 48)
            {
                Name = $"Info {index}",
                At = new(66, 50),
                Colour = Palette.Lapis,
                Tooltip = Label.STRIP_INFO,
            }
        );
        unit.InfoPanel.Add([
            new Plate(Frames.Card, (174, 188), at: (0, -26)),
            .. members.Reverse(),
            unit.Level,
            unit.Plus.Node,
            unit.Minus.Node,
            unit.Info.Node,
        ]);
        return unit;
    }
}

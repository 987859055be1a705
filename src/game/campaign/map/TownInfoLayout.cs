/*
 * Builds the preview, Assisi's panel and the tooltip, and hands their nodes to TownInfoPanel and
 * CustomTooltipManager, which fill them in later. Build is the way in: it makes the TownInfoPanel,
 * lets Preview and Assisi set its fields while they put the panels together, and then makes the
 * tooltip. That order matters, since the tooltip is given both panels to keep clear of. Figure and
 * Cardinal make rows and badges shared by the preview and the tooltip.
 */
namespace HM;

/// <summary>What the map says about one town: the preview and Assisi's panel at the right, and the tooltip.</summary>
public static class TownInfoLayout
{
    /// <summary>
    /// Sets the number of tiles, and through them the length of info.Enemies, which is as many
    /// defenders as ShowGarrison will show. Six fill two rows of the three columns below; a larger
    /// number needs a taller plate.
    /// </summary>
    private const int LargestGarrison = 6;
    private const float PanelX = 680;
    private const float PanelWidth = 500;

    /// <param name="key">A panel over the chart that the tooltip is to keep clear of, as of the town's.</param>
    public static TownInfoPanel Build(Furniture scene, MapManager map, Box key)
    {
        var info = new TownInfoPanel { AssisiButton = map.AssisiButton };
        map.AssisiButton.SpriteButton.onClick = info.ShowAssisi;
        scene.Interface.Add(new Node(nameof(TownInfoPanel)) { info, Preview(info), Assisi(info) });
        var tooltip = Tooltip(scene.MainCamera, map, out var slip);
        // Both fields are declared as Node, so the casts hold only while a Box of some kind is
        // stored in them. They are read here, after Preview and Assisi have run; earlier they
        // would still be null.
        slip.Furniture.AddRange([key, (Box)info.InfoPanel, (Box)info.InfoAssisi]);
        scene.World.Add(tooltip);
        return info;
    }

    private static Node Preview(TownInfoPanel info)
    {
        var tiles = UnitTile.Many(LargestGarrison);
        // Keeps the order of the tiles, so Enemies[i] draws on the tile at place i in the grid.
        info.Enemies = [.. tiles.Select(tile => tile.Drawer)];
        var garrison = new Plate(Frames.Well, (410, 306));
        // Every tile names the same plate, so the group is the whole garrison and not the single
        // tile.
        foreach (var tile in tiles)
            tile.SpriteButton.TooltipBesideGroup = garrison;
        // Stands almost where InfoSelectedOrGifted does. The two don't compete once the preview is
        // open: that line has words for a town on offer or already chosen, and MayMarchOn refuses
        // both, which hides the button.
        var go = new Button(Label.MAP_GO, info.ConvertTown) { Width = 360, At = new(0, -400) };
        info.Go = go.LeadsOn(takesFocus: false);
        // Each child is stored in its field of info in the same expression that adds it to the
        // panel. A field left out here stays null, and Describe or Open would fail on it.
        info.InfoPanel = new Panel(Frames.Parchment, at: (PanelX, -42), size: (PanelWidth, 960))
        {
            (
                info.TownName = new Heading
                {
                    At = new(0, 408),
                    Width = 400,
                    Height = 72,
                }
            ),
            (info.InfoTown = new Icon(null, 150, 120) { At = new(0, 314) }),
            (info.InfoTownOwner = new Icon(null, 84) { At = new(-145, 316) }),
            (info.InfoTownPreviousOwner = new Icon(null, 44) { At = new(-100, 280) }),
            (info.CardinalIcon = Cardinal(out _).Placed(145, 316)),
            (
                info.TownDescription = new Caption
                {
                    At = new(0, 232),
                    Width = 420,
                    Height = 44,
                    FontSize = 30,
                }
            ),
            Figure("icons/power", out info.TownPowerTitle, out info.TownPowerNum, 390).Placed(0, 184),
            Figure("icons/bread", out info.TownConvertTitle, out info.TownConvertNum, 390).Placed(0, 140),
            Figure("icons/tribute", out info.TownYealdTitle, out info.TownYealdNum, 390).Placed(0, 96),
            (
                info.Special = new Paragraph
                {
                    At = new(0, 14),
                    Width = 410,
                    Height = 112,
                    FontSize = 28,
                    Align = Align.Centre,
                }
            ),
            (info.InfoTownView = new Sprite(MapChart.ViewOf(TownsConfig.TownId.ASSISI)) { At = new(0, -200) }),
            (
                info.EnemiesGroup = new Box("Garrison", at: (0, -196))
                {
                    garrison,
                    new Tiles(columns: 3, gap: 10, at: (0, 0)) { tiles },
                }
            ),
            (
                info.InfoSelectedOrGifted = new Caption
                {
                    At = new(0, -396),
                    Width = 410,
                    Height = 80,
                    FontSize = 28,
                    Colour = Palette.Vermilion,
                }
            ),
            go,
            new CloseButton(info.Dismiss) { Name = "Close town" },
            ClosedByBack(info.Dismiss),
        };
        return info.InfoPanel.FadingIn();
    }

    /// <summary>
    /// The field keeps what FadingIn returns, not the bare Panel, and Build casts that to Box.
    /// </summary>
    private static Node Assisi(TownInfoPanel info) =>
        info.InfoAssisi = new Panel(Frames.Parchment, at: (PanelX, 20), size: (PanelWidth, 840))
        {
            (info.AssisiName = new Heading { Height = 72 }),
            new Icon(MapChart.ViewOf(TownsConfig.TownId.ASSISI), 360, 261),
            new Ivy(),
            (info.AssisiInfo = new Paragraph { FontSize = 30 }),
            new CloseButton(info.CloseAssisi) { Name = "Close Assisi" },
            ClosedByBack(info.CloseAssisi),
        }.FadingIn();

    private static Node Tooltip(Camera camera, MapManager map, out CustomTooltipManager tooltip)
    {
        var (paper, contents) = (new Plate(Frames.Note, (370, 156)), new Node("Contents"));
        // The pixel scale sits on an inner node, which leaves the container's own scale separate
        // from it.
        var container = new Node("Slip") { new Node { paper, contents }.Scaled(MapChart.Pixel) };
        // Neighbours is a query that runs again whenever it is gone through, so it follows which
        // towns are shown at that moment. Assisi is appended because it is held apart from
        // MapButtons, and the town that the tooltip describes is left out.
        tooltip = new CustomTooltipManager
        {
            CustomTooltipContainer = container,
            CustomTooltipBg = paper,
            ContentsWrapper = contents,
            Neighbours = town =>
                map.MapButtons.Append(map.AssisiButton)
                    .Where(button => button.Id != town.Config.TownID && button.IsShown),
            Room = MapLayout.FreeArea,
            defaultTooltipWidth = 370,
            wideTooltipWidth = 500,
            moveOffsetX = 65,
            // It grows as the camera recedes, and so stays about the same size on screen: a little smaller than the
            // panel's, so that it finds room among the towns at the heart of the chart.
            TargetObject = camera,
            ZOffset = 20,
            BaseScale = (21 - MapLayout.RestingDistance) * 0.85f,
        };
        // The rows come after the manager is made, since Figure and Cardinal write their texts
        // straight into its fields through out parameters. The rows are 44 apart, and all are
        // shifted 65 to the left to leave room for the cardinal at 172.
        contents.Add([
            Figure("icons/power", out tooltip.PowerText, out tooltip.PowerValue, 330).Placed(-65, 44),
            Figure("icons/bread", out tooltip.OnConquestText, out tooltip.OnConquestValue, 330).Placed(-65, 0),
            Figure("icons/tribute", out tooltip.YealdText, out tooltip.YealdValue, 330).Placed(-65, -44),
            tooltip.CardinalPlace = Cardinal(out tooltip.CardinalText).Placed(172, 6),
        ]);
        return new Node("Town tooltip") { Layer = Layer.WorldInterface, Holds = { tooltip, container } };
    }

    /// <summary>
    /// Places are measured from the middle of the row and follow from its width. At 390, the icon's
    /// centre is at -175, so its 40 units begin at the left edge, -195; the number's centre is at
    /// 145, so its 100 units end at the right edge, 195. The title takes the width less 100, here
    /// 290. The caller sets title and number later, as they start without words.
    /// </summary>
    private static Node Figure(string icon, out Text title, out Text number, float width) =>
        new("Figure")
        {
            new Icon(icon, 40) { X = 20 - width / 2 },
            (
                title = new Caption
                {
                    X = 2,
                    Width = width - 100,
                    Height = 44,
                    FontSize = 28,
                    Align = Align.Left,
                }
            ),
            (
                // Room for a tribute that a hard Rule has cut, as in "3 of 4".
                number = new Caption
                {
                    X = width / 2 - 50,
                    Width = 100,
                    Height = 46,
                    Align = Align.Right,
                    Colour = Palette.Vermilion,
                }
            ),
        };

    /// <summary>
    /// The caption has its words from the start. The preview discards the reference to it, while
    /// the tooltip keeps it as CardinalText.
    /// </summary>
    private static Node Cardinal(out Text caption) =>
        new("Cardinal")
        {
            new Icon("icons/cardinal", 68) { Y = 12 },
            (caption = new Caption(Label.MAP_TOWN_CARDINAL) { Y = -36, FontSize = 26 }),
        };

    /// <summary>
    /// Takes the same action as the panel's close button, so going back and pressing the button run
    /// the same steps. Each call makes a panel of its own.
    /// </summary>
    private static ModalPanel ClosedByBack(Action close) =>
        new()
        {
            Tier = Tier.Scene,
            onInvokeClose = close,
            closeBehaviour = ModalPanel.CloseBehaviour.InvokeListener,
        };
}

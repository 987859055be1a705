/*
 * Shows the pieces of the interface side by side in a scene built for the purpose, with Words on
 * the left and Controls on the right. Shoot finds the pieces by their labels and puts them into
 * their states. It then opens the keyboard, the pause menu with its pages, and the loading screen,
 * all in the same game, so each overlay is left before the next is opened.
 */
namespace Hallowmark.Playtesting;

internal sealed class KitPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery
            .Boot()
            .OpenScene(
                "Kit",
                scene =>
                    scene.Interface.Add([
                        new Sprite("kit/cover") { Size = Viewport.Screen.Size, TileSize = new(120) },
                        Words(),
                        Controls(),
                    ])
            );
        // These three are put into their states by hand, since a piece does not get there by
        // merely being drawn. The names must match the labels in Controls.
        game.Await("Disabled").DoDisable();
        game.PointAt(game.Await("Under the pointer"));
        game.Await("In focus").Selected();
        game.Run(1.5f);
        gallery.Shoot("pieces");

        // With the pad in hand, choosing the text field brings up keys on the screen, which are
        // then clicked by name.
        game.Using(Hands.Pad).Click("Name").Click("Key u").Click("Key g").Run(0.5f);
        gallery.Shoot("keyboard");

        // Back leaves the keyboard first, so that Start opens the pause menu and not something
        // over the keys.
        game.Back().Press(Control.PadStart).Run(0.5f);
        gallery.Shoot("pause");
        game.Click(Label.TUTORIAL_CONTROLLER_TITLE).Run(0.5f);
        gallery.Shoot("pause-controls");
        // Back returns to the pause menu, where the button for the settings is.
        game.Back().Run(0.5f).Click(Label.SETTINGS_TITLE).Run(0.5f);
        gallery.Shoot("pause-settings");
        game.Back().Run(0.5f).Click(Label.PAUSE_TO_TITLE).Run(0.5f);
        gallery.Shoot("leave");

        // The change of scene is asked for directly, and the short run after it stops while the
        // loading screen is still up. A longer one could show the next scene instead.
        TransitionManager.I.ChangeScene(HMManager.Scene.Start, showLoading: true);
        game.Run(0.58f);
        gallery.Shoot("loading");
    }

    /// <summary>
    /// Centred at -470 and 880 wide, it reaches from -910 to -30; Controls mirrors it from 30 to
    /// 910, which leaves 60 between them.
    /// </summary>
    private static Panel Words() =>
        new(Frames.Parchment, at: (-470, 0), size: (880, 980))
        {
            new Heading("Headings in Grenze Gotisch"),
            new Ivy(),
            new DropCapParagraph(760, 170)
            {
                Value = "Running text is set in Alegreya, <b>bold</b> or <i>italic</i> as need be, and never under 26.",
            },
            new Caption("Голодный брат находит спящего гуся."),
            new Caption("Một tu sĩ đói bụng thấy con ngỗng đang ngủ."),
            // A machine without a Chinese font is no fault of the game's.
            new Caption("饥饿的修士发现一只熟睡的鹅。")
                is { MissingGlyphs: "" } chinese
                ? chinese
                : new Caption("No Chinese font here"),
            new Row { Sample(Frames.Note, "Note"), Sample(Frames.Card, "Card"), Sample(Frames.Gold, "Gold") },
            new Row { Sample(Frames.Umber, "Umber"), Sample(Frames.Well, "Well"), Sample(Frames.Balloon, "Balloon") },
            new Row
            {
                new Stat("icons/charisma") { Value = "14" },
                new Stat("icons/bread") { Value = "46" },
            },
        };

    /// <summary>
    /// Three of these side by side take 690 and the gaps, within the panel's 880.
    /// </summary>
    private static Plate Sample(Frame frame, string name) => new(frame, (230, 90)) { new Caption(name) };

    private static Panel Controls() =>
        new(Frames.Parchment, at: (470, 0), size: (880, 980), gap: 34)
        {
            new Tiles(columns: 2, gap: 28)
            {
                // The button at rest is left alone by Shoot, to be compared with the three that
                // are changed.
                new Button("At rest") { Width = 360 },
                new Button("In focus") { Width = 360 },
                new Button("Under the pointer") { Width = 360, Tooltip = Label.MENU_FOOD },
                new Button("Disabled") { Width = 360 },
            },
            new Gap(90),
            new Row
            {
                new IconButton("icons/bless") { Colour = Palette.Lapis },
                new IconButton("icons/curse"),
                new Toggle("Tick") { IsOn = true },
                new Toggle("No tick"),
            },
            new Row
            {
                new Tab(Label.SETTINGS_GENERAL) { Chosen = true },
                new Tab(Label.SETTINGS_AUDIO) { Chosen = false },
            },
            new Slider("Slider", 560) { Value = 0.6f },
            new TextField("Name"),
        };
}

/*
 * Assembles the interface of the piazza scene around a new PiazzaManager and wires its buttons to
 * that controller's methods. Build calls the other layouts in turn, and the private methods here
 * make single pieces, storing them in the controller's fields as they go. Much of it starts hidden
 * or inactive, and the controller brings it up as the turn proceeds. The order of the calls
 * matters, because some later steps read fields that earlier ones have filled.
 */
namespace HM;

/// <summary>What lies over the painted piazza: titles, messages, the side panels and the way out.</summary>
public static class PiazzaLayout
{
    /// <summary>Where the side panels hang from, just under the top bar.</summary>
    public const float SidePanelsTop = 450;

    public static void Build()
    {
        var scene = Furniture.Install();
        var piazza = new PiazzaManager();
        PiazzaStageLayout.Build(scene.World, piazza);

        scene.Interface.Add([
            piazza.SidePanels = new Node("Side panels") { TownPanel(piazza), MarchButton(piazza) },
            (piazza.AdvanceButton = new Button(Label.GO, piazza.Advance) { Name = "Advance", Active = false }).Node,
            piazza.SpeechTreeTitle = Ribbon(
                new Heading(Label.YOUR_CURRENT_CHOICES) { FontSize = 46 },
                width: 640,
                y: -262
            ),
        ]);
        // Must come before CardUse is called below, which copies this field into the card's
        // settings.
        piazza.PlayerSelectManager = SelectionStripLayout.Build(scene.Interface);
        piazza.CIM = LessonsLayout.Build(scene, piazza);
        FoodForecastLayout.Build(scene, piazza);
        // CardUse reads piazza.Director and the selection strip at this moment, so both must
        // already be set.
        UnitCardLayout.Build(scene, CardUse(piazza));
        scene.Interface.Add([
            MessageBox(piazza),
            piazza.Departed = new Dialog(dim: 0, tier: Tier.Scene),
            piazza.Phase = Ribbon(piazza.PhaseText = new Heading { FontSize = 68 }, width: 1000, y: -90),
        ]);
        scene.Dialogs.Add(Pet(piazza));
        TopBarLayout.Build(scene);
        // The controller joins the stage last, when fields that its SetUp reads, such as
        // SkinContainer, have been filled.
        Stage.Scene.Add(new Node("Piazza") { piazza });
    }

    /// <summary>
    /// Selected is a lambda, so the card sees the current list each time it asks, even if
    /// UnitsSelected has been given another list since. The strip, by contrast, is taken once, as
    /// it stands now.
    /// </summary>
    private static UnitCardUse CardUse(PiazzaManager piazza) =>
        new()
        {
            Selected = () => PiazzaManager.UnitsSelected,
            Take = piazza.AddToSlot,
            Strip = piazza.PlayerSelectManager,
            Opened = piazza.Director.ZoomPanelIn,
            Closed = piazza.Director.ZoomPanelOut,
        };

    /// <summary>
    /// The panel starts at height 800, and ShowTownPanel brings it down to its place. The
    /// description and the defenders' tiles share the middle of the panel: UpdateTownPanel shows
    /// the text while no town is chosen and the tiles once there is one.
    /// </summary>
    private static Node TownPanel(PiazzaManager piazza)
    {
        var tiles = UnitTile.Many(6);
        // Kept in tile order, because UpdateTownPanel pairs drawers with defenders by position.
        // Six tiles mean that no more than six defenders are shown.
        piazza.Enemies = [.. tiles.Select(tile => tile.Drawer)];
        // Made ahead of the panel because its own timeline, further down, has to name it. The
        // arrow swings between -306 and -286, a travel of 20.
        var beckon = new Icon("icons/arrow-up", 64) { Y = -306 };
        return piazza.TownPanel = new Panel(Frames.Parchment, at: (742, 800), size: (416, 560))
        {
            (piazza.TownOwnerPic = new Icon("icons/map", 76) { At = new(-140, 200) }),
            (
                piazza.TownTitle = new Heading
                {
                    FontSize = 48,
                    Width = 270,
                    Height = 60,
                    At = new(40, 216),
                }
            ),
            (
                piazza.TownOwner = new Caption
                {
                    FontSize = 28,
                    Width = 270,
                    Height = 38,
                    At = new(40, 172),
                }
            ),
            (
                piazza.TownDesc = new Paragraph(Label.PIAZZA_PICK_TOWN_DESC)
                {
                    FontSize = 32,
                    Width = 340,
                    Height = 300,
                    Y = 2,
                }
            ),
            new Tiles(3, gap: 8, at: (0, 0)) { tiles }.With(UnitTile.Apart()),
            (
                piazza.ChangeTown = new Button(Label.PIAZZA_PICK_TOWN, piazza.DoChangeTown)
                {
                    Name = "Map",
                    Width = 340,
                    Y = -204,
                    Colour = Palette.Lapis,
                }
            ),
            (
                piazza.ButtonFeedbackEnforced = beckon.With(
                    new Timeline(clip => clip.Then(beckon.MoveYTo(-286, 0.6f)))
                    {
                        PlaysWhenShown = true,
                        Loops = true,
                        BackAndForth = true,
                    }
                )
            ),
        }.Hidden();
    }

    /// <summary>
    /// Begins out of sight; EnableBlessingIf shows it in place of the advance button and decides
    /// whether it can be pressed.
    /// </summary>
    private static Button MarchButton(PiazzaManager piazza)
    {
        var march = new Button(Label.PIAZZA_MARCH, piazza.DoMarch)
        {
            Name = "March",
            Size = new(360, 96),
            At = new(742, -280),
            Active = false,
        };
        march.Text.FontSize = 52;
        piazza.BlessAll = march;
        return march.With(Shortcuts.GoOn(march));
    }

    /// <summary>
    /// The row must stay above the shortcut: initialisers run from top to bottom, and the shortcut
    /// reads the MessageButton that the row has just stored.
    /// </summary>
    private static Node MessageBox(PiazzaManager piazza) =>
        piazza.Message = new Panel(Frames.Parchment, at: (0, -424), size: (1440, 190))
        {
            new Row(gap: 30, packed: true)
            {
                (piazza.MessageText = new Paragraph { Width = 1010, Height = 136 }),
                (
                    piazza.MessageButton = new Button(Label.GO, piazza.CloseModalMessage)
                    {
                        Name = "Message",
                        Width = 280,
                        Starter = true,
                    }
                ),
            },
            Shortcuts.GoOn(piazza.MessageButton),
        }.Hidden();

    /// <summary>
    /// The height follows the font size at the time of the call: 46 gives a scroll 108 high, and 68
    /// gives 130. A font size changed afterwards would not resize it.
    /// </summary>
    private static Plate Ribbon(Text words, float width, float y) =>
        new Plate(Frames.Scroll, (width, words.FontSize + 62), at: (0, y)) { words }.Hidden();

    /// <summary>
    /// The wrapper and its container are separate fields: SetUp dresses the wrapper, while ShowPet
    /// and HidePet switch only the container.
    /// </summary>
    private static Node Pet(PiazzaManager piazza) =>
        piazza.PetContainer = new Node("Pet")
        {
            (piazza.SkinContainer = new SkinWrapper { PetHeight = 330, PetAt = Vector2.Zero }),
        }
            .Placed(-790, -540)
            .Hidden();
}

/*
 * Puts together the title screen's nodes and hands them to the two managers that run it. Build
 * makes StartManager and TrainingManager first, since the buttons take their methods as actions,
 * and then fills the managers' public fields as the controls are made. Those actions run on a
 * press, so a button may refer to a method whose panel is built further down. A control that a
 * manager has to reach later must be assigned to its field here, or the field stays null.
 */
namespace HM;

/// <summary>The title screen: the menu on the meadow below Assisi, and the two panels that start a game.</summary>
public static class TitleLayout
{
    /// <summary>The backdrop just fills the view when the camera is this far away, at its farthest.</summary>
    private const float FarthestCamera = 10.25f;

    private const float OptionWidth = 380;

    public static void Build(Node root)
    {
        var scene = Furniture.Install();
        var (title, training) = (new StartManager(), new TrainingManager());
        // StartManager.OnBecameTheOne switches StartButtons off, so that field, filled further
        // down, must be set before the hook runs.
        root.Add(new Node("Title") { training, title });

        title.Camera = scene.MainCamera;
        (title.Camera.Perspective, title.Camera.Z) = (true, -10);
        var backdrop = new TitleBackdrop();
        // Half the height that the camera sees at a distance d is d * tan(fov / 2). With a field
        // of view of 60 degrees, for instance, that is 10.25 * 0.577, or about 5.92 world units,
        // and dividing by half the viewport height turns the backdrop's layout units into world
        // units. CameraMoveIn goes to -10.25, where the picture just fits; at the resting -10
        // about 2.4% of its height lies out of view. A camera moved beyond FarthestCamera would
        // show its edges.
        var halfHeight = FarthestCamera * MathF.Tan(float.DegreesToRadians(title.Camera.FieldOfView) / 2);
        scene.World.Add(backdrop.Scaled(halfHeight / (Viewport.Height / 2)));
        (title.Logo, title.SkinSpecialBg) = (backdrop.Logo, backdrop.FeastDay);

        scene.Interface.Add(title.StartButtons = Menu(title, training));
        // The new game and town size panels share the place in front of the menu, and each manager
        // closes the other's panel when it opens its own. Leaving has an empty back action, so
        // going back does not dismiss it while DoContinue takes up a saved run.
        scene.Dialogs.Add([
            title.NewGamePanel = NewGame(title),
            training.PickTownSizePanel = TownSizes(training),
            title.BackOfSettings = new Scrim(0).Hidden(),
            title.Leaving = new Dialog(onBack: () => { }, dim: 0),
        ]);
        HallLayout.Build(scene, title);
        AboutLayout.Build(scene, title);
        if (DevelopmentScenes.AidsAreOn)
            title.BDebug = BalancingLayout.Build(scene);
    }

    /// <summary>
    /// Assigns the buttons to the manager's fields while building the column, so StartManager can
    /// later enable, disable or focus them.
    /// </summary>
    private static Column Menu(StartManager title, TrainingManager training) =>
        new(gap: 16, at: (40, -346))
        {
            (
                title.NewGamePanelOpener = new Button(Label.NEW_GAME, title.OpenCloseNewGamePanel)
                {
                    Size = new(440, 84),
                    Starter = true,
                    InhibitTime = Pressable.BriefInhibit,
                }
            ),
            (title.Continue = new Button(Label.START_CONTINUE, title.DoContinue) { Width = 440 }),
            new Row(gap: 14)
            {
                Lesser(Label.TRAIN_CONFRONTATION, training.DoTrainPickTown, 320, Palette.Lapis),
                (title.AllSaints = Lesser(Label.ALL_SAINTS, title.OpenSaints, 320, Palette.Lapis)),
            },
            new Row(gap: 14)
            {
                (title.Settings = Lesser(Label.SETTINGS, title.OpenSettings, 240, Palette.Umber)),
                (title.About = Lesser(Label.ABOUT_INFO, title.OpenInfoPanel, 240, Palette.Umber)),
                Lesser(Label.QUIT_GAME, title.QuitPanelOpen, 240, Palette.Umber),
            },
        };

    private static Button Lesser(Label label, Action action, float width, Colour colour) =>
        new(label, action)
        {
            Size = new(width, 62),
            Colour = colour,
            InhibitTime = Pressable.BriefInhibit,
        };

    /// <summary>
    /// Opening, going back and the close button share one toggle, OpenCloseNewGamePanel, so the
    /// panel must be open whenever the latter two can be used.
    /// </summary>
    private static Modal NewGame(StartManager title) =>
        new(Frames.Parchment, size: (1240, 800), onBack: title.OpenCloseNewGamePanel, gap: 18, packed: true)
        {
            new Heading(Label.NEW_GAME),
            new Ivy(),
            Option(out title.EasyModeOnOff, Label.NEW_GAME_EASY, Label.NEW_GAME_EASY_DESC, title.DoEasyModeOnOff),
            Option(out title.HardModeOnOff, Label.NEW_GAME_HARD, Label.NEW_GAME_HARD_DESC, title.DoHardModeOnOff),
            Option(
                out title.TutorialOnOff,
                Label.NEW_GAME_TUTORIAL,
                Label.NEW_GAME_TUTORIAL_DESC,
                title.DoTutorialModeOnOff
            ),
            Option(
                out title.EraseAllDataOnOff,
                Label.NEW_GAME_CLEAR_HISTORY,
                Label.NEW_GAME_CLEAR_HISTORY_DESC,
                title.DoEraseAllDataOnOff
            ),
            (title.WarningNewGame = new Caption { Colour = Palette.Vermilion, Italic = true }),
            new Button(Label.PLAY_GAME, title.StartANewGame) { Size = new(380, 80), Starter = true },
            new CloseButton(title.OpenCloseNewGamePanel),
        };

    /// <summary>
    /// The value that Changed passes is ignored: flip works from StartManager's own state and
    /// writes IsOn back. With easy mode on, pressing hard turns Mode from EASY to HARD, sets the
    /// hard toggle on and the easy one off; pressing hard again returns to NORMAL.
    /// </summary>
    private static Row Option(out Toggle toggle, Label name, Label explanation, Action flip) =>
        new(gap: 24)
        {
            (toggle = new Toggle($"{name}", OptionWidth, name) { Changed = _ => flip() }),
            new Paragraph(explanation)
            {
                Width = 680,
                Height = 80,
                FontSize = 30,
                Align = Align.Left,
                Colour = Palette.Umber,
            },
        };

    private static Modal TownSizes(TrainingManager training)
    {
        return new(Frames.Parchment, size: (1240, 720), onBack: training.DoTrainPickTown)
        {
            new Heading(Label.TRAIN_CONFRONTATION),
            new Ivy(),
            (training.Title = new Paragraph()),
            new Row(gap: 28)
            {
                Town(0, Label.TRAIN_SMALL, "title/town-small"),
                Town(1, Label.TRAIN_MIDDLE, "title/town-middle"),
                Town(2, Label.TRAIN_LARGE, "title/town-large"),
            },
            new CloseButton(training.DoTrainPickTown),
        };

        // The size is an index into TrainingManager.TownsBySize, so 0, 1 and 2 here must keep to
        // the order of its rows.
        Hotspot Town(int size, Label name, string picture) =>
            new($"{name}", (350, 340), () => training.DoTrain(size))
            {
                new Plate(Frames.Card, (350, 340), gap: 4)
                {
                    new Icon(picture, 318, 240),
                    new Heading(name) { FontSize = 44 },
                },
            };
    }
}

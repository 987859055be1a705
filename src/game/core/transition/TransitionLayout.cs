/*
 * Builds the node tree that TransitionManager works on, and hands over each piece as it is made.
 * Build creates the manager first; the builders then store panels, titles and buttons in its
 * fields and bind the buttons to its methods, so a press here is carried out there. Headings made
 * empty here get their words from the manager when it shows what they stand on. The Tier values
 * decide which piece lies over which.
 */
namespace HM;

/// <summary>The cover, the loading screen, the overlay and the pause menu.</summary>
internal static class TransitionLayout
{
    /// <summary>
    /// Shared by Resume and the entries from Choice, so that the pause menu's column keeps one
    /// width.
    /// </summary>
    private const float MenuWidth = 440;

    /// <summary>
    /// The manager's fields start as null, and its OnBecameTheOne uses PauseMenu, Cover,
    /// OverlayBack and LoadingSceen unchecked, so these must be set before that runs.
    /// </summary>
    public static Node Build()
    {
        var manager = new TransitionManager();
        return new Node("Transitions")
        {
            manager,
            (manager.OverlayBack = new Scrim(0) { Order = (int)Tier.Overlay }),
            (manager.Saving = SavingSeal()),
            (manager.PauseMenu = PauseMenu(manager)),
            (manager.RestartPanel = RestartQuestion(manager)),
            (manager.ControlsPanel = InputsLayout.Build(manager.OpenCloseControls, Tier.PauseQuestion).Hidden()),
            (manager.SettingsBlocker = new Scrim(0) { Order = (int)Tier.PauseQuestion + 100, Active = false }),
            (manager.NoticeCard = NoticeCard(manager)),
            (manager.Cover = Cover(manager)),
        };
    }

    /// <summary>
    /// The loading picture is a child of the cover, and ShowLoadingScreen switches that child
    /// alone: a change of scene without it shows the plain pattern and the hourglass. CoversUp and
    /// ButtonUnderCover measure against this node.
    /// </summary>
    private static Node Cover(TransitionManager manager) =>
        new("Cover")
        {
            Order = (int)Tier.Cover,
            Holds =
            {
                new Scrim(0),
                new Sprite("kit/cover") { Size = Viewport.Screen.Size, TileSize = new(120) },
                // A scene can take a while to come; the seal in the corner says that the game is at work meanwhile. Its
                // hourglass is not the quill of the saving seal, which says only that a save has been written.
                Seal("At work", x: 880, new Icon("kit/hourglass", 70)),
                (
                    manager.LoadingSceen = new Node("Loading")
                    {
                        new Sprite("kit/loading"),
                        new Plate(Frames.Scroll, size: (680, 120), at: (0, -420))
                        {
                            (manager.loadingLabel = new Heading()),
                        },
                    }
                ),
            },
        };

    /// <summary>
    /// Back and Resume both call TogglePause, which closes the menu when it is open. The tutorial's
    /// button stays hidden until OfferTutorial is given an action; that method then has the box
    /// arrange itself again.
    /// </summary>
    private static Modal PauseMenu(TransitionManager manager) =>
        new(Frames.Parchment, size: (680, 720), onBack: manager.TogglePause, gap: 22, packed: true, tier: Tier.Pause)
        {
            (manager.PauseTitle = new Heading()),
            new Ivy(),
            new Button(Label.PAUSE_RESUME, manager.TogglePause)
            {
                Width = MenuWidth,
                Starter = true,
                InhibitTime = Pressable.BriefInhibit,
            },
            (manager.OpenTutorialButton = Choice(Label.PAUSE_TUTORIAL, manager.ReopenTutorial, Palette.Lapis).Hidden()),
            Choice(Label.SETTINGS_TITLE, manager.OpenSettings, Palette.Lapis),
            Choice(Label.TUTORIAL_CONTROLLER_TITLE, manager.OpenCloseControls, Palette.Lapis),
            Choice(Label.PAUSE_TO_TITLE, manager.ToStartConfirm, Palette.Umber),
        };

    /// <summary>
    /// Back and the first button both cancel, so only the confirming button leaves the run.
    /// JustPause writes the title, and ToStartConfirm picks the warning afresh each time it asks.
    /// </summary>
    private static Modal RestartQuestion(TransitionManager manager) =>
        new(Frames.Parchment, size: (880, 460), onBack: manager.ToStartCancel, tier: Tier.PauseQuestion)
        {
            (manager.RestartTitle = new Heading()),
            new Ivy(),
            (manager.RestartWarning = new Paragraph(Label.RESTART_WARNING)),
            new Row(gap: 40)
            {
                new Button(Label.RESTART_CANCEL, manager.ToStartCancel)
                {
                    Colour = Palette.Lapis,
                    Starter = true,
                    InhibitTime = Pressable.BriefInhibit,
                },
                new Button(Label.RESTART_CONFIRM, manager.ToStart),
            },
        };

    /// <summary>
    /// Back and the button both go through NoticesRead, so closing the card also marks what it told
    /// as read. The height is only a start: TellWhatIsPending sets 580 for one notice and 800 for
    /// more.
    /// </summary>
    private static Modal NoticeCard(TransitionManager manager) =>
        new(Frames.Parchment, size: (1160, 580), onBack: manager.NoticesRead, gap: 20, tier: Tier.Notice)
        {
            (manager.NoticeTitle = new Heading()),
            new Ivy(),
            (manager.NoticeWords = new Paragraph()),
            (
                manager.NoticeOk = new Button(Label.NOTICE_OK, manager.NoticesRead)
                {
                    Colour = Palette.Lapis,
                    Starter = true,
                    InhibitTime = Pressable.BriefInhibit,
                }
            ),
        };

    private static Button Choice(Label label, Action action, Colour colour) =>
        new(label, action)
        {
            Width = MenuWidth,
            Colour = colour,
            InhibitTime = Pressable.BriefInhibit,
        };

    private static Node SavingSeal()
    {
        // At -880, the opposite corner from the cover's hourglass seal at 880, so the two do not
        // overlap.
        var seal = Seal("Saving", x: -880, new Icon("kit/quill", 72) { Angle = 45 });
        (seal.Order, seal.Active) = ((int)Tier.Tooltip, false);
        return seal;
    }

    /// <summary>An emblem on a gilded ring, in a bottom corner of the screen.</summary>
    private static Node Seal(string name, float x, Icon emblem) =>
        new(name) { At = new(x, -460), Holds = { new Icon("kit/round-focus", 112), emblem } };
}

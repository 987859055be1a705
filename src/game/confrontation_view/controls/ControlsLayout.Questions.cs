/*
 * Builds the panel that steers all the followers at once, and the question asked before a retreat.
 * Their buttons call straight back into the ControlsManager, which also receives the panels and
 * the text fields whose words are set later. Build puts the first among the controls and the
 * second among the scene's dialogs.
 */
namespace HM;

// The panels that two of the buttons open: how the followers are steered, and whether to retreat.
internal static partial class ControlsLayout
{
    private static Panel StylePanel(ControlsManager controls)
    {
        // Automatic means unlocked: the yes tab passes false for locking and the no tab passes
        // true, so the label and the argument run opposite ways.
        var auto = new Tab(Label.AUTOORNOT_YES, () => controls.DoLockUnlockInPlaceAll(false)) { Size = new(200, 56) };
        var hand = new Tab(Label.AUTOORNOT_NO, () => controls.DoLockUnlockInPlaceAll(true)) { Size = new(200, 56) };
        (controls.LockUnlockAuto, controls.LockUnlockHand) = (auto, hand);
        var panel = new Panel(Frames.Note, at: (0, -292), size: (1060, 84))
        {
            new Row(gap: 10)
            {
                (
                    controls.AutoOrNotTitle = new Heading
                    {
                        FontSize = 36,
                        Width = 270,
                        Height = 58,
                    }
                ),
                auto,
                hand,
                (
                    controls.AutoOrNotMixed = new Paragraph
                    {
                        FontSize = 26,
                        LineSpacing = 0.9f,
                        Width = 290,
                        Height = 66,
                    }
                ),
            },
            new CloseButton(controls.DoLockUnlockCloseAll, 48) { Name = "Close style", At = new(514, 38) },
        };
        controls.LockUnlockAllPanel = panel.Hidden();
        return panel;
    }

    /// <summary>
    /// Besides returning the modal, this stores it as RunAwayConfirmPanel, whose Active flag
    /// RunAwayAsk sets and IsCovered reads. The title and explanation stay empty here, because
    /// RunAwayAsk writes them at each opening to suit the state of the battle. Going back and
    /// choosing to stay both end in RunAwayClose.
    /// </summary>
    private static Node RetreatQuestion(ControlsManager controls) =>
        controls.RunAwayConfirmPanel = new Modal(Frames.Parchment, (880, 560), onBack: controls.RunAwayClose, dim: 0.3f)
        {
            (controls.RunAwayTitle = new Heading()),
            new Icon("hud/defeat", 420, 140),
            (controls.RunAwayExplained = new Paragraph { FontSize = 32 }),
            new Row(gap: 40)
            {
                new Button(Label.RUN_AWAY_STAY, controls.RunAwayClose) { Colour = Palette.Lapis, Starter = true },
                new Button(Label.RUN_AWAY_CONFIRM, controls.RunAwayAll),
            },
        };
}

namespace HM;

// The pause menu, and the way from it to the settings.
public sealed partial class TransitionManager
{
    private Action? reopenTutorial;

    public Node PauseMenu = null!;
    public Text PauseTitle = null!;
    public Node RestartPanel = null!;
    public Text RestartTitle = null!;
    public Paragraph RestartWarning = null!;
    public SpriteButton OpenTutorialButton = null!;
    public Node SettingsBlocker = null!;

    /// <summary>The keys, the pad, the mouse and touch, as the title's information shows them.</summary>
    public Node ControlsPanel = null!;

    /// <summary>The menu stops no clock. A scene that must stand still behind it, as a battle must, listens here.</summary>
    public event Action? Paused;

    /// <summary>Gives the menu a button that calls <paramref name="start"/>; null takes it away again.</summary>
    public void OfferTutorial(Action? start)
    {
        reopenTutorial = start;
        OpenTutorialButton.Node.Active = start is not null;
        PauselayoutChangerToggle();
    }

    public void JustPause()
    {
        PauseTitle.Value = QuillaneI18n.TLabel(Label.PAUSE_TITLE);
        RestartTitle.Value = QuillaneI18n.TLabel(Label.RESTART_TITLE);
        PauseMenu.Active = true;
        HMAudioManager.I.MuffleOn();
        Paused?.Invoke();
    }

    /// <summary>Closing the menu leaves a paused battle paused.</summary>
    public void TogglePause()
    {
        if (Transitioning)
            return;
        if (!PauseMenu.Active)
        {
            JustPause();
            return;
        }
        PlayerSettingsUI.I.Hide();
        PauseMenu.Active = RestartPanel.Active = ControlsPanel.Active = false;
        UnmuffleIfNothingIsOpen();
    }

    public void OpenSettings()
    {
        if (Transitioning)
            return;
        PlayerSettingsUI.Show();
        SettingsBlocker.Active = true;
        HMAudioManager.I.MuffleOn();
    }

    public void ReopenTutorial()
    {
        TogglePause();
        HMAudioManager.I.MuffleOff();
        reopenTutorial?.Invoke();
    }

    public void OpenCloseControls() => ControlsPanel.Active = !ControlsPanel.Active;

    /// <summary>
    /// Asks first, and promises that the chronicle is written up only while it is. When no chronicle of the road was
    /// ever kept, there is no earlier one to go back to, and leaving forgets it all.
    /// </summary>
    public void ToStartConfirm()
    {
        RestartWarning.Show(
            SaveManager.I is not { LastSaveFailed: true } ? Label.RESTART_WARNING
            : !SaveManager.I.RunIsKept ? Label.RESTART_WARNING_NOTHING_KEPT
            : Label.RESTART_WARNING_UNSAVED
        );
        RestartPanel.Active = true;
    }

    public void ToStartCancel() => RestartPanel.Active = false;

    /// <summary>The run is neither saved nor cleared, so Continue takes it up from its last save.</summary>
    public void ToStart()
    {
        PauseMenu.Active = RestartPanel.Active = ControlsPanel.Active = false;
        ChangeScene(HMManager.Scene.Start);
    }

    /// <summary>Makes room for the tutorial's button, or closes the gap that it leaves.</summary>
    public void PauselayoutChangerToggle() => (OpenTutorialButton.Node.Parent as Box)?.Arrange();

    internal void SettingsClosed()
    {
        SettingsBlocker.Active = false;
        UnmuffleIfNothingIsOpen();
    }

    private void UnmuffleIfNothingIsOpen()
    {
        if (!PauseMenu.Active && !Overlays)
            HMAudioManager.I.MuffleOff();
    }
}

/*
 * Opens and closes the title's info, about, controller, disclaimer and quit panels, and opens web
 * addresses. Raise and Lower, which the hall uses too, tie a panel's visibility to the muffled
 * sound and the camera's place, so what Raise starts has to be ended by Lower. The about,
 * controller and quit panels switch their own Active flag and leave sound and camera alone.
 */
namespace HM;

// What the title has to tell, its links, and the way out.
public sealed partial class StartManager
{
    private static readonly Label[] Credits =
    [
        Label.ABOUT_GAME_CONTENTS_INTRO,
        Label.ABOUT_GAME_CONTENTS_STUDIO,
        Label.ABOUT_GAME_CONTENTS_PARTNER,
        Label.ABOUT_GAME_CONTENTS_PUBLISHER,
        Label.ABOUT_GAME_CONTENTS_LOC,
        Label.ABOUT_GAME_CONTENTS_TST,
    ];

    public Node AboutPanel = null!,
        InfosMenuPanel = null!,
        ControllerPanel = null!,
        DisclaimerPanel = null!,
        QuitPanel = null!;
    public ScrollingText AboutContents = null!;
    public Paragraph QuitText = null!;
    public Sprite randomImage1 = null!,
        randomImage2 = null!;

    /// <summary>The pictures that may flank the credits.</summary>
    public IReadOnlyList<string> sprites = [];

    public OutsideLinks Links { get; set; } = ConfigFiles.Read<OutsideLinks>();

    public void OpenCloseAboutPanel()
    {
        HideMenus();
        AllSaintsPanel.Active = false;
        // Joined afresh on each call, so the credits follow a change of language.
        AboutContents.Value = string.Join("\n\n\n", Credits.Select(label => QuillaneI18n.TLabel(label)));
        AboutPanel.Active = !AboutPanel.Active;
        randomImage1.Picture = Pictures.Get(Chance.Looks.Pick(sprites));
        randomImage2.Picture = Pictures.Get(Chance.Looks.Pick(sprites));
    }

    public void OpenInfoPanel()
    {
        // HideMenus closes just the new game and town size panels, so the hall has to be closed
        // here.
        AllSaintsPanel.Active = false;
        Raise(InfosMenuPanel);
    }

    public void CloseInfoPanel() => Lower(InfosMenuPanel);

    public void OpenCloseControllerPanel()
    {
        ControllerPanel.Active = !ControllerPanel.Active;
        if (ControllerPanel.Active)
            AboutPanel.Active = false;
    }

    public void OpenDisclaimerPanel() => Raise(DisclaimerPanel);

    public void CloseDisclaimerPanel() => Lower(DisclaimerPanel);

    public void OpenURL(string url)
    {
        if (url.Length > 0)
            Platform.OpenUrl(url);
    }

    public void JoinDiscord() => OpenURL(Links.Community);

    public void FillForm() => OpenURL(Links.FeedbackForm);

    public void VisitStudio() => OpenURL(Links.Studio);

    public void VisitPartnerStudio() => OpenURL(Links.PartnerStudio);

    public void VisitPublisher() => OpenURL(Links.Publisher);

    public void QuitPanelOpen()
    {
        // Only a run in progress keeps: once it has ended, or before one has begun, there is nothing to promise.
        if (Links.FeedbackForm.Length == 0)
            QuitText.Show(SaveManager.I.ContinueEnabled() ? Label.QUIT_TEXT : Label.QUIT_TEXT_NO_RUN);
        QuitPanel.Active = true;
    }

    public void QuitPanelYes()
    {
        // With an empty address no form opens, and the game still quits after 0.1 seconds.
        FillForm();
        this.After(0.1f, Quit);
    }

    /// <summary>
    /// This declines the form, not the leaving: both answers quit.
    /// </summary>
    public void QuitPanelNo() => Quit();

    public void Quit() => Platform.Quit();

    /// <summary>Shows a panel and lets the scene fall back, in sight and in sound.</summary>
    private void Raise(Node panel)
    {
        HideMenus();
        panel.Active = true;
        HMAudioManager.I.MuffleOn();
        CameraMoveIn();
    }

    private void Lower(Node panel)
    {
        panel.Active = false;
        // When the disclaimer closes over an open info panel, the scene stays back and muffled
        // until that panel goes too. CloseInfoPanel gets past this check because its own panel is
        // already inactive by then.
        if (InfosMenuPanel.Active)
            return;
        HMAudioManager.I.MuffleOff();
        CameraMoveOut();
    }
}

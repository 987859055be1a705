/*
 * Builds five dialogs of the title screen and ties their buttons to StartManager. Build hands each
 * panel to a field of the manager as well as to the scene, because the manager's methods and the
 * callbacks here reach the panels through those fields. The menu leads to the controls, the
 * credits and the disclaimer, and to outside addresses taken from title.Links.
 */
namespace HM;

/// <summary>The title's reading matter: the information menu, the credits, the controls, the disclaimer; and the way out.</summary>
internal static class AboutLayout
{
    private const float MenuWidth = 520;

    public static void Build(Furniture scene, StartManager title)
    {
        title.sprites = [.. HMManager.I.ChapterConfigs.Configs.Select(chapter => chapter.Cover)];
        // QuitPanel must be set here before anyone can press Stay, which closes the dialog through
        // that field.
        scene.Dialogs.Add([
            title.InfosMenuPanel = Menu(title),
            title.AboutPanel = Credits(title),
            title.ControllerPanel = InputsLayout.Build(title.OpenCloseControllerPanel),
            title.DisclaimerPanel = Disclaimer(title),
            title.QuitPanel = Farewell(title),
        ]);
    }

    private static Modal Menu(StartManager title)
    {
        var links = title.Links;
        // Built before the modal, whose height is reckoned from this column: another choice makes
        // the parchment grow by itself.
        var choices = new Column(gap: 16, packed: true)
        {
            Choice(Label.TUTORIAL_CONTROLLER_TITLE, title.OpenCloseControllerPanel),
            Choice(Label.INFO_CREDITS, title.OpenCloseAboutPanel),
            Choice(Label.DISCLAIMER_TITLE, title.OpenDisclaimerPanel),
            Link(Label.INFO_DISCORD, links.Community, title.JoinDiscord),
            Link(Label.INFO_FEEDBACK, links.FeedbackForm, title.FillForm),
            Link(Label.INFO_STUDIO, links.Studio, title.VisitStudio),
            Link(Label.INFO_PARTNER, links.PartnerStudio, title.VisitPartnerStudio),
            Link(Label.INFO_PUBLISHER, links.Publisher, title.VisitPublisher),
        };
        return new(Frames.Parchment, size: (760, choices.Height + 280), onBack: title.CloseInfoPanel, gap: 20)
        {
            new Heading(Label.ABOUT_INFO),
            new Ivy(),
            choices,
            new CloseButton(title.CloseInfoPanel),
        };
    }

    private static Button Choice(Label label, Action action) =>
        new(label, action)
        {
            Width = MenuWidth,
            Colour = Palette.Lapis,
            InhibitTime = Pressable.BriefInhibit,
        };

    /// <summary>
    /// An empty address leaves the button in the column but inactive, so a link can be switched off
    /// by configuration alone.
    /// </summary>
    private static Button Link(Label label, string address, Action open) =>
        new(label, open)
        {
            Width = MenuWidth,
            Colour = Palette.Umber,
            Active = address.Length > 0,
        };

    /// <summary>
    /// One method both opens and closes this panel: the menu calls it to open, and Back and the
    /// close button call it to close. The images and the text start empty and are kept in fields of
    /// the manager, to be filled from there. The assignments need their parentheses, since a
    /// collection initializer does not accept a bare assignment as an element.
    /// </summary>
    private static Modal Credits(StartManager title) =>
        new(Frames.Parchment, size: (1560, 900), onBack: title.OpenCloseAboutPanel)
        {
            new Heading(Label.INFO_CREDITS),
            new Ivy(),
            new Row(gap: 44)
            {
                new Column(gap: 24)
                {
                    (title.randomImage1 = new Icon(null, 468, 312)),
                    (title.randomImage2 = new Icon(null, 468, 312)),
                },
                (title.AboutContents = new ScrollingText((900, 648))),
            },
            new CloseButton(title.OpenCloseAboutPanel),
        };

    private static Modal Disclaimer(StartManager title) =>
        new(Frames.Parchment, size: (1160, 700), onBack: title.CloseDisclaimerPanel)
        {
            new Heading(Label.DISCLAIMER_TITLE),
            new Ivy(),
            new Paragraph(Label.DISCLAIMER_TEXT),
            new CloseButton(title.CloseDisclaimerPanel),
        };

    private static Modal Farewell(StartManager title)
    {
        // Without a feedback form the dialog asks the plain question and its feedback button is
        // inactive; staying and leaving work either way.
        var asksForAWord = title.Links.FeedbackForm.Length > 0;
        // Going back counts as staying, so leaving always takes a button of its own.
        return new(Frames.Parchment, size: (1000, 440), onBack: Stay)
        {
            new Heading(Label.QUIT_TITLE),
            new Ivy(),
            (title.QuitText = new Paragraph(asksForAWord ? Label.QUIT_ASK_FEEDBACK : Label.QUIT_TEXT)),
            new Row(gap: 24, packed: true)
            {
                new Button(Label.QUIT_STAY, Stay)
                {
                    Colour = Palette.Lapis,
                    Starter = true,
                    InhibitTime = Pressable.BriefInhibit,
                },
                new Button(Label.QUIT_WITH_FEEDBACK, title.QuitPanelYes) { Active = asksForAWord },
                new Button(Label.QUIT_LEAVE, title.QuitPanelNo),
            },
        };

        // The field is read when the button is pressed, not while the dialog is being built, when
        // QuitPanel is not yet assigned.
        void Stay() => title.QuitPanel.Active = false;
    }
}

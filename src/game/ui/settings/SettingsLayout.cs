/*
 * The constructor builds the whole page once; afterwards it is only shown, hidden and relabelled.
 * PlayerSettingsUI fills the public controls with values and listens to their changes, so no
 * setting is stored here. Line and Section record rows and titles while the tree is being built,
 * and Refresh goes through those records. Open has to come before the first Refresh of a showing,
 * because it decides which rows are active. Opening and closing share one tween id, so each can
 * stop the other halfway.
 */
namespace HM;

/// <summary>The settings panel's page: three sections of rows, each with its title running up the margin.</summary>
internal sealed class SettingsLayout
{
    private const float CaptionWidth = 360;
    /// <summary>
    /// The two screen mode toggles share this width: 540 / 2 - 10 = 260 each, and 260 + 20 + 260 =
    /// 540 with the gap between them.
    /// </summary>
    private const float ControlWidth = 540;
    private const float RowHeight = 56;
    /// <summary>
    /// Added to the height of the sections to make room for the panel's heading, its buttons and
    /// the gaps: sections 600 high give a panel of 890.
    /// </summary>
    private const float RoomAroundSections = 290;

    public readonly ArrowSelector langSelector,
        resolutionSelector,
        fpsSelector;
    public readonly Slider slControllerSensitity,
        slAudioMain,
        slAudioMusic,
        slAudioFX;
    public readonly Toggle toggleFullscreen,
        toggleWindowed,
        toggleLargeFonts,
        toggleVsync,
        toggleSkin;
    /// <summary>
    /// PlayerSettingsUI enables it only while the form differs from the committed settings.
    /// </summary>
    public readonly SpriteButton btApply;

    /// <summary>
    /// Stands in the order of the Line calls, which is top to bottom on the page. The button row is
    /// not in it; Refresh appends that last.
    /// </summary>
    private readonly List<Row> rows = [];
    /// <summary>
    /// The label is kept beside its heading so that the text can be looked up again when the
    /// language changes.
    /// </summary>
    private readonly List<(Heading Title, Label Words)> sectionTitles = [];
    private readonly Panel panel;
    private readonly Column sections;
    private readonly Row largeFontsRow,
        skinGroup,
        buttons;
    private readonly Node Graphics;
    /// <summary>
    /// Shares one box with languageKept, and Open makes exactly one of the two active.
    /// </summary>
    private readonly Stepper languages;

    /// <summary>Stands for the choice of language during a run, which keeps the language it began in.</summary>
    private readonly Caption languageKept = new()
    {
        Name = "Language kept",
        Width = ControlWidth,
        Height = RowHeight,
        Align = Align.Left,
    };
    private readonly Caption BuildNumber = new()
    {
        At = new(930, -500),
        Align = Align.Right,
        FontSize = 28,
        Colour = Palette.White,
    };

    /// <summary>Keeps the player's hands off the panel while it fades away.</summary>
    private readonly Scrim closing = new(0) { Order = 10 };

    /// <summary>
    /// Many fields are assigned in the middle of the tree expression, so a control moved out of it
    /// must still be assigned before the constructor ends. Cancel serves both the button and the
    /// dialog itself.
    /// </summary>
    public SettingsLayout(Action apply, Action cancel)
    {
        sections = new Column(gap: 12, packed: true)
        {
            Section(
                Label.SETTINGS_GENERAL,
                Line(
                    Label.SETTINGS_LANGUAGE,
                    new Box("Language", size: (ControlWidth, RowHeight))
                    {
                        (languages = NewStepper("Language", out langSelector)),
                        languageKept,
                    }
                ),
                Line(Label.SETTINGS_SENSITIVITY, slControllerSensitity = new Slider("Sensitivity", ControlWidth)),
                largeFontsRow = Line(
                    Label.SETTINGS_LARGE_FONTS,
                    toggleLargeFonts = new Toggle("Large letters", ControlWidth)
                ),
                skinGroup = Line(Label.SETTINGS_SKIN, toggleSkin = new Toggle("Skin", ControlWidth))
            ),
            Section(
                Label.SETTINGS_AUDIO,
                Line(Label.SETTINGS_VOLUME_MAIN, slAudioMain = new Slider("Main volume", ControlWidth)),
                Line(Label.SETTINGS_VOLUME_MUSIC, slAudioMusic = new Slider("Music volume", ControlWidth)),
                Line(Label.SETTINGS_VOLUME_FX, slAudioFX = new Slider("Effects volume", ControlWidth))
            ),
            (
                Graphics = Section(
                    Label.SETTINGS_GRAPHICS,
                    Line(
                        Label.SETTINGS_SCREEN_MODE,
                        new Row(gap: 20)
                        {
                            (
                                toggleFullscreen = new Toggle(
                                    "Full screen",
                                    ControlWidth / 2 - 10,
                                    Label.SETTINGS_FULLSCREEN
                                )
                            ),
                            (toggleWindowed = new Toggle("Windowed", ControlWidth / 2 - 10, Label.SETTINGS_WINDOWED)),
                        }
                    ),
                    Line(Label.SETTINGS_RESOLUTION, NewStepper("Resolution", out resolutionSelector)),
                    Line(Label.SETTINGS_VSYNC, toggleVsync = new Toggle("Vertical sync", ControlWidth)),
                    Line(Label.SETTINGS_FRAME_LIMIT, NewStepper("Frame limit", out fpsSelector))
                )
            ),
        };
        buttons = new Row(gap: 40)
        {
            (btApply = new Button(Label.SETTINGS_APPLY, apply) { InhibitTime = Pressable.BriefInhibit }),
            new Button(Label.SETTINGS_CANCEL, cancel) { Colour = Palette.Umber, InhibitTime = Pressable.BriefInhibit },
        };
        // The height of 0 is only a start; Open sets the real one at each showing.
        panel = new Panel(Frames.Parchment, at: (0, 0), size: (1160, 0), gap: 18)
        {
            new Heading(Label.SETTINGS_TITLE),
            sections,
            buttons,
        };
        Root = new Dialog(cancel, tier: Tier.Settings) { panel, BuildNumber, closing };
        Root.Get<SelectablesGroup>()!.navMode = SelectablesGroupManager.NavigationMode.SettingsUI;
    }

    public Dialog Root { get; }

    public void Open(bool onTitle)
    {
        // Large letters, skin and language can be changed on the title screen only, and large
        // letters not on a Steam Deck even there.
        largeFontsRow.Active = onTitle && !PlatformDetector.IsSteamDeck();
        skinGroup.Active = onTitle;
        languages.Active = onTitle;
        languageKept.Active = !onTitle;
        Graphics.Active = PlatformDetector.IsDesktop();
        // Close leaves the closing scrim active, so it has to be taken away again before the panel
        // can be used.
        BuildNumber.Active = closing.Active = false;
        Root.Active = true;
        // Read after the rows have been switched, so that the height can follow the ones that are
        // shown.
        panel.Height = sections.Height + RoomAroundSections;

        // A fade-out still running would otherwise finish by deactivating the panel that has just
        // been reopened.
        Tweens.Kill(PlayerSettingsUI.TweenId);
        (panel.At, Root.Opacity, Root.Scrim.Opacity) = (new(0, -24), 0, 0);
        // Fade, slide and scrim run together. The title screen is covered more heavily and more
        // slowly, 0.85 in half a second, than a run, 0.35 in 0.35 seconds.
        Animate(
            new Sequence(Root)
                .Then(Root.OpacityTo(1, 0.2f))
                .Also(panel.MoveYTo(0, 0.2f))
                .Also(Root.Scrim.OpacityTo(onTitle ? 0.85f : 0.35f, onTitle ? 0.5f : 0.35f))
        );
        // The wait carries the shared id too, so closing the panel within 0.7 seconds cancels the
        // build number.
        if (onTitle)
            Animate(
                Root.After(
                    0.7f,
                    () => (BuildNumber.Value, BuildNumber.Active) = ("Build " + SimpleGameManager.Build, true)
                )
            );
    }

    public void Close()
    {
        closing.Active = true;
        // Stops an opening that is still under way, which would pull the opacity back towards 1
        // against this fade.
        Tweens.Kill(PlayerSettingsUI.TweenId);
        Animate(Root.OpacityTo(0, 0.2f).OnComplete(() => Root.Active = false));
    }

    /// <summary>Follows a change of language, or of which buttons can be used.</summary>
    public void Refresh()
    {
        // Set before the label below is looked up, so that its text can name the language. An
        // index outside the list gives an empty name.
        QuillaneVars.PARAM_1 = LocalizationManager.LanguagesEnabled().ElementAtOrDefault(langSelector.CurrIndex) ?? "";
        languageKept.Value = QuillaneI18n.TLabel(Label.SETTINGS_LANGUAGE_KEPT);
        foreach (var (title, words) in sectionTitles)
            (title.Value, title.Angle) = (
                LocalizationManager.ColumnHead(words),
                LocalizationManager.WritesInColumns ? -90 : 90
            );
        // One list of buttons per row, linked anew each time because PlayerSettingsUI may just
        // have enabled or disabled Apply.
        FormControl.Link(rows.Append(buttons).Select(row => row.FindAll<SpriteButton>()));
    }

    /// <summary>
    /// Every tween of the panel must pass through here: without the id, Kill would miss it. Real
    /// time keeps it moving when game time is slowed or stopped.
    /// </summary>
    private static void Animate(Tween tween) => tween.WithId(PlayerSettingsUI.TweenId).InRealTime();

    /// <summary>
    /// Hands back both parts at once: the stepper goes into the tree, and its selector into a
    /// readonly field.
    /// </summary>
    private static Stepper NewStepper(string name, out ArrowSelector selector)
    {
        var stepper = new Stepper(name, ControlWidth);
        selector = stepper.Selector;
        return stepper;
    }

    /// <summary>
    /// Returns the new row so that the constructor can keep those that Open shows or hides.
    /// </summary>
    private Row Line(Label caption, Box control)
    {
        rows.Add(
            new Row
            {
                new Caption(caption)
                {
                    Width = CaptionWidth,
                    Height = RowHeight,
                    Align = Align.Left,
                },
                control,
            }
        );
        return rows[^1];
    }

    private Column Section(Label words, params Row[] lines)
    {
        // Has no text or angle until Refresh gives it both. Turned by 90 degrees, its 170 by 56
        // takes up 56 across, which fits the margin of 60.
        var title = new Heading
        {
            FontSize = 36,
            Colour = Palette.Lapis,
            Width = 170,
            Height = 56,
        };
        sectionTitles.Add((title, words));
        return new Column(gap: 12)
        {
            new Box("Rule", size: (1030, 2)) { Shape.Box(1030, 2, Palette.Gold) },
            new Row(gap: 30)
            {
                new Box("Margin", size: (60, 0)) { title },
                new Column(gap: 6, packed: true) { lines },
            },
        };
    }
}

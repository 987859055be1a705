/*
 * Drives the settings form of a running game as a player would, by clicks, drags and keys, then
 * reads back what is in force. Most tests boot a Playtest whose user folder is one temporary
 * directory; booting twice on it within a test plays a restart, because the second game finds what
 * the first one saved there. InForce takes a snapshot, ChangeEverything moves the controls, and
 * the caller decides between cancel and apply. Games must be disposed before the folder goes,
 * which the using statements inside the test bodies ensure.
 */
namespace Hallowmark.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a case starts with an empty folder and
    /// sees no settings saved by another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Recursive, because a non-empty directory cannot be deleted otherwise, and the games leave
    /// their settings in it.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Takes the same path with each kind of hands: a snapshot, a change cancelled, a change
    /// applied, a change of scene and a second boot. The comparison after cancel comes first, while
    /// the usual values are still the saved ones.
    /// </summary>
    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void Every_setting_is_undone_by_cancel_and_once_applied_survives_a_scene_and_a_restart(Hands hands)
    {
        object[] chosen;
        // The block disposes the first game before the second boots, so the values compared at the
        // end can only have come through the saved settings.
        using (var game = Boot().Using(hands).Run(1))
        {
            var usual = InForce(game);
            ChangeEverything(game).Click(Label.SETTINGS_CANCEL).Run(0.5f);
            Assert.Equal(usual, InForce(game));

            ChangeEverything(game).Click(Label.SETTINGS_APPLY).Run(0.5f);
            // Saving settings is no news.
            Assert.DoesNotContain(game.Logged, line => line.Contains("largeFonts"));
            chosen = InForce(game);
            // Pairs the two snapshots by position and wants every pair to differ. Without this, a
            // control that did nothing would pass the later checks, since an unchanged value
            // survives a restart too.
            Assert.All(usual.Zip(chosen), setting => Assert.NotEqual(setting.First, setting.Second));

            TransitionManager.I.ChangeScene(HMManager.Scene.Start);
            Assert.Equal(chosen, InForce(game.Run(2)));
        }
        using var again = Boot().Run(1);
        Assert.Equal(chosen, InForce(again));
    }

    [Fact]
    public void Large_letters_enlarge_running_text()
    {
        // The disclaimer's fitted size is measured before and after large letters are applied. The
        // bound is relative: a usual size of 20 would have to become at least 23.
        using var game = Boot();
        var usual = SizeOfTheDisclaimer();

        game.Click(Label.SETTINGS).Click("Large letters").Click(Label.SETTINGS_APPLY);

        Assert.True(SizeOfTheDisclaimer() >= usual * 1.15f);

        float SizeOfTheDisclaimer()
        {
            game.Click(Label.ABOUT_INFO).Click(Label.DISCLAIMER_TITLE);
            var size = StartManager.I.DisclaimerPanel.Find<Paragraph>()!.FittedFontSize;
            // Two steps back, one for each click that led here, so that the next click finds the
            // screen as it was before measuring.
            game.Back().Back();
            return size;
        }
    }

    [Fact]
    public void A_language_is_tried_at_once_and_once_applied_survives_a_restart_and_a_new_language_before_it()
    {
        // One step along the languages must turn the form Italian before anything is applied,
        // cancel must bring English back, and only the second, applied choice is looked for after
        // the restart.
        using (var game = Boot().Run(1))
        {
            game.Click(Label.SETTINGS).Click("Language Next");
            Assert.True(Shows("Applica"));
            game.Click(Label.SETTINGS_CANCEL).Run(0.5f);
            Assert.True(Shows("New game"));
            game.Click(Label.SETTINGS).Click("Language Next").Click(Label.SETTINGS_APPLY).Run(0.5f);
            Assert.True(Shows("Nuova partita"));
        }

        using var again = Boot().Run(1);
        Assert.True(Shows("Nuova partita"));

        // Enabling French and setting the form up again must leave Italian chosen, so the saved
        // choice may not depend on a place in the list that another language can shift.
        HMManager.I.EnableFrench = true;
        PlayerSettingsUI.I.Setup();
        Assert.Equal(LocalizationManager.AvailableLocale.IT, LocalizationManager.CurrentLocale);

        // Matches the whole text and only active ones, so a hidden label left in the other
        // language does not count.
        static bool Shows(string words) => Stage.FindAll<Text>(includeInactive: false).Any(text => text.Value == words);
    }

    [Fact]
    public void The_form_stands_in_the_middle_and_shows_the_window_as_it_was_left_from_outside()
    {
        using var game = Boot().Run(1);
        // Applies 1600 × 900 first, so that the saved size differs from both sizes given from
        // outside below.
        game.Click(Label.SETTINGS).Click("Resolution Previous").Click(Label.SETTINGS_APPLY).Run(0.5f);
        Assert.Equal("1600 × 900", WindowSize());

        Resize(game, 1280, 720).Click(Label.SETTINGS).Run(0.5f);
        // The form is opened after the resize and must show 1280 × 720 rather than the applied
        // 1600 × 900. An X of 0 is the middle of the view.
        Assert.Equal(("1280 × 720", 0f), (WindowSize(), View.PointOf(Title()).X));
        // This time the form is already open, so its caption has to follow the window while it is
        // shown.
        Resize(game, 1920, 1080);
        Assert.Equal("1920 × 1080", WindowSize());
        // A size that came from outside is no choice waiting to be saved, so no apply button may
        // be offered for it.
        Assert.Null(game.Button(nameof(Label.SETTINGS_APPLY)));

        static Heading Title() =>
            PlayerSettingsUI.I.Node.FindAll<Heading>().First(heading => heading.Value == "Settings");

        static string WindowSize() =>
            Stage.FindAll<Stepper>().First(box => box.Name == "Resolution").Find<Caption>()!.Value;
    }

    [Fact]
    public void During_a_run_the_language_reads_as_kept_and_offers_no_arrows()
    {
        // Boots straight into the Map scene, where a run is under way, and reaches the settings
        // through Escape instead of the title screen.
        using var game = Playtest.Boot(new VirtualPlatform { UserFolder = folder }, "Map").Run(2);
        game.Press(Control.Escape).Click(Label.SETTINGS_TITLE).Run(0.5f);

        Assert.Equal(
            ("English, until this run is over", null),
            (
                Stage.FindAll<Caption>(includeInactive: false).Single(text => text.Name == "Language kept").Value,
                game.Button("Language Next")
            )
        );
    }

    [Fact]
    public void A_bad_value_in_the_file_takes_its_default_and_costs_no_other()
    {
        // The file is written before the boot, since the game reads it as it starts. Four entries
        // are out of range or of the wrong type, and the music volume alone is good.
        var file = new KeyValueStore(Path.Combine(folder, SaveManager.SettingsFileName));
        file.Set("SETTINGS_langIndex", 99);
        file.Set("SETTINGS_resolutionIndex", -4);
        file.Set("SETTINGS_mainVolume", 70f);
        file.Set("SETTINGS_vsync", "perhaps");
        file.Set("SETTINGS_musicVolume", 0.25f);
        file.Save();

        using var game = Boot().Click(Label.SETTINGS);

        // Main volume 70 falls back to 1 and the unreadable vsync to true, while the good 0.25
        // beside them is kept. Booting and opening the form must also get past language 99 and
        // resolution -4.
        Assert.Equal((1, 0.25f, true), (Mixer.Volume, Mixer.GetVolume(SoundGroup.Music), Platform.VSync));
    }

    [Theory]
    [InlineData(DeviceKind.Desktop, true, true, -1)]
    [InlineData(DeviceKind.Phone, false, true, 40)]
    [InlineData(DeviceKind.Console, false, true, -1)]
    [InlineData(DeviceKind.HandheldPc, false, false, -1)]
    public void Each_device_is_offered_what_it_can_use(
        DeviceKind device,
        bool picture,
        bool largeLetters,
        int frameLimit
    )
    {
        // Button gives null for a control that the form does not offer, so picture and
        // largeLetters say which of the two buttons must be there. The frame limit is read with
        // nothing chosen.
        using var game = Playtest.Boot(new VirtualPlatform { Device = device }).Click(Label.SETTINGS).Run(0.5f);

        Assert.Equal(
            (picture, largeLetters),
            (game.Button("Full screen") is not null, game.Button("Large letters") is not null)
        );
        Assert.Equal(frameLimit, Platform.FrameLimit);
    }

    /// <summary>
    /// The order matters, as snapshots are compared by position. The last four values come from the
    /// host, which shows that a choice reached the platform and not just the form. The others are
    /// read from static state, so call this while the given game is the one running.
    /// </summary>
    private static object[] InForce(Playtest game) =>
        [
            InputManager.Cursor.SoftwarePointerSpeedMultiplier,
            PlayerSettingsUI.UsingLargeFonts,
            PlayerSettingsUI.UsingSkin(),
            Mixer.Volume,
            Mixer.GetVolume(SoundGroup.Music),
            Mixer.GetVolume(SoundGroup.Effects),
            game.Host.FullScreen,
            game.Host.Resolution,
            game.Host.VSync,
            game.Host.FrameLimit,
        ];

    /// <summary>
    /// Leaves the form open with nothing applied, so the caller must click cancel or apply. Nine
    /// controls are moved but InForce reads ten values: none is clicked for vsync, yet the test
    /// wants it changed, so it has to follow from one of the others. A new setting needs a line
    /// both here and in InForce.
    /// </summary>
    private static Playtest ChangeEverything(Playtest game)
    {
        game.Click(Label.SETTINGS).Click("Large letters").Click("Skin");
        foreach (var slider in (string[])["Sensitivity", "Main volume", "Music volume", "Effects volume"])
            TurnDown(game, game.Await(slider));
        return game.Click("Resolution Previous").Click("Full screen").Click("Frame limit Next");
    }

    [Fact]
    public void Settings_that_cannot_be_read_or_written_say_so_and_the_panel_stays_open_under_the_word()
    {
        var file = Path.Combine(folder, SaveManager.SettingsFileName);
        // A directory standing where the settings file belongs makes both reading and writing
        // fail.
        Directory.CreateDirectory(file);
        // The errors are announced before the game starts, because the first is logged during the
        // start and an unexpected error fails a playtest.
        using var game = Playtest
            .Bare(new VirtualPlatform { UserFolder = folder })
            .ExpectError("RefreshFromSaveData failed ")
            .ExpectError("Saving the settings failed ")
            .StartGame();
        game.Await(nameof(Label.NOTICE_OK));
        Assert.Equal(QuillaneI18n.TLabel(Label.SETTINGS_UNREADABLE_TITLE), TransitionManager.I.NoticeTitle.Value);
        game.Click(Label.NOTICE_OK).Click(Label.SETTINGS).Click("Large letters").Click(Label.SETTINGS_APPLY);
        game.Await(nameof(Label.NOTICE_OK));

        Assert.Equal(QuillaneI18n.TLabel(Label.SETTINGS_NOT_WRITTEN_TITLE), TransitionManager.I.NoticeTitle.Value);
        Assert.StartsWith(
            Notice.Reason(new StoreException(FileTrouble.NotAFile, file)),
            TransitionManager.I.NoticeWords.Value
        );
        game.Click(Label.NOTICE_OK).Run(0.5f);
        // A failed save neither closes the form nor takes back the large letters.
        Assert.True(PlayerSettingsUI.I.IsVisible && PlayerSettingsUI.UsingLargeFonts);
        Assert.True(Directory.Exists(file));
    }

    private static void TurnDown(Playtest game, SpriteButton slider)
    {
        // The pointer goes 120 to the left of the slider's own point; keys and pad press left once
        // with the slider pointed at. Either way the value must fall enough to differ from the
        // usual one.
        var (from, to) = (View.PointOf(slider.Node), View.PointOf(slider.Node, new(-120, 0, 0)));
        _ = game.Hands switch
        {
            Hands.Mouse => game.Drag(from, to),
            Hands.Touch => game.Swipe(from, to),
            Hands.Keyboard => game.PointAt(slider).Press(Control.Left),
            _ => game.PointAt(slider).Press(Control.PadLeft),
        };
    }

    private Playtest Boot() => Playtest.Boot(new VirtualPlatform { UserFolder = folder });

    /// <summary>As a player does it, by dragging the window's corner.</summary>
    private static Playtest Resize(Playtest game, int width, int height)
    {
        // The host gets its new size first, so whatever reads it during the resize finds the new
        // one.
        game.Host.Resolution = new(width, height);
        return game.Resize(width, height);
    }
}

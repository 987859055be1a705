/*
 * Starts the game, or this test program with a command such as devices or fumble, as separate
 * processes on a virtual desktop. The tests judge them from outside: by the window's likeness to a
 * playtest drawn at the same size, by exit codes, by lines of output and by the files left behind.
 * AssertRefuses holds the steps shared by the tests in which the game cannot start for want of a
 * display or OpenGL. Since a window appears and changes in its own time, a test has to await each
 * state before it sends input or compares.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Hallowmark.Desktop;

namespace Hallowmark.Tests;

/// <summary>The programs as they ship, in a real window with real input.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two share a desktop or a user
    /// folder.
    /// </summary>
    private readonly VirtualDesktop desktop = new();

    private static ProcessStartInfo TheGame => new("dotnet", [typeof(DesktopHost).Assembly.Location]);

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void Without_a_sound_device_the_title_shows_as_in_a_playtest_at_any_size_and_closes_with_zero()
    {
        // A driver that does not exist makes sound fail, which may be logged but must not count as
        // an error or stop the title.
        var game = desktop.Start(TheGame, ("SDL_AUDIO_DRIVER", "none-such"));
        var window = desktop.AwaitWindow();

        // One size is wide and the other square, so the title must also match where the window's
        // shape differs from the view's.
        foreach (var (width, height) in new[] { (1280, 720), (800, 800) })
        {
            desktop.Do($"windowsize {window} {width} {height} windowmove {window} 20 20");
            using var playtest = Playtest.Boot(new VirtualPlatform { WindowSize = new(width, height) });
            using var expected = playtest.Run(3).Draw();
            game.Await($"the title at {width} by {height}", () => desktop.Likeness(window, expected) > 0.93);
        }

        Assert.Equal(0, desktop.Close(game));
        var log = File.ReadAllText(Path.Combine(desktop.UserFolder, "Hallowmark.log"));
        Assert.Contains("No audio device", log);
        Assert.DoesNotContain(" ERR ", log);
    }

    [LinuxFact]
    public void A_file_where_the_folder_should_be_is_told_of_on_the_title_and_nothing_is_kept_anywhere_else()
    {
        // A file at this path keeps the game from creating or using a folder there.
        File.WriteAllText(desktop.UserFolder, "not a folder");
        // A temporary folder of its own makes it visible whether the game fell back on keeping its
        // files there.
        var temporary = Directory.CreateTempSubdirectory("hallowmark-temporary-").FullName;
        var game = desktop.Start(TheGame, ("TMPDIR", temporary));
        var window = desktop.AwaitWindow();
        desktop.Do($"windowsize {window} 1280 720 windowmove {window} 20 20");

        var platform = new VirtualPlatform { WindowSize = new(1280, 720) };
        // The playtest is put in the same plight, so that it draws the same notice to compare
        // with. This delete is not recursive and needs the folder to be empty.
        Directory.Delete(platform.UserFolder);
        File.WriteAllText(platform.UserFolder, "");
        using (var playtest = Playtest.Bare(platform).ExpectError("The folder for saves cannot be used "))
        {
            playtest.StartGame().Await(nameof(Label.NOTICE_OK));
            using var expected = playtest.Run(1).Draw();
            game.Await("the word that nothing is kept", () => desktop.Likeness(window, expected) > 0.93);
        }
        File.Delete(platform.UserFolder);
        Assert.Equal(0, desktop.Close(game));
        Assert.Equal("not a folder", File.ReadAllText(desktop.UserFolder));
        Assert.Empty(Directory.GetFileSystemEntries(temporary, "hallowmark*"));
        Directory.Delete(temporary, recursive: true);
    }

    [LinuxFact]
    public void Clicks_faster_than_frames_all_arrive_where_they_were_made_and_so_do_keys_and_text()
    {
        var devices = desktop.Start(ThisProgram.With("devices"));
        var window = desktop.AwaitWindow();
        devices.AwaitLine("ready");
        desktop.Do($"windowsize {window} 960 800");
        // Positions depend on the window's size, so the clicks wait until the program has heard of
        // the new one.
        devices.AwaitLine("window 960x800");

        // The window is 960 wide for a view of 1920, so a pixel is two units from the centre at
        // 480, 400: 580, 350 becomes (580 - 480) * 2, (400 - 350) * 2, which is 200, 100. Button 4
        // is the wheel turned up.
        desktop.Do($"mousemove --window {window} 580 350 click --repeat 20 --delay 0 1 click 4");
        desktop.Do("key shift+u g BackSpace Escape");
        // Escape is sent last, so once its release is reported the earlier input should have been
        // reported too.
        devices.AwaitLine("released Escape");
        Assert.Equal(0, desktop.Close(devices));
        Assert.Equal(20, devices.Output.Count(line => line == "pressed MouseLeft at 200,100"));
        Assert.Equal(20, devices.Output.Count(line => line == "released MouseLeft at 200,100"));
        Assert.Contains("pressed WheelUp at 200,100", devices.Output);
        // Backspace arrives as text, Escape does not.
        Assert.Equal(["typed U", "typed g", @"typed \b"], devices.Output.Where(line => line.StartsWith("typed")));
    }

    [LinuxFact]
    public void A_window_changes_nothing_in_how_a_game_goes()
    {
        string[] fumble = ["fumble", "--seeds", "1-2", "--seconds", "6"];
        var unseen = desktop.Start(ThisProgram.With([.. fumble, "--jobs", "1"]));
        // The second run differs in its window and in its two jobs, so neither may alter the lines
        // or their order.
        var seen = desktop.Start(ThisProgram.With([.. fumble, "--jobs", "2", "--window"]));

        Assert.True(unseen.AwaitExit() == 0 && seen.AwaitExit() == 0, $"{unseen}\n{seen}");
        Assert.Equal(unseen.Output, seen.Output);
        // Two seeds must give two digests; otherwise the equal outputs could come from games that
        // ignore their seed.
        Assert.Equal(2, seen.Output.Select(line => (string?)JsonNode.Parse(line)!["digest"]).Distinct().Count());
    }

    [LinuxFact]
    public void Mishaps_to_the_window_and_its_devices_lose_nothing_and_a_minimised_window_draws_nothing()
    {
        var mishaps = desktop.Start(ThisProgram.With("mishaps", "--seeds", "3", "--frames", "200"));

        Assert.True(mishaps.AwaitExit() == 0, mishaps.ToString());
        // Without a minimised frame in the run, the test would have shown nothing about that
        // state.
        Assert.NotEqual(0, (int)JsonNode.Parse(mishaps.Output[0])!["framesMinimised"]!);
    }

    [LinuxFact]
    public void A_steady_frame_of_many_figures_allocates_next_to_nothing()
    {
        var bench = desktop.Start(ThisProgram.With("bench", "--frames", "60", "--only", "figures"));

        Assert.True(bench.AwaitExit() == 0, bench.ToString());
        Assert.InRange((int)JsonNode.Parse(bench.Output[0])!["scenes"]!["figures"]!["bytesPerFrame"]!, 0, 1024);
    }

    [LinuxFact]
    public void A_second_copy_on_the_same_folder_says_so_in_a_window_and_leaves_the_first_alone_until_it_is_killed()
    {
        var first = desktop.Start(TheGame);
        desktop.AwaitWindow();
        // Names and contents are both kept, so the later comparison notices a file added, removed
        // or rewritten by the second copy.
        var before = FilesBesideTheLog();

        var second = desktop.Start(TheGame);
        desktop.AwaitAlert(second);
        Assert.Equal(["Hallowmark is already open on " + desktop.UserFolder + "."], second.Errors);
        desktop.Do("key Return");

        // A folder in use ends the program with 2, while the failures to start tested below end it
        // with 1.
        Assert.Equal(2, second.AwaitExit());
        Assert.Equal(before, FilesBesideTheLog());

        // The first copy gets no chance to tidy up, and the third must still be able to open the
        // folder.
        first.Kill();
        var third = desktop.Start(TheGame);
        desktop.AwaitWindow();
        Assert.Equal(0, desktop.Close(third));
    }

    /// <summary>
    /// With no display there is nowhere to show an alert, so the reason is sought on standard error
    /// alone.
    /// </summary>
    [LinuxFact]
    public void No_display_is_one_clear_line() => AssertRefuses("no display", alerted: false, ("DISPLAY", null));

    [LinuxFact]
    public void No_OpenGL_is_one_clear_line() =>
        AssertRefuses("no OpenGL", alerted: true, ("SDL_OPENGL_LIBRARY", "none-such.so"));

    /// <summary>
    /// The first two rows misspell a value inside a text file; the two without words cut the file
    /// short.
    /// </summary>
    [LinuxTheory]
    [InlineData("config/units.yaml", "InitialLoyalty: 3", "InitialLoyalty: three")]
    [InlineData("config/bindings.yaml", "[Enter,", "[Entr,")]
    [InlineData("fonts/Alegreya_500Medium.ttf", null, null)]
    [InlineData("art/title/icon.svg", null, null)]
    public void A_damaged_file_of_its_own_stops_the_game_at_once_in_a_window_that_names_it(
        string file,
        string? words,
        string? instead
    )
    {
        // The game looks for its content beside itself first, so a copy of it can be given a damaged one.
        var copy = Path.Combine(desktop.UserFolder, "copy");
        ContentCopy.CopyFolder(AppContext.BaseDirectory, copy);
        var content = new ContentCopy(Path.Combine(copy, "content"));
        // Zero means that no line is to be named, as for a file cut short; Misspell gives the line
        // that it changed.
        var line = 0;
        if (words is null)
            content.CutShort(file);
        else
            line = content.Misspell(file, words, instead!);

        var game = desktop.Start(new ProcessStartInfo("dotnet", [Path.Combine(copy, "Hallowmark.dll")]));
        desktop.AwaitAlert(game);
        desktop.Do("key Return");

        Assert.Equal(1, game.AwaitExit());
        Assert.StartsWith($"Hallowmark cannot run: content/{file}{(line > 0 ? $":{line}" : "")}", game.Errors[^1]);
    }

    // The lock is left out, since reading it would take a share of it.
    private Dictionary<string, string> FilesBesideTheLog() =>
        Directory
            .GetFiles(desktop.UserFolder)
            .Where(file => !file.EndsWith(".log") && !file.EndsWith(FolderLock.FileName))
            .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    /// <param name="alerted">There is a screen to show the reason on, as well as standard error.</param>
    private void AssertRefuses(string reason, bool alerted, (string, string?) environment)
    {
        // The alert has to be dismissed before the exit is awaited, because the game stays open
        // behind it. Exactly one line of error is allowed, and it must hold the reason.
        var game = desktop.Start(TheGame, environment);
        if (alerted)
        {
            desktop.AwaitAlert(game);
            desktop.Do("key Return");
        }

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}

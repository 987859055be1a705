using System.Diagnostics;
using Hallowmark.Desktop;

namespace Hallowmark.Tests;

public sealed class FullScreenTests
{
    private static ProcessStartInfo TheGame => new("dotnet", [typeof(DesktopHost).Assembly.Location]);

    /// <summary>A bare X server grants no full screen by itself, so the game must take the whole display alone.</summary>
    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Full_screen_covers_the_display_with_a_window_manager_or_without_one(bool managed)
    {
        using var desktop = new VirtualDesktop(managed);
        Directory.CreateDirectory(desktop.UserFolder);
        File.WriteAllText(
            Path.Combine(desktop.UserFolder, SaveManager.SettingsFileName),
            """{ "SETTINGS_fullscreen": true }"""
        );

        var game = desktop.Start(TheGame);
        var window = desktop.AwaitWindow();

        game.Await(
            "a window over the whole display",
            () => desktop.Geometry(window) == (0, 0, VirtualDesktop.Width, VirtualDesktop.Height)
        );
    }

    /// <summary>
    /// The largest size of the list, kept from another display: the window comes back as large as will fit here, with
    /// its title bar and the rest of its frame on the screen too.
    /// </summary>
    [LinuxTheory]
    [InlineData(1920, 1080, 1800)]
    [InlineData(1366, 768, 1280)]
    public void A_window_restored_at_the_largest_size_stands_wholly_on_a_display_of_any_size(
        int width,
        int height,
        int widthAtLeast
    )
    {
        using var desktop = new VirtualDesktop(managed: true, width, height);
        Directory.CreateDirectory(desktop.UserFolder);
        File.WriteAllText(
            Path.Combine(desktop.UserFolder, SaveManager.SettingsFileName),
            """{ "SETTINGS_resolutionIndex": 6, "SETTINGS_fullscreen": false }"""
        );

        var game = desktop.Start(TheGame);
        var window = desktop.AwaitWindow();

        game.Await($"a window at least {widthAtLeast} wide", () => desktop.Inside(window).Width >= widthAtLeast);
        Thread.Sleep(1000);
        var (x, y, inside, tall) = desktop.Inside(window);
        var frame = desktop.Frame(window);
        Assert.True(frame.Top > 0, "the window manager drew no title bar");
        Assert.True(
            x - frame.Left >= 0
                && y - frame.Top >= 0
                && x + inside + frame.Right <= width
                && y + tall + frame.Bottom <= height,
            $"the window at {x},{y}, {inside} by {tall}, with its frame {frame}, is not wholly on a display of {width} by {height}"
        );
    }
}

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
}

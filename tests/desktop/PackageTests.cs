/*
 * Builds the shipped archive, unpacks it and plays the game from it by mouse and keyboard on a
 * virtual desktop. A playtest, the twin, goes through the same steps in this process, and its
 * drawing says what the real window should show and where each button lies. AwaitButton brings the
 * two together on a screen, and Click presses the button in the game before it does so in the
 * twin. The two must therefore be given the same input in the same order, or the pictures stop
 * matching.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Hallowmark.Tests;

/// <summary>The archive that a player downloads. A playtest runs beside it, to say what its window should show.</summary>
public sealed class PackageTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// Window pixels to one unit of the view; it fits both directions because the window has the
    /// proportions of the view.
    /// </summary>
    private const float Scale = Height / Viewport.Height;

    private readonly VirtualDesktop desktop = new();
    private readonly string elsewhere = Directory.CreateTempSubdirectory("hallowmark-unpacked-").FullName;

    public void Dispose()
    {
        desktop.Dispose();
        Directory.Delete(elsewhere, recursive: true);
    }

    [LinuxFact]
    public void Unpacked_where_there_is_no_SDK_it_plays_from_the_title_into_the_first_meditation()
    {
        var folder = PackAndUnpack();
        Assert.True(File.Exists(Path.Combine(folder, "NOTICE")));
        Assert.DoesNotContain(
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName),
            name => name!.EndsWith(".pdb") || name.Contains("Playtest")
        );

        // Starting from the root folder shows that the game finds its files without help from the
        // working directory.
        var start = new ProcessStartInfo(Path.Combine(folder, "Hallowmark")) { WorkingDirectory = "/" };
        // With the environment emptied and PATH leading nowhere, an installed dotnet cannot be
        // found by way of either.
        start.Environment.Clear();
        var game = desktop.Start(start, ("PATH", "/nowhere"), ("HOME", elsewhere));
        var window = desktop.AwaitWindow();
        desktop.Do($"windowsize {window} {Width} {Height} windowmove {window} 20 20");
        using var twin = Playtest.Boot(new VirtualPlatform { WindowSize = new(Width, Height) });

        Click(Label.NEW_GAME);
        Click(Label.PLAY_GAME);
        // Typing has to wait until the name is being asked for; the picture itself is not needed.
        AwaitButton(Label.NEW_NAME_CONFIRM).Picture.Dispose();
        desktop.Do("key U g o");
        // The twin gets the same name, since later screens are compared with its drawing.
        twin.Write("Ugo");
        Click(Label.NEW_NAME_CONFIRM);
        Click(Label.INTRO_SKIP);
        Click(Label.MEDITATE_BEGIN);

        Assert.Equal(0, desktop.Close(game));
        Assert.DoesNotContain(" ERR ", File.ReadAllText(Path.Combine(desktop.UserFolder, "Hallowmark.log")));

        (SKBitmap Picture, SKRectI Area) AwaitButton(Label label)
        {
            // The twin's pointer rests in the top left corner, where Click also leaves the real
            // one, so that no button is drawn as pointed at in one and not in the other.
            var button = twin.MoveMouse(new(-960, 540)).Await(label.ToString()).Node;
            var picture = twin.Run(2).Draw();
            var area = InWindow(View.AreaOf(button, button.Get<HitArea>()!.Area));
            // The button has to match closely and the screen around it more loosely, so a likeness
            // in one spot of another screen is not enough.
            game.Await(
                $"the screen with {label}",
                () => desktop.Likeness(window, picture, area) > 0.8 && desktop.Likeness(window, picture) > 0.7
            );
            // The picture passes to the caller, who must dispose of it.
            return (picture, area);
        }

        // A button may be drawn a moment before it listens, so it is clicked until it has gone.
        void Click(Label label)
        {
            var (picture, area) = AwaitButton(label);
            using var shown = picture;
            game.Await(
                $"an answer to {label}",
                () =>
                {
                    desktop.Do($"mousemove --window {window} {area.MidX} {area.MidY} click 1 sleep 0.2");
                    // The pointer leaves the button before the comparison, or its look under the
                    // pointer could pass for an answer; the pause gives the screen time to change.
                    desktop.Do($"mousemove --window {window} 0 0 sleep 1.5");
                    return desktop.Likeness(window, shown, area) < 0.6;
                }
            );
            // The twin follows only after the game has answered, which keeps it on the old screen
            // while that is still being compared.
            twin.Click(label);
        }
    }

    /// <summary>
    /// The view has its origin in the centre with y upwards, the window at the top left with y
    /// downwards. At a scale of 2/3 the point 300, 150 falls on pixel 640 + 200, 360 - 100, which
    /// is 840, 260.
    /// </summary>
    private static SKRectI InWindow(Rect area)
    {
        var (centre, half) = (area.Centre * Scale, area.Size * Scale / 2);
        var (x, y) = (Width / 2f + centre.X, Height / 2f - centre.Y);
        return SKRectI.Round(new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y));
    }

    private string PackAndUnpack()
    {
        var script = Path.Combine(ContentFiles.Root, "../package.sh");
        using var packing = new RunningProgram(new(script, ["linux-x64"]));
        Assert.True(packing.AwaitExit(TimeSpan.FromMinutes(8)) == 0, packing.ToString());

        // The script's last line of output is taken as the path of the archive, so nothing may be
        // printed after it.
        using var unpacking = new RunningProgram(new("tar", ["-xzf", packing.Output[^1], "-C", elsewhere]));
        Assert.Equal(0, unpacking.AwaitExit());
        return Path.Combine(elsewhere, "Hallowmark");
    }
}

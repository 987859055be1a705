/*
 * Feeds the game one random input after another until the virtual clock reaches --seconds or the
 * game wants to quit. Play builds the game and a Dice from the same seed, and Fumble draws from
 * that Dice both what to do and where. The number of steps between inputs comes from it too, so
 * the order of the draws decides what a seed plays. The result holds a digest of the final stage,
 * by which a run with a window can be compared with one without.
 */
using System.CommandLine;
using Hallowmark.Desktop;

namespace Hallowmark.Playtesting;

/// <summary>A player who cannot see. Nothing they do may log an error, and a window must not change where they end up.</summary>
internal sealed class FumbleVerb() : SeedVerb("fumble", "Clicks and presses at random, and digests the resulting state")
{
    private static readonly Control[] Buttons =
    [
        Control.Up,
        Control.Down,
        Control.Left,
        Control.Right,
        Control.Enter,
        Control.Escape,
        Control.PadDown,
        Control.PadSouth,
        Control.PadEast,
    ];

    private readonly Option<int> seconds = new("--seconds")
    {
        Description = "For how long, on the virtual clock",
        DefaultValueFactory = _ => 120,
    };

    private readonly Option<bool> windowed = new("--window") { Description = "Draw every step in a real window" };

    protected override IEnumerable<Option> Options => [seconds, windowed];

    protected override SeedResult Play(int seed, ParseResult given)
    {
        using var window = given.GetValue(windowed) ? new GameWindow(new PixelSize(960, 540)) : null;
        using var game = Playtest.Bare(new VirtualPlatform { Seed = seed });
        (game.Window, game.ToleratesErrors) = (window, true);
        game.StartGame();

        var whim = new Dice(seed);
        // The clock is read only between inputs, so the last one may run past the limit.
        while (game.Seconds < given.GetValue(seconds) && !game.Host.QuitWanted)
            Fumble(game, whim).Step(whim.Range(0, 30));

        // Each distinct error is printed once, but the count below includes repeats.
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"Seed {seed}: {error}");
        var (scene, errors, digest) = (Stage.SceneName, game.Errors.Count, Digest.OfStage());
        return SeedResult.Of(
            new
            {
                seed,
                scene,
                errors,
                digest,
            },
            passed: errors == 0
        );
    }

    private static Playtest Fumble(Playtest game, Dice whim)
    {
        // Scales the screen's Max by -1 to 1 on each axis: 0.5 and -1 give half of Max across and
        // minus Max upwards. It is drawn even for a scroll or a press, which ignore it.
        var somewhere = new Vector2(whim.Range(-1f, 1f), whim.Range(-1f, 1f)) * Viewport.Screen.Max;
        // The last arm takes every number from 4 up, so presses come more often than any other
        // input.
        return whim.Range(0, 6) switch
        {
            0 => game.ClickAt(somewhere),
            1 => game.TapAt(somewhere),
            2 => game.Drag(Input.Pointer, somewhere, frames: 5),
            3 => game.Scroll(whim.Range(-2f, 2f)),
            _ => game.Press(whim.Pick(Buttons)),
        };
    }
}

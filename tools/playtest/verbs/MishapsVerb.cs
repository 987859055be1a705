/*
 * Checks that closing the desktop game at a random moment loses neither the run nor a saint. Play
 * writes a saved game to a scratch folder, and PlayUntilClosed continues it there while Mishaps
 * takes over the stepping. Play then opens the same folder in a second game and compares what it
 * restores with what SaveWatch last saw.
 */
using System.CommandLine;
using Hallowmark.Desktop;

namespace Hallowmark.Playtesting;

/// <summary>Continues a run in the desktop host, through mishaps, until its window is closed; then opens the game again.</summary>
internal sealed class MishapsVerb()
    : SeedVerb("mishaps", "Plays in a real window that is resized, minimised, robbed of its devices and closed")
{
    private readonly Option<int> frames = new("--frames")
    {
        Description = "The most to draw before closing; a turn takes about 300",
        DefaultValueFactory = _ => 500,
    };

    protected override IEnumerable<Option> Options => [frames];

    protected override SeedResult Play(int seed, ParseResult given)
    {
        using var folder = new ScratchFolder();
        SavedGame.For(seed).WriteTo(folder.Path);
        // Must exist before the play begins, to see its saves and restores.
        using var saves = new SaveWatch();
        var (mishaps, closedIn, saints) = PlayUntilClosed(folder.Path, seed, given.GetValue(frames));
        // If nothing was saved before the close, the restored run is still what the files should
        // hold.
        var lastSave = saves.Saved ?? saves.Restored;

        using var game = SavedGame.OpenIntact(folder.Path);
        PlaytestException.Unless(PlayerState.SaintRuns.Count == saints, "A saint was lost");
        // More than one saint means that the run reached its ending. Then there must be nothing to
        // restore; with one saint, there must be.
        var ended = saints > 1;
        PlaytestException.Unless(
            SaveManager.I.RestoreState(null) != ended,
            "The last save was lost, or outlived its run"
        );
        if (!ended && lastSave is not null)
            RunPortrait.RequireSame(lastSave, RunPortrait.Picture());
        return SeedResult.Of(
            new
            {
                seed,
                outcome = "intact",
                closedIn,
                mishaps.Suffered,
                mishaps.FramesMinimised,
            },
            passed: true
        );
    }

    private static (Mishaps, string Scene, int Saints) PlayUntilClosed(string folder, int seed, int mostFrames)
    {
        using var game = Playtest.Bare();
        using var host = new DesktopHost(folder, new PixelSize(640, 360));
        var dice = new Dice(seed);
        // With the default of 500 frames, the number drawn lies between 25 and 500.
        var mishaps = new Mishaps(host, dice, framesToClose: dice.Range(mostFrames / 20, mostFrames));
        game.Stepper = mishaps.Step;
        // A cancellation is an expected end of the play. Any other exception reaches SeedVerb,
        // which reports the seed as failed.
        try
        {
            new WholeRun(game.StartGame(), new CarelessPlayer(game, seed)).Play();
        }
        catch (OperationCanceledException) { }
        // Read before the game and host are disposed, and before Play opens the next game.
        return (mishaps, Stage.SceneName, PlayerState.SaintRuns.Count);
    }
}

/*
 * Plays one run across many processes, to test that Continue restores what was saved.
 * PlayInSittings starts a worker for each sitting, with the same arguments plus the sitting's
 * number and folder. In the worker, CompareWithLastSitting checks the restored run against the
 * picture file and then replaces it for the next sitting.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Hallowmark.Playtesting;

// A run in sittings: each is a process of its own, which ends at its first save and leaves a picture of the run there
// for the next one to compare with what Continue brings back.
internal sealed partial class RunsVerb
{
    private const string Saved = "saved";
    private const string PictureFile = "picture.json";
    private const int MostSittings = 200;

    private readonly Option<bool> restart = new("--restart")
    {
        Description = "End the process after every save, and go on by Continue in a new one",
    };

    private readonly Option<string?> saves = new("--saves")
    {
        Description = "The user folder, which is kept; several seeds each get a folder inside it",
    };

    private readonly Option<int> sitting = new("--sitting") { Hidden = true };
    private readonly Option<string?> sittingIn = new("--sitting-in") { Hidden = true };

    private static void CompareWithLastSitting(SaveWatch watch, bool isFirst)
    {
        var picture = Path.Combine(Platform.UserFolder, PictureFile);
        // The comparison must come before the write below, which overwrites the last sitting's
        // picture.
        if (!isFirst && watch.Restored is not null)
            RunPortrait.RequireSame(File.ReadAllText(picture), watch.Restored);
        if (watch.Saved is not null)
            File.WriteAllText(picture, watch.Saved);
    }

    /// <summary>
    /// A sitting gets its folder ready-made. Otherwise, --saves s with seeds 1-3 gives s/2 for seed
    /// 2, but with a single seed it gives s itself. Null means that no folder was asked for.
    /// </summary>
    private string? FolderOf(int seed, ParseResult given) =>
        given.GetValue(sittingIn)
        ?? (
            given.GetValue(saves) is { } folder && SeedsOf(given).Count > 1
                ? Path.Combine(folder, $"{seed}")
                : given.GetValue(saves)
        );

    private SeedResult PlayInSittings(int seed, ParseResult given)
    {
        using var scratch = new ScratchFolder();
        var folder = FolderOf(seed, given) ?? scratch.Path;
        var (watch, gameSeconds) = (Stopwatch.StartNew(), 0.0);
        for (var number = 1; number <= MostSittings; number++)
        {
            var result = WorkerPool
                .Play(
                    [seed],
                    1,
                    [.. given.Tokens.Select(token => token.Value), sitting.Name, $"{number}", sittingIn.Name, folder]
                )
                .Single();
            gameSeconds += (double?)result.Line["gameSeconds"] ?? 0;
            // Only a sitting that passed and stopped at a save leads to another. An ending or a
            // failure is the result of the whole run, with the times replaced by totals.
            if (result.Passed && (string?)result.Line["outcome"] == Saved)
                continue;
            (result.Line["gameSeconds"], result.Line["wallSeconds"]) = (
                gameSeconds,
                Math.Round(watch.Elapsed.TotalSeconds, 2)
            );
            // A run that ends in its third sitting was restarted twice.
            result.Line["restarts"] = number - 1;
            return result;
        }
        // SeedVerb catches this and reports the seed as stalled.
        throw new StalledException($"No end after {MostSittings} sittings");
    }
}

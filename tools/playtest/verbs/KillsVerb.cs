using System.CommandLine;

namespace Hallowmark.Playtesting;

/// <summary>
/// A victim process saves turns and endings as fast as it can, reporting each, until it is killed. The files must then
/// hold what it last reported, or what it was about to.
/// </summary>
internal sealed class KillsVerb() : SeedVerb("kills", "Kills a process while it saves, and checks both files")
{
    private const int SavesToAnEnding = 4;
    private const int LongestWaitMs = 120;

    private readonly Option<string?> victim = new("--victim") { Hidden = true };

    protected override IEnumerable<Option> Options => [victim];

    protected override SeedResult Play(int seed, ParseResult given)
    {
        if (given.GetValue(victim) is { } doomed)
            SaveForEver(doomed);

        using var folder = new ScratchFolder();
        SavedGame.For(0).WriteTo(folder.Path);
        var reported = KillWhileSaving(folder.Path, TimeSpan.FromMilliseconds(new Dice(seed).Range(0f, LongestWaitMs)));
        var midWrite = Directory.GetFiles(folder.Path, "*.tmp").Length > 0;

        using var game = SavedGame.OpenIntact(folder.Path);
        var saints = PlayerState.SaintRuns.Count - 1;
        int? found = SaveManager.I.RestoreState(null) ? PlayerState.TotalBelievers : null;
        var passed =
            Holds(reported)
            || Holds(reported + 1)
            || IsEnding(reported + 1) && saints == SaintsAfter(reported + 1) && found == reported;
        return SeedResult.Of(
            new
            {
                seed,
                outcome = passed ? "whole" : "lost",
                reported,
                found,
                saints,
                midWrite,
            },
            passed
        );

        // An ending writes its saint before it deletes the run, which is the third case above.
        bool Holds(int save) => saints == SaintsAfter(save) && found == (IsEnding(save) ? null : save);
    }

    private static bool IsEnding(int save) => save % SavesToAnEnding == 0;

    private static int SaintsAfter(int save) => save / SavesToAnEnding;

    /// <summary>Returns the number of the last save that the victim finished.</summary>
    private int KillWhileSaving(string folder, TimeSpan wait)
    {
        using var process = WorkerPool.Start(["kills", victim.Name, folder, WorkerFlag]);
        process.StandardInput.WriteLine(1);
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(wait);
        process.Kill();
        process.WaitForExit();
        return int.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }

    private static void SaveForEver(string folder)
    {
        using var reports = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        using var game = Playtest.Boot(new VirtualPlatform { UserFolder = folder }).Run(1);
        SaveManager.I.RestoreState(null);
        for (var save = 1; ; save++)
        {
            // Any saved number would do to tell the saves apart.
            PlayerState.TotalBelievers = save;
            if (IsEnding(save))
                PlayerState.SaintRuns.Add(new() { NameUsed = $"Saint {save}" });
            game.Step(1, secondsEach: 3);
            SaveManager.I.SaveState(atParty: !IsEnding(save));
            SaveManager.I.FinishPendingWrite();
            reports.WriteLine(save);
        }
    }
}

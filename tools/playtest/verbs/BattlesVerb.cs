/*
 * Fights one battle for each seed and reports how it ended. The plan comes either from a file of
 * earlier runs or from the seed itself; Fight takes it from arrival to the closing button, and
 * turns whatever is thrown into an outcome. Play then adds the ticks and the errors that the game
 * collected on the way.
 */
using System.CommandLine;
using HM;

namespace Hallowmark.Playtesting;

/// <summary>Battles in which the player says Go and, unless asked to, nothing else. Each must come to an end without an error.</summary>
internal sealed class BattlesVerb() : SeedVerb("battles", "Fights unattended battles over all towns and patterns")
{
    private readonly Option<FileInfo> runs = new("--from")
    {
        Description = "Fight again the battles in this output of runs --chronicle, not invented ones",
    };

    private readonly Option<bool> powers = new("--powers") { Description = "Let the careful player use the powers" };

    /// <summary>
    /// Filled from the file on first use and kept, so that later seeds need not read it again.
    /// </summary>
    private List<BattlePlan>? fought;

    protected override IEnumerable<Option> Options => [runs, powers];

    protected override SeedResult Play(int seed, ParseResult given)
    {
        using var game = Playtest.Bare(new VirtualPlatform { Seed = seed });
        game.ToleratesErrors = true;
        HMManager.EnsureRoot();
        var plan = given.GetValue(runs) is { } file
            ? new Dice(seed).Pick(fought ??= BattlesIn(file))
            : BattlePlan.Of(seed);
        var outcome = Fight(game, plan, seed, given.GetValue(powers));

        // An error raised three times is printed once here, but counts as three in the result.
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"Seed {seed}: {error}");
        var (town, ticks, errors) = (plan.Town.ToString(), AutoBattler.BattleTickNumber, game.Errors.Count);
        // A lost battle passes as well as a won one, provided that no error was collected.
        return SeedResult.Of(
            new
            {
                seed,
                town,
                outcome,
                ticks,
                errors,
            },
            passed: errors == 0 && outcome is "won" or "lost"
        );
    }

    /// <summary>
    /// Runs without a chronicle add no battles.
    /// </summary>
    private static List<BattlePlan> BattlesIn(FileInfo file) =>
        [.. Played.In(file.FullName).SelectMany(run => run.Chronicle?.Turns ?? []).Select(turn => turn.Battle)];

    private static string Fight(Playtest game, BattlePlan plan, int seed, bool withPowers)
    {
        try
        {
            game.ArriveAt(plan).EnterSquare();
            if (withPowers)
                new WholeRun(game, new CarefulPlayer(game, seed)).Play(until: () => FinalResults.I.Blocker.Active);
            // With powers, the careful player has already played until the results blocker showed;
            // both ways finish here.
            game.FightToTheEnd().Await(nameof(Label.BATTLE_END_CLOSE));
            return HMManager.I.LastBattleWon ? "won" : "lost";
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Seed {seed}: {e}");
            return e is StalledException ? "stalled" : "crashed";
        }
    }
}

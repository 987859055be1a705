using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Hallowmark.Desktop;
using static HM.MagicNumbersForBalancing;

namespace Hallowmark.Playtesting;

/// <summary>Whole runs. Each must reach an ending, and the title after it, without an error.</summary>
internal sealed class RunsVerb() : SeedVerb("runs", "Plays whole runs, from the title back to the title")
{
    private enum PlayerKind
    {
        Careful,
        Careless,
    }

    private readonly Option<PlayerKind> kind = new("--player") { Description = "Who plays" };
    private readonly Option<GameMode> difficulty = new("--difficulty") { Description = "Normal unless given" };
    private readonly Option<Hands> input = new("--input") { Description = "The mouse unless given" };
    private readonly Option<bool> windowed = new("--window") { Description = "Draw every step in a real window" };
    private readonly Option<int?> turns = new("--turns") { Description = "Stop when this many turns are behind" };
    private readonly Option<bool> chronicle = new("--chronicle") { Description = "Add what happened in each turn" };

    private readonly Option<string> locale = new("--locale")
    {
        Description = "The language to play in",
        DefaultValueFactory = _ => "EN",
    };

    protected override IEnumerable<Option> Options => [kind, difficulty, input, locale, windowed, turns, chronicle];

    protected override SeedResult Play(int seed, ParseResult given)
    {
        var language = given.GetValue(locale)!;
        if (language != "EN" && !Languages.IsOffered(language))
            throw new PlaytestException($"The game cannot be had in {language}");

        var watch = Stopwatch.StartNew();
        using var window = given.GetValue(windowed) ? new GameWindow(new PixelSize(640, 360)) : null;
        using var game = Playtest.Bare(
            new VirtualPlatform { Seed = seed, SystemLanguage = Languages.SystemCodeOf(language) }
        );
        (game.Window, game.ToleratesErrors) = (window, true);
        var run = new WholeRun(game.Using(given.GetValue(input)), PlayerOf(game, seed, given));
        var (outcome, cause) = Finish(game, run, given.GetValue(turns), seed);

        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"Seed {seed}: {error}");
        var result = SeedResult.Of(
            new
            {
                seed,
                outcome,
                cause,
                turns = PlayerState.TURN_NUMBER,
                errors = game.Errors.Count,
                gameSeconds = Math.Round(game.Seconds),
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
                digest = Digest.OfRun(),
            },
            passed: game.Errors.Count == 0 && outcome is not ("stalled" or "crashed")
        );
        if (given.GetValue(chronicle))
            result.Line["chronicle"] = JsonSerializer.SerializeToNode(run.Chronicle, JsonSerializerOptions.Web);
        return result;
    }

    private static (string Outcome, string? Cause) Finish(Playtest game, WholeRun run, int? turns, int seed)
    {
        try
        {
            game.StartGame();
            run.Play(until: () => PlayerState.TURN_NUMBER >= turns && MeditateManager.I is not null);
            return (run.Outcome ?? "unfinished", run.Cause?.ToString());
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Seed {seed}: {e}");
            return (e is StalledException ? "stalled" : "crashed", e.Message);
        }
    }

    private Player PlayerOf(Playtest game, int seed, ParseResult given) =>
        given.GetValue(kind) switch
        {
            PlayerKind.Careless => new CarelessPlayer(game, seed) { Difficulty = given.GetValue(difficulty) },
            _ => new CarefulPlayer(game, seed) { Difficulty = given.GetValue(difficulty) },
        };
}

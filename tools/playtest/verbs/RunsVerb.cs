/*
 * Plays a whole run for each seed with a chosen player, difficulty and input, and reports how it
 * went. Play sets up the game, or hands over to PlayInSittings when --restart is given outside a
 * sitting. Finish does the playing: a careful player takes the head start, then the player from
 * PlayerOf goes on with the same run. It turns exceptions into an outcome, so Play can still
 * report turns, errors and digest for a run that broke off.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Hallowmark.Desktop;
using static HM.MagicNumbersForBalancing;

namespace Hallowmark.Playtesting;

/// <summary>Whole runs. Each must reach an ending, and the title after it, without an error.</summary>
internal sealed partial class RunsVerb() : SeedVerb("runs", "Plays whole runs, from the title back to the title")
{
    /// <summary>
    /// The order matters: CastOf turns 0, 1 and 2 into these, and the first is the default without
    /// --player.
    /// </summary>
    private enum PlayerKind
    {
        Careful,
        Careless,
        Monkey,
    }

    private readonly Option<PlayerKind> kind = new("--player") { Description = "Who plays" };
    private readonly Option<GameMode> difficulty = new("--difficulty") { Description = "Normal unless given" };
    private readonly Option<Hands> input = new("--input") { Description = "The mouse unless given" };
    private readonly Option<bool> sighted = new("--sighted")
    {
        Description =
            "With --input keyboard or pad, step by arrows towards each button as it is drawn, seeing only the focus "
            + "ring, and count the presses of every screen",
    };

    private readonly Option<bool> walks = new("--walks")
    {
        Description = "With --sighted, add every walk of the ring: the screen, the button and the arrows it took",
    };

    private readonly Option<bool> noLessons = new("--no-lessons") { Description = "Turn the lessons off at the title" };

    private readonly Option<bool> windowed = new("--window") { Description = "Draw every step in a real window" };
    /// <summary>
    /// Null, when not given, sets no limit, unlike 0.
    /// </summary>
    private readonly Option<int?> turns = new("--turns") { Description = "Stop when this many turns are behind" };
    private readonly Option<bool> chronicle = new("--chronicle") { Description = "Add what happened in each turn" };

    private readonly Option<PixelSize> size = SizeOption.Of("With --window, the window's size", new(640, 360));

    private readonly Option<int> drawEvery = new("--draw-every")
    {
        Description = "With --window, draw only one step in this many",
    };

    private readonly Option<int> headStart = new("--head-start")
    {
        Description = "Turns that the careful player plays first, so that the others too get far into a run",
    };

    private readonly Option<bool> mixed = new("--mixed")
    {
        Description = "Let the seeds go through every player, difficulty and input in turn",
    };

    private readonly Option<string> locale = new("--locale")
    {
        Description = "The language to play in",
        DefaultValueFactory = _ => "EN",
    };

    /// <summary>
    /// SeedVerb.Describe adds these to the command, so an option missing here would not be accepted
    /// on the command line.
    /// </summary>
    protected override IEnumerable<Option> Options =>
        [
            kind,
            difficulty,
            input,
            sighted,
            walks,
            noLessons,
            locale,
            windowed,
            size,
            drawEvery,
            turns,
            chronicle,
            mixed,
            headStart,
            restart,
            saves,
            sitting,
            sittingIn,
        ];

    protected override SeedResult Play(int seed, ParseResult given)
    {
        var language = given.GetValue(locale)!;
        // English is accepted without asking whether it is offered.
        if (language != "EN" && !Languages.IsOffered(language))
            throw new PlaytestException($"The game cannot be had in {language}");

        // 0 outside a sitting, else counted from 1. The workers are passed --restart again, so
        // without the test for 0 each would start sittings of its own.
        var sittingNumber = given.GetValue(sitting);
        if (given.GetValue(restart) && sittingNumber == 0)
            return PlayInSittings(seed, given);

        var watch = Stopwatch.StartNew();
        using var window = given.GetValue(windowed) ? new GameWindow(given.GetValue(size)) : null;
        // A new process would not throw the same dice again.
        var luck = unchecked(seed + sittingNumber * 1_000_003);
        var host = FolderOf(seed, given) is { } folder ? new VirtualPlatform { UserFolder = folder } : new();
        (host.Seed, host.SystemLanguage) = (luck, Languages.SystemCodeOf(language));
        using var game = Playtest.Bare(host);
        (game.Window, game.ToleratesErrors) = (window, true);
        // Without --draw-every the value is 0, which is raised to 1: every step is drawn.
        game.StepsPerPicture = Math.Max(1, given.GetValue(drawEvery));
        var (who, mode, hands) = CastOf(seed, given);
        // With any other input --sighted has no effect, and the presses and walks are left out of
        // the result.
        game.Sighted = given.GetValue(sighted) && hands is Hands.Keyboard or Hands.Pad;
        game.Tally.Screen = Screens.Now;
        var lessons = !given.GetValue(noLessons);
        // The careful player is only the first; Finish replaces it after the head start.
        var run = new WholeRun(
            game.Using(hands),
            new CarefulPlayer(game, luck) { Difficulty = mode, Lessons = lessons }
        );
        // The player is passed as a function, so it is not created until the head start is over.
        var (outcome, cause) = Finish(game, run, () => PlayerOf(who, game, luck, mode, lessons), seed, given);

        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"Seed {seed}: {error}");
        // An "unfinished" or "saved" run passes too if it logged no error, since it was stopped on
        // request.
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
        // These extra properties are added to the finished JSON node, so they appear only when
        // asked for.
        if (game.Sighted)
            result.Line["presses"] = JsonSerializer.SerializeToNode(Screens.Report(game.Tally));
        if (game.Sighted && given.GetValue(walks))
            result.Line["walks"] = JsonSerializer.SerializeToNode(
                game.Tally.Walks.Select(walk => $"turn {walk.Turn} {walk.Screen}: {walk.To} {walk.Arrows}")
            );
        if (given.GetValue(mixed))
            result.Line["cast"] = $"{who} {mode} {hands}".ToLowerInvariant();
        if (given.GetValue(chronicle))
            result.Line["chronicle"] = JsonSerializer.SerializeToNode(run.Chronicle, Chronicle.Json);
        return result;
    }

    private (string Outcome, string? Cause) Finish(
        Playtest game,
        WholeRun run,
        Func<Player> player,
        int seed,
        ParseResult given
    )
    {
        // Without the options, number and firstTurn are 0 but lastTurn is null.
        var (number, lastTurn, firstTurn) = (given.GetValue(sitting), given.GetValue(turns), given.GetValue(headStart));
        try
        {
            // Only a sitting watches for saves. It must be created before the game starts, to
            // catch what Continue restores.
            using var watch = number > 0 ? new SaveWatch() : null;
            game.StartGame().Await(nameof(Label.NEW_GAME));
            // From the second sitting on there must be a save to go on from. Otherwise a lost save
            // could pass unnoticed as a new run.
            PlaytestException.Unless(number <= 1 || !StartManager.I.Continue.Disabled, "Continue is not offered");
            // A sitting is over at its first save; any run is over once --turns have been played.
            bool Enough() => watch?.Saved is not null || WholeRun.HasPlayed(lastTurn);
            // Stops at the head start, or sooner if the run has had enough. Without --head-start,
            // firstTurn is 0, which any turn number from 0 up already meets.
            run.Play(until: () => Enough() || PlayerState.TURN_NUMBER >= firstTurn);
            run.Player = player();
            run.Play(until: Enough);
            // A difference found here throws, so the catch below reports the sitting as crashed
            // and PlayInSittings stops.
            if (watch is not null)
                CompareWithLastSitting(watch, isFirst: number == 1);
            // An ending takes precedence over a save made in the same sitting, so that the
            // sittings stop there.
            return (run.Outcome ?? (watch?.Saved is null ? "unfinished" : Saved), run.Cause?.ToString());
        }
        catch (Exception e)
        {
            // The name depends only on the seed, so a later failure of the same seed replaces the
            // picture. The game is resized first, which gives pictures of one size whatever the
            // window was.
            var picture = Path.Combine(Path.GetTempPath(), $"hallowmark-seed-{seed}.png");
            Console.Error.WriteLine($"Seed {seed}: {e}\nThe screen: {picture}");
            game.Resize(1280, 720).Screenshot(picture);
            return (e is StalledException ? "stalled" : "crashed", e.Message);
        }
    }

    private static Player PlayerOf(PlayerKind who, Playtest game, int seed, GameMode mode, bool lessons) =>
        who switch
        {
            PlayerKind.Careless => new CarelessPlayer(game, seed) { Difficulty = mode, Lessons = lessons },
            PlayerKind.Monkey => new MonkeyPlayer(game, seed) { Difficulty = mode, Lessons = lessons },
            _ => new CarefulPlayer(game, seed) { Difficulty = mode, Lessons = lessons },
        };

    /// <summary>
    /// With --mixed the single options are ignored. The player changes with every seed, the
    /// difficulty every 3 and the input every 9, so 36 seeds in a row cover all combinations of the
    /// numbers. Seed 14 gives player 2 (Monkey), difficulty 4 % 3 = 1 and input 1.
    /// </summary>
    private (PlayerKind, GameMode, Hands) CastOf(int seed, ParseResult given) =>
        given.GetValue(mixed)
            ? ((PlayerKind)(seed % 3), (GameMode)(seed / 3 % 3), (Hands)(seed / 9 % 4))
            : (given.GetValue(kind), given.GetValue(difficulty), given.GetValue(input));
}

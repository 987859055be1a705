using System.CommandLine;

namespace Hallowmark.Playtesting;

/// <summary>One run after another without closing the game: none may inherit from the last, nor leave memory behind.</summary>
internal sealed class EncoresVerb() : SeedVerb("encores", "Plays runs one after another in the same game")
{
    private const double MostGrowthMb = 2;

    /// <summary>What outlasts a run on purpose, or is new in each by chance.</summary>
    private static readonly string[] MayDiffer =
    [
        nameof(PlayerState.ChoicesChosen),
        nameof(PlayerState.ConfrontationActionsUsed),
        nameof(PlayerState.ConfrontationActionsSuggested),
        nameof(PlayerState.ConfrontationHintsSuggested),
        nameof(PlayerState.AutoMoveUnits),
        nameof(PlayerState.TutorialMarchSkip),
        nameof(PlayerState.SaintRuns),
        nameof(PlayerState.PLAYER_NAME),
        .. Enum.GetNames<TownsConfig.TownId>(),
    ];

    private readonly Option<int> runs = new("--runs") { Description = "How many", DefaultValueFactory = _ => 10 };

    protected override IEnumerable<Option> Options => [runs];

    protected override SeedResult Play(int seed, ParseResult given)
    {
        using var game = Playtest.Boot(seed);
        var (inherited, megabytes, nodes) = (new SortedSet<string>(), new List<double>(), new List<int>());
        string? first = null;
        for (var round = 0; round < given.GetValue(runs); round++)
        {
            Player player =
                round % 2 == 0 ? new CarefulPlayer(game, seed + round) : new CarelessPlayer(game, seed + round);
            var run = new WholeRun(game, player).Play(until: () =>
                game.Button(nameof(Label.MEDITATE_BEGIN)) is not null
            );
            first ??= RunPortrait.Picture();
            inherited.UnionWith(
                RunPortrait
                    .Differences(first, RunPortrait.Picture())
                    .Where(name => !MayDiffer.Contains(name.Split('.')[^1]))
            );
            if (CurrentTownsLoader.TownsConquered() > 0)
                inherited.Add("Towns");

            run.Play();
            game.Run(3).ForgetTheLog();
            megabytes.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
            nodes.Add(Stage.FindAll<Node>().Count);
        }
        // The first runs fill the caches.
        var growthMb = Math.Round(megabytes[^1] - megabytes.Take((megabytes.Count + 1) / 2).Max(), 1);
        return SeedResult.Of(
            new
            {
                seed,
                inherited,
                growthMb,
                megabytes,
                nodes,
            },
            passed: inherited.Count == 0 && growthMb <= MostGrowthMb
        );
    }
}

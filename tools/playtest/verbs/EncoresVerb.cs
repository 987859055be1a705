using System.CommandLine;

namespace Hallowmark.Playtesting;

/// <summary>One run after another without closing the game: none may inherit from the last, nor leave memory behind.</summary>
internal sealed class EncoresVerb() : SeedVerb("encores", "Plays runs one after another in the same game")
{
    private const double MostGrowthMb = 2;

    private static readonly string[] MayDiffer =
    [
        // What outlasts a run on purpose.
        nameof(PlayerState.ChoicesChosen),
        nameof(PlayerState.ConfrontationActionsUsed),
        nameof(PlayerState.ConfrontationActionsSuggested),
        nameof(PlayerState.ConfrontationHintsSuggested),
        nameof(PlayerState.AutoMoveUnits),
        nameof(PlayerState.TutorialMarchSkip),
        nameof(PlayerState.SaintRuns),
        // What a new run keeps until it has its own.
        nameof(PlayerState.OWN_ORDER_NAME),
        nameof(PlayerState.LatestBattleAt),
        nameof(PlayerState.PreviousPersonality),
        "Points",
        nameof(StoryState.RESCUED_ASSISI),
        nameof(PlayerState.PreviousFood),
        nameof(PlayerState.PreviousBeg),
        nameof(PlayerState.PreviousPope),
        nameof(PlayerState.PreviousEmperor),
        nameof(HMManager.LastBattleWon),
        // What each run draws anew, and the rules, which quote its name.
        nameof(PlayerState.PLAYER_NAME),
        "Rules",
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
            inherited.UnionWith(Inherited(first));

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

    private static IEnumerable<string> Inherited(string firstRun)
    {
        // The narrative's variables are filled in just before each text that uses them.
        var names = RunPortrait
            .Differences(firstRun, RunPortrait.Picture())
            .Where(name => !name.StartsWith(nameof(QuillaneVars)) && !MayDiffer.Contains(name.Split('.')[^1]));
        var hasAPast =
            CurrentTownsLoader.TownsConquered() > 0
            || CurrentRulesLoader.CurrentRules.DistinctBy(rule => rule.Chapter).Count() > 1;
        return hasAPast ? names.Append("towns or rules") : names;
    }
}

using System.CommandLine;
using System.Text.Json;

namespace Hallowmark.Playtesting;

/// <summary>
/// A verb that plays many seeds, on all cores, and prints one JSON line for each in the order of the seeds. The
/// playing is done by copies of this program, since one process can hold only one game.
/// </summary>
internal abstract class SeedVerb(string name, string description) : IVerb
{
    protected const string WorkerFlag = "--worker";

    private readonly Option<IReadOnlyList<int>> seeds = new("--seeds")
    {
        Description = "Such as 7, or 1-500, or 3,10-12",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = given =>
        {
            var parsed = Seeds.Parse(given.Tokens[0].Value);
            if (parsed is null)
                given.AddError($"\"{given.Tokens[0].Value}\" is not a list of seeds such as 1-500");
            return parsed;
        },
    };

    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many seeds to play at once",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    private readonly Option<bool> worker = new(WorkerFlag) { Hidden = true };

    /// <summary>The verb's own options, to be read in <see cref="Play"/>.</summary>
    protected virtual IEnumerable<Option> Options => [];

    public Command Describe()
    {
        var command = new Command(name, description) { seeds, jobs, worker };
        foreach (var option in Options)
            command.Add(option);
        command.SetAction(given => given.GetValue(worker) ? Serve(given) : Distribute(given));
        return command;
    }

    /// <summary>Plays one seed in a <see cref="Playtest"/> of its own. If it throws, the seed stalled or crashed.</summary>
    protected abstract SeedResult Play(int seed, ParseResult given);

    protected IReadOnlyList<int> SeedsOf(ParseResult given) => given.GetValue(seeds)!;

    private int Distribute(ParseResult given)
    {
        string[] arguments = [.. given.Tokens.Select(token => token.Value), worker.Name];
        var failures = 0;
        foreach (var result in WorkerPool.Play(given.GetValue(seeds)!, given.GetValue(jobs), arguments))
        {
            Console.WriteLine(result.Line.ToJsonString());
            failures += result.Passed ? 0 : 1;
        }
        if (failures > 0)
            Console.Error.WriteLine($"{name}: {failures} of {given.GetValue(seeds)!.Count} seeds failed");
        return failures > 0 ? 1 : 0;
    }

    private int Serve(ParseResult given)
    {
        var results = Console.Out;
        Console.SetOut(Console.Error);
        while (int.TryParse(Console.ReadLine(), out var seed))
            results.WriteLine(JsonSerializer.Serialize(PlayToTheEnd(seed, given)));
        return 0;
    }

    private SeedResult PlayToTheEnd(int seed, ParseResult given)
    {
        try
        {
            return Play(seed, given);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Seed {seed}: {e}");
            return SeedResult.Failure(seed, e is StalledException ? "stalled" : "crashed", e.Message);
        }
    }
}

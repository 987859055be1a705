/*
 * Plays seeds 1 to n through WorkerPool for several pairings of player and difficulty, then fights
 * battles from one of those sets again with and without powers. Results pass through JSON lines
 * files in a temporary folder, which Played reads back and the battles command takes as its input.
 * Aims judges the whole sample; each aim is printed, and the exit code says whether the sample
 * passed.
 */
using System.CommandLine;
using System.Text.Json;

namespace Hallowmark.Playtesting;

/// <summary>Plays the same seeds with each player and difficulty, and holds the figures against what the game aims for.</summary>
internal sealed class BalanceVerb : IVerb
{
    /// <summary>With fewer seeds the figures are mostly luck, and only a broken run counts as a failure.</summary>
    private const int FewestToJudge = 100;

    private readonly Option<int> seeds = new("--runs")
    {
        Description = "How many seeds each figure rests on",
        DefaultValueFactory = _ => 200,
    };

    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many seeds to play at once",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public Command Describe()
    {
        var command = new Command("balance", "Measures how hard the game is; one JSON line for each aim")
        {
            seeds,
            jobs,
        };
        command.SetAction(given => Run([.. Enumerable.Range(1, given.GetValue(seeds))], given.GetValue(jobs)));
        return command;
    }

    private static int Run(int[] seeds, int jobs)
    {
        var folder = Directory.CreateTempSubdirectory("hallowmark-balance-").FullName;
        // Arguments are evaluated in the order written, so careful-normal is on disk before the
        // two battle sets read it. Both draw from that file with the same seeds, and differ only
        // in the powers.
        var sample = new Sample(
            Easy: Runs("careful", "easy"),
            Normal: Runs("careful", "normal"),
            Hard: Runs("careful", "hard"),
            Careless: Runs("careless", "normal"),
            WithPowers: Play("with-powers", "battles", "--from", FileOf("careful-normal"), "--powers"),
            WithoutPowers: Play("without-powers", "battles", "--from", FileOf("careful-normal"))
        );
        var aims = Aims.Of(sample).ToList();
        foreach (var aim in aims)
            Console.WriteLine(JsonSerializer.Serialize(aim, JsonSerializerOptions.Web));
        // With --runs 50 an unmet aim is still printed, yet only an unsound run gives exit code 1.
        var passed =
            seeds.Length < FewestToJudge ? sample.Runs.TrueForAll(run => run.IsSound) : aims.TrueForAll(aim => aim.Met);
        return passed ? 0 : 1;

        string FileOf(string name) => Path.Combine(folder, $"{name}.jsonl");

        List<Played> Runs(string player, string difficulty) =>
            Play($"{player}-{difficulty}", "runs", "--player", player, "--difficulty", difficulty, "--chronicle");

        List<Played> Play(string name, params string[] arguments)
        {
            // Progress goes to the error stream, which leaves standard output to the JSON lines.
            Console.Error.WriteLine($"Playing into {FileOf(name)}");
            var results = WorkerPool.Play(seeds, jobs, [.. arguments, "--worker"]);
            File.WriteAllLines(FileOf(name), results.Select(result => result.Line.ToJsonString()));
            return Played.In(FileOf(name));
        }
    }
}

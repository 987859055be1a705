/*
 * Measures the time to the title, a bare frame, each chosen scene and a quiet step, and prints the
 * figures as one JSON object. Run owns a single window and lends it to a fresh playtest for each
 * scene. Measure loads the scene, lets it get busy without the window, and then times its frames.
 * The order in Run matters, since earlier work can weigh on later figures.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Hallowmark.Desktop;

namespace Hallowmark.Playtesting;

internal sealed class BenchVerb : IVerb
{
    private static readonly PixelSize Size = new(1280, 720);

    private readonly Option<int> frames = new("--frames")
    {
        Description = "How many frames of each scene to measure",
        DefaultValueFactory = _ => 300,
    };

    private readonly Option<string> only = new("--only") { Description = "Only the scenes whose names contain this" };

    public Command Describe()
    {
        var command = new Command("bench", "Measures frames in a real 1280x720 window without vsync") { frames, only };
        // Zero or a negative count becomes one, so that there is a frame to measure.
        command.SetAction(given => Run(Math.Max(1, given.GetValue(frames)), given.GetValue(only) ?? ""));
        return command;
    }

    private static void Run(int frames, string only)
    {
        var first = Start();
        using var window = new GameWindow(Size);
        using (first)
        {
            first.Window = window;
            first.StartGame();
        }
        using var process = Process.GetCurrentProcess();
        // This counts from the start of the process, so whatever is put before this line adds to
        // the figure.
        var titleMs = Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds);

        using var bare = new BareFrame();
        var floorMs = FrameCosts.Measure(frames, () => window.ShowWithoutListening(bare.Paint)).P50Ms;
        // The player's stay on the title. It comes after the floor, which a busy core would raise.
        Precompiler.Start().Wait();
        var scenes = Discover
            .All<IBenchScene>()
            .Where(scene => scene.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToDictionary(scene => scene.Name, scene => Measure(scene, window, frames));

        var quietStepUs = QuietScene.MicrosecondsPerStep();

        // Process keeps the figures it has read, so without this the peak could date from before
        // the scenes. The shift turns bytes into mebibytes: 209,715,200 becomes 200.
        process.Refresh();
        var peakMb = process.PeakWorkingSet64 >> 20;
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    floorMs,
                    scenes,
                    titleMs,
                    peakMb,
                    quietStepUs,
                }
            )
        );
    }

    private static Playtest Start()
    {
        var game = Playtest.Bare(new VirtualPlatform { WindowSize = Size });
        Game.ReadAhead();
        return game;
    }

    private static object Measure(IBenchScene scene, GameWindow window, int frames)
    {
        using var game = Start();
        var name = scene.Prepare(game);

        game.Window = window;
        // The first step is timed together with the load.
        var loading = Stopwatch.StartNew();
        Stage.Load(name);
        game.Step();
        var loadMs = loading.ElapsedMilliseconds;

        // The steps that make the scene busy run without the window, and count towards neither the
        // load nor the frames.
        game.Window = null;
        scene.GetBusy(game);
        game.Window = window;
        var (p50Ms, p99Ms, bytesPerFrame) = FrameCosts.Measure(frames, () => game.Step());
        return new
        {
            p50Ms,
            p99Ms,
            loadMs,
            bytesPerFrame,
        };
    }
}

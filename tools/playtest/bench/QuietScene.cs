using System.Diagnostics;

namespace Hallowmark.Playtesting;

/// <summary>What a step without a window costs when little is going on, which is most of any run.</summary>
internal static class QuietScene
{
    private const int Nodes = 2000;
    private const int Steps = 100_000;

    public static double MicrosecondsPerStep()
    {
        using var game = Playtest.Bare();
        for (var i = 0; i < Nodes; i++)
        {
            var node = Stage.Keep(new Node().With(new Watcher { Polling = i % 20 == 0 }));
            if (i % 100 == 0)
                node.MoveXTo(100, 1).Looped(backAndForth: true);
        }
        game.Step(Steps);

        var stepping = Stopwatch.StartNew();
        game.Step(Steps);
        return Math.Round(stepping.Elapsed.TotalMicroseconds / Steps, 1);
    }

    private sealed class Watcher : Component
    {
        protected override void OnUpdate() => Node.Active = !Input.Pressed(0);
    }
}

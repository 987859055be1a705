/*
 * Tests the test tools themselves: that a playtest fails on exceptions, stray errors and stalls,
 * that the proofreader finds faulty text, and that the worker pool reports workers that die. Most
 * of them use a bare game and provoke the failure on purpose.
 */
namespace Hallowmark.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void An_exception_in_the_game_fails_the_playtest_with_its_stack()
    {
        using var game = Playtest.Bare();
        Tweens.After(0.5f, SpillTheInk);

        var failure = Assert.Throws<PlaytestException>(() => game.Run(1));
        // The exception's own message is "Ink everywhere", so the method's name can only have come
        // from the stack.
        Assert.Contains(nameof(SpillTheInk), failure.Message);
    }

    [Fact]
    public void An_error_after_the_last_step_fails_it_and_so_does_an_expected_one_that_never_came()
    {
        // Not held by a using, because Dispose is the call expected to throw. "No ink" meets the
        // expectation and lets Step pass; "No quill" comes after it, so only Dispose can report
        // it.
        var game = Playtest.Bare().ExpectError("ink");
        Log.Error("No ink");
        game.Step();
        Log.Error("No quill");
        Assert.Contains("No quill", Assert.Throws<PlaytestException>(game.Dispose).Message);

        Assert.Throws<PlaytestException>(Playtest.Bare().ExpectError("ink").Dispose);
    }

    [Fact]
    public void A_game_stalls_only_once_it_stops_making_progress()
    {
        using var game = Playtest.Bare();

        Assert.Throws<StalledException>(() =>
            game.RunUntil(() => false, progress: () => (long)Math.Min(game.Seconds, 200))
        );
        Assert.Equal(200 + Playtest.StallSeconds, game.Seconds, 0.1);
    }

    [Theory]
    [InlineData("Ten loaves for chapter XVIII", null)]
    [InlineData("XVIII", null)]
    [InlineData("Far too many words for so small a box, however often they are wrapped and wrapped again", "overflows")]
    [InlineData("Bread \U000E0F00", "no glyph")]
    [InlineData("Go to DO_FEED_TITLE", "the key DO_FEED_TITLE")]
    [InlineData("GUBBIO", "the key GUBBIO")]
    [InlineData("Hail, $PLAYER_NAME", "the variable $PLAYER_NAME")]
    public void The_proofreader_finds_what_no_player_should_see_while_it_is_shown(string words, string? fault)
    {
        using var game = Playtest.Bare();
        var text = Stage.Keep(new Text(words) { Box = new(500, 60) });

        if (fault is not null)
        {
            // Exactly one fault may be found, so a text must not be reported twice or under two
            // headings. Once hidden, the same text must yield none.
            Assert.Contains(fault, Assert.Single(Proofreader.FaultsOnScreen()));
            text.Active = false;
        }
        Assert.Empty(Proofreader.FaultsOnScreen());
    }

    [Fact]
    public void Seeds_whose_workers_die_are_each_reported_as_crashed()
    {
        // Three seeds for two jobs, so a dead worker must not keep the remaining seed from being
        // reported. The results are expected in the order of the seeds.
        var results = WorkerPool.Play([4, 5, 6], jobs: 2, ["--version"]).ToList();

        Assert.Equal([4, 5, 6], results.Select(result => (int)result.Line["seed"]!));
        Assert.All(
            results,
            result => Assert.Equal((false, "crashed"), (result.Passed, (string?)result.Line["outcome"]))
        );
    }

    private static void SpillTheInk() => throw new InvalidOperationException("Ink everywhere");
}

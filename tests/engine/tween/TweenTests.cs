/*
 * Checks the timing of tweens, sequences, timelines and delayed calls. Each test sets motions on
 * the shared node or calls that write to the shared list, runs the clock for some seconds, and
 * compares the position or the order of calls.
 */
namespace Hallowmark.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Calls_fire_by_deadline_and_equal_deadlines_in_the_order_they_were_set()
    {
        Tweens.After(1, () => calls.Add("first"));
        Play.Run(0.5f);
        Tweens.After(0.5f, () => calls.Add("second"));
        // Half a second has passed, so this falls due at 0.995, ahead of the first call at 1. The
        // others fall due at 1 as well, and the kill, set earlier, runs before its victim.
        Tweens.After(0.495f, () => calls.Add("earliest"));
        Tweens.After(0.5f, () => Tweens.Kill("doomed"));
        Tweens.After(0.5f, () => calls.Add("killed within the same step"), "doomed");

        Play.Run(0.5f);

        Assert.Equal(["earliest", "first", "second"], calls);
    }

    [Fact]
    public void Tweens_follow_game_time_and_delayed_calls_real_time()
    {
        Clock.TimeScale = 4;
        // One real second is four game seconds here, so the node covers 4 of its 8 units. The
        // call, counted in real time, is still half a second away.
        node.MoveXTo(8, 8).Eased(Ease.Linear);
        Tweens.After(1.5f, () => calls.Add("call"));

        Play.Run(1);

        Assert.Equal(4, node.X, 0.01);
        Assert.Empty(calls);
    }

    [Fact]
    public void An_id_pauses_resumes_and_completes_a_tween()
    {
        node.MoveXTo(10, 1).Eased(Ease.Linear).WithId("walk").OnComplete(() => calls.Add("arrived"));
        Play.Run(0.5f);
        Tweens.Pause("walk");
        Play.Run(2);
        Assert.Equal(5, node.X, 0.01);

        // Play returns how many tweens it resumed.
        Assert.Equal(1, Tweens.Play("walk"));
        // Completing jumps to the end value and calls OnComplete, and the later run shows that it
        // is not called twice.
        Tweens.Kill("walk", complete: true);
        Play.Run(1);

        Assert.Equal(10, node.X);
        Assert.Equal(["arrived"], calls);
        Assert.False(Tweens.Exists("walk"));
    }

    [Fact]
    public void A_looped_sequence_plays_each_step_from_where_the_last_left_off_and_repeats_its_calls()
    {
        // A round lasts 3 seconds: move, wait, move. At 2.5 the last step is halfway from 2 to 4,
        // so X is 3; had it started from 0, X would be 2.
        new Sequence()
            .Then(node.MoveXTo(2, 1))
            .Also(node.MoveYTo(1, 0.5f))
            .Call(() => calls.Add($"at {node.X},{node.Y}"))
            .Wait(1)
            .Then(node.MoveXTo(4, 1).Eased(Ease.Linear))
            .Looped(2)
            .OnComplete(() => calls.Add("end"));

        Play.Run(2.5f);
        Assert.Equal(3, node.X, 0.01);
        Play.Run(4);

        Assert.Equal(["at 2,1", "at 2,1", "end"], calls);
        Assert.Equal(4, node.X);
    }

    [Fact]
    public void Back_and_forth_and_overlapping_punches_end_where_they_began()
    {
        new Sequence().Then(node.MoveXTo(3, 0.3f)).Then(node.MoveYTo(3, 0.3f)).Looped(2, backAndForth: true);
        node.PunchScale(new(0.5f), 0.7f, 4, 3);
        Play.Run(0.2f);
        Assert.True(node.Scale.X > 1.2f);
        // The second punch starts while the first still has the scale above 1.2, yet both must
        // settle at 1 and not at the scale the second one found.
        node.PunchScale(new(0.5f), 0.7f, 4, 3);

        Play.Run(2);

        Assert.Equal(Vector3.Zero, node.Position);
        Assert.Equal(1, node.Scale.X, 0.0001);
    }

    [Fact]
    public void A_timeline_replays_from_its_start_when_its_node_is_shown_again()
    {
        node.Add(new Timeline(clip => clip.Then(node.MoveXTo(10, 1).Eased(Ease.Linear))) { PlaysWhenShown = true });
        Stage.Scene.Add(node);
        Play.Run(2);

        // The node stands at 10 by now, so reaching 5 after half a second means that the timeline
        // went back to 0 first.
        node.Reshow();
        Play.Run(0.5f);

        Assert.Equal(5, node.X, 0.01);
    }

    [Fact]
    public void Every_ease_leaves_and_arrives_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0.0001f), 0.01);
            // Compares both sides of the middle, where an ease made of two halves could fail to
            // meet.
            Assert.Equal(ease.At(0.4999f), ease.At(0.5001f), 0.01);
            Assert.Equal(1, ease.At(0.9999f), 0.01);
        }
        Assert.Equal(0.75f, Ease.OutQuad.At(0.5f));
    }
}

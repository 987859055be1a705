/*
 * Tests how a figure plays, queues, blends and layers its clips, on a witch from the real folk
 * rig. Most tests move her directly with Advance, while the queue is tested through the scene's
 * own steps. Poses are judged by where Locate finds a bone, and clips by what Playing reports. The
 * last test builds faulty toy rigs instead.
 */
namespace Hallowmark.Tests;

public class FigureTests : EngineTest
{
    private const string Idle = "GENERIC/IDLE";
    private const string Throw = "GENERIC/LAUNCHING";
    private const string Cheer = "GENERIC/CELEBRATE";

    private readonly Figure witch = new(Rigs.Get("folk"), "WITCH") { Scatter = 0 };

    public FigureTests()
    {
        Stage.Scene.Add(witch);
        Play.Step();
    }

    [Theory]
    [InlineData(false, 0.01f, 1)]
    [InlineData(false, 0.75f, 1)]
    [InlineData(true, 0.01f, 3)]
    [InlineData(true, 0.75f, 3)]
    public void A_cue_is_raised_once_a_pass_however_long_the_steps(bool loop, float step, int expected)
    {
        var cues = 0;
        witch.Cued += _ => cues++;
        witch.Play(Throw, loop);
        // Both step lengths cover 3 s, as 300 steps or as 4, so a long step may neither skip a cue
        // nor raise it twice.
        for (var i = 0; i < MathF.Round(3 / step); i++)
            witch.Advance(step);
        Assert.Equal(expected, cues);
    }

    [Fact]
    public void A_throw_that_is_interrupted_throws_nothing_and_forgets_what_was_queued()
    {
        witch.Cued += _ => Assert.Fail("She threw");
        witch.Play(Throw, loop: false);
        witch.Queue(Idle);
        witch.Advance(0.5f);
        // The throw is still fading out during this blend of 1 s, yet its cue must not be raised
        // any more.
        witch.Play(Cheer, blend: 1);
        witch.Advance(3);
        Assert.Equal(Cheer, witch.Playing());
    }

    [Fact]
    public void Queued_clips_wait_for_their_delay_or_for_the_end_of_the_pass_at_the_figures_own_speed()
    {
        witch.Speed = 2;
        witch.Queue(Idle, after: 0.4f);
        witch.Queue(Throw, loop: false, after: 1);
        witch.Queue(Cheer);
        (float Wait, string? Clip)[] story =
        [
            (0.15f, null),
            (0.1f, Idle),
            (0.4f, Idle),
            (0.1f, Throw),
            (0.45f, Throw),
            (0.1f, Cheer),
        ];
        foreach (var (wait, clip) in story)
        {
            Play.Run(wait);
            Assert.Equal(clip, witch.Playing());
        }
        Assert.False(witch.HasPlayedThrough());
        Play.Run(0.5f);
        Assert.True(witch.HasPlayedThrough());
    }

    [Fact]
    public void A_higher_track_moves_only_the_bones_it_names_until_it_is_released()
    {
        // Holds the clips still, so that the foot moves only because of track 1 and can return to
        // exactly the same place. The release below still has to finish in its 0.4 s.
        witch.Speed = 0;
        witch.Play("GENERIC/PRAY", blend: 0);
        var (hand, foot) = (witch.Locate("prop"), Foot());
        witch.Play("GENERIC/ADVANCING_SHORT", track: 1, blend: 0);
        witch.Advance(0.1f);
        Assert.True(Vector2.Distance(foot, Foot()) > 5);
        Assert.True(Vector2.Distance(hand, witch.Locate("prop")) < 2);

        witch.Release(1, blend: 0.4f);
        witch.Advance(0.4f);
        Assert.Null(witch.Playing(1));
        Assert.Equal(foot, Foot());

        Vector2 Foot() => witch.Locate("leg-near", new(0, -40));
    }

    [Fact]
    public void Nothing_jumps_at_a_loops_seam_or_when_one_blend_interrupts_another()
    {
        foreach (var clip in witch.Rig.Clips.Where(clip => !clip.Once))
        {
            // Leaves the cheer after 0.06 s to interrupt its blend. The clip then runs 0.1 s past
            // its length, over the seam.
            Smoothly(() => witch.Play(Cheer), 0.06f);
            Smoothly(() => witch.Play(clip.Name), clip.Length + 0.1f);
        }

        void Smoothly(Action change, float seconds)
        {
            // Taken before the change, so a jump at the switch itself is caught too. The limit of
            // 2.5 is for a single millisecond.
            var before = witch.Locate("prop");
            change();
            for (var elapsed = 0f; elapsed < seconds; elapsed += 0.001f)
            {
                witch.Advance(0.001f);
                var now = witch.Locate("prop");
                Assert.True(Vector2.Distance(before, now) < 2.5f, $"{witch.Playing()} jumps after {elapsed} s");
                before = now;
            }
        }
    }

    [Fact]
    public void Moving_and_posing_allocate_nothing()
    {
        witch.Play(Throw);
        // The blend of 10 s outlasts the 2 s measured, so blending is covered as well.
        witch.Play(Cheer, track: 3, blend: 10);
        // Poses her once before counting, to keep first-time allocations out of the measurement.
        witch.Locate("prop");
        var before = GC.GetAllocatedBytesForCurrentThread();
        witch.Advance(2);
        witch.Locate("prop");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("moves: { tail.turn: { 0: 1 } }", "no bone 'tail'")]
    [InlineData("moves: { body.spin: { 0: 1 } }", "body.spin")]
    [InlineData("moves: { body.turn: { 0: 1, 1: 5 } }", "moments")]
    [InlineData("like: RUN", "no clip RUN")]
    public void A_mistake_in_a_clip_names_the_rigs_file(string clip, string complaint)
    {
        // The toy rig has one bone and one clip, and the mistake goes into that clip. Parsing has
        // to succeed, as the error is expected from the rig, which names the file after itself.
        var script = Yaml.Parse<RigScript>(
            $"stature: 1\nbones: {{ body: root }}\nclips: {{ WALK: {{ length: 1, {clip} }} }}",
            ""
        );
        var mistake = Assert.Throws<ContentException>(() => new Rig("toy", script));
        Assert.Equal("art/figures/toy.yaml", mistake.File);
        Assert.Contains(complaint, mistake.Reason);
    }
}

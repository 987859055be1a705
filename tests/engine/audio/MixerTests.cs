/*
 * Tests the mixer through what it reports and what a Listener hears of it. The mixer is static and
 * shared, so it is reset before and after each test, and voices or volumes cannot leak into the
 * next one.
 */
using static Hallowmark.Tests.Listener;

namespace Hallowmark.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClipRecord Wind = new() { Clip = "ambience/wind-on-the-road", Loop = true };
    private static readonly AudioClipRecord Bell = new() { Clip = "fx/tower-bell" };

    private readonly Listener listener = new(Mixer.Step);

    public MixerTests() => Mixer.Reset();

    public void Dispose() => Mixer.Reset();

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void A_clip_lasts_its_length_over_its_pitch_whether_or_not_anyone_listens(float pitch, bool listening)
    {
        var seconds = SoundClip.Get(Bell.Clip).Seconds / pitch;
        // Without a listener, time passes in one long step and no samples are read, so the voice
        // has to age by time alone.
        Action<float> pass = listening ? time => listener.Hear(time) : Mixer.Step;
        Mixer.Play(Bell, pitch);

        // The two waits end 0.05 s before and 0.05 s after the expected end. At pitch 2 that end
        // comes at half the clip's length.
        pass(seconds - 0.05f);
        Assert.True(Mixer.IsPlaying(Bell.Clip));
        pass(0.1f);
        Assert.Empty(Mixer.Voices);
        Assert.Equal(0, Level(listener.Hear(0.1f)));
    }

    [Theory]
    [InlineData("fx/counter-tick")]
    [InlineData("ambience/brawl-1")]
    public void A_loop_repeats_sample_for_sample_whether_kept_whole_or_streamed(string clip)
    {
        var seconds = SoundClip.Get(clip).Seconds;
        Mixer.Play(new AudioClipRecord { Clip = clip, Loop = true });

        // The hearings line up only if the clip's length is a whole number of the listener's
        // steps. The very first sample is left out of the comparison.
        var (first, second) = (listener.Hear(seconds), listener.Hear(seconds));

        Assert.True(Level(first) > 0.01f);
        Assert.Equal(first[1..], second[1..]);
    }

    [Fact]
    public void Volumes_multiply_and_the_interface_obeys_the_effects_and_its_mute()
    {
        float LevelWith(SoundGroup group, Action adjust)
        {
            // Each measurement starts from a reset mixer, so adjustments do not add up from one
            // call to the next.
            Mixer.Reset();
            listener.Hear(0.1f);
            adjust();
            Mixer.Play(new AudioClipRecord { Clip = Wind.Clip, Group = group });
            return Level(listener.Hear(0.2f));
        }
        void HalveMasterAndEffects()
        {
            Mixer.Volume = 0.5f;
            Mixer.SetVolume(SoundGroup.Effects, 0.5f);
        }
        var full = LevelWith(SoundGroup.Music, () => { });

        // Music takes only the master's half. Effects and interface take both halves, 0.5 * 0.5 =
        // 0.25, compared to three decimals.
        Assert.Equal(0.5, LevelWith(SoundGroup.Music, HalveMasterAndEffects) / full, 3);
        Assert.Equal(0.25, LevelWith(SoundGroup.Effects, HalveMasterAndEffects) / full, 3);
        Assert.Equal(0.25, LevelWith(SoundGroup.Interface, HalveMasterAndEffects) / full, 3);
        Assert.Equal(0, LevelWith(SoundGroup.Music, () => Mixer.Volume = 0));
        Assert.Equal(0, LevelWith(SoundGroup.Interface, () => Mixer.InterfaceMuted = true));
        Assert.Equal(full, LevelWith(SoundGroup.Effects, () => Mixer.InterfaceMuted = true));
    }

    [Fact]
    public void A_fade_out_that_is_asked_for_again_and_again_still_ends_on_time()
    {
        var ended = 0;
        Mixer.Play(Wind);
        Mixer.FadeOut(SoundGroup.Effects, 1, () => ended++);
        // Four steps of 0.26 s make 1.04 s, just past the fade of 1 s. Were the fade restarted by
        // each request, the last one would still have 0.74 s to go, and the callback would not
        // have run.
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(0, ended);
            Mixer.FadeOutAll(1);
            Mixer.Step(0.26f);
        }

        Assert.Empty(Mixer.Voices);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Forty_bells_at_once_do_not_clip()
    {
        for (var i = 0; i < 40; i++)
            Mixer.Play(Bell);

        // The upper bound stays below full scale, 1, and the lower one rules out passing by being
        // nearly silent.
        Assert.InRange(listener.Hear(0.5f).Max(MathF.Abs), 0.5f, 0.9f);
    }

    [Fact]
    public void A_missing_clip_is_an_error_that_names_its_file()
    {
        var error = Assert.Throws<ContentException>(() => Mixer.Play(new AudioClipRecord { Clip = "fx/unheard-of" }));

        Assert.Equal("audio/fx/unheard-of.ogg", error.File);
    }
}

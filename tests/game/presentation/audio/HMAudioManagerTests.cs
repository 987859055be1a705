/*
 * Plays music and effects through the static calls of HMAudioManager and checks them in two ways:
 * by the voices the Mixer holds, and by the sound a Listener hears. The game only moves on when a
 * test asks, through Play.Run or through listener.Hear, which steps the game itself, so each
 * duration is counted from the calls before it. Beats fall every half second of game time, and
 * queued music waits for the next one. The last two tests play nothing and query the catalogues
 * directly.
 */
using static Hallowmark.Tests.Listener;

namespace Hallowmark.Tests;

public sealed class HMAudioManagerTests : EngineTest
{
    private readonly Listener listener;

    /// <summary>
    /// The callback lets the listener move the game on while it records, so Hear(1) also spends a
    /// second of the game and needs no Play.Run beside it.
    /// </summary>
    public HMAudioManagerTests() => listener = new Listener(seconds => Play.Step(1, seconds));

    /// <summary>
    /// Gives one id for each voice, so a clip that sounds twice is listed twice. That is why
    /// Assert.Single can show that a second request added nothing, and why the group test needs
    /// Distinct.
    /// </summary>
    private static IEnumerable<string> Playing => Mixer.Voices.Select(voice => voice.Clip.Id);

    /// <summary>
    /// The beat is half a second of game time away. At scale 1 it is heard after 0.5 s, and at
    /// scale 2 the game runs twice as fast, so it is heard after 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    public void Queued_music_is_first_heard_on_the_beat_of_game_time(float timeScale, double heardAfter)
    {
        Clock.TimeScale = timeScale;
        // The id is in lower case here and capitalised in other tests; both spellings must find
        // the entry.
        HMAudioManager.PlayMusicOnBeat("phase0");

        Assert.Equal(heardAfter, SecondsToFirstSound(listener.Hear(1)), tolerance: 0.02);
    }

    [Fact]
    public void Each_beat_starts_one_entry_a_track_replacing_the_last_and_a_sting_joining_it()
    {
        HMAudioManager.Play("Battle_Intro");
        HMAudioManager.PlayMusicOnBeat("Phase0");
        HMAudioManager.PlayMusicOnBeat("Transition");

        // The first beat, at 0.5 s, starts only Phase0, which takes the place of Battle_Intro;
        // Transition has to wait for the beat at 1.0 s.
        Play.Run(0.55f);
        Assert.Equal(["music/battle"], Playing);
        Play.Run(0.5f);
        // At 1.05 s the queued sting has had its beat, and asking for it again so soon must leave
        // a single sting voice. A quarter of a second later the same request does add a voice,
        // which makes three.
        HMAudioManager.Play("Transition");
        Assert.Equal(["music/battle", "music/sting-clash"], Playing);
        Play.Run(0.25f);
        HMAudioManager.Play("Transition");
        Assert.Equal(3, Mixer.Voices.Count);
    }

    /// <summary>
    /// The first row names a group that does not exist beside a valid id, and the id must win. The
    /// second finds NEXT through its group. In the third, OTHER is played with killGroup, and the
    /// follow-up must then not replace it.
    /// </summary>
    [Theory]
    [InlineData("FollowingId: NEXT, FollowingGroupId: ABSENT", false, "music/map")]
    [InlineData("FollowingGroupId: LATER", false, "music/map")]
    [InlineData("FollowingId: NEXT", true, "music/party")]
    public void A_follow_up_comes_in_a_double_beat_before_the_end_unless_killed(
        string following,
        bool kill,
        string expected
    )
    {
        // The doubled dollar sign means that only double braces insert a value, so the single
        // braces stay in the text as YAML.
        var catalogue = $$"""
            Start:
              - { Id: FIRST, {{following}}, BeatWhereExitTransitionStarts: 1, Audio: { Clip: music/won } }
              - { Id: NEXT, GroupId: LATER, Audio: { Clip: music/map } }
              - { Id: OTHER, Audio: { Clip: music/party } }
            """;
        Stage.Scene.Add(new Node().With(new HMAudioManager { Audio = Yaml.Parse<AudioConfig>(catalogue, "test") }));
        HMAudioManager.PlayMusicOnBeat("FIRST");

        // It starts at 0.5 s and lasts 48.
        Play.Run(47.3f);
        // The music ends at 0.5 + 48 = 48.5 s, and the follow-up is due two beats, or 1 s,
        // earlier, at 47.5 s. The checks at 47.3 s and 47.6 s stand on either side of that moment.
        Assert.Equal(["music/won"], Playing);
        if (kill)
            HMAudioManager.Play("OTHER", killGroup: true);
        Play.Run(0.3f);
        Assert.Equal([expected], Playing);
    }

    [Fact]
    public void A_fade_in_rises_and_a_fade_out_falls_to_silence_in_a_second_and_a_half()
    {
        HMAudioManager.Play("PARTY_04");
        // Sixteen quarter seconds of the music without any fade serve as the measure. Dividing by
        // them below cancels the music's own louds and softs and leaves just the fade.
        var plain = Enumerable.Range(0, 16).Select(_ => Level(listener.Hear(0.25f))).ToList();
        // Clears the unfaded voice, so that the second playing is heard alone.
        Mixer.Reset();

        HMAudioManager.FadeInMusic("PARTY_04");
        for (var quarter = 0; quarter < 16; quarter++)
        {
            if (quarter == 8)
                HMAudioManager.FadeOutMusic("PARTY_04");
            var middle = (quarter + 0.5f) / 4;
            // The level rises over 1.5 s from the start and falls from 2 s to 3.5 s; the lower of
            // the two slopes counts. Quarter 0 has its middle at 0.125 s and expects 0.083,
            // quarter 8 at 2.125 s expects 1.375 / 1.5 = 0.917, and quarter 14 at 3.625 s is
            // clamped to 0.
            var expected = Math.Clamp(MathF.Min(middle, 3.5f - middle) / 1.5f, 0, 1);
            Assert.Equal(expected, Level(listener.Hear(0.25f)) / plain[quarter], tolerance: 0.07);
        }
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_menu_muffles_the_highs_until_it_closes_and_a_player_action_for_a_second()
    {
        HMAudioManager.PlayFx("COUNTER_TICK");
        var clear = LevelOfHighs(listener.Hear(0.5f));
        // Lets the given time pass, then measures the half second after it as a share of the clear
        // level. Each call therefore moves the game on by seconds + 0.5.
        float HighsAfter(float seconds)
        {
            listener.Hear(seconds);
            return LevelOfHighs(listener.Hear(0.5f)) / clear;
        }

        HMAudioManager.I.PlayerAction();
        // This listens from 0.5 s to 1 s, still inside the muffled second; the next call listens
        // from 1.5 s to 2 s, when it is over.
        Assert.InRange(HighsAfter(0.5f), 0.02f, 0.2f);
        Assert.Equal(1, HighsAfter(0.5f), tolerance: 0.01);

        HMAudioManager.I.PlayerAction();
        HMAudioManager.I.MuffleOn();
        HMAudioManager.I.PlayerAction();
        // The menu is opened between two player actions, and the sound is measured from 2 s on.
        // Neither action's one-second muffle may end the menu's when it runs out.
        Assert.InRange(HighsAfter(2), 0.02f, 0.2f);
        HMAudioManager.I.MuffleOff();
        Assert.Equal(1, HighsAfter(0.5f), tolerance: 0.01);
    }

    [Fact]
    public void Leaving_a_scene_unmuffles_and_drops_its_queued_music()
    {
        HMAudioManager.I.MuffleOn();
        HMAudioManager.PlayMusicOnBeat("Phase0");

        HMAudioManager.LeaveScene();

        // A second of listening takes in the beat at 0.5 s, so silence shows that the queued music
        // is gone and not merely waiting.
        Assert.Equal(0, Level(listener.Hear(1)));
        Assert.False(Mixer.Muffled);
    }

    [Fact]
    public void An_unknown_sound_is_logged_and_the_caller_goes_on()
    {
        Play.ExpectError("NO_SUCH");

        HMAudioManager.PlayFx("NO_SUCH_EFFECT");
        HMAudioManager.PlayFxInGroup("NO_SUCH_GROUP");
        HMAudioManager.PlayMusicOnBeat("NO_SUCH_MUSIC");
        // Carries the queued name past its beat before the log is counted, so that all three
        // requests have had their turn.
        Play.Run(1);

        Assert.Equal(3, Play.Logged.Count(line => line.Contains("NO_SUCH")));
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_crowd_plays_once_however_often_it_is_asked_for_and_again_once_it_has_faded()
    {
        HMAudioManager.PlayFxIfNotPlaying("BATTLE_CROWD_1");
        HMAudioManager.PlayFxIfNotPlaying("BATTLE_CROWD_1");
        Assert.Single(Playing);

        HMAudioManager.FadeOutFxGroup("BATTLE_CROWD");
        // A fade lasts 1.5 s, so after 1.6 s the voice must be gone from the mixer, not just
        // silent. Only then may the same id start again.
        Play.Run(1.6f);
        Assert.Empty(Playing);
        HMAudioManager.PlayFxIfNotPlaying("BATTLE_CROWD_1");
        Assert.Single(Playing);
    }

    [Fact]
    public void A_group_plays_all_its_members_without_touching_the_dice_of_the_run()
    {
        Chance.Seed(7);
        // Notes the first values that seed 7 gives, then seeds again to put both streams back at
        // their start. If the sounds drew from either stream, the values read at the end would
        // differ.
        var untouched = (Chance.Rules.Value, Chance.Shuffles.Value);
        Chance.Seed(7);

        // With three members picked at random, forty picks make it all but certain that each one
        // turns up. No time passes in the loop, so the voices are all there to be inspected.
        for (var i = 0; i < 40; i++)
            HMAudioManager.PlayFxInGroup("MISS", randomizePitch: true);

        Assert.Equal(3, Playing.Distinct().Count());
        Assert.All(Mixer.Voices, voice => Assert.InRange(voice.Pitch, 0.95f, 1.05f));
        Assert.Equal(untouched, (Chance.Rules.Value, Chance.Shuffles.Value));
    }

    [Fact]
    public void A_group_with_a_memory_goes_through_every_member_before_repeating_one()
    {
        var configuration = new HMAudioConfiguration
        {
            SFX =
            [
                .. "abc".Select(c => new HMAudioConfiguration.AudioEntry
                {
                    Name = $"{c}",
                    GroupID = "G",
                    Audio = new() { Clip = $"{c}" },
                }),
            ],
        };
        // The lists are filled by hand here, so Setup is called before the first lookup.
        configuration.Setup();

        var picks = Enumerable.Range(0, 6).Select(_ => configuration.GetAudioByName("G").Clip).ToList();

        // The order of the first round is left open, hence the sorting; the second round must
        // repeat that order exactly.
        Assert.Equal(["a", "b", "c"], picks[..3].Order());
        Assert.Equal(picks[..3], picks[3..]);
        // This lookup tells capitals from small letters, unlike the one in AudioConfig, which
        // finds TWIN as "twin".
        Assert.Throws<KeyNotFoundException>(() => configuration.GetAudioByName("g"));
    }

    [Fact]
    public void Each_lookup_searches_its_own_lists_in_its_own_order()
    {
        var catalogue = Yaml.Parse<AudioConfig>(
            """
            UiSfx: [{ Id: TWIN, Audio: { Clip: click } }]
            ConfrontationFx: [{ Id: TWIN, UnitType: WITCH, UnitStateAsId: HITTING, Audio: { Clip: blow } }]
            CutScenesSfx: [{ Id: OWL, GroupId: NIGHT, Audio: { Clip: owl } }]
            """,
            "test"
        );
        // Searches by unit type and animation state, the way a battle asks for its sounds.
        string? InBattle(UnitState.Type type, MemberStateDrawer.MemberAnimationState state) =>
            catalogue.GetAudioFx("", considerType: true, type, state, HMManager.Scene.Confrontation)?.Audio.Clip;

        // TWIN stands in two lists. The single lookup takes the interface sound first, while the
        // lookup for all matches puts the battle sound first.
        Assert.Equal("click", catalogue.GetAudioFx("twin")?.Audio.Clip);
        Assert.Equal(["blow", "click"], catalogue.GetAudioFxId("twin").Select(fx => fx.Audio.Clip));
        Assert.NotNull(catalogue.GetAudioFx("OWL"));
        // The cutscene list is searched by id but not by group, so OWL is found and NIGHT is
        // empty.
        Assert.Empty(catalogue.GetAudioFxByGroupId("NIGHT"));
        // EMPTY matches an entry of any state, so the HITTING entry is found; a definite state
        // must match, as must the type.
        Assert.Equal("blow", InBattle(UnitState.Type.WITCH, MemberStateDrawer.MemberAnimationState.EMPTY));
        Assert.Null(InBattle(UnitState.Type.WITCH, MemberStateDrawer.MemberAnimationState.IDLE));
        Assert.Null(InBattle(UnitState.Type.JESTERS, MemberStateDrawer.MemberAnimationState.HITTING));
    }
}

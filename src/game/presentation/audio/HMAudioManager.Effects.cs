/*
 * Starts, stops and fades sound effects by id or group. The public methods look entries up in the
 * catalogue, log an id or group that has none, and pass what they find to Fx or to the mixer. Fx
 * is the one place where an effect is started, and it runs inside Sound, which logs a
 * ContentException instead of letting it reach the game.
 */
namespace HM;

// Effects never wait for the beat and every fade-in is equally long, whatever onBeat and fadeInValue say; only Fx
// itself heeds playIfUnique.
public sealed partial class HMAudioManager
{
    private const float PitchJitter = 0.05f;

    public static void PlayFx(
        string name,
        bool onBeat = false,
        float pitch = 1,
        bool fadeIn = false,
        float fadeInValue = 1,
        bool playIfUnique = false
    )
    {
        if (FindFx(name) is { } fx)
            Fx(fx, pitch: pitch, fadeIn: fadeIn);
    }

    /// <summary>Plays one of the group's effects at random.</summary>
    public static void PlayFxInGroup(
        string groupId,
        bool onBeat = false,
        bool randomizePitch = false,
        bool fadeIn = false,
        bool playIfUnique = false
    )
    {
        if (AnyOf(I.Audio.GetAudioFxByGroupId(groupId), groupId) is { } fx)
            Fx(fx, randomizePitch, fadeIn: fadeIn);
    }

    public static void PlayFxIfNotPlaying(string name, bool onBeat = false, bool fadeIn = false)
    {
        // The mixer is asked about the clip, not the id, so another entry that uses the same clip
        // also holds this one back.
        if (FindFx(name) is { } fx && !Mixer.IsPlaying(fx.Audio.Clip, SoundGroup.Effects))
            Fx(fx, fadeIn: fadeIn);
    }

    public static void Fx(
        AudioConfig.FxEntry fx,
        bool randomizePitch = false,
        float cutOff = RetriggerSeconds,
        float pitch = 1,
        bool fadeIn = false,
        float fadeInvalue = FadeSeconds,
        bool playIfUnique = false
    ) =>
        Sound(
            "Play ",
            fx.Audio,
            () =>
            {
                // CheckPlaying also notes the start time, and it runs only for unique plays; a
                // start without playIfUnique therefore never blocks a later one.
                if (playIfUnique && I.CheckPlaying(fx.Id, cutOff))
                    return;
                // A pitch of 1 becomes something from 0.95 to 1.05. The factor applies to the
                // argument, not to the pitch stored in the record, so repeated plays do not drift.
                // FadeIn is given only the record, hence the assignment to it.
                if (randomizePitch)
                    fx.Audio.Pitch = pitch *= 1 + Chance.Looks.Range(-PitchJitter, PitchJitter);
                if (fadeIn)
                    FadeIn(fx.Audio);
                else
                    Mixer.Play(fx.Audio, pitch);
            }
        );

    public static void StopFx(string name)
    {
        if (FindFx(name) is { } fx)
            Mixer.Stop(fx.Audio.Clip);
    }

    public static void FadeOutFx(string id) => FadeOutEach(I.Audio.GetAudioFxId(id), id);

    public static void FadeOutFxGroup(string groupId) => FadeOutEach(I.Audio.GetAudioFxByGroupId(groupId), groupId);

    private static AudioConfig.FxEntry? FindFx(string name) => Reported(I.Audio.GetAudioFx(name), name);
}

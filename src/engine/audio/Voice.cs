namespace Hallowmark.Engine;

/// <summary>One playing of a clip, as the game sees it: it lasts and fades by stepped time, heard or not.</summary>
public sealed class Voice
{
    private Ramp fade = new(1);

    internal Voice(AudioClipRecord record, float pitch, float delay)
    {
        Clip = SoundClip.Get(record.Clip);
        Group = record.Group;
        Volume = record.Volume;
        Loop = record.Loop;
        Pitch = pitch;
        Age = -delay;
    }

    public SoundClip Clip { get; }
    public SoundGroup Group { get; }
    public float Volume { get; }
    public float Pitch { get; }
    public bool Loop { get; }

    /// <summary>Seconds since it began; negative while it waits to.</summary>
    public float Age { get; private set; }

    /// <summary>Its volume as faded, before the volumes of its group and of the whole mix.</summary>
    public float Level => Volume * fade.Level;

    public bool FadingOut => fade.Target == 0;

    /// <summary>Whether the speaker has taken it up.</summary>
    internal bool Heard { get; set; }

    internal bool Stopped => FadingOut && fade.Level == 0;
    internal bool Over => Stopped || (!Loop && Age * Pitch >= Clip.Seconds);

    internal void FadeIn(float seconds)
    {
        // One caught while fading out turns back from where it is.
        if (!FadingOut)
            fade = new Ramp(0);
        fade.MoveTo(1, seconds);
    }

    internal void FadeOut(float seconds)
    {
        // Asked again every tick, a fade that began anew each time would never end.
        if (!FadingOut || seconds < fade.SecondsLeft)
            fade.MoveTo(0, seconds);
    }

    internal void Step(float seconds)
    {
        Age += seconds;
        fade.Step(seconds);
    }
}

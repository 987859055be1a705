namespace Hallowmark.Engine;

/// <summary>A clip and how it is to be played.</summary>
public sealed class AudioClipRecord
{
    /// <summary>The clip's id: <c>fx/bell</c> is <c>content/audio/fx/bell.ogg</c>.</summary>
    public required string Clip { get; init; }

    public SoundGroup Group { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; init; }
}

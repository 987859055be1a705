namespace Hallowmark.Engine;

/// <summary>A voice as the device hears it. It keeps its own place in the clip, so a slow frame never makes it skip.</summary>
internal sealed class Playback(Voice voice, float gain)
{
    private readonly double stride = (double)voice.Pitch * voice.Clip.SampleRate / Mixer.SampleRate;
    private int framesToWait = (int)(MathF.Max(0, -voice.Age) * Mixer.SampleRate);
    private Glide glide = new(gain);
    private Vector2 behind;
    private Vector2 ahead;
    private double between = 1;
    private long nextFrame;

    public Voice Voice => voice;
    public ClipDecoder? Decoder { get; set; }
    public float Gain { get; set; } = gain;
    public bool Stopping { get; set; }

    /// <summary>Adds the next samples to the block. False once there is nothing more to hear.</summary>
    public bool AddTo(Span<Vector2> block, ClipDecoder decoder)
    {
        var waited = Math.Min(framesToWait, block.Length);
        framesToWait -= waited;
        foreach (ref var frame in block[waited..])
        {
            for (; between >= 1; between--)
            {
                if (nextFrame == voice.Clip.Frames)
                {
                    if (!voice.Loop)
                        return false;
                    nextFrame = 0;
                }
                (behind, ahead) = (ahead, decoder[nextFrame++]);
            }
            frame += Vector2.Lerp(behind, ahead, (float)between) * glide.Towards(Gain);
            between += stride;
        }
        return !Stopping || (glide.Level > 0 && framesToWait == 0);
    }
}

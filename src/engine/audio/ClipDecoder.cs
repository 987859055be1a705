using NVorbis;

namespace Hallowmark.Engine;

/// <summary>Decodes a clip as far as it is asked for. A short one is kept whole and can be shared; a long one streams through a window.</summary>
internal sealed class ClipDecoder(SoundClip clip) : IDisposable
{
    private const float LongestKeptSeconds = 4;
    private const int ChunkFrames = 2048;

    private readonly float[] window = new float[(IsKeptWhole(clip) ? clip.Frames : ChunkFrames) * clip.Channels];
    private VorbisReader? reader;
    private long firstFrame;
    private int frames;

    public static bool IsKeptWhole(SoundClip clip) => clip.Seconds <= LongestKeptSeconds;

    /// <summary>The left and right samples of a frame. Going back in a streamed clip decodes it again from the start.</summary>
    public Vector2 this[long frame]
    {
        get
        {
            if (frame < firstFrame)
                Dispose();
            while (frame >= firstFrame + frames)
                DecodeChunk();
            var at = (int)(frame - firstFrame) * clip.Channels;
            return new Vector2(window[at], window[at + clip.Channels - 1]);
        }
    }

    public void Dispose()
    {
        Close();
        (firstFrame, frames) = (0, 0);
    }

    private void DecodeChunk()
    {
        reader ??= new VorbisReader(ContentFiles.Open(clip.File), closeOnDispose: true);
        if (frames * clip.Channels == window.Length)
            (firstFrame, frames) = (firstFrame + frames, 0);

        var free = window.AsSpan(frames * clip.Channels);
        var read = reader.ReadSamples(free[..Math.Min(free.Length, ChunkFrames * clip.Channels)]);
        if (read == 0)
            throw new InvalidDataException("the sound ends before its stated length");
        frames += read / clip.Channels;
        if (firstFrame + frames >= clip.Frames)
            Close();
    }

    private void Close()
    {
        reader?.Dispose();
        reader = null;
    }
}

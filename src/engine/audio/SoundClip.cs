using System.Buffers.Binary;

namespace Hallowmark.Engine;

/// <summary>An Ogg Vorbis file under <c>content/audio</c>. Its length comes from the page headers, so asking decodes nothing.</summary>
public sealed class SoundClip
{
    private const int LargestPage = 65_307;
    private const int PageHeader = 27;

    private static readonly Dictionary<(string Root, string Id), SoundClip> known = [];

    private SoundClip(string id)
    {
        Id = id;
        File = $"audio/{id}.ogg";
        using var stream = ContentFiles.Open(File);
        (Channels, SampleRate) = ReadFormat(stream);
        Frames = ReadFrameCount(stream);
    }

    public string Id { get; }
    public string File { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public long Frames { get; }
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>
    /// The clip is there, says what it holds in its first header, and ends where its last page says. Safe to call from
    /// any thread, as it keeps nothing.
    /// </summary>
    /// <exception cref="ContentException">It is missing, not a sound, or cut short.</exception>
    public static void Check(string id) => _ = new SoundClip(id);

    public static SoundClip Get(string id)
    {
        var key = (ContentFiles.Root, id);
        return known.TryGetValue(key, out var clip) ? clip : known[key] = new SoundClip(id);
    }

    private (int Channels, int SampleRate) ReadFormat(Stream stream)
    {
        // The first page holds one segment, the identification header.
        Span<byte> page = stackalloc byte[PageHeader + 17];
        stream.ReadAtLeast(page, page.Length, throwOnEndOfStream: false);
        var header = page[(PageHeader + 1)..];
        var (channels, rate) = (header[11], BinaryPrimitives.ReadInt32LittleEndian(header[12..]));
        if (!page.StartsWith("OggS"u8) || !header[1..].StartsWith("vorbis"u8) || channels is not (1 or 2) || rate <= 0)
            throw new ContentException(File, "not a mono or stereo Ogg Vorbis file");
        return (channels, rate);
    }

    private long ReadFrameCount(Stream stream)
    {
        Span<byte> tail = stackalloc byte[(int)Math.Min(stream.Length, LargestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        // The page flagged as the last (alone, or continuing a packet) counts every frame up to its end.
        var page = Math.Max(tail.LastIndexOf("OggS\0\x04"u8), tail.LastIndexOf("OggS\0\x05"u8));
        var frames =
            page < 0 || page + PageHeader > tail.Length
                ? 0
                : BinaryPrimitives.ReadInt64LittleEndian(tail[(page + 6)..]);
        return frames > 0 ? frames : throw new ContentException(File, "the file is cut short");
    }
}

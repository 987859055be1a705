using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// The drawing commands of every picture, compiled ahead of time into one file, because interpreting SVG would take
/// most of a scene's load. Each is filed under a hash of its source, so a picture that has been edited since is
/// simply not found there, and is read from its SVG.
/// </summary>
public sealed class Drawings
{
    public const string File = "drawings.bin";

    private static readonly Lazy<Drawings> compiled = new(() => new(ContentFiles.FullPath(File)));

    private readonly byte[] bytes = [];
    private readonly Dictionary<ulong, Range> index = [];
    private readonly ulong pieces = ContentFiles
        .List(SvgLoader.PiecesFolder, "*.svg")
        .Aggregate(0ul, (hash, file) => Hash(ContentFiles.ReadText(file), hash));

    /// <summary>A file that is missing or cut short only makes for slower loads.</summary>
    internal Drawings(string path)
    {
        if (!System.IO.File.Exists(path))
            return;
        bytes = System.IO.File.ReadAllBytes(path);
        for (var at = 0; MemoryMarshal.TryRead(bytes.AsSpan(at), out Heading next); at += next.Length)
        {
            at += Heading.Size;
            if (next.Length < 0 || next.Length > bytes.Length - at)
                break;
            index[next.Key] = at..(at + next.Length);
        }
    }

    internal static Drawings Compiled => compiled.Value;

    /// <summary>Safe to call from any thread.</summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static SKPicture Of(Picture picture) => Compiled.Find(picture) ?? Interpret(picture);

    /// <summary>Brings a file of drawings up to date. Broken pictures are left out, for the lint to report.</summary>
    public static void Compile(IEnumerable<Picture> pictures, string path)
    {
        var before = new Drawings(path);
        var entries = pictures
            .Select(picture => (Key: before.KeyOf(picture), Picture: picture))
            .DistinctBy(entry => entry.Key)
            .AsParallel()
            .AsOrdered()
            .Select(entry => (entry.Key, Commands: before.Stored(entry.Key) ?? Serialise(entry.Picture)));

        var draft = $"{path}.{Environment.ProcessId}";
        using (var file = System.IO.File.Create(draft))
        {
            foreach (var (key, commands) in entries)
            {
                file.Write(MemoryMarshal.AsBytes([new Heading(key, commands.Count)]));
                file.Write(commands);
            }
        }
        System.IO.File.Move(draft, path, overwrite: true);
    }

    internal SKPicture? Find(Picture picture) =>
        Stored(KeyOf(picture)) is { Count: > 0 } commands ? SKPicture.Deserialize(commands.AsSpan()) : null;

    private static SKPicture Interpret(Picture picture)
    {
        // The library's picture dies with its document; one that plays it back keeps the commands alive.
        using var svg = SvgLoader.Load(picture.File, picture.Markup);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
        return recorder.EndRecording();
    }

    private static byte[] Serialise(Picture picture)
    {
        try
        {
            using var svg = SvgLoader.Load(picture.File, picture.Markup);
            using var commands = svg.Picture!.Serialize();
            return commands.ToArray();
        }
        catch (ContentException)
        {
            return [];
        }
    }

    // FNV-1a: the framework's string hashes change from run to run, and its cryptographic ones are slow to start.
    private static ulong Hash(string text, ulong seed)
    {
        var hash = seed ^ 0xCBF29CE484222325;
        foreach (var character in text)
            hash = (hash ^ character) * 0x100000001B3;
        return hash;
    }

    private ulong KeyOf(Picture picture) => Hash(picture.Markup ?? ContentFiles.ReadText(picture.File), pieces);

    private ArraySegment<byte>? Stored(ulong key) =>
        index.TryGetValue(key, out var range) ? new ArraySegment<byte>(bytes)[range] : (ArraySegment<byte>?)null;

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Heading(ulong Key, int Length)
    {
        public const int Size = sizeof(ulong) + sizeof(int);
    }
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// The drawing commands of every picture, compiled ahead of time into one file, because interpreting SVG would take
/// most of a scene's load. Each is filed under a hash of its source, so a picture that has been edited since is
/// simply not found there, and is read from its SVG.
/// </summary>
public sealed class Drawings : IDisposable
{
    public const string FileName = "drawings.bin";

    private static readonly Lazy<Drawings> compiled = new(() => new(ContentFiles.FullPath(FileName)));

    private readonly SafeFileHandle? file;
    private readonly Dictionary<ulong, (long Start, int Length)> index = [];
    private readonly ulong pieces = ContentFiles
        .List(SvgLoader.PiecesFolder, "*.svg")
        .Aggregate(0ul, (hash, file) => Hash(ContentFiles.ReadBytes(file), hash));

    /// <summary>
    /// The file holds a count, then each drawing's key and length, then the drawings. One that is missing or cut short
    /// only makes for slower loads.
    /// </summary>
    internal Drawings(string path)
    {
        if (!File.Exists(path))
            return;
        file = File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
        var count = Read(0, sizeof(int)) is { } first ? BitConverter.ToInt32(first) : 0;
        var start = sizeof(int) + (long)count * Heading.Size;
        foreach (var heading in MemoryMarshal.Cast<byte, Heading>(Read(sizeof(int), start - sizeof(int))))
        {
            index[heading.Key] = (start, heading.Length);
            start += heading.Length;
        }
    }

    internal static Drawings Compiled => compiled.Value;

    /// <summary>Safe to call from any thread.</summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static SKPicture Of(Picture picture)
    {
        using var found = Compiled.Find(picture);
        using var svg = found is null ? SvgLoader.Load(picture.File, picture.Markup) : null;
        return Indexed(found ?? svg!.Picture!);
    }

    /// <summary>Brings a file of drawings up to date. Broken pictures are left out, for the lint to report.</summary>
    public static void Compile(IEnumerable<Picture> pictures, string path)
    {
        var draft = $"{path}.{Environment.ProcessId}";
        using (var before = new Drawings(path))
        using (var output = File.Create(draft))
        {
            var entries = pictures
                .Select(picture => (Key: before.KeyOf(picture), Picture: picture))
                .DistinctBy(entry => entry.Key)
                .AsParallel()
                .AsOrdered()
                .Select(entry => (entry.Key, Commands: before.Stored(entry.Key) ?? Serialise(entry.Picture)))
                .ToList();
            output.Write(BitConverter.GetBytes(entries.Count));
            entries.ForEach(entry =>
                output.Write(MemoryMarshal.AsBytes([new Heading(entry.Key, entry.Commands.Length)]))
            );
            entries.ForEach(entry => output.Write(entry.Commands));
        }
        File.Move(draft, path, overwrite: true);
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Whether the picture, as it now stands, was compiled and drew something.</summary>
    internal bool Holds(Picture picture) => index.TryGetValue(KeyOf(picture), out var place) && place.Length > 0;

    internal SKPicture? Find(Picture picture) =>
        Stored(KeyOf(picture)) is [_, ..] commands ? SKPicture.Deserialize(commands) : null;

    // With an index, a canvas clipped to one tile of the picture skips whatever lies outside that tile.
    private static SKPicture Indexed(SKPicture drawing)
    {
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect, useRTree: true));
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
    private static ulong Hash(ReadOnlySpan<byte> text, ulong seed)
    {
        var hash = seed ^ 0xCBF29CE484222325;
        foreach (var each in text)
            hash = (hash ^ each) * 0x100000001B3;
        return hash;
    }

    private ulong KeyOf(Picture picture) =>
        Hash(
            picture.Markup is { } markup
                ? MemoryMarshal.AsBytes(markup.AsSpan())
                : ContentFiles.ReadBytes(picture.File),
            pieces
        );

    private byte[]? Stored(ulong key) => index.TryGetValue(key, out var place) ? Read(place.Start, place.Length) : null;

    private byte[]? Read(long start, long length)
    {
        if (start < 0 || length < 0 || start + length > RandomAccess.GetLength(file!))
            return null;
        var bytes = new byte[length];
        return RandomAccess.Read(file!, bytes, start) == length ? bytes : null;
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Heading(ulong Key, int Length)
    {
        public const int Size = sizeof(ulong) + sizeof(int);
    }
}

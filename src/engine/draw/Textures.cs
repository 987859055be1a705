using System.Collections.Concurrent;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// Rasterises each picture once, for the largest size at which it has been shown, and frees it with the scene.
/// A frame asks for what it lacks; all of that is then rasterised together, on every core.
/// </summary>
internal static class Textures
{
    private const int AtlasSide = 1024;
    private const int LateAtlasSide = 384;
    private const int MostLatecomers = 8;
    private const int LargestInAtlas = 256;

    private const int LargestSide = 4096;

    /// <summary>A texture may be stretched this much before a sharper one is made.</summary>
    private const float Slack = 1.3f;

    private static readonly List<TexturePage> pages = [];
    private static readonly HashSet<Picture> held = [];
    private static readonly Dictionary<Picture, (float Density, bool Alone)> wanted = [];
    private static float screenDensity = 1;

    public static bool AreWanted => wanted.Count > 0;

    /// <summary>The picture's texture, or null (and a request) if it has none that is sharp enough.</summary>
    public static Texture? For(Picture picture, float density, bool alone)
    {
        if (picture.Texture is { } texture && !(alone && texture.Page.IsAtlas))
            if (density <= texture.Density * Slack || texture.IsLargestPossible)
                return texture;
        var before = wanted.GetValueOrDefault(picture, (Density: picture.Texture?.Density ?? 0, Alone: false));
        wanted[picture] = (Math.Max(density, before.Density), alone || before.Alone);
        return null;
    }

    public static void MakeWanted()
    {
        var late = wanted.Count <= MostLatecomers;
        // The parts of a figure share its name and are painted one after another, so they go onto one page together:
        // a change of page ends a batch. Within a name and among names the smallest come first, as rows pack better.
        // Whole pictures have pages of their own kind, where a card's frame and its portrait are likelier to meet.
        var batch = wanted
            .GroupBy(wish => wish.Key.Id)
            .Select(name => name.OrderBy(Height).ToList())
            .OrderBy(name => Height(name[^1]))
            .SelectMany(name =>
            {
                var atlas =
                    late ? Atlas.Late
                    : name.Count > 1 ? Atlas.Cutouts
                    : Atlas.Whole;
                return name.Select(wish => Allot(wish.Key, wish.Value.Density, wish.Value.Alone, atlas));
            })
            .ToList();
        wanted.Clear();
        // Rasterising comes last and touches no shared state; failures are logged back on this thread.
        // The largest are begun first and handed out one by one, so that no core is left alone with them at the end.
        var failures = new ConcurrentQueue<ContentException>();
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Reverse(batch), EnumerablePartitionerOptions.NoBuffering),
            picture => Rasterise(picture, failures)
        );
        foreach (var failure in failures)
            Log.Error(failure.Message);
    }

    /// <summary>Starts afresh when the window has grown or shrunk enough to show.</summary>
    public static void FitScreen(float density)
    {
        if (density / screenDensity is > 0.8f and < 1.1f)
            return;
        screenDensity = density;
        Release();
    }

    public static void Release()
    {
        foreach (var picture in held)
            picture.Texture = null;
        pages.ForEach(page => page.Dispose());
        held.Clear();
        pages.Clear();
        wanted.Clear();
    }

    private static float Height(KeyValuePair<Picture, (float Density, bool Alone)> wish) =>
        wish.Key.Size.Y * wish.Value.Density;

    private static Picture Allot(Picture picture, float needed, bool alone, Atlas atlas)
    {
        // Densities double from step to step, so a zoom rasterises seldom. A large picture starts at its full size:
        // it may be growing into view, and it is too slow to do three times. Its steps are a quarter of that, as each
        // costs megabytes: it comes out at most a twelfth sharper than it is shown, where half steps allowed over a quarter.
        // A part of a picture steps as its whole does, so that neighbouring parts come out alike.
        var longest = Math.Max(picture.Size.X, picture.Size.Y);
        var (leastStep, stride) = Math.Max(picture.WholeSize.X, picture.WholeSize.Y) > 640 ? (0, 0.25f) : (-3, 1);
        var step = stride * MathF.Ceiling(MathF.Log2(needed / screenDensity / 1.1f) / stride);
        var density = screenDensity * MathF.Pow(2, Math.Clamp(step, leastStep, 8));
        var sharpest = picture.IsSoft ? 1 : LargestSide / longest;
        var capped = density >= sharpest;
        if (capped)
            density = sharpest;
        var size = new SKSizeI(Texels(picture.Size.X * density), Texels(picture.Size.Y * density));

        if (picture.Texture?.Page is { IsAtlas: false } outgrown)
        {
            pages.Remove(outgrown);
            outgrown.Dispose();
        }
        var (page, area) =
            alone || picture.IsSoft || longest * density > LargestInAtlas
                ? (NewPage(size.Width, size.Height, Atlas.None), SKRectI.Create(size))
                : RoomIn(atlas, size);
        picture.Texture = new(page, area, density, capped);
        held.Add(picture);
        return picture;
    }

    private static int Texels(float length) => Math.Max(1, (int)MathF.Round(length));

    private static (TexturePage, SKRectI) RoomIn(Atlas atlas, SKSizeI size)
    {
        foreach (var page in pages)
            if (page.Atlas == atlas && page.Reserve(size) is { } area)
                return (page, area);
        // What little room the full ones have left is not worth their pixels, which the card holds already.
        foreach (var page in pages)
            if (page.Atlas == atlas)
                page.Close();
        var side = atlas == Atlas.Late ? LateAtlasSide : AtlasSide;
        var fresh = NewPage(side, side, atlas);
        return (fresh, fresh.Reserve(size)!.Value);
    }

    private static TexturePage NewPage(int width, int height, Atlas atlas)
    {
        pages.Add(new(width, height, atlas));
        return pages[^1];
    }

    private static void Rasterise(Picture picture, ConcurrentQueue<ContentException> failures)
    {
        try
        {
            using var drawing = Drawings.Of(picture);
            var shown = SKRect.Create(picture.Offset.X, picture.Offset.Y, picture.Size.X, picture.Size.Y);
            picture.Texture!.Page.Fill(picture.Texture.Area, drawing, shown);
        }
        catch (ContentException e)
        {
            failures.Enqueue(e);
        }
    }
}

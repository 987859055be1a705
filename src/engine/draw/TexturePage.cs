using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>One image on the graphics card: a large picture by itself, or an atlas of small ones packed in rows.</summary>
internal sealed class TexturePage(int width, int height, Atlas atlas) : IDisposable
{
    /// <summary>Clear texels round each picture of an atlas, so that neighbours do not bleed in when it is shrunk.</summary>
    private const int Gutter = 6;
    private const int TileSide = 160;

    private readonly SKImageInfo info = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private SKData? pixels = Zeroes(width * height * 4);
    private SKImage? image;
    private (GRContext Card, SKImage Image)? uploaded;
    private SKShader? tiles;
    private SKImage? tilesOf;

    // Once a picture has been drawn much smaller than its pixels, the card's copy of it has mipmaps.
    private bool shrunk;
    private bool mipmapped;
    private SKPointI next = new(Gutter, Gutter);
    private int rowHeight;

    public Atlas Atlas => atlas;
    public bool IsAtlas => atlas != Atlas.None;

    /// <summary>An atlas that takes no more pictures, as a newer one of its kind has opened.</summary>
    public bool IsClosed { get; private set; }

    // It can share the pixels of an atlas that is still filling, because what has once been drawn there never changes.
    public SKImage Image => image ??= SKImage.FromPixels(info with { Height = RowsInUse }, Pixels);

    // A closed atlas on the card needs its pixels again only to be given mipmaps, and the card can hand them back.
    private SKData Pixels => pixels ??= ReadBack();

    /// <summary>The picture repeated without end, to be drawn at any scale.</summary>
    public SKShader TilesOn(GRContext? card)
    {
        var shown = ImageOn(card, shrinking: true);
        if (tiles is null || tilesOf != shown)
        {
            tiles?.Dispose();
            (tiles, tilesOf) = (
                shown.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Shrinking),
                shown
            );
        }
        return tiles;
    }

    private int RowsInUse => IsAtlas ? next.Y + rowHeight + Gutter : height;

    /// <summary>
    /// The same image, handed over as the card's own. An atlas is drawn from a thousand times a frame, and
    /// would otherwise be looked up on the card each time.
    /// </summary>
    /// <param name="shrinking">
    /// Drawn much smaller than its pixels, which wants mipmaps. The card would otherwise make a mipmapped copy of its
    /// own and keep both, so the copy it has is given them instead, once and for good.
    /// </param>
    public SKImage ImageOn(GRContext? card, bool shrinking = false)
    {
        if (card is null)
            return Image;
        shrunk |= shrinking;
        if (!IsAtlas)
            return MovedTo(card);
        if (uploaded?.Card != card || shrunk && !mipmapped)
        {
            var source = Image;
            uploaded?.Image.Dispose();
            uploaded = source.ToTextureImage(card, shrunk) is { } copy ? (card, copy) : null;
            mipmapped = shrunk && uploaded is not null;
            if (IsClosed)
                LetGoOfPixels();
        }
        return uploaded?.Image ?? Image;
    }

    /// <summary>Takes no more pictures. The pixels the processor holds are let go once the card has them.</summary>
    public void Close()
    {
        IsClosed = true;
        LetGoOfPixels();
    }

    public SKRectI? Reserve(SKSizeI size)
    {
        if (IsClosed)
            return null;
        var newRow = next.X + size.Width + Gutter > width;
        var at = newRow ? new SKPointI(Gutter, next.Y + rowHeight + Gutter) : next;
        if (at.Y + size.Height + Gutter > height)
            return null;
        rowHeight = Math.Max(newRow ? 0 : rowHeight, size.Height);
        next = new(at.X + size.Width + Gutter, at.Y);
        DropImage();
        return SKRectI.Create(at, size);
    }

    /// <summary>Fills an area with a rectangle of the drawing. Different areas may be filled from different threads at once.</summary>
    public void Fill(SKRectI area, SKPicture drawing, SKRect shown)
    {
        // A backdrop holds thousands of shapes, and its scene waits for it. The cores share it in tiles, which also
        // keeps the layer that each translucent shape is drawn on as small as a tile.
        var (columns, rows) = (area.Width / TileSide + 1, area.Height / TileSide + 1);
        Parallel.For(0, columns * rows, i => Fill(Tile(i % columns, i / columns), area, drawing, shown));

        SKRectI Tile(int column, int row) => new(Left(column), Top(row), Left(column + 1), Top(row + 1));
        int Left(int column) => area.Left + area.Width * column / columns;
        int Top(int row) => area.Top + area.Height * row / rows;
    }

    private void Fill(SKRectI tile, SKRectI area, SKPicture drawing, SKRect shown)
    {
        // Only a page that is open is filled, and an open page keeps its pixels.
        using var surface = SKSurface.Create(info, pixels!.Data);
        var canvas = surface.Canvas;
        canvas.ClipRect(tile);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / shown.Width, area.Height / shown.Height);
        canvas.Translate(-shown.Left, -shown.Top);
        canvas.DrawPicture(drawing);
    }

    public void Dispose()
    {
        DropImage();
        pixels?.Dispose();
        pixels = null;
    }

    // Fresh memory is clear already. Erasing it would touch all of it on one core, which takes longer than drawing.
    private static unsafe SKData Zeroes(int length) =>
        SKData.Create((nint)NativeMemory.AllocZeroed((nuint)length), length, (at, _) => NativeMemory.Free((void*)at));

    // A lone picture never changes, so once the card has it there is no reason to keep its pixels twice.
    private SKImage MovedTo(GRContext card)
    {
        if (Image.IsTextureBacked && (mipmapped || !shrunk) || Image.ToTextureImage(card, shrunk) is not { } copy)
            return Image;
        Dispose();
        mipmapped = shrunk;
        return image = copy;
    }

    private void LetGoOfPixels()
    {
        if (uploaded is null || pixels is null)
            return;
        // The card's copy may still be on its way from them; they live until it has arrived.
        image?.Dispose();
        pixels.Dispose();
        (image, pixels) = (null, null);
    }

    private SKData ReadBack()
    {
        var restored = Zeroes(info.BytesSize);
        if (uploaded is not { Image: var copy } || !copy.ReadPixels(info with { Height = copy.Height }, restored.Data))
            Log.Error("An atlas of pictures was lost by the graphics card, and is drawn empty");
        return restored;
    }

    private void DropImage()
    {
        tiles?.Dispose();
        image?.Dispose();
        uploaded?.Image.Dispose();
        (tiles, tilesOf, image, uploaded, mipmapped) = (null, null, null, null, false);
    }
}

/*
 * Groups the picture ids by up to two leading folders, splits each wanted group into pages, and
 * draws each page to a PNG file. Page layout is finished in sequence before the drawing starts,
 * because the drawing runs in parallel; each sheet therefore has its own bitmap, canvas, font and
 * paint. A picture that raises a ContentException becomes a line in the returned list, whose order
 * across sheets is not fixed.
 */
using SkiaSharp;

namespace Hallowmark.Playtesting;

/// <summary>Draws all the art, captioned, on sheets named after its folders.</summary>
internal static class ContactSheets
{
    private const int SheetWidth = 1920;
    private const int MostRows = 6;
    private const int Margin = 8;
    private const int CaptionHeight = 24;
    private const float LabelSize = 17;

    // Neither light nor dark, so that art for either ground shows.
    private static readonly SKColor Ground = new(0xFFB9A988);

    /// <summary>Writes the sheets whose names pass, and returns what is wrong with their pictures.</summary>
    public static List<string> Write(string folder, Func<string, bool> wanted) =>
        [
            .. Pictures
                .AllIds()
                .GroupBy(id => "sheet-" + string.Join('-', id.Split('/')[..^1].Take(2)))
                .Where(group => wanted(group.Key))
                .SelectMany(group => Paginate(group.Key, [.. group]))
                .ToList()
                .AsParallel()
                .SelectMany(sheet => Draw(Path.Combine(folder, sheet.Name + ".png"), sheet.Ids, sheet.Columns)),
        ];

    /// <summary>
    /// Wider art gets fewer columns: an average width of 300 gives 1920 / 300 = 6.4, so 6 columns
    /// and up to 36 pictures a page. The first page keeps the plain name and the next ends in "-2".
    /// </summary>
    private static IEnumerable<(string Name, string[] Ids, int Columns)> Paginate(string name, string[] ids)
    {
        var columns = Math.Clamp((int)MathF.Round(SheetWidth / ids.Average(WidthOf)), 4, 12);
        return ids.Chunk(columns * MostRows)
            .Select((page, index) => (index == 0 ? name : $"{name}-{index + 1}", page, columns));
    }

    private static float WidthOf(string id)
    {
        try
        {
            return Pictures.Get(id).Size.X;
        }
        catch (ContentException)
        {
            // Reported when it is drawn.
            return 1;
        }
    }

    private static List<string> Draw(string path, string[] ids, int columns)
    {
        var faults = new List<string>();
        var side = SheetWidth / columns;
        // Rows round up, so 13 pictures in 6 columns take 3 rows.
        using var sheet = new SKBitmap(SheetWidth, (ids.Length + columns - 1) / columns * (side + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = PlainFont.Sized(LabelSize);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(Ground);
        foreach (var (index, id) in ids.Index())
        {
            var cell = SKRect.Create(index % columns * side, index / columns * (side + CaptionHeight), side, side);
            var name = id[(id.LastIndexOf('/') + 1)..];
            // A long name shrinks to its own cell rather than running into its neighbours'.
            font.Size = LabelSize;
            // Measuring needs the full size set again, as the cell before may have shrunk it. At a
            // side of 320, a name 624 wide is drawn at 17 * 312 / 624 = 8.5.
            font.Size = MathF.Min(LabelSize, LabelSize * (side - Margin) / font.MeasureText(name));
            canvas.DrawText(name, cell.MidX, cell.Bottom + 12, SKTextAlign.Center, font, ink);
            try
            {
                DrawWithin(SKRect.Inflate(cell, -Margin, -Margin), id, canvas);
            }
            catch (ContentException e)
            {
                // The cell stays empty above its caption, and the rest of the sheet is still
                // drawn.
                faults.Add(e.Message);
            }
        }
        Png.Write(sheet, path);
        Console.WriteLine(path);
        return faults;
    }

    private static void DrawWithin(SKRect room, string id, SKCanvas canvas)
    {
        using var svg = SvgLoader.Load($"art/{id}.svg");
        var bounds = svg.Picture!.CullRect;
        var area = room.AspectFit(bounds.Size);
        // Undoes the clip, shift and scale on leaving, so that the next cell starts from sheet
        // coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.Translate(area.Location);
        // One factor serves both axes, since the fitted area keeps the picture's proportions.
        canvas.Scale(area.Width / bounds.Width);
        canvas.DrawPicture(svg.Picture);
    }
}

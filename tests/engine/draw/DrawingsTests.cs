/*
 * Tests the file of compiled drawings against the SVG sources it is made from. Compile writes
 * pictures to a temporary file, a Drawings opened on it looks them up, and the results are
 * compared pixel by pixel.
 */
using SkiaSharp;

namespace Hallowmark.Tests;

public sealed class DrawingsTests : EngineTest
{
    private readonly string file = Path.GetTempFileName();

    [Fact]
    public void A_compiled_picture_looks_as_its_source_does()
    {
        Picture[] pictures = [Pictures.Get("title/icon"), .. Rigs.Get("saint").SkinNamed("PLAIN").Cutouts];
        Drawings.Compile(pictures, file);

        using var compiled = new Drawings(file);
        foreach (var picture in pictures)
        {
            using var source = SvgLoader.Load(picture.File, picture.Markup);
            using var drawing = compiled.Find(picture);
            Assert.Equal(Pixels(source.Picture!), Pixels(drawing!));
        }
        File.Delete(file);
    }

    [Fact]
    public void An_edited_picture_or_one_cut_off_the_file_is_not_found_but_still_drawn()
    {
        var (first, last) = (Square("red"), Square("green"));
        Drawings.Compile([first, last], file);
        // Cuts into the last picture's data only, so the first has to be found still and the last
        // has to count as absent rather than throw.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^5]);

        using var compiled = new Drawings(file);
        // Deleted before the first lookup, so Find cannot depend on opening the path again.
        File.Delete(file);
        Assert.NotNull(compiled.Find(first));
        Assert.Null(compiled.Find(last));
        // The squares differ only in their fill, so a picture whose markup has changed does not
        // get the old drawing.
        Assert.Null(compiled.Find(Square("blue")));
        Assert.All(Pixels(Drawings.Of(Square("blue"))), pixel => Assert.Equal(SKColors.Blue, pixel));

        static Picture Square(string fill) =>
            new(
                Pictures.Get("title/icon"),
                $"<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><path d='M0 0h4v4H0z' fill='{fill}'/></svg>",
                new(4),
                default
            );
    }

    private static SKColor[] Pixels(SKPicture drawing)
    {
        using var bitmap = new SKBitmap((int)drawing.CullRect.Width, (int)drawing.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        // Clears to transparent, so that pixels the drawing leaves alone compare equal.
        canvas.Clear();
        canvas.DrawPicture(drawing);
        return bitmap.Pixels;
    }
}

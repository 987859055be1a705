using System.Globalization;
using System.Xml;

namespace Hallowmark.Engine;

/// <summary>
/// One SVG file of <c>content/art</c>. Only its root element is read until it is drawn, so a run without a window
/// never pays for the rest.
/// </summary>
public sealed class Picture
{
    internal Picture(string id)
    {
        Id = id;
        try
        {
            using var stream = ContentFiles.Open(File);
            using var root = XmlReader.Create(stream);
            root.MoveToContent();
            Size = new(Numbers(root, "width", 1)?[0] ?? 0, Numbers(root, "height", 1)?[0] ?? 0);
            Pivot = Numbers(root, "data-pivot", 2) is [var x, var y] ? new(x / Size.X, 1 - y / Size.Y) : new(0.5f);
            Slice = Numbers(root, "data-slice", 4) is { } borders ? new Vector4(borders) : null;
            IsSoft = root.GetAttribute("data-soft") == "true";
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            throw new ContentException(File, e.Message, (e as XmlException)?.LineNumber ?? 0, e);
        }
        if (Size.X <= 0 || Size.Y <= 0)
            throw new ContentException(File, "the root element needs a width and a height");
    }

    /// <summary>A piece of another picture, with markup of its own.</summary>
    internal Picture(Picture whole, string markup, Vector2 size, Vector2 pivot) =>
        (Id, Markup, Size, Pivot) = (whole.Id, markup, size, pivot);

    private Picture(Picture whole, Vector2 from, Vector2 size)
    {
        (Id, Markup, IsSoft, Size, Pivot) = (whole.Id, whole.Markup, whole.IsSoft, size, new(0.5f));
        (Offset, WholeSize) = (from, whole.WholeSize);
    }

    public string Id { get; }
    public string File => Pictures.FileOf(Id);

    /// <summary>In design pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on its node: (0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when the picture is stretched.</summary>
    public Vector4? Slice { get; }

    /// <summary>A wash with no edges in it, which looks the same however far it is stretched and so needs no more texels.</summary>
    internal bool IsSoft { get; }

    internal string? Markup { get; }

    /// <summary>Where a part begins in the drawing of its whole, in design pixels from the top left corner.</summary>
    internal Vector2 Offset { get; }

    /// <summary>Of the picture that a part was cut from, or else its own size.</summary>
    internal Vector2 WholeSize => field == default ? Size : field;

    internal Texture? Texture { get; set; }

    /// <summary>
    /// A rectangle of this picture, measured as in its file from the top left corner, that is rasterised by itself. Of
    /// a large picture that is seldom all in view, only the parts in view then cost memory.
    /// </summary>
    public Picture Part(Vector2 from, Vector2 size) => new(this, Offset + from, size);

    public override string ToString() => Id;

    private static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} takes {count} number(s)");
    }
}

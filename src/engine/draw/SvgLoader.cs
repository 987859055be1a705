using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Hallowmark.Engine;

/// <summary>
/// Turns an SVG file into drawing commands. An id that the file uses but does not define is taken from the shared
/// pieces: the children of <c>defs</c> in <c>content/art/pieces</c>.
/// </summary>
public static partial class SvgLoader
{
    public const string PiecesFolder = "art/pieces";

    private static readonly Lazy<Dictionary<string, string>> pieces = new(ReadPieces);

    /// <summary>Safe to call from any thread. <paramref name="markup"/> stands in for the text of the file.</summary>
    /// <exception cref="ContentException">The file is missing or broken, or names a piece that does not exist.</exception>
    public static SKSvg Load(string file, string? markup = null)
    {
        var source = WithPieces(file, markup ?? ContentFiles.ReadText(file));
        var svg = new SKSvg();
        try
        {
            return svg.FromSvg(source) is null ? throw new FormatException("there is nothing to draw") : svg;
        }
        catch (Exception e)
        {
            svg.Dispose();
            // The borrowed pieces go in at the end, so a line of the file is the same line of what was read.
            var line = e.GetBaseException() is XmlException broken ? broken.LineNumber : 0;
            throw new ContentException(file, e.GetBaseException().Message, line, e);
        }
    }

    /// <summary>
    /// The file reads as markup, and borrows only pieces that exist; whether it draws is known only once it is drawn.
    /// Safe to call from any thread.
    /// </summary>
    /// <exception cref="ContentException">It does not.</exception>
    public static void CheckMarkup(string file)
    {
        try
        {
            XElement.Parse(WithPieces(file, ContentFiles.ReadText(file)));
        }
        catch (XmlException e)
        {
            throw new ContentException(file, e.Message, e.LineNumber, e);
        }
    }

    private static string WithPieces(string file, string source)
    {
        var defined = new HashSet<string>();
        var wanted = new Queue<string>();
        var borrowed = new StringBuilder();
        Scan(source);
        while (wanted.TryDequeue(out var id))
        {
            if (defined.Contains(id))
                continue;
            if (!pieces.Value.TryGetValue(id, out var piece))
                throw new ContentException(file, $"#{id} is defined neither here nor among the pieces");
            borrowed.Append(piece);
            Scan(piece);
        }
        var end = source.LastIndexOf("</svg>", StringComparison.Ordinal);
        return borrowed.Length == 0 || end < 0 ? source : source.Insert(end, $"<defs>{borrowed}</defs>");

        void Scan(string markup)
        {
            foreach (Match match in Definition().Matches(markup))
                defined.Add(match.Groups[1].Value);
            foreach (Match match in Reference().Matches(markup))
                wanted.Enqueue(match.Groups[1].Value);
        }
    }

    private static Dictionary<string, string> ReadPieces()
    {
        var found = new Dictionary<string, string>();
        foreach (var file in ContentFiles.List(PiecesFolder, "*.svg"))
        foreach (var piece in Parse(file).Elements().Where(element => element.Name.LocalName == "defs").Elements())
            if (
                (string?)piece.Attribute("id") is { } id
                && !found.TryAdd(id, piece.ToString(SaveOptions.DisableFormatting))
            )
                throw new ContentException(file, $"another piece is already called #{id}");
        return found;
    }

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Parse(ContentFiles.ReadText(file));
        }
        catch (XmlException e)
        {
            throw new ContentException(file, e.Message, e.LineNumber, e);
        }
    }

    [GeneratedRegex("""\sid="([\w-]+)""")]
    private static partial Regex Definition();

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Reference();
}

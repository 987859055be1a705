namespace Hallowmark.Engine;

/// <summary>Finds pictures by id: "icons/bread" is <c>content/art/icons/bread.svg</c>.</summary>
public static class Pictures
{
    private static readonly Dictionary<string, Picture> known = [];

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static Picture Get(string id) => known.TryGetValue(id, out var picture) ? picture : known[id] = new(id);

    /// <summary>
    /// A picture drawn from the file of <paramref name="id"/> with its markup rewritten, such as one town's own evening.
    /// The same key always gives the same picture, which is rewritten once.
    /// </summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static Picture Variant(string id, string key, Func<string, string> rewrite)
    {
        var name = $"{id}#{key}";
        if (known.TryGetValue(name, out var picture))
            return picture;
        var whole = Get(id);
        return known[name] = new(whole, rewrite(ContentFiles.ReadText(whole.File)), whole.Size, whole.Pivot);
    }

    public static Picture? Find(string id) => Exists(id) ? Get(id) : null;

    public static bool Exists(string id) => known.ContainsKey(id) || ContentFiles.Exists(FileOf(id));

    /// <summary>The id of every picture, the shared pieces aside.</summary>
    public static IEnumerable<string> AllIds() =>
        ContentFiles
            .List("art", "*.svg")
            .Where(file => !file.StartsWith(SvgLoader.PiecesFolder + "/", StringComparison.Ordinal))
            .Select(file => file["art/".Length..^".svg".Length]);

    /// <summary>
    /// Every picture reads, and will draw: it was compiled ahead of time from this very source, or at least its markup
    /// parses, as that of a picture changed since, or of a build from source that has no compiled drawings, has to;
    /// to draw them all would take seconds. Safe to call from any thread, as it keeps nothing.
    /// </summary>
    /// <exception cref="ContentException">The first of them, in the order of their files, that does not.</exception>
    public static void Check() =>
        ContentFiles.ReadAll(
            AllIds()
                .Select(id =>
                    (Action)(
                        () =>
                        {
                            var picture = new Picture(id);
                            if (!Drawings.Compiled.Holds(picture))
                                SvgLoader.CheckMarkup(picture.File);
                        }
                    )
                )
        );

    internal static string FileOf(string id) => $"art/{id}.svg";

    internal static void Reset() => known.Clear();
}

/*
 * Parses YAML into a tree of named entries and gives the readers checked access to it. Parse feeds
 * the library's events to ReadValue, which calls itself for nested mappings; the root is named
 * after its file. Readers call AllowOnly or Distinct before they look fields up with Optional and
 * Required, and take a value through Text or Children. What does not fit becomes a
 * MistakeException that carries the place to report.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Hallowmark.Narrative;

/// <summary>
/// A "name: value" of a YAML file, whose value is a text or more entries. Unlike the library's own document model
/// it keeps a repeated name, so that both places can be reported.
/// </summary>
internal sealed class Entry(string name, Place at, string? text, List<Entry> children)
{
    public string Name => name;
    public Place At => at;

    public string Text => text ?? throw Refuse($"'{name}' must be a text; quote one that starts with a brace");

    /// <summary>
    /// 'rules:' with nothing after it arrives as an empty text, and counts here as an entry without
    /// children.
    /// </summary>
    public IReadOnlyList<Entry> Children =>
        string.IsNullOrEmpty(text) ? children : throw Refuse($"'{name}' must hold 'name: value' entries");

    public static Entry Parse(string file, string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        var top = new Place(file, 1);
        try
        {
            parser.Consume<StreamStart>();
            // A file that is empty or holds just comments has no document, and becomes a root with
            // neither text nor children.
            if (!parser.TryConsume<DocumentStart>(out _))
                return new Entry(file, top, null, []);

            var root = ReadValue(parser, file, top);
            parser.Consume<DocumentEnd>();
            // A second document in the file fails here, and is reported as a mistake.
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException e)
        {
            throw new MistakeException(top with { Line = (int)e.Start.Line }, e.Message);
        }
        catch (InvalidOperationException)
        {
            // The library's scanner gives no position for some unclosed brackets.
            throw new MistakeException(
                top with
                {
                    Line = (int)(parser.Current?.End.Line ?? 1),
                },
                "a bracket or quote is not closed"
            );
        }
    }

    public Entry? Optional(string field) => Children.FirstOrDefault(child => child.Name == field);

    public Entry Required(string field) => Optional(field) ?? throw Refuse($"'{name}' has no '{field}'");

    /// <summary>The children, none of which may repeat another's name.</summary>
    public IReadOnlyList<Entry> Distinct()
    {
        // Entries compare by reference. For a, b, a the third finds the first, which is another
        // object, and is refused with the first one's place.
        foreach (var child in Children)
            if (Optional(child.Name) is { } first && first != child)
                throw child.Refuse($"'{child.Name}' is already defined at {first.At}");
        return Children;
    }

    public void AllowOnly(params string[] fields)
    {
        if (Distinct().FirstOrDefault(child => !fields.Contains(child.Name)) is { } stranger)
            throw stranger.Refuse($"unknown field '{stranger.Name}'; expected {string.Join(", ", fields)}");
    }

    public Passage AsPassage(string key) => new(key, Text, at);

    public MistakeException Refuse(string reason) => new(at, reason);

    private static Entry ReadValue(IParser parser, string name, Place at)
    {
        if (parser.TryConsume<Scalar>(out var scalar))
            return new Entry(name, at, scalar.Value, []);
        if (!parser.TryConsume<MappingStart>(out _))
            throw new MistakeException(
                at,
                $"'{name}' cannot be a list or an alias; quote a text that starts with a sign"
            );

        var children = new List<Entry>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // The entry's place is the line of its key, even when its text starts further down.
            var key = parser.Consume<Scalar>();
            children.Add(ReadValue(parser, key.Value, at with { Line = (int)key.Start.Line }));
        }
        return new Entry(name, at, null, children);
    }
}

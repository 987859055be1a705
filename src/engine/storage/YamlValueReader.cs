using System.Collections.Concurrent;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Hallowmark.Engine;

/// <summary>
/// Reads the small values of a YAML file: enums by name alone, vectors as <c>[x, y]</c>, and numbers, colours and
/// whatever else has a static <c>Parse(string)</c>. The library's own reading would take a blank for zero.
/// </summary>
internal sealed class YamlValueReader : IYamlTypeConverter
{
    private static readonly ConcurrentDictionary<Type, MethodInfo?> ParseMethods = [];

    public bool Accepts(Type type) =>
        type.IsEnum || type == typeof(Vector2) || type == typeof(Vector3) || ParseMethodOf(type) is not null;

    public object? ReadYaml(IParser parser, Type type, ObjectDeserializer readNested)
    {
        var at = parser.Current!;
        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            return readNested(typeof(float[])) switch
            {
                float[] { Length: 2 } xy when type == typeof(Vector2) => (object)new Vector2(xy),
                float[] { Length: 3 } xyz when type == typeof(Vector3) => new Vector3(xyz),
                _ => throw new YamlException(at.Start, at.End, $"wrong number of coordinates for a {type.Name}"),
            };
        }

        var text = parser.Consume<Scalar>().Value;
        return Parse(text, type) ?? throw new YamlException(at.Start, at.End, $"'{text}' is not {Wanted(type, text)}");
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
        throw new NotSupportedException("The game never writes YAML.");

    // Said so that whoever edits the file knows what to write instead.
    private static string Wanted(Type type, string text) =>
        type switch
        {
            _ when type.IsEnum => NameLike(text, Enum.GetNames(type)),
            _ when type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte) =>
                "a whole number",
            _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
            _ when type == typeof(bool) => "true or false",
            _ => $"a valid {type.Name}",
        };

    private static string NameLike(string text, string[] names)
    {
        var nearest = names.MinBy(name => Distance(text.ToUpperInvariant(), name.ToUpperInvariant()))!;
        return Distance(text.ToUpperInvariant(), nearest.ToUpperInvariant()) <= 2
                ? $"a name it knows; {nearest}, perhaps?"
            : names.Length <= 8 ? $"one of {string.Join(", ", names)}"
            : "a name it knows";
    }

    // The least number of letters to change, add or take away.
    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
                (diagonal, row[j]) = (
                    row[j],
                    Math.Min(Math.Min(row[j], row[j - 1]) + 1, diagonal + (a[i - 1] == b[j - 1] ? 0 : 1))
                );
        }
        return row[b.Length];
    }

    private static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
        {
            var name = Array.Find(Enum.GetNames(type), n => n.Equals(text, StringComparison.OrdinalIgnoreCase));
            return name is null ? null : Enum.Parse(type, name);
        }

        try
        {
            return ParseMethodOf(type)!.Invoke(null, [text]);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    // The library asks about the type of every value it reads, and a search of the type's methods is slow.
    private static MethodInfo? ParseMethodOf(Type type) =>
        ParseMethods.GetOrAdd(
            type,
            static type => type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
        );
}

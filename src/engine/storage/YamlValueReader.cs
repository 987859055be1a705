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
        return Parse(text, type) ?? throw new YamlException(at.Start, at.End, $"'{text}' is not a valid {type.Name}");
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
        throw new NotSupportedException("The game never writes YAML.");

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

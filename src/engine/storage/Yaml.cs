using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Hallowmark.Engine;

/// <summary>
/// Reads hand-written YAML into typed records. An unknown or repeated key, a missing <c>required</c> member and a
/// value of the wrong kind are all errors that name the file and the line.
/// </summary>
public static class Yaml
{
    private static readonly IDeserializer Reader = new DeserializerBuilder()
        .WithCaseInsensitivePropertyMatching()
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers()
        .WithEnforceNullability()
        .WithTypeConverter(new YamlValueReader())
        .WithNodeTypeResolver(new YamlReadOnlyCollections())
        .Build();

    /// <param name="file">A path inside the content folder.</param>
    public static T Load<T>(string file) => Parse<T>(ContentFiles.ReadText(file), file);

    /// <inheritdoc cref="Load{T}"/>
    public static object Load(Type type, string file) => Parse(ContentFiles.ReadText(file), type, file);

    /// <param name="text">The YAML itself.</param>
    /// <param name="file">The name by which errors refer to it.</param>
    public static T Parse<T>(string text, string file) => (T)Parse(text, typeof(T), file);

    private static object Parse(string text, Type type, string file)
    {
        try
        {
            return Reader.Deserialize(text, type) ?? throw new ContentException(file, "the file is empty");
        }
        catch (YamlException e)
        {
            throw new ContentException(file, e.GetBaseException().Message, (int)e.Start.Line, e);
        }
    }
}

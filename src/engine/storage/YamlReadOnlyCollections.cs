using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Hallowmark.Engine;

/// <summary>Lets a record declare its lists and maps read-only, by naming the class that is to fill them.</summary>
internal sealed class YamlReadOnlyCollections : INodeTypeResolver
{
    public bool Resolve(NodeEvent? nodeEvent, ref Type currentType)
    {
        var declared = currentType.IsGenericType ? currentType.GetGenericTypeDefinition() : null;
        if (declared == typeof(IReadOnlyList<>))
            currentType = typeof(List<>).MakeGenericType(currentType.GenericTypeArguments);
        else if (declared == typeof(IReadOnlyDictionary<,>))
            currentType = typeof(Dictionary<,>).MakeGenericType(currentType.GenericTypeArguments);
        else
            return false;
        return true;
    }
}

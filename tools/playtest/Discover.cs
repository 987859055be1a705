namespace Hallowmark.Playtesting;

/// <summary>Verbs, gallery pages and bench scenes need no list: writing the class is enough.</summary>
internal static class Discover
{
    /// <summary>One of each class in this tool that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static IReadOnlyList<T> All<T>() =>
        [
            .. typeof(Discover)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}

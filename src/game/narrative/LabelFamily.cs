namespace Quillane;

/// <summary>
/// Label keys that code builds as text, where the compiler cannot vouch for them. Keep a family in a static field
/// beside that code: the lint finds every such field and checks that each key has a label.
/// </summary>
public sealed record LabelFamily
{
    private readonly string pattern;

    /// <param name="pattern">The key, with <c>{0}</c> where a member's name goes.</param>
    /// <param name="members">Everything that can stand there.</param>
    public LabelFamily(string pattern, IEnumerable<string> members)
    {
        this.pattern = pattern;
        Keys = [.. members.Select(KeyOf)];
    }

    public IReadOnlyList<string> Keys { get; }

    /// <summary>The texts open with a drop cap, so each must start with a letter.</summary>
    public bool DropCap { get; init; }

    /// <summary>A key for each value of an enum.</summary>
    public static LabelFamily Of<T>(string pattern = "{0}", params T[] except)
        where T : struct, Enum => new(pattern, Enum.GetValues<T>().Except(except).Select(value => value.ToString()));

    public static LabelFamily Numbered(string pattern, int first, int last) =>
        new(pattern, Enumerable.Range(first, last - first + 1).Select(number => number.ToString()));

    /// <summary>The label of one member, in the current language.</summary>
    public string Text(object member) => QuillaneI18n.TLabelFromString(KeyOf(member));

    private string KeyOf(object member) => string.Format(pattern, member).ToUpperInvariant();
}

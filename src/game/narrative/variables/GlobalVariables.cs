using System.Reflection;

namespace Quillane;

/// <summary>The fields of <see cref="QuillaneVars"/>, by name.</summary>
public static class GlobalVariables
{
    private static readonly Dictionary<string, FieldInfo> Fields = typeof(QuillaneVars)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(variable => variable.Name);

    public static IEnumerable<FieldInfo> All => Fields.Values;

    public static FieldInfo? Find(string name) => Fields.GetValueOrDefault(name);

    /// <summary>The value as text, or null when there is no such variable or it holds nothing.</summary>
    public static string? Print(string name) => Find(name)?.GetValue(null)?.ToString();

    /// <summary>The field that a reference stands for: FOOD for <c>$FOOD</c>, UNIT_LIFE for <c>@UNIT.LIFE</c>.</summary>
    public static string NameOf(string reference) => reference[1..].Replace('.', '_');
}

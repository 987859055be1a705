namespace Quillane;

/// <summary>A variable written <c>%name</c>. It has a slot for each type, and setting one does not clear the others.</summary>
public sealed class QuillaneLocalVariable(string name)
{
    /// <summary>Stands in for the percent sign, which the evaluator would read as an operator.</summary>
    public const string Prefix = "___";

    public string Name { get; } = name;
    public bool? BoolValue { get; private set; }
    public int? IntValue { get; private set; }
    public float? FloatValue { get; private set; }
    public string? StringValue { get; private set; }

    public void SetValue(object? value)
    {
        if (value is bool flag)
            BoolValue = flag;
        else if (value is int whole)
            IntValue = whole;
        else if (value is float or double)
            FloatValue = Convert.ToSingle(value);
        else
            StringValue = value?.ToString();
    }

    public object? GetValue() => BoolValue ?? IntValue ?? FloatValue ?? (object?)StringValue;
}

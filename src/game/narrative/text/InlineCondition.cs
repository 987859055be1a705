namespace Quillane;

/// <summary><c>[IF condition ? "then" : "otherwise"]</c>, taken apart.</summary>
public sealed record InlineCondition(string Condition, string Then, string Otherwise)
{
    /// <summary>Null unless two quoted answers stand between the first question mark and the next.</summary>
    public static InlineCondition? Parse(string markup)
    {
        if (markup.Split('?') is not [var condition, var answers, ..])
            return null;
        if (Regexes.CONDITIONALS_INTERNAL.Matches(answers.Replace("]", "")) is not { Count: >= 2 } quoted)
            return null;
        return new(
            condition.Replace("[IF ", "").Trim(),
            quoted[0].Value.Replace("\"", ""),
            quoted[1].Value.Replace("\"", "")
        );
    }

    public string Decide() =>
        QuillaneNodeRunning.Evaluate(QuillaneNodeRunningHelper.SanitizeVariables(Condition, removeDoubleApex: false))
            ? Then
            : Otherwise;
}

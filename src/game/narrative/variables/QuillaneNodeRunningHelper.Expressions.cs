using System.Text.RegularExpressions;
using NCalc;
using NCalc.Handlers;

namespace Quillane;

// Conditions and assignments.
public static partial class QuillaneNodeRunningHelper
{
    private const string FailedValue = "[...]";

    /// <summary>Runs "target = value". A text without an equals sign, or with an unknown global as target, does nothing.</summary>
    public static void Assign(string expression)
    {
        // Whatever follows a second equals sign is dropped.
        if (ForEvaluator(expression).Split('=', StringSplitOptions.TrimEntries) is not [var target, var formula, ..])
            return;

        object? value;
        try
        {
            value = Compute(formula);
        }
        catch (Exception e) when (QuillaneProjectRunning.Current.Project.CatchParsingExceptions)
        {
            Log.Error("Parsing exception: " + e.Message);
            if (GlobalVariables.Find(target) is { FieldType.IsValueType: true })
                return;
            value = FailedValue;
        }

        if (target.StartsWith(QuillaneLocalVariable.Prefix, StringComparison.Ordinal))
            QuillaneProjectRunning.Current.GetLocalVariable(target).SetValue(value);
        else
            GlobalVariables.Find(target)?.SetValue(null, value is double fraction ? Convert.ToInt32(fraction) : value);
    }

    /// <summary>Adds RND(a, b), a whole number from a to b inclusive, to the evaluator's own functions.</summary>
    public static void ExpressionExtensionFunctions(string name, FunctionEventArgs call)
    {
        if (name != "RND")
            return;
        if (
            call.Parameters.Count != 2
            || call.Parameters.Evaluate(0) is not int least
            || call.Parameters.Evaluate(1) is not int most
        )
            throw new InvalidCastException("RND takes two whole numbers.");
        call.Result = Chance.Rules.Range(least, most + 1);
    }

    /// <summary>Undoes what a rich-text editor does to an expression, and frees the single quote to delimit strings.</summary>
    public static string SanitizeVariables(string text, bool removeDoubleApex)
    {
        text = text.Replace('\'', '’')
            .Replace("<br>", "")
            .Replace("&nbsp;", " ")
            .Replace("&gt;", ">")
            .Replace("&lt;", "<")
            .Replace("\\", "");
        return removeDoubleApex ? text.Replace('"', '\'') : text;
    }

    internal static bool Holds(string condition) =>
        Compute(ForEvaluator(condition)) as bool?
        ?? throw new InvalidCastException($"The condition '{condition}' is neither true nor false.");

    private static string ForEvaluator(string expression)
    {
        var text = SanitizeVariables(expression, removeDoubleApex: true);
        text = Regexes.ACTOR_PROPERTIES.Replace(text, reference => GlobalVariables.NameOf(reference.Value));
        return text.Replace("$", "").Replace("@", "").Replace("%", QuillaneLocalVariable.Prefix);
    }

    private static object? Compute(string formula)
    {
        // The evaluator takes a line break inside a string only as an escape.
        formula = StringLiteral().Replace(formula, literal => literal.Value.ReplaceLineEndings(@"\n"));

        var expression = new Expression(
            formula,
            ExpressionOptions.AllowNullParameter | ExpressionOptions.NoStringTypeCoercion
        );
        expression.EvaluateFunction += ExpressionExtensionFunctions;
        foreach (var global in GlobalVariables.All)
            expression.Parameters[global.Name] = global.GetValue(null);
        foreach (var local in QuillaneProjectRunning.Current.LocalVariables)
            expression.Parameters[local.Name] = Widened(local.GetValue());
        return expression.Evaluate();
    }

    /// <summary>Fractions are reckoned as doubles. Going by way of its digits keeps a stored 0.1 equal to a written 0.1.</summary>
    private static object? Widened(object? value) =>
        value is float fraction ? double.Parse(fraction.ToString()) : value;

    [GeneratedRegex("'[^']*'")]
    private static partial Regex StringLiteral();
}

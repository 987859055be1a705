namespace Hallowmark.Playtesting;

/// <summary>Labels have text, and print only what can be filled in.</summary>
internal sealed class LabelCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint) =>
        lint.Manuscript.InEveryLanguage(lint.Manuscript.Labels).Faults(FaultsOf);

    private static IEnumerable<string> FaultsOf(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            yield return "the label is empty";
        if (text.Contains("{$") || Regexes.CONDITIONALS.IsMatch(text) || Regexes.VARIATIONS.IsMatch(text))
            yield return "a label knows no flow markup; it prints a bare $NAME";
        foreach (var reference in QuillaneNodeRunningHelper.FindGlobalVariables(text))
            if (GlobalVariables.Find(reference.Replace("$", "")) is null)
                yield return $"{reference} is not a variable";
    }
}

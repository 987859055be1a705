namespace Hallowmark.Playtesting;

/// <summary>Labels have text, and print only what can be filled in.</summary>
internal sealed class LabelCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint) =>
        lint.Manuscript.InEveryLanguage(lint.Manuscript.Labels).Faults(FaultsOf);

    /// <summary>The choice of a word by its count is a label's own markup, which <see cref="PluralCheck"/> reads.</summary>
    private static IEnumerable<string> FaultsOf(string label)
    {
        var text = Plurals.Without(label);
        if (string.IsNullOrWhiteSpace(label))
            yield return "the label is empty";
        if (text.Contains("{$") || Regexes.CONDITIONALS.IsMatch(text) || Regexes.VARIATIONS.IsMatch(text))
            yield return "a label knows no flow markup; it prints a bare $NAME, and chooses a word as {$NAME|one|many}";
        if (Asides.Without(text) != text)
            yield return "a label shows a note or a comment as it stands; keep such asides out of labels";
        foreach (var reference in QuillaneNodeRunningHelper.FindGlobalVariables(text))
            if (GlobalVariables.Find(reference.Replace("$", "")) is null)
                yield return $"{reference} is not a variable";
    }
}

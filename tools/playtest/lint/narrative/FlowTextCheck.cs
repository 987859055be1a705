/*
 * Splits the passages of the chapters into questions, answers and the rest, and holds each group,
 * in English and in translation, to its own rules. Check hands each group to its fault function;
 * AnswerFaults and AssignedTextFaults make their own demands and then rely on MarkupFaults for
 * what they share. MarkupFaults judges variables, conditionals and variations one by one, then
 * measures what AtItsLongest makes of the text. That method puts the longest outcome in place of
 * each markup it understands, so a sign of markup still standing afterwards is itself a fault.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Playtesting;

/// <summary>The texts of chapters use their markup soundly, and fit where they are shown.</summary>
internal sealed partial class FlowTextCheck : ILintCheck
{
    /// <summary>In characters, as much as a wall of the picker holds.</summary>
    private const int LongestAnswer = 90;
    private const int LongestQuestion = 170;

    /// <summary>Stands for a printed variable when a text is measured.</summary>
    private const string LongName = "Pellegrino D'Assisi";

    public IEnumerable<Finding> Check(Lint lint)
    {
        // Conditions are tried out, which needs a running project.
        QuillaneManager.Setup();

        var book = lint.Manuscript;
        var questions = book.Questions().Select(question => question.Text).ToList();
        var answers = book.Answers().Select(answer => answer.Text).ToList();
        // The rest is found by subtraction, so a new kind of passage in a chapter falls under
        // AssignedTextFaults unless it is taken out here too.
        var assigned = book.Chapters.SelectMany(chapter => chapter.Passages).Except(questions).Except(answers);
        return
        [
            .. book.InEveryLanguage(questions).Faults(text => MarkupFaults(text, LongestQuestion)),
            .. book.InEveryLanguage(answers).Faults(AnswerFaults),
            .. book.InEveryLanguage(assigned).Faults(AssignedTextFaults),
        ];
    }

    private static IEnumerable<string> AnswerFaults(string text)
    {
        // An empty answer gives the character zero here, which is no letter, so it gets this fault
        // as well as the one for an empty text.
        if (!char.IsLetter(text.FirstOrDefault()))
            yield return "an answer must start with a letter, for its drop cap";
        if (text.Contains('#'))
            yield return "a # would cut the answer short; use 'symbol' and 'picture'";
        if (PlaceAmongAnswers().Match(text) is { Success: true } place)
            yield return $"answers are shuffled, so none can speak of '{place}'";
        foreach (var fault in MarkupFaults(text, LongestAnswer))
            yield return fault;
    }

    /// <summary>A title, an introduction or an order's name travels inside an expression, which would garble these signs.</summary>
    private static IEnumerable<string> AssignedTextFaults(string text) =>
        GarbledInExpression().Match(text) is { Success: true } sign
            ? [$"{sign} cannot stand in a title, an introduction or an order's name"]
            : MarkupFaults(text, int.MaxValue);

    private static IEnumerable<string> MarkupFaults(string text, int mostCharacters)
    {
        if (string.IsNullOrWhiteSpace(text))
            yield return "the text is empty";
        if (Regexes.ONCE.IsMatch(text))
            yield return "[-] would hide the answer the next time the chapter loads";

        foreach (var reference in QuillaneNodeRunningHelper.FindGlobalVariables(text))
        {
            var name = GlobalVariables.NameOf(reference);
            if (GlobalVariables.Find(name) is null)
                yield return $"{reference} is not a variable";
            else if (EffectVariables.All.Contains(name))
                yield return $"{reference} belongs in 'effects': all answers run when a chapter loads, so a text can neither set nor test it";
        }

        // Asides are taken out first, so a conditional that stands only in a note is not tried.
        foreach (Match condition in Regexes.CONDITIONALS.Matches(Asides.Without(text)))
            if (FaultOfCondition(condition.Value) is { } fault)
                yield return fault;
        foreach (var (variation, _, _) in Asides.Find(Regexes.VARIATIONS, text))
            if (new QuillaneVariation(variation, "")._type is not ("LIST" or "LOOP" or "SRND"))
                yield return $"{variation} must begin with LIST, LOOP or SRND";

        // With LongName at 19 characters, 'Hail {$NAME}' is measured as 5 + 19 = 24, whatever the
        // length of the variable's own name.
        var shown = AtItsLongest(text);
        if (shown.AsSpan().ContainsAny("[]{}$"))
            yield return "this markup would be shown, dropped or run; a variable is printed as {$NAME}, and nothing is assigned in a text";
        // A text of exactly the limit passes. AssignedTextFaults gives int.MaxValue, which
        // switches this test off.
        if (shown.Length > mostCharacters)
            yield return $"{shown.Length} characters do not fit; {mostCharacters} do";
    }

    private static string? FaultOfCondition(string markup)
    {
        // An exception while parsing or deciding becomes a fault of this one text, so the lint
        // goes on to the others.
        try
        {
            return InlineCondition.Parse(markup)?.Decide() is null
                ? $"{markup} needs two quoted texts, with no ? or ] in them"
                : null;
        }
        catch (Exception e)
        {
            return $"{markup} cannot be decided: {e.Message}";
        }
    }

    private static string AtItsLongest(string text)
    {
        text = Asides.Without(text);
        // Variations and conditionals go before the printed variables, because the branch that is
        // kept may itself print a name, which must then be counted at full length.
        text = Regexes.VARIATIONS.Replace(text, markup => Longest(new QuillaneVariation(markup, "")._values).Trim());
        // A conditional that cannot be parsed counts as nothing here; FaultOfCondition has
        // reported it already.
        text = Regexes.CONDITIONALS.Replace(
            text,
            markup => InlineCondition.Parse(markup.Value) is { } both ? Longest(both.Then, both.Otherwise) : ""
        );
        return PrintedVariable().Replace(text, LongName);
    }

    private static string Longest(params string[] texts) => texts.MaxBy(text => text.Length) ?? "";

    /// <summary>
    /// Matches only a name alone in its braces. A bare $NAME keeps its dollar sign, which
    /// MarkupFaults then finds in the measured text.
    /// </summary>
    [GeneratedRegex(@"\{\$\w+\}")]
    private static partial Regex PrintedVariable();

    [GeneratedRegex(@"[""=%@\\[]|<br>")]
    private static partial Regex GarbledInExpression();

    [GeneratedRegex(
        @"\b(of the above|as above|(first|second|third|last|previous|next) (answer|option|choice))\b",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex PlaceAmongAnswers();
}

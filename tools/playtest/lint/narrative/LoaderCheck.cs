/*
 * Writes the manuscript out as a project, puts it in place of the game's own, and sends each
 * chapter in each language through CurrentRulesLoader. FaultOnLoading sets the story to one
 * chapter, runs the loader and compares the rules that come out with the questions, down to the
 * single choice in IsAsWritten. All of this goes through static state, so chapters must be loaded
 * one after another. Check puts the game's project back at the end, while the story state stays as
 * the last chapter left it.
 */
using System.Diagnostics;
using Hallowmark.Narrative;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>
/// Every chapter, in every language, comes out of the game's own rules loader as it was written. It is loaded twice,
/// because a walk leaves marks in the project that a second run in the same process would meet.
/// </summary>
internal sealed class LoaderCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        // Kept so that it can be put back once all chapters are loaded.
        var gamesProject = QuillaneManager.GetQuillaneProject();
        var project = QuillaneJsonParser.Parse(new ProjectWriter(lint.Manuscript).Write());
        QuillaneManager.Use(project);

        List<Finding> findings = [];
        List<double> warmMs = [];
        foreach (var locale in project._availableLocale)
        {
            project._locale = locale._code;
            foreach (var chapter in lint.Manuscript.Chapters)
            {
                var fault = FaultOnLoading(chapter);
                var clock = Stopwatch.StartNew();
                // The first load stays outside the clock, so the reported times are those of a
                // warm loader. The second load runs only if the first found no fault.
                fault ??= FaultOnLoading(chapter);
                warmMs.Add(clock.Elapsed.TotalMilliseconds);
                if (fault is not null)
                    findings.Add(Finding.At(chapter.At, $"loaded in {locale._code}, {fault}"));
            }
        }
        QuillaneManager.Use(gamesProject);

        if (warmMs.Count > 0)
            lint.Report.WriteLine(
                $"{warmMs.Count} chapters loaded twice; the second time in {warmMs.Average():0.0} ms on average, {warmMs.Max():0.0} ms at most"
            );
        return findings;
    }

    private static string? FaultOnLoading(Chapter chapter)
    {
        // The slug is parsed inside the try as well, so a chapter with an unknown slug is reported
        // as a failure to load and does not end the check.
        try
        {
            var slug = Enum.Parse<FlowSlug>(chapter.Slug);
            StoryState.PreviouslyActiveChapters = [slug];
            StoryState.SetCurrentChapter(slug);
            // Emptied first, so that rules left by the chapter before cannot pass for this one's.
            CurrentRulesLoader.CurrentRules = [];
            QuillaneVars.CHAPTER_TITLE = QuillaneVars.CHAPTER_INTRO = "";
            CurrentRulesLoader.UpdateCurrentRules();
        }
        catch (Exception e)
        {
            return $"the loader fails: {e.Message}";
        }

        if (string.IsNullOrEmpty(TurnState.LatestTheme) || string.IsNullOrEmpty(TurnState.LatestIntro))
            return "the title or the introduction is lost";
        // Number and order must both agree. The pairing below depends on it, since Zip joins by
        // position and would silently drop a surplus.
        if (
            !CurrentRulesLoader
                .CurrentRules.Select(rule => rule.ID)
                .SequenceEqual(chapter.Questions.Select(question => question.Permalink))
        )
            return "the rules are not those written";

        // When all pairs agree, FirstOrDefault gives a tuple of nulls, so a null question means
        // that there is no fault.
        var (changed, _) = chapter
            .Questions.Zip(CurrentRulesLoader.CurrentRules)
            .FirstOrDefault(pair => !IsAsWritten(pair.Second, pair.First));
        return changed is null ? null : $"the rule '{changed.Permalink}' is not as written";
    }

    /// <summary>
    /// Choices are matched in any order: each written answer needs some choice that equals it.
    /// </summary>
    private static bool IsAsWritten(Rule rule, Question question) =>
        question.Unchangeable == (rule.RuleType == QuillaneMeta.RULETYPE.UNCHANGEBLE)
        && question.Answers.All(answer => rule.Choices.Any(choice => IsAsWritten(choice, answer)));

    /// <summary>
    /// An absent symbol, picture or item must arrive as an empty string. Of an order's name only
    /// its presence is compared, not its wording. Amounts are looked up by field name, and a name
    /// without a public field on RuleChoice gives null, which equals no number and so counts as a
    /// difference.
    /// </summary>
    private static bool IsAsWritten(RuleChoice choice, Answer answer) =>
        choice.ChoiceQuillaneId == answer.Id
        && choice.ImageSymbol == (answer.Symbol ?? "")
        && choice.ImageParsedFromText == (answer.Picture ?? "")
        && choice.AVAILABLE_ITEM == (answer.EffectOn(EffectVariables.Item)?.Value.Text ?? "")
        && (choice.OWN_ORDER_NAME == "") == (answer.EffectOn(EffectVariables.OrderName) is null)
        && choice.INVEST_UI == answer.Sets(EffectVariables.Invest)
        && choice.INVEST_UI_RESET == answer.Sets(EffectVariables.Decline)
        && EffectVariables.Amounts.All(name =>
            answer.Amount(name).Equals(typeof(RuleChoice).GetField(name)?.GetValue(choice))
        );
}

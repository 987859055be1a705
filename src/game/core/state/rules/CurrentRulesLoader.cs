using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>Walks a chapter's flow and turns its questions into rules, trying every answer to learn its effects.</summary>
public static class CurrentRulesLoader
{
    private const int MostNodesBetweenQuestions = 101;
    private const string PictureMark = "#__";

    /// <summary>Every rule of the run, the newest chapter's first; empty before the first load.</summary>
    public static List<Rule> CurrentRules = [];

    /// <summary>Forgets the rules, and what the last run's walks marked as visited.</summary>
    public static void Reset()
    {
        CurrentRules = [];
        var nodes = QuillaneManager.GetQuillaneProject()._flows.SelectMany(flow => flow._nodes);
        foreach (var element in nodes.SelectMany(node => node._elements))
            element._visited = false;
    }

    /// <summary>Adds the rules of the chapter last played. Call it once a chapter: it does not look for repeats.</summary>
    /// <exception cref="InvalidDataException">The chapter has no flow, or one that never ends.</exception>
    public static void UpdateCurrentRules()
    {
        if (StoryState.GetCurrentChapter() == FlowSlug.PLOT)
            return;

        TellTheNarrativeAboutTheRun();
        var chapter = StoryState.PreviouslyActiveChapters.LastOrDefault(FlowSlug.FIRSTRULES);
        Log.Info($"Chapter done or current {chapter}");
        var rules = StoryState.RULES_COMPLETED ? [] : LoadChapter(chapter);

        if (chapter == StoryState.GetCurrentChapter())
        {
            TurnState.LatestTheme = QuillaneVars.CHAPTER_TITLE;
            TurnState.LatestIntro = QuillaneVars.CHAPTER_INTRO;
        }
        CurrentRules = [.. rules, .. CurrentRules];
    }

    public static Rule? Id(string id) => CurrentRules.Find(rule => rule.ID == id);

    public static QuillaneNodeRunning? GetNextChoice(QuillaneFlowRunning walk)
    {
        for (var step = 0; step < MostNodesBetweenQuestions && walk.SelectedNode is { } node; step++)
        {
            if (node.GetNodeType() == NodeKinds.Choice)
                return node;
            walk.NextNode();
        }
        return null;
    }

    public static string CleanHTMLSpaces(string text) => WithoutEnding(WithoutEnding(text.Trim(), "&nbsp;"), "<br>");

    public static void DetermineIfEditable(Rule rule, QuillaneNode node, QuillaneProject project)
    {
        var isFixed = node._metadata.Any(id =>
            nameof(QuillaneMeta.RULETYPE.UNCHANGEBLE)
                .Equals(project.GetMetadataValueById(id)?._value, StringComparison.OrdinalIgnoreCase)
        );
        rule.RuleType = isFixed ? QuillaneMeta.RULETYPE.UNCHANGEBLE : QuillaneMeta.RULETYPE.EDITABLE;
    }

    /// <summary>Runs each answer of the question that the walk stands on, and leaves it where the last one led.</summary>
    public static void LoadChoicesAndMoveToThird(QuillaneFlowRunning walk, Rule rule)
    {
        var question = walk.SelectedNode!;
        var questionId = walk._selectedNodeId;
        foreach (var element in question.GetAvailableChoiceElements())
        {
            walk._selectedNodeId = questionId;
            var answer = ParseAnswer(CleanHTMLSpaces(question.GetParsedText(element)));
            rule.Choices.Add(answer);

            RuleChoice.ResetQuillaneVarsForChoice();
            walk.NextNode(element._id);
            answer.LoadRulesInChoiceWithQuillaneValues(element._id);
        }
    }

    private static void TellTheNarrativeAboutTheRun()
    {
        QuillaneVars.PLAYER_NAME = PlayerState.PLAYER_NAME;
        QuillaneVars.CURRENT_PLAYER_POWER = PowerOf(TownState.TownOwner.PLAYER);
        QuillaneVars.CURRENT_POPE_POWER = PowerOf(TownState.TownOwner.POPE);
        QuillaneVars.CURRENT_EMPEROR_POWER = PowerOf(TownState.TownOwner.EMPEROR);

        static int PowerOf(TownState.TownOwner owner) =>
            CurrentTownsLoader.GetByOwner(owner).Sum(town => town.ResistanceRuntime);
    }

    private static List<Rule> LoadChapter(FlowSlug chapter)
    {
        var project = QuillaneManager.GetQuillaneProject();
        var flow =
            Array.Find(
                project._flows,
                flow => flow._state == "Rule" && Enum.Parse<FlowSlug>(flow._slug ?? "") == chapter
            ) ?? throw new InvalidDataException($"The chapter {chapter} has no flow");
        var walk = QuillaneFlowRunning.Instantiate(flow);
        walk.SetUp(project);

        List<Rule> rules = [];
        HashSet<QuillaneNode> asked = [];
        while (GetNextChoice(walk) is { } question && !EndsTheChapter(question.Node))
        {
            if (!asked.Add(question.Node))
                throw new InvalidDataException($"The chapter {chapter} comes back to its question {question.Node._id}");

            var text = CleanHTMLSpaces(question.GetParsedText(question.Node._header));
            var permalink = question.Node._permalink;
            var rule = new Rule
            {
                ID = string.IsNullOrEmpty(permalink) ? text : permalink,
                Question = text,
                Chapter = chapter,
                Order = rules.Count,
            };
            DetermineIfEditable(rule, question.Node, project);
            LoadChoicesAndMoveToThird(walk, rule);
            TT.Shuffle(rule.Choices);
            rules.Add(rule);
        }
        return rules;
    }

    private static bool EndsTheChapter(QuillaneNode node) =>
        node._elements is [{ _localizedContents: [{ _text: QuillaneFlowRunning.TheEnd }, ..] }, ..];

    /// <summary>Splits "Feed the wolf. #bread #__PET_WOLF" into its text, symbol and picture.</summary>
    private static RuleChoice ParseAnswer(string text)
    {
        var parts = text.Split('#', StringSplitOptions.TrimEntries);
        return new RuleChoice
        {
            Answer = parts.Length > 1 ? parts[0] : text,
            ImageSymbol = parts
                .Skip(1)
                .LastOrDefault(part => !part.StartsWith("__", StringComparison.Ordinal), "")
                .ToUpperInvariant(),
            ImageParsedFromText = text.Split(PictureMark).ElementAtOrDefault(1) ?? "",
        };
    }

    private static string WithoutEnding(string text, string ending) =>
        text.EndsWith(ending, StringComparison.OrdinalIgnoreCase) ? text[..^ending.Length] : text;
}

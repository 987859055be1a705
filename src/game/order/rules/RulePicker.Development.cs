namespace HM;

// Skips to another chapter. Only a development build shows the button that leads here.
public sealed partial class RulePicker
{
    private static readonly string[] ChapterNames = Enum.GetNames<QuillaneFlowSlugs.FlowSlug>();

    public Node StoryDebug = null!;
    public ArrowSelector JumpTheme = null!;

    public void DoDebugPickAndComplete()
    {
        JumpTheme.Setup(ChapterNames, 0);
        JumpTheme.SetSelectedIndex(0);
        StoryDebug.Active = true;
    }

    public void GoDebug()
    {
        MeditateManager.ForcedThemeIdExternal = ChapterNames[JumpTheme.CurrIndex];
        GoDebugAuto();
    }

    public void GoDebugAuto()
    {
        StoryDebug.Active = false;
        AnswerTheRestAtRandom();
        DoComplete(debugStories: true);
    }

    /// <summary>
    /// A skipped chapter is answered by chance. Its completion counts every rule as settled, so a question left open
    /// would wait in every meditation after, where no answer moves on to it and the chapter cannot be completed.
    /// </summary>
    private void AnswerTheRestAtRandom()
    {
        foreach (var rule in Rules)
        {
            if (!TempChosenAnswers.ContainsKey(rule.ID))
                TempChosenAnswers[rule.ID] = Chance.Rules.Range(0, rule.Choices.Count);
        }
    }
}

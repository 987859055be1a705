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
        DoComplete(debugStories: true);
    }
}

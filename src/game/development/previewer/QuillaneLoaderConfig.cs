namespace HM;

/// <summary>The pieces of the narrative previewer's screen, and what it is showing.</summary>
public abstract class QuillaneLoaderConfig : Component
{
    /// <summary>Each makes an entry with these words and this action; a list's entry has a child named "selected".</summary>
    public Func<string, Action, Pressable> FlowButtonTemplate = null!,
        LocaleButtonTemplate = null!,
        ChoiceTemplate = null!;
    public Node FlowListRoot = null!,
        AvailableLocale = null!,
        ProjectEntry = null!,
        ChoiceButtons = null!;
    public Node Project = null!,
        Flows = null!,
        Cover = null!,
        NodeContent = null!,
        Choices = null!,
        NextButton = null!;
    public Text ProjectTitle = null!,
        CoverTitle = null!,
        ActorName = null!,
        NodeContentText = null!,
        FlowName = null!;
    public Text ProjectName = null!,
        ProjectContentTitle = null!,
        ChoiceHeader = null!;
    public ScrollingText ProjectContentText = null!,
        PropertiesText = null!;
    public SpriteButton LocalePageButton = null!;

    protected QuillaneProject quillaneProject = null!;
    protected QuillaneFlowRunning runningFlow = null!;
}

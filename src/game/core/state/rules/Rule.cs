namespace HM;

/// <summary>A question that the order must settle, with the answers on offer.</summary>
public sealed class Rule
{
    /// <summary>The question's permalink, or its text when it has none.</summary>
    public required string ID;
    public required string Question;
    public List<RuleChoice> Choices = [];
    public QuillaneMeta.RULETYPE RuleType;
    public QuillaneFlowSlugs.FlowSlug Chapter;

    /// <summary>Its place in the chapter, from 0.</summary>
    public int Order;
}

namespace HM;

/// <summary>The political turning points of a meditation, and what the order stakes on them.</summary>
public sealed partial class ConditionalEventManager : Singleton<ConditionalEventManager>
{
    /// <summary>The stake on offer, until the answers are adopted.</summary>
    public StoryState.PoliticalInvestment? CurrentInvestment;
}

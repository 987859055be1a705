namespace HM;

/// <summary>The web addresses that the title screen can open. A button whose address is empty is not shown.</summary>
public sealed class OutsideLinks
{
    public required string Community { get; init; }
    public required string FeedbackForm { get; init; }
    public required string Studio { get; init; }
    public required string PartnerStudio { get; init; }
    public required string Publisher { get; init; }
}

namespace HM;

/// <summary>What decides for a unit in battle. It lives as long as its unit.</summary>
public sealed partial class UnitMind
{
    public required UnitStateInstance TheUnit { get; init; }
}

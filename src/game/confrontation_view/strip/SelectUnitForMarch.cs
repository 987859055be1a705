namespace HM;

/// <summary>One type's button on the strip, and the panel that it opens.</summary>
public sealed record SelectUnitForMarch(
    SpriteButton SelectMe,
    Sprite Picture,
    Text HowMany,
    Text Unitname,
    Panel PanelRoot,
    UnitSelectPanel[] InfoPanels
)
{
    /// <summary>How many of the type have been picked: hidden while none has.</summary>
    public required Node Chosen { get; init; }
    public required Text ChosenCount { get; init; }
}

namespace HM;

/// <summary>One type's button on the strip, and the panel that it opens.</summary>
public sealed record SelectUnitForMarch(
    SpriteButton SelectMe,
    Sprite Picture,
    Text HowMany,
    Text Unitname,
    Panel PanelRoot,
    UnitSelectPanel[] InfoPanels
);

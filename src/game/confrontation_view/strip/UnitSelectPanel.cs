namespace HM;

/// <summary>One unit in the panel of its type: its members, its rank, and what can be done with it.</summary>
public sealed record UnitSelectPanel(
    Node InfoPanel,
    Sprite[] Icons,
    Sprite Level,
    SpriteButton Plus,
    SpriteButton Minus,
    SpriteButton Info
);

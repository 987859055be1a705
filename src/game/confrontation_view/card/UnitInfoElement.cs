namespace HM;

/// <summary>One member's column in the card's table.</summary>
public sealed record UnitInfoElement(Node Panel, Sprite Unit, Text HP, Text Convinction, Text Courage);

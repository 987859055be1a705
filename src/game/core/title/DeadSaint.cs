namespace HM;

/// <summary>One niche in the hall of saints.</summary>
public sealed record DeadSaint(Text Name, Text Features, Sprite Personality, SpriteButton Open);

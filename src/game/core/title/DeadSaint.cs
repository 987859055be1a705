namespace HM;

/// <summary>One niche in the hall of saints, with its saint's card, or kept empty for a saint to come.</summary>
public sealed record DeadSaint(
    Text Name,
    Text Features,
    Sprite Personality,
    SpriteButton Open,
    Node Vacancy,
    Node Place
);

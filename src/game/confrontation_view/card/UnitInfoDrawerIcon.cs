namespace HM;

/// <summary>A unit's bare likeness, as the card lists attackers.</summary>
public sealed class UnitInfoDrawerIcon : Component
{
    public required Sprite Icon { get; init; }

    public void Setup(UnitStateInstance usiE) => Icon.ShowPicture(Portrait.Front(usiE));
}

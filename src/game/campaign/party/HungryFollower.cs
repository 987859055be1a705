namespace HM;

/// <summary>One unit's place at the supper table.</summary>
public sealed class HungryFollower : Component
{
    public Sprite Icon { get; } = new Sprite { Pivot = new(0.5f, 0) }.Within(190, 190);

    public void Seat(UnitStateInstance unit)
    {
        Icon.Picture = Pictures.Get(HMManager.I.UnitsVisualizationConfig.GetSideSpriteForUnit(unit));
        Node.Active = true;
    }

    /// <summary>Turns his back on the table, and fades into the night.</summary>
    public void GoHungry()
    {
        Icon.FlipX = true;
        Node.OpacityTo(0.3f, 1.5f);
    }
}

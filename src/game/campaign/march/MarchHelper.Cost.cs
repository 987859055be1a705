namespace HM;

public static partial class MarchHelper
{
    /// <summary>The most units that can march together.</summary>
    public const int LargestColumn = 5;

    private const int HighestCost = 5;

    /// <summary>The loaves that each marcher eats on the way, by the distance from Assisi or a nearer town of the order.</summary>
    public static int CostOfMarchTo(TownsConfig.TownConfig town)
    {
        var goal = new Vector2(town.X, town.Y);
        var starts = CurrentTownsLoader
            .GetByOwner(TownState.TownOwner.PLAYER)
            .Select(own => new Vector2(own.Config.X, own.Config.Y));
        return CostOf(starts.Append(Vector2.Zero).Min(start => Vector2.Distance(goal, start)));
    }

    public static int CostOf(float distance) =>
        Math.Abs(distance - 1) < 1e-6f ? 1 : (int)Math.Clamp(distance, 2, HighestCost);
}

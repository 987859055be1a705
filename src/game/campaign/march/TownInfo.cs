namespace HM;

/// <summary>What the town ahead will cost and bring, for the player who is choosing a column.</summary>
public sealed class TownInfo
{
    public Text Owner = null!;
    public Text TownPowerNum = null!;
    public Text TownYealdNum = null!;
    public Text TownConvertNum = null!;
    public Text MealNum = null!;
    public UnitInfoDrawerSimple[] Defenders = [];

    /// <summary>Null at Assisi, where there is no road to walk.</summary>
    private int? marchCost;

    public void ComputePowers(TownState town)
    {
        Owner.Value = town.CurrentOwnerName();
        MapManagerHelper.ShowFigures(town, TownPowerNum, TownConvertNum, TownYealdNum);
        marchCost = town.Config.TownID == TownsConfig.TownId.ASSISI ? null : MarchHelper.CostOfMarchTo(town.Config);
        foreach (var (tile, unit) in Defenders.Zip(town.UnitInstancesLocal))
        {
            tile.Setup(unit, town.Config.TownID);
            tile.Node.Active = true;
        }
    }

    public void ShowMeal(List<UnitStateInstance> column) =>
        MealNum.Value = $"{(marchCost is { } cost ? Meal.For(column, cost).FullCost : 0)}";
}

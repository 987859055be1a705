namespace Hallowmark.Playtesting;

/// <summary>Takes whatever the screen offers, by the throw of a die.</summary>
public class CarelessPlayer(Playtest game, int seed) : Player(game, seed)
{
    private const int LargestStake = 10;
    private const float LongestIdling = 30;

    private double nextCommandAt;

    protected override string Choose(List<string> offered) => Whim.Pick(offered);

    protected override RuleChoice Answer(Rule rule) => Whim.Pick(rule.Choices);

    protected override int FoodToStake() => Whim.Range(0, LargestStake + 1);

    /// <summary>Any town in sight as the map opens; others only when those have all been won.</summary>
    protected override TownState Destination(List<TownState> towns)
    {
        var inSight = towns.FindAll(town =>
            MapSceneManager.I.Map.MapButtons.Any(button =>
                button.Id == town.Config.TownID && Viewport.Screen.Contains(button.Area.CentreOnScreen)
            )
        );
        return Whim.Pick(inSight.Count > 0 ? inSight : towns);
    }

    protected override UnitStateInstance? Recruit(List<UnitStateInstance> candidates) =>
        AnyOrNone(candidates, mayStop: Order.Count > 0);

    protected override UnitStateInstance? Enrol(List<UnitStateInstance> waiting, List<UnitStateInstance> column) =>
        AnyOrNone(waiting, mayStop: column.Count > 0);

    protected override bool Command()
    {
        if (Game.Seconds < nextCommandAt || Battle.Followers.Count == 0 || Battle.Defenders.Count == 0)
            return false;
        nextCommandAt = Game.Seconds + Whim.Range(0, LongestIdling);
        var (controls, follower) = (ControlsManager.I, Whim.Pick(Battle.Followers));
        return Whim.Range(0, 25) switch
        {
            0 => Retreat(),
            <= 4 => Use(controls.Bless, follower),
            <= 8 => Use(controls.Curse, Whim.Pick(Battle.Defenders)),
            <= 12 => Use(controls.DefensiveTrance, follower),
            <= 16 => Use(controls.LockUnlock, follower),
            <= 20 => ThrowAnItem(),
            _ => Press(Whim.Pick(Battle.Grid).SelectButton),
        };
    }

    private UnitStateInstance? AnyOrNone(List<UnitStateInstance> units, bool mayStop) =>
        units.ElementAtOrDefault(Whim.Range(0, units.Count + (mayStop ? 1 : 0)));
}

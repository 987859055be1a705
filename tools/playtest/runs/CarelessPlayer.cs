/*
 * Plays by drawing lots from Whim, with a few draws weighted towards sensible play. Outside battle
 * each override answers one question of the run with a random pick, and IsContrary now and then
 * drops the weighting. In battle, Command waits a random time and then makes one random move.
 */
namespace Hallowmark.Playtesting;

/// <summary>
/// A newcomer who weighs nothing, and may take any action that the screen offers. The dice are loaded only where the
/// screen itself points one way: to fill the places, to feed everyone at supper, and to begin near home.
/// </summary>
public class CarelessPlayer(Playtest game, int seed) : Player(game, seed)
{
    private const int LargestStake = 10;
    private const int NearTowns = 6;
    private const float LongestIdling = 45;

    private double nextCommandAt;

    /// <summary>
    /// Each read draws again, so two reads within one decision may disagree.
    /// </summary>
    private bool IsContrary => Whim.Range(0, 10) == 0;

    protected override string Choose(List<string> offered) =>
        offered.Contains("Feed all") && !IsContrary ? "Feed all" : Whim.Pick(offered);

    protected override RuleChoice Answer(Rule rule) => Whim.Pick(rule.Choices);

    protected override int FoodToStake() => Whim.Range(0, LargestStake + 1);

    protected override TownState Destination(List<TownState> towns) =>
        Whim.Pick(IsContrary ? towns : [.. towns.OrderBy(DistanceFromHome).Take(NearTowns)]);

    /// <summary>
    /// An empty order may not stop, so at least one unit is taken before null can end the
    /// recruiting.
    /// </summary>
    protected override UnitStateInstance? Recruit(List<UnitStateInstance> candidates) =>
        AnyOrNone(candidates, mayStop: Order.Count > 0);

    protected override UnitStateInstance? Enrol(List<UnitStateInstance> waiting, List<UnitStateInstance> column) =>
        AnyOrNone(waiting, mayStop: column.Count > 0);

    protected override bool Command()
    {
        // Redrawn on every call until the second tick, which also replaces a time left over from
        // an earlier battle.
        if (AutoBattler.BattleTickNumber <= 1)
            nextCommandAt = Game.Seconds + Whim.Range(1, LongestIdling);
        // The empty lists must be ruled out before the picks below draw from them.
        if (Game.Seconds < nextCommandAt || Battle.Followers.Count == 0 || Battle.Defenders.Count == 0)
            return false;
        nextCommandAt = Game.Seconds + Whim.Range(0, LongestIdling);
        var (controls, follower) = (ControlsManager.I, Whim.Pick(Battle.Followers));
        // One value retreats and each other action has four, so retreat is a quarter as likely as
        // any of them.
        return Whim.Range(0, 25) switch
        {
            0 => Retreat(),
            <= 4 => Use(controls.Bless, follower),
            <= 8 => Use(controls.Curse, Whim.Pick(Battle.Defenders)),
            <= 12 => Use(controls.DefensiveTrance, follower),
            <= 16 => Use(controls.LockUnlock, follower),
            <= 20 => ThrowAnItem(),
            _ => Press(BattlePlay.ButtonOf(Whim.Pick(Battle.Grid))),
        };
    }

    private static float DistanceFromHome(TownState town) => MapChart.PlaceOf(town.Config.TownID).Length();

    private UnitStateInstance? AnyOrNone(List<UnitStateInstance> units, bool mayStop) =>
        mayStop && IsContrary ? null : Whim.Pick(units);
}

/*
 * Decides what the careful player does during a battle, one thought at a time. Command waits for
 * its turn to think, weighs followers against defenders as odds, and then tries retreat, shelter,
 * a thrown item, a curse and a blessing in that order. The first that reports success ends the
 * thought. The helpers below it choose targets by who is attacking whom, and charisma limits both
 * retreating and the two powers.
 */
using static HM.PlayerState;
using static HM.UnitState;

namespace Hallowmark.Playtesting;

public sealed partial class CarefulPlayer
{
    private const float SafeOdds = 1.8f;
    private const float HopelessOdds = 0.4f;
    private const float SecondsToThink = 1.5f;

    private double nextThoughtAt;

    private static MagicNumbersForBalancing Costs => HMManager.I.MNFB;

    /// <summary>Enough to outlive a defeat and the loss of two units.</summary>
    private static int CharismaKeptBack => 1 - Costs.CharismaChangeOnLoss - 2 * Costs.CharismaChangeOnUnitLoss;

    /// <summary>
    /// Checks the balance left after paying, so a power may bring charisma down to the reserve but
    /// not below it.
    /// </summary>
    private static bool CanAffordAPower => CurrentCharisma + Costs.CharismaChangeOnBlessOrCurse >= CharismaKeptBack;

    protected override bool Command()
    {
        if (Game.Seconds < nextThoughtAt || AutoBattler.BattleTickNumber < 2)
            return false;
        // Set before anything is decided, so a thought that leads to no action also costs the full
        // wait.
        nextThoughtAt = Game.Seconds + SecondsToThink;
        var odds = Odds.Of(Battle.Followers, Battle.Defenders);
        if (ShouldRetreat(odds))
            return Retreat();
        return ShieldTheWeak()
            || (odds < ComfortableOdds && Battle.Defenders.Count > 2 && ThrowAnItem())
            || (odds < SafeOdds && CanAffordAPower && (Curse() || Bless()));
    }

    /// <summary>When the day is lost, or going badly while the order can still just pay for a defeat.</summary>
    private static bool ShouldRetreat(float odds)
    {
        var afterDefeat = CurrentCharisma + Costs.CharismaChangeOnLoss;
        // True when losing one more unit would leave too little to pay for a defeat. With charisma
        // 5, a loss of -3 and a unit loss of -2, afterDefeat is 2 and the next unit brings it to
        // 0, so any odds below 1 mean retreat.
        var lastChance = afterDefeat + Costs.CharismaChangeOnUnitLoss <= 0;
        return TurnState.TOWN_ID != TownsConfig.TownId.ASSISI
            && afterDefeat > 0
            && (lastChance ? odds < 1 : odds < HopelessOdds && Battle.Followers.Count <= 3);
    }

    private static List<UnitStateInstance> AttackersOf(UnitStateInstance unit) =>
        (unit.IsPlayers ? Battle.Defenders : Battle.Followers).FindAll(enemy =>
            enemy.Mind.Attacked == unit
            && enemy.Mind.CurrentStrategy is UnitMind.Strategy.KEEP_HAMMERING or UnitMind.Strategy.KEEP_THROWING
            && !enemy.InDefensiveTrance
        );

    /// <summary>A unit in trance deals no blows, so it pays only for one that is set upon while others fight on.</summary>
    private static bool NeedsShelter(UnitStateInstance unit)
    {
        // A unit already in trance stays there while anyone attacks it, even a single weak enemy;
        // otherwise it would flicker in and out. Once the attackers are gone, or no other follower
        // is out of trance, the answer turns false and ShieldTheWeak brings it out.
        var attackers = AttackersOf(unit);
        return attackers.Count > 0
            && Battle.Followers.Exists(other => other != unit && !other.InDefensiveTrance)
            && (
                unit.InDefensiveTrance
                || attackers.Count > 1
                || Odds.PointsAgainst(unit, attackers[0].UnitStateType.Impact) <= 2
            );
    }

    /// <summary>The members that a curse would fell, and half as much for those it would soften for the followers.</summary>
    private static float HarmOfCurse(UnitStateInstance unit)
    {
        var kind = unit.UnitStateType.Impact == ImpactType.CONVERT ? ImpactType.PANIC : ImpactType.CONVERT;
        var fells = Odds.PointsAgainst(unit, kind) <= unit.MembersActive();
        var softens = AttackersOf(unit).Exists(follower => follower.UnitStateType.Impact == kind);
        return unit.CurseEffect()
            * (
                fells ? 1
                : softens ? 0.7f
                : 0.3f
            );
    }

    /// <summary>
    /// The same control enters and leaves the trance, so it is used on the first unit whose state
    /// differs from its need.
    /// </summary>
    private bool ShieldTheWeak() =>
        Battle.Followers.Find(unit => unit.InDefensiveTrance != NeedsShelter(unit)) is { } unit
        && Use(ControlsManager.I.DefensiveTrance, unit);

    /// <summary>
    /// The bar of 2 is above the highest weight in HarmOfCurse, so CurseEffect must reach 2 for a
    /// felling curse and about 2.9 for a softening one. With ample charisma 0.9 is enough.
    /// </summary>
    private bool Curse() =>
        !ControlsManager.I.CurseOnPause
        && Battle.Defenders.Where(unit => !unit.UnitStateType.IsBossUnit && unit.MembersActive() > 0).MaxBy(HarmOfCurse)
            is { } target
        && HarmOfCurse(target) >= (CurrentCharisma > 3 * CharismaKeptBack ? 0.9f : 2)
        && Use(ControlsManager.I.Curse, target);

    /// <summary>A blessing does nothing against blows to the body.</summary>
    private bool Bless() =>
        CurrentCharisma > 2 * CharismaKeptBack
        && Battle.Followers.Find(unit =>
            unit.MembersActive() >= 3
            && unit.IsBlessable()
            && AttackersOf(unit)
                .Exists(enemy =>
                    enemy.UnitStateType.Impact is var kind and not ImpactType.BEAT
                    && Odds.PointsAgainst(unit, kind) <= 2 * unit.MembersActive()
                )
        )
            is { } target
        && Use(ControlsManager.I.Bless, target);
}

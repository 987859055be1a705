/*
 * Measures a battle already under way: Prepare boots the game, sets out with the fixed plan and
 * names the scene, then GetBusy enters the square and plays until the battle's tick number reaches
 * 5.
 */
using HM;
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

/// <summary>Five units of nine against the largest garrison of nines, in the thick of it.</summary>
internal sealed class BattleBench : IBenchScene
{
    public string Name => "battle";

    public string Prepare(Playtest game)
    {
        Game.Boot();
        game.SetOutFor(Fullest());
        return nameof(HMManager.Scene.Confrontation);
    }

    public void GetBusy(Playtest game) => game.EnterSquare().FightUntil(() => AutoBattler.BattleTickNumber >= 5);

    /// <summary>
    /// Even values of i give wool workers and odd ones puritan women, so three units of each stand
    /// beside the priest.
    /// </summary>
    private static BattlePlan Fullest() =>
        new(
            TownsConfig.TownId.ROMA,
            (PEASANTS_WITH_CLUBS, 2),
            (NAKED_FEET_FOLLOWERS, 2),
            (NAKED_FANATICS, 2),
            (PEASANTS_WITH_CLUBS, 2),
            (NAKED_FANATICS, 2)
        )
        {
            Defenders =
            [
                (LOC_WARRIOR_PRIEST, 0),
                .. Enumerable.Range(0, 6).Select(i => (i % 2 == 0 ? LOC_WOOL_WORKERS : LOC_PENITENT_PURITAN_WOMEN, 2)),
            ],
        };
}

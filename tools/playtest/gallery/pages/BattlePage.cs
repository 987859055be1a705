/*
 * Follows one battle from the gate to an order given by keyboard, in a single game. The powers are
 * shown by choosing a unit and then clicking its control, a follower for the blessing and a
 * defender for the curse, so each choice must come before its click.
 */
using HM;
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

/// <summary>The gate, the marks on the cells, and the powers at work.</summary>
internal sealed class BattlePage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var plan = new BattlePlan(
            TownsConfig.TownId.ALESSANDRIA,
            (FRIARS_WITH_BOOKS, 1),
            (CURSING_NUNS, 1),
            (PEASANTS_WITH_CLUBS, 1),
            (JESTERS, 0),
            (CAVALIERS_ORDER, 2)
        );
        var game = gallery.Bare().ArriveAt(plan);
        var (battle, controls) = (ConfrontationManager.I, ControlsManager.I);
        // Waits for the button that leads into the town, so that the gate is ready before its
        // picture.
        game.Await(nameof(Label.INTRO_ENTER_TOWN));
        gallery.Shoot("gate");

        game.EnterSquare().ClickCell(0, 2).ClickCell(3, 2).ClickCell(0, 1).ClickCell(3, 0).ClickCell(0, 3).Run(1.4f);
        gallery.Shoot("targets");

        game.FightUntil(() => AutoBattler.BattleTickNumber >= 4).ClickUnit(battle.Followers[0]).Run(1);
        gallery.Shoot("bless-offered");
        game.Click(controls.Bless).Run(1.2f);
        gallery.Shoot("bless");

        game.ClickUnit(battle.Defenders[1]).Click(controls.Curse).Run(1.2f);
        gallery.Shoot("curse");

        // The hands change before the unit is chosen, so that both the choice and the pointing at
        // the cell are made by keyboard.
        game.Using(Hands.Keyboard)
            .ClickUnit(battle.Followers[3])
            .PointAt(ConfrontationGridManager.GetCellAt(1, 0)!.SelectButton)
            .Run(0.6f);
        gallery.Shoot("order-by-keyboard");
    }
}

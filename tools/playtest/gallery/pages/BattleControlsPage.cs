/*
 * Goes through a whole battle in one game, from the baggage to the cardinal, and then through a
 * second one that ends in flight. In the first, each card or question is opened, photographed and
 * answered so that the fight can go on to the next. Both battles use the same Plan. The pauses
 * given to Run choose the moment of each picture, so a change in an animation's length may call
 * for a change here.
 */
using HM;
using static HM.ItemsConfig.ItemTypeId;
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

/// <summary>A battle from the deployment to the cardinal, with every card and question that opens over it.</summary>
internal sealed class BattleControlsPage : IGalleryPage
{
    private static readonly BattlePlan Plan = new(
        TownsConfig.TownId.PERUGIA,
        (CURSING_NUNS, 2),
        (FRIARS_WITH_BOOKS, 2),
        (PEASANTS_WITH_CLUBS, 2),
        (FANATIC_EX_VIRGINS, 2),
        (CAVALIERS_ORDER, 2)
    )
    {
        Defenders =
        [
            (LOC_MERCENARIES, 0),
            (LOC_INTEGRALIST_BACHELORS, 0),
            (LOC_PENITENT_PURITAN_WOMEN, 0),
            (LOC_PRIESTS, 0),
            (LOC_PEASANTS_PERPLEX, 0),
            (LOC_WARRIOR_PRIEST, 0),
        ],
        Items = [AMPOULES_OF_HALLUCINOGIC_SCENTS, LITTLE_MIRRORS, WOMAN_FEET, RATS],
    };

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare().ArriveAt(Plan).Click(Label.INTRO_ENTER_TOWN).Run(3.2f);
        gallery.Shoot("baggage");
        game.Click("Follower 1").Run(3);
        gallery.Shoot("deployment");
        // Two neighbours speaking at once: the later balloon must rise clear of the first.
        foreach (
            var (unit, words) in MarchManager
                .I.UnitsSelected.Take(2)
                .Zip((Label[])[Label.TARGET_UNREACHABLE, Label.CRITICAL_ATTACK])
        )
            unit.GetDrawer()?.BalloonMessage(QuillaneI18n.TLabel(words), 1);
        // Short, so that both balloons are still in the air when the picture is taken.
        game.Run(0.3f);
        gallery.Shoot("balloons");

        game.Go().Run(6).Go().Click("Follower 1").Run(1.5f);
        gallery.Shoot("paused");
        game.Click(Label.CONTROL_CURSE).Run(1.6f);
        gallery.Shoot("refusal");
        // The same control was pressed above with Follower 1 chosen and gave the refusal; this
        // time a defender is chosen first.
        game.Run(4).Click("Defender 3").Click(Label.CONTROL_CURSE).Run(0.5f);
        gallery.Shoot("cursing");

        game.Run(1.5f).Click(Label.CONTROL_THROW).Run(1);
        gallery.Shoot("throw");
        // Two moments of one throw: the first 0.85 after the click, the second 1.45 after it.
        game.Click("Throw item 1").Run(0.85f);
        gallery.Shoot("throwing");
        game.Run(0.6f);
        gallery.Shoot("thrown");
        game.Click(Label.CONTROL_RETREAT).Run(1);
        gallery.Shoot("retreat");
        // The question is answered with staying, as the shots from here to the cardinal need this
        // battle to be fought out.
        game.Click(Label.RUN_AWAY_STAY);

        game.Click("Follower 2").PlugInPad().Press(Control.PadLeft).Run(0.6f);
        gallery.Shoot("pad");
        game.Hold(Control.LeftTrigger).Hold(Control.RightStickRight).Hold(Control.RightStickUp).Run(0.6f);
        gallery.Shoot("radial");
        // All that was held for the radial shot is let go before the fight is taken up again.
        game.Release(Control.RightStickRight).Release(Control.RightStickUp).Release(Control.LeftTrigger).Run(1);

        game.FightUntil(() => DispersedUnitInfo.I.Panel.Active).Run(1.5f);
        gallery.Shoot("dispersed");
        // Set by hand before the battle ends, so that the cardinal's card follows the victory
        // whatever the town had.
        ConfrontationManager.I.Town.HasCardinal = true;
        game.FightToTheEnd().Run(3);
        gallery.Shoot("verdict");
        game.Run(7);
        gallery.Shoot("victory");
        game.Click(Label.BATTLE_END_CLOSE).Run(2.5f);
        gallery.Shoot("cardinal");

        // A new game from the same Plan, in which the retreat is confirmed and not refused.
        gallery
            .Bare()
            .ArriveAt(Plan)
            .EnterSquare()
            .Go()
            .Click(Label.CONTROL_RETREAT)
            .Click(Label.RUN_AWAY_CONFIRM)
            .FightToTheEnd()
            .Run(10);
        gallery.Shoot("defeat");
    }
}

/*
 * Plays a single battle in which two cards at a time want the same place, and takes a picture of
 * each stage. A unit's card meets the lesson, then a tooltip, and last the card of a lost unit.
 * The game is never restarted, so what one step leaves open or chosen is the starting point of the
 * next.
 */
using HM;
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

/// <summary>The cards that would stand beside the square at once, each giving way in its turn.</summary>
internal sealed class BattleCardsPage : IGalleryPage
{
    private static readonly BattlePlan Plan = new(
        TownsConfig.TownId.SPOLETO,
        (FRIARS_WITH_BOOKS, 1),
        (CURSING_NUNS, 1),
        (PEASANTS_WITH_CLUBS, 0)
    )
    {
        Defenders = [(LOC_TOWN_GUARDS, 1), (LOC_PRIESTS, 0), (LOC_WOOL_WORKERS, 0), (LOC_NOBLE_LEADER, 0)],
    };

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare().ArriveAt(Plan).EnterSquare().Click("Follower 1").Run(1);
        gallery.Shoot("cards-lesson-waits");
        game.Click("Close unit").Run(1);
        gallery.Shoot("cards-lesson-back");

        game.Click("Close hint").Go().Run(3).Go().Run(1).PointAt(Button("Defender 2")).Run(1);
        gallery.Shoot("cards-tooltip");
        game.Click("Follower 2").PointAt(Button("Defender 2")).Run(1);
        gallery.Shoot("cards-tooltip-withheld");

        game.Go().Run(1).Click("Follower 2");
        // Takes all courage from one defender, so that its loss need not be fought for. Held looks
        // at the same index, 1.
        foreach (var member in ConfrontationManager.I.Defenders[1].HpUnits)
            member.CourageHP = 0;
        // The && binds first: the wait ends when the panel is active, or when its tween exists and
        // the unit has no active members left.
        game.RunUntil(() => DispersedUnitInfo.I.Panel.Active || Tweens.Exists("UNIT_INFO_PANEL") && Held()).Run(1);
        gallery.Shoot("cards-lost-waits");
        game.RunUntil(() => DispersedUnitInfo.I.Panel.IsShown).Run(1.5f);
        gallery.Shoot("cards-lost");
    }

    /// <summary>
    /// Finds active buttons only, by their exact name, and throws if there is none.
    /// </summary>
    private static SpriteButton Button(string name) =>
        Stage.FindAll<SpriteButton>(includeInactive: false).First(button => button.Node.Name == name);

    // The lost unit has been counted, and waits in line behind the card that the player opened.
    private static bool Held() => ConfrontationManager.I.Defenders[1].MembersActive() == 0;
}

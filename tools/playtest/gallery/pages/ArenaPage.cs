/*
 * Takes the pictures of the battle square. Shoot plays the fight set up by Skirmish from
 * deployment to the first flights, then turns the camera round that same fight. After that it
 * calls gallery.Bare() for each town and for the two training fights, so every one of those begins
 * in a new game. The battle is read through shared objects such as ConfrontationManager.I,
 * ConfrontationDirector.I and AutoBattler, and within a block each shot builds on the calls before
 * it, so their order matters.
 */
using HM;
using static HM.TownsConfig;
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

/// <summary>A fight seen from every side, each town that has a face of its own, and the training ground.</summary>
internal sealed class ArenaPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare().ArriveAt(Skirmish()).EnterSquare();
        gallery.Shoot("arena-deployed");
        // The cell has the same numbers as Position3 in Skirmish, where the platform stands.
        game.ClickUnit(PlayerStateUnits.UnitInstances[0]).ClickCell(2, 2).Run(0.5f);
        // The thresholds within this one fight must rise, 9 here and 16 below: once tick 16 has
        // passed, a wait for 9 would already be met and both shots would show the same moment.
        game.FightUntil(() => AutoBattler.BattleTickNumber >= 9).Run(0.7f);
        gallery.Shoot("arena-fight");
        // Five against five in the thick of it, where every unit must still be told from its neighbours.
        game.FightUntil(() => AutoBattler.BattleTickNumber >= 16).Run(0.7f);
        gallery.Shoot("arena-melee");
        game.ClickUnit(PlayerStateUnits.UnitInstances[1]).Run(0.9f);
        gallery.Shoot("arena-chosen");
        // This moment hangs on a count and not on a tick, so a change in how the battle goes moves
        // it earlier or later.
        game.FightUntil(() => ConfrontationManager.I.AllOrphanMemberDrawers.Count >= 3).Run(0.8f);
        gallery.Shoot("arena-flight");

        var director = ConfrontationDirector.I;
        game.Go().Run(1);
        director.ZoomTo(5, 0);
        foreach (var quarter in new[] { "east", "south", "west" })
        {
            // Turns as often as RotationUnit needs to add up to 90: a unit of 45 gives two turns,
            // one of 30 gives three. The camera is not turned back between quarters, so the names
            // above must stay in the order in which the turning reaches them.
            for (var turned = 0f; turned < 90; turned += HMManager.I.MNFB.RotationUnit)
            {
                director.RotateLeft();
                game.Run(0.6f);
            }
            game.Go().Run(0.6f);
            gallery.Shoot($"arena-looking-{quarter}");
            game.Go();
        }

        // ToList settles the choice of towns before the first Bare() in the loop, so the list is
        // not read while games are being restarted.
        foreach (var town in HMManager.I.Towns.Towns.Where(town => town.SpecialBuilding is not null).ToList())
        {
            gallery.Bare().ArriveAt(new(town.TownID, (FRIARS_WITH_BOOKS, 1), (JESTERS, 0))).EnterSquare();
            gallery.Shoot($"arena-{town.TownID.ToString().ToLowerInvariant()}");
        }

        // A town of each kind, and two of the same kind told apart by their own dice.
        foreach (
            var town in new[]
            {
                TownId.CORTONA,
                TownId.GUBBIO,
                TownId.MANTOVA,
                TownId.GENOVA,
                TownId.TRENTO,
                TownId.SPOLETO,
            }
        )
        {
            var there = gallery.Bare().ArriveAt(new(town, (FRIARS_WITH_BOOKS, 1), (JESTERS, 0))).EnterSquare();
            ConfrontationDirector.I.ZoomTo(BattleCameraRig.Farthest, 0);
            there.Run(1);
            // Both the kind and the town go into the name; with the kind alone, two towns of one
            // kind would share a name.
            gallery.Shoot(
                $"arena-{MapChart.KindOf(town).ToString().ToLowerInvariant()}-{town.ToString().ToLowerInvariant()}"
            );
        }

        var drill = gallery.Bare().StartGame().Click(Label.TRAIN_CONFRONTATION).Click(Label.TRAIN_SMALL).EnterSquare();
        ConfrontationDirector.I.ZoomTo(BattleCameraRig.Farthest, 0);
        drill.Run(1);
        gallery.Shoot("arena-training");

        // Five units in one column, each to be told from the next: by the keys' ring, then under the pointer.
        var crowd = gallery
            .Bare()
            .StartGame()
            .Using(Hands.Keyboard)
            .Click(Label.TRAIN_CONFRONTATION)
            .Click(Label.TRAIN_LARGE)
            .EnterSquare();
        // Sorted by CellY, so that column[2] and column[3] are neighbours in the line. Each
        // follower must already stand on a cell, hence after EnterSquare.
        var column = ConfrontationManager.I.Followers.OrderBy(unit => unit.GetCell()!.CellY).ToList();
        crowd.PointAt(column[2].GetDrawer()!.Hotspot.Button).Run(0.6f);
        gallery.Shoot("arena-crowded-column");
        crowd.Using(Hands.Mouse).PointAt(column[3].GetDrawer()!.Hotspot.Button).Run(0.6f);
        gallery.Shoot("arena-crowd-pointed");
        // The pointer goes to the corner of the screen first, or it would still rest on a unit
        // while the fight runs.
        crowd.MoveMouse(Viewport.Screen.Max).Go().FightUntil(() => AutoBattler.BattleTickNumber >= 14).Run(0.7f);
        gallery.Shoot("arena-training-large");
    }

    private static BattlePlan Skirmish() =>
        new(
            TownId.PERUGIA,
            (PEASANTS_WITH_CLUBS, 1),
            (FRIARS_WITH_BOOKS, 1),
            (CURSING_NUNS, 0),
            (DRUNKEN_SINGERS, 0),
            (CAVALIERS_ORDER, 0)
        )
        {
            Defenders =
            [
                (LOC_NOBLE_LEADER, 0),
                (LOC_TOWN_GUARDS, 1),
                (LOC_WOOL_WORKERS, 1),
                (LOC_PRIESTS, 1),
                (LOC_EXHORCIST_BISHOP, 0),
            ],
            Pattern = new()
            {
                Name = "One of each",
                Bias = TownPatternConfig.PatternBias.NEUTRAL,
                Position1 = new(1, 4),
                Type1 = TownPatternConfig.MonumentType.STATUE,
                Position2 = new(1, 0),
                Type2 = TownPatternConfig.MonumentType.FOUNTAIN,
                Position3 = new(2, 2),
                Type3 = TownPatternConfig.MonumentType.PLATFORM,
            },
        };
}

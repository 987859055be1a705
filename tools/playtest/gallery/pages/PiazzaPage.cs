/*
 * Walks through the piazza in three separate games: a first visit with its lessons, a follower's
 * departure, and a crowded piazza with its panels and cards. EnterPiazza opens the scene, in two
 * cases with a callback that arranges who is there. After that the clicks and runs form one path,
 * where a picture depends on the panel that the click before it left open.
 */
using static HM.UnitState.Type;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

internal sealed class PiazzaPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        FirstVisit(gallery);
        Departure(gallery);
        AtItsFullest(gallery);
    }

    private static void FirstVisit(Gallery gallery)
    {
        var game = gallery.Bare().EnterPiazza(chapter: FlowSlug.FIRSTRULES).Run(2);
        gallery.Shoot("lessons-cover");
        game.Click(Label.CONVERT_INTRO_BEGIN);
        // A page is pictured before Next is clicked, so the fifth click leaves the lessons and the
        // title follows.
        for (var page = 1; page <= 5; page++)
        {
            game.Run(0.5f);
            gallery.Shoot($"lesson-{page}");
            game.Click("Next");
        }
        game.Run(2.3f);
        gallery.Shoot("title");
        game.Run(6);
        gallery.Shoot("prompt");
        game.Click("Message").Run(9).PointAt(game.Await("Leaf")).Run(0.3f);
        gallery.Shoot("tree");
        game.HearTheSpeech().Run(1.5f).PointAt(game.Await("Slot hint")).Run(0.3f);
        gallery.Shoot("first-choice");
    }

    private static void Departure(Gallery gallery)
    {
        var game = gallery.Bare().EnterPiazza(() => PiazzaPlay.SetOrder([JESTERS], [JESTERS, WITCH]));
        // Waits for the event rather than for a fixed time: once a single unit is left, 0.6
        // seconds more catches the departure under way.
        game.RunUntil(() => PlayerStateUnits.UnitInstances.Count == 1).Run(0.6f);
        gallery.Shoot("departure");
    }

    private static void AtItsFullest(Gallery gallery)
    {
        var game = gallery.Bare().EnterPiazza(PiazzaPlay.Crowd).HearTheSpeech();
        foreach (var type in new[] { CAVALIERS_ORDER, PEASANTS_WITH_CLUBS, WITCH, LEPERDS, NAKED_FANATICS, TURKS })
            game.Pick(type);
        // Tuples compare from the left, so the number of local units decides and the length of the
        // name only breaks ties: (5, 8) beats (5, 6) and also (4, 20).
        game.ReturnToPiazza(
                CurrentTownsLoader
                    .AllTowns.MaxBy(town => (town.UnitInstancesLocal.Count, town.Config.Name.Length))!
                    .Config.TownID
            )
            .Run(2);
        gallery.Shoot("fullest");
        game.Click($"Type {NAKED_FANATICS}").Run(0.6f);
        gallery.Shoot("type-panel");
        game.Click("Info 1").Run(1);
        gallery.Shoot("card-candidate");
        // Follower 4 is clicked from the open card, and Next then moves on before the picture is
        // taken.
        game.Click("Follower 4").Click("Next").Run(1);
        gallery.Shoot("card-follower");
        game.Click("Enemy 0").Run(1);
        gallery.Shoot("card-defender");
        game.Click("Close").Run(1).Click("March").Run(1.2f);
        gallery.Shoot("march");
    }
}

/*
 * Leafs through the lesson until its panel closes, naming each shot after the number of its state,
 * and takes the page of controls once more for each of three ways of playing.
 */
using HM;

namespace Hallowmark.Playtesting;

/// <summary>Every page of the lesson, and its page of controls as each way of playing sees it.</summary>
internal sealed class BattleTutorialPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var plan = new BattlePlan(TownsConfig.TownId.GUBBIO, (UnitState.Type.FRIARS_WITH_BOOKS, 0));
        var game = gallery.Bare().ArriveAt(plan).EnterSquare().Click(Label.OPEN_FULL_TUTORIAL).Run(1);
        // The click on Next is the loop's own step, so the continue below still turns the page.
        for (var tutorial = ConfrontationTutorial.I; tutorial.Panel.Active; game.Click("Next").Run(0.3f))
        {
            gallery.Shoot($"tutorial-{(int)tutorial.TutorialState:00}");
            if (tutorial.TutorialState != ConfrontationTutorial.State.CONTROLLER)
                continue;
            foreach (var hands in new[] { Hands.Touch, Hands.Keyboard, Hands.Pad })
            {
                // Going back and forth opens the page anew for these hands, and returns to the
                // same state number.
                game.Using(hands).Click("Previous").Click("Next").Run(0.3f);
                gallery.Shoot($"tutorial-{(int)tutorial.TutorialState:00}-{hands.ToString().ToLowerInvariant()}");
            }
        }
    }
}

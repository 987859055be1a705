using HM;

namespace Hallowmark.Playtesting;

internal sealed class BattleTutorialPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var plan = new BattlePlan(TownsConfig.TownId.GUBBIO, (UnitState.Type.FRIARS_WITH_BOOKS, 0));
        var game = gallery.Bare().ArriveAt(plan).EnterSquare().Click(Label.OPEN_FULL_TUTORIAL).Run(1);
        for (var tutorial = ConfrontationTutorial.I; tutorial.Panel.Active; game.Click("Next").Run(0.3f))
            gallery.Shoot($"tutorial-{(int)tutorial.TutorialState:00}");
    }
}

using static HM.TownsConfig;
using static HM.TurnState;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

internal sealed class MapPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare().WithChaptersWritten(FlowSlug.FIRSTRULES).OpenMap();
        gallery.Shoot("first");
        // The ring waits for the first arrow, which shows it on the nearest town to march on.
        game.Press(Control.Down).Run(0.5f);
        gallery.Shoot("first-arrow");
        game.PointAt(game.Await(nameof(TownId.PERUGIA))).Run(0.5f);
        gallery.Shoot("tooltip");
        // Under a Rule hard on field and market, every tribute is shown as what is left of it.
        PlayerState.FOOD_PRODUCTION = -1;
        game.PointAt(game.Await(nameof(TownId.ASSISI))).PointAt(game.Await(nameof(TownId.PERUGIA))).Run(0.5f);
        gallery.Shoot("tooltip-harsh");
        game.Click(nameof(TownId.PERUGIA)).Run(2);
        gallery.Shoot("harsh");
        PlayerState.FOOD_PRODUCTION = 0;
        game.Click(nameof(TownId.ASSISI)).Run(2);
        gallery.Shoot("assisi");
        game.Click("help").Run(1);
        gallery.Shoot("help");

        MapPlay.Convert(TownId.GUBBIO, TownId.PERUGIA, TownId.SPOLETO, TownId.CORTONA, TownId.CITTA_DI_CASTELLO);
        game.OpenMap().Preview(TownId.ROMA).Run(2);
        gallery.Shoot("rome");
        game.Click("Defender 0").Run(1.5f);
        gallery.Shoot("defender");
        foreach (var town in new[] { TownId.MILANO, TownId.SALERNO, TownId.CATANIA })
        {
            game.OpenMap().Preview(town).Run(2);
            gallery.Shoot(town.ToString().ToLowerInvariant());
        }
        game.OpenMap();
        for (var presses = 0; presses < 5; presses++)
            game.Click("zoom-out").Run(1);
        gallery.Shoot("far");
        // The hand leaves the zoom for the title, so that the pages after are not drawn with a button under it.
        game.MoveMouse(new(0, 420));

        game.OpenMap(CurrentState.AFTER_CONFRONTATION_NOT_CONQUERED, TownId.ANCONA).Run(1);
        gallery.Shoot("lost");
        game.OpenMap(CurrentState.AFTER_CONFRONTATION_CONQUERED, TownId.CITTA_DI_CASTELLO).Run(3);
        gallery.Shoot("converted");
        MapPlay.Convert([.. CurrentTownsLoader.AllTowns.Select(town => town.Config.TownID)]);
        // A town held shows itself in its land, each kind of town its own.
        foreach (var town in new[] { TownId.FIRENZE, TownId.GENOVA, TownId.TRENTO, TownId.ROMA })
        {
            game.OpenMap().Preview(town).Run(2);
            gallery.Shoot($"view-{MapChart.KindOf(town).ToString().ToLowerInvariant()}");
        }
        game.OpenMap(CurrentState.AFTER_CONFRONTATION_CONQUERED, TownId.ROMA).Click("Next").Run(1);
        gallery.Shoot("won");
    }
}

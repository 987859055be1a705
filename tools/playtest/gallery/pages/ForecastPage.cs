/*
 * Walks through the food forecast in one visit to the piazza, from the summary to its sources,
 * over to the lesson and back by the lesson's own link, then on to the reckoning.
 */
using HM;

namespace Hallowmark.Playtesting;

/// <summary>The piazza's food forecast, for an order that holds towns and has many mouths.</summary>
internal sealed class ForecastPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare().EnterPiazza(PiazzaPlay.Crowd).HearTheSpeech().Run(3);
        gallery.Shoot("forecast");
        game.PointAt(game.Await("To spare")).Run(1);
        gallery.Shoot("forecast-to-spare");
        game.Click("Forecast").Run(1);
        gallery.Shoot("forecast-sources");
        game.Click(Label.FOOD_TO_LESSON).Run(1);
        gallery.Shoot("forecast-to-lesson");
        game.Click(Label.CONVERT_INTRO_FOOD_LINK).Click("Forecast next").Run(1);
        gallery.Shoot("forecast-reckoning");
        // Waits for the map's button, so that the page ends with the forecast closed.
        game.Click("Close forecast").Await("Map");
    }
}

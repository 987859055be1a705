/*
 * Pictures the story's pages, first the opening of a new game and then several ways to lose and
 * one way to win. The local Pages steps through whichever story is showing. It reads the captured
 * variable game, so a new game must be assigned before Pages is called for it.
 */
using static HM.EndingsManager;
using static HM.TownState;

namespace Hallowmark.Playtesting;

internal sealed class StoryPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        // Confirms without writing a name, which brings up the picture of a name being needed. The
        // next lines boot again and do write one.
        gallery.Boot().Click(Label.NEW_GAME).Click(Label.PLAY_GAME).Click(Label.NEW_NAME_CONFIRM).Run(3);
        gallery.Shoot("name-needed");
        var game = gallery.Boot().Click(Label.NEW_GAME).Click(Label.PLAY_GAME).Write("Bonaventura da Bagnorea").Run(3);
        gallery.Shoot("name");
        game.Click(Label.NEW_NAME_CONFIRM);
        Pages("title", "vision", "church", "italy", "followers", "rule");

        game = gallery.Bare().Lose(EndingCause.NO_CHARISMA).Run(1.5f);
        gallery.Shoot("cover");
        Pages("no-charisma", "inquisition", "stake", "canonised");
        game = gallery.Bare().Lose(EndingCause.NO_UNITS, TownOwner.EMPEROR, lostInBattle: 4);
        Pages("no-followers", null, "sword");
        game = gallery.Bare().Lose(EndingCause.NO_UNITS, TownOwner.POPE, lostToHunger: 3);
        Pages("no-followers-hungry");
        game = gallery.Bare().Lose(EndingCause.NO_UNITS, TownOwner.MERCHANTS);
        Pages(null, null, "rope");
        game = gallery.Bare().Lose(EndingCause.BETRAYAL);
        Pages("betrayal", "popular-trial", "cliff");
        game = gallery.Bare().Lose(EndingCause.LOST_ASSISI);
        Pages("assisi-lost");
        game = gallery.Bare().Win();
        Pages("pope", "saint", "evening");

        // Each name stands for one page, in the order shown. A null passes over a page without a
        // picture but still waits for it and advances, so (null, null, "rope") pictures only the
        // third. Advance is clicked after the last name too.
        void Pages(params string?[] names)
        {
            foreach (var name in names)
            {
                game.Await("Advance");
                game.Run(4);
                if (name is not null)
                    gallery.Shoot(name);
                game.Click("Advance");
            }
        }
    }
}

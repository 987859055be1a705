/*
 * Pictures the title screen and what its buttons open, then the welcome of a new saint and the
 * hall of saints, once with thirteen and once with one. The local Visit opens a screen, pictures
 * it and goes back. Saint makes up the records, which are put into static player state after
 * Bare() and before StartGame.
 */
using static HM.PlayerState;

namespace Hallowmark.Playtesting;

internal sealed class TitlePage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Boot().Run(3);
        gallery.Shoot("title");
        Visit("new-game", Label.NEW_GAME);
        Visit("training", Label.TRAIN_CONFRONTATION);
        Visit("quit", Label.QUIT_GAME);
        Visit("settings", Label.SETTINGS);
        Visit("information", Label.ABOUT_INFO);
        // Visit has just gone back from the information screen, so it is opened again and left
        // open: the next three buttons are inside it. The Back after them leaves it.
        game.Click(Label.ABOUT_INFO);
        Visit("controls", Label.TUTORIAL_CONTROLLER_TITLE);
        Visit("credits", Label.INFO_CREDITS);
        Visit("disclaimer", Label.DISCLAIMER_TITLE);
        game.Back().Click(Label.SETTINGS).Click("Skin").Click(Label.SETTINGS_APPLY).Run(2);
        gallery.Shoot("feast-day");

        game = gallery.Bare();
        SaintRuns = [.. Enumerable.Range(0, 13).Select(Saint)];
        JustBecameSaint = true;
        game.StartGame().Run(2);
        gallery.Shoot("saint");
        game.Back().Run(0.5f);
        gallery.Shoot("hall");

        game = gallery.Bare();
        SaintRuns = [Saint(4)];
        JustBecameSaint = true;
        game.StartGame().Run(2).Back().Run(0.5f);
        gallery.Shoot("hall-one-saint");

        // Ends with Back, so that the next visit finds the screen it started from.
        void Visit(string what, Label button)
        {
            game.Click(button).Run(1);
            gallery.Shoot(what);
            game.Back().Run(0.5f);
        }
    }

    /// <summary>
    /// Makes a varied record from its index. For i = 4 the name comes from SAINT_NAME_5, the run is
    /// not won, the second value is 1 + 73 * 4 = 293, the trait is number 5 and the fifth value is
    /// 94. Indexes 1, 5 and 9 get the long name, and every third from 0 is won. The trait stays
    /// within 1 to 9, as i = 9 starts again at 1.
    /// </summary>
    private static SaintRun Saint(int i)
    {
        var name =
            i % 4 == 1 ? $"Bonaventura da Bagnore {i % 10}" : QuillaneI18n.TLabelFromString($"SAINT_NAME_{i + 1}");
        var won = i % 3 == 0;
        // A saint who took Rome names himself within the year, as the won ending records him.
        var saint = SaintRun.CreateSaintRun(
            name,
            won ? 1 : 1 + 73 * i,
            (PersonalityConstant)(i % 9 + 1),
            "Camerino",
            20 * i + 14,
            "PET_WOLF_HELP"
        );
        saint.Won = won;
        return saint;
    }
}

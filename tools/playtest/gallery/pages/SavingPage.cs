using static HM.TownsConfig;
using static HM.TurnState;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>What the player is told when the files of the user folder cannot be read or written.</summary>
internal sealed class SavingPage : IGalleryPage
{
    private static readonly string Run = SaveManager.RunFileName;
    private static readonly string Settings = SaveManager.SettingsFileName;

    public void Shoot(Gallery gallery)
    {
        // A file where the folder should be: the settings cannot be read either, large letters and all.
        var game = Prepare(
            gallery,
            folder =>
            {
                Directory.Delete(folder, recursive: true);
                File.WriteAllText(folder, "");
            }
        );
        game.StartGame().Await(nameof(Label.NOTICE_OK));
        gallery.Shoot("nothing-kept");
        game.Click(Label.NOTICE_OK).Run(0.5f);
        File.Delete(game.Host.UserFolder);

        game = Prepare(gallery, folder => File.WriteAllText(Path.Combine(folder, Run), "{ \"SAVE_TYPE\": tr"));
        game.StartGame().Await(nameof(Label.NOTICE_OK));
        gallery.Shoot("damaged");

        // Two at once are told on one card.
        game = Prepare(
            gallery,
            folder =>
            {
                File.WriteAllText(Path.Combine(folder, Run), "{ \"SAVE_TYPE\": tr");
                File.WriteAllText(Path.Combine(folder, Settings), "{ \"SETTINGS_");
            }
        );
        game.StartGame().Await(nameof(Label.NOTICE_OK));
        gallery.Shoot("damaged-both");

        game = Prepare(gallery, folder => Directory.CreateDirectory(Path.Combine(folder, Run, "inside")));
        game.StartGame().Click(Label.START_CONTINUE).Await(nameof(Label.NOTICE_OK));
        gallery.Shoot("unreadable");
        game.Click(Label.NOTICE_OK).Click(Label.NEW_GAME).Run(1);
        gallery.Shoot("new-game-unreadable");

        game = Prepare(
            gallery,
            folder =>
            {
                File.Delete(Path.Combine(folder, Settings));
                Directory.CreateDirectory(Path.Combine(folder, Settings, "inside"));
            }
        );
        game.StartGame().Await(nameof(Label.NOTICE_OK));
        gallery.Shoot("settings-unreadable");
        game.Click(Label.NOTICE_OK).Click(Label.SETTINGS).Click("Skin").Click(Label.SETTINGS_APPLY);
        game.Await(nameof(Label.NOTICE_OK));
        gallery.Shoot("settings-not-written");

        // The chronicle of a town that could not be written down on the map, and the pause menu after it.
        game = gallery.Bare();
        game.ToleratesErrors = true;
        game.WithChaptersWritten(FlowSlug.FIRSTRULES);
        Directory.CreateDirectory(Path.Combine(game.Host.UserFolder, Run, "inside"));
        game.OpenMap(CurrentState.AFTER_CONFRONTATION_CONQUERED, TownId.CITTA_DI_CASTELLO)
            .Await(nameof(Label.NOTICE_OK));
        gallery.Shoot("not-written");
        game.Click(Label.NOTICE_OK).Press(Control.P).Click(Label.PAUSE_TO_TITLE).Run(0.5f);
        gallery.Shoot("leave-unwritten");
    }

    /// <summary>A game, not yet started, whose user folder has been spoilt in this way.</summary>
    private static Playtest Prepare(Gallery gallery, Action<string> spoil)
    {
        var game = gallery.Bare();
        game.ToleratesErrors = true;
        spoil(game.Host.UserFolder);
        return game;
    }
}

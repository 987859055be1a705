/*
 * Takes the pictures of the scenes and panels used in development. Each is opened through Open,
 * which starts another game with the development flag raised.
 */
using VQ;

namespace Hallowmark.Playtesting;

internal sealed class DevelopmentPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var game = Open(gallery, "Previewer");
        gallery.Shoot("project");
        // The flow is looked up by its slug, in any case of letters, but its button is clicked by
        // its id.
        game.Click(
            QuillaneManager
                .GetQuillaneProject()
                ._flows.First(flow => "ONFASTING".Equals(flow._slug, StringComparison.OrdinalIgnoreCase))
                ._id
        );
        game.Click("Preview").Click("Answer 1").Run(0.5f);
        gallery.Shoot("chapter");

        game = Open(gallery, "GridDemo");
        foreach (var point in (Point[])[new(2, 4), new(12, 7)])
            game.ClickAt(View.PointOf(TileManager.I!.Tiles[point].Node));
        game.Run(1.5f);
        gallery.Shoot("path");

        Open(gallery, "Samples").Run(1.2f);
        gallery.Shoot("all");

        Open(gallery, Game.FirstScene).Click("Balancing").Run(0.5f);
        gallery.Shoot("balancing");

        Open(gallery, nameof(HMManager.Scene.Meditate)).Run(2).Click("Debug").Click("History").Run(1.5f);
        gallery.Shoot("debug");
    }

    private static Playtest Open(Gallery gallery, string scene)
    {
        var game = gallery.Bare();
        // Raised before StartGame, so that the scene already finds it on as it starts.
        BuildKind.IsDevelopment = true;
        return game.StartGame(scene).Run(1);
    }
}

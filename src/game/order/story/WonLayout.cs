/*
 * Lays out the won ending: one WonManager, three hidden pages and a single button that calls its
 * Advance. The manager shows one page at a time and writes the words into the texts handed to it
 * here.
 */
namespace HM;

/// <summary>Rome on a feast day, and the three pages that are read there.</summary>
public static class WonLayout
{
    public static void Build()
    {
        var scene = Furniture.Install();
        var won = new WonManager();
        scene.World.Add([new Sprite("story/rome"), Storybook.Motes(0, -200, Viewport.Screen.Size)]);
        scene.Interface.Add(
            new Node("Won")
            {
                won,
                (won.SelfPope = Page("story/won-pope", out won.PopeTitle, out won.PopeDescription)),
                (won.SelfSaint = Page("story/won-saint", out won.SaintTitle, out won.SaintDescription)),
                (won.SelfSaintEnd = Page("story/won-evening", out won.SaintTitleEnd, out won.SaintDescriptionEnd)),
                (won.AdvanceButton = Storybook.Onward(Label.BUTTON_NEXT, won.Advance)),
            }
        );
    }

    /// <summary>
    /// Each text is assigned to its out parameter while being passed on, so the manager holds the
    /// same object that stands on the parchment.
    /// </summary>
    private static Node Page(string painting, out Text title, out Text account) =>
        Storybook.Page(painting, title = new Heading(), new Ivy(), account = new Paragraph());
}

/*
 * Builds the debug overlay around a new DebugManager: a tab, the main panel with its buttons, and
 * three side sheets. The manager writes its own two texts, then raises Dumped, on which the
 * handler here fills the remaining three from PersistenceManager. The tab opens the main panel and
 * two of the sheets together, while the History button switches the third.
 */
using static HM.DevelopmentScenes;

namespace HM;

/// <summary>A tab on the left edge of every scene of a development build, and the overlay that it opens.</summary>
internal static class DebugLayout
{
    public static Node Build()
    {
        var debug = new DebugManager();
        var (personality, story, narrative) = (Dump(320, 640), Dump(320, 250), Scroll(340, 910));
        // The PersistenceManager buttons use lambdas so that the instance is looked up at each
        // press, not once while the overlay is being built.
        debug.Contents = new Panel(Frames.Note, at: (-620, -30), size: (560, 950), gap: 6)
        {
            new Box(size: (510, 640)) { (debug.PersistentState = Dump(510, 640)) },
            new Tiles(columns: 2, gap: 6)
            {
                SmallButton("Next chapter", debug.NextChapter),
                SmallButton("Reload scene", debug.Reload),
                SmallButton("Tick by hand", debug.TickByHandOnOff),
                SmallButton("One tick", debug.OneTick),
                SmallButton("More food", () => PersistenceManager.I.MoreFood()),
                SmallButton("More charisma", () => PersistenceManager.I.MoreCharisma()),
                SmallButton("New run", () => PersistenceManager.I.NewGame()),
                SmallButton("History", debug.ShowHideSceneDebug),
            },
        }.Hidden();
        debug.AdditionalInfoPanels =
        [
            Sheet(-150, 360, personality.Placed(0, 135), story.Placed(0, -330)),
            Sheet(230, 380, narrative),
        ];
        // Kept out of AdditionalInfoPanels, so OpenClose leaves it as it is. With x as the centre,
        // it spans 430 to 930, just right of the sheet that ends at 420.
        debug.SceneDebug = Sheet(680, 500, debug.SceneLog = Dump(460, 910));
        // Runs only when the manager dumps, so these texts are not gathered while the overlay is
        // closed.
        debug.Dumped += () =>
            (personality.Value, story.Value, narrative.Value) = (
                PersistenceManager.I.PersonalityDebug,
                PersistenceManager.I.StoryDebug,
                PersistenceManager.I.QuillaneDebug
            );

        var tab = new IconButton("icons/eye", debug.OpenClose, 44)
        {
            Name = "Debug",
            At = new(-934, 0),
            InhibitTime = 0,
        };
        // Out of the arrow keys' way, so that a development build plays like the real one.
        tab.SpriteButton.DoNotShowSelected = true;
        return new Node("Debug overlay")
        {
            Order = (int)Tier.TopBar + 500,
            Holds = { debug, tab, debug.Contents, debug.AdditionalInfoPanels, debug.SceneDebug },
        };
    }

    private static Panel Sheet(float x, float width, params Node[] dumps) =>
        new Panel(Frames.Note, at: (x, -30), size: (width, 950)).With(dumps).Hidden();
}

namespace HM;

/// <summary>
/// Everything that lies over the square during a battle. It keeps to the edges, and leaves the cells to the fight: the
/// saint speaks from the left, where nothing else stands, and the cards open one at a time in the column on the right.
/// </summary>
public static class BattleHudLayout
{
    /// <summary>The middle of the column of cards, right of the square however the battle frames it.</summary>
    internal const float CardX = 748;
    internal const float CardWidth = 400;
    internal const float CardTop = 228;

    private const float RibbonY = -338;

    public static void Build(Furniture scene, ConfrontationManager cm, Node battleInterface)
    {
        // The square lies at a slant, so some cell is nearly always closer than the next button in a row.
        Stage.Scene.Get<SelectablesGroup>()!.SidewaysCost = 3;

        var controls = ControlsLayout.Build(scene);
        cm.Pet = controls.Skin;
        cm.ResultsLive = ScoreLayout.Build();
        cm.TownName = OnRibbon(
            new Heading
            {
                FontSize = 40,
                Width = 320,
                Height = 52,
            },
            width: 420
        );
        controls.Controls.Add([cm.TownName, CameraButtons(cm)]);

        // Above the washes of colour that the conductor lays over the square.
        battleInterface.Order += 20;
        var cards = new BoardCards();
        battleInterface.Add([
            cm.ResultsLive.Node,
            new Node("Cards") { cards },
            HintLayout.Build(cards),
            UnitInfoLayout.Build(cards),
            DispersedUnitLayout.Build(scene, cards),
            controls.Node,
            ThrowLayout.Build(scene),
            TutorialLayout.Build(scene, hides: [controls.Controls, cm.ResultsLive.Node]),
            FinalResultsLayout.Build(scene, cm),
        ]);
    }

    /// <summary>Hides a card, and brings it in from its side of the screen whenever it is shown.</summary>
    internal static Node SlidingIn(Node card)
    {
        var rest = card.X;
        var slide = new Timeline(clip => clip.Then(Tweens.Between(0, 1, 0.2f, Place)))
        {
            PlaysWhenShown = true,
            InRealTime = true,
        };
        Place(0);
        return card.With(slide).Hidden();

        void Place(float arrived) => (card.X, card.Opacity) = (float.Lerp(rest * 1.1f, rest, arrived), arrived);
    }

    // The ribbon hangs from its text, so that hiding the one hides the other.
    private static Text OnRibbon(Lettering text, float width) =>
        text.Placed(0, RibbonY).With(new Plate(Frames.Note, (width, 58)) { Order = -1 });

    private static Tiles CameraButtons(ConfrontationManager cm)
    {
        return new(columns: 2, gap: 12, at: (850, -446))
        {
            Nudge("icons/rotate-left", Label.CONTROL_TURN_LEFT_HINT, () => cm.Director.RotateLeft()),
            Nudge("icons/rotate-right", Label.CONTROL_TURN_RIGHT_HINT, () => cm.Director.RotateRight()),
            Nudge("icons/zoom-out", Label.CONTROL_ZOOM_OUT_HINT, () => cm.Director.ZoomOut()),
            Nudge("icons/zoom-in", Label.CONTROL_ZOOM_IN_HINT, () => cm.Director.ZoomIn()),
        };

        static IconButton Nudge(string icon, Label tooltip, Action action) =>
            new(icon, action, 74)
            {
                Colour = Palette.Lapis,
                Tooltip = tooltip,
                InhibitTime = Pressable.BriefInhibit,
            };
    }
}

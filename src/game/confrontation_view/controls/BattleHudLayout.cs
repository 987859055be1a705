namespace HM;

/// <summary>Everything that lies over the square during a battle. It keeps to the edges, and leaves the middle to the fight.</summary>
public static class BattleHudLayout
{
    /// <summary>The middle of the cards that open down either side.</summary>
    internal const float CardX = 745;
    internal const float CardWidth = 400;
    internal const float CardTop = 232;

    private const float RibbonY = -338;

    public static void Build(Furniture scene, ConfrontationManager cm, Node battleInterface)
    {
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
        cm.InfoBar = OnRibbon(
                new Caption
                {
                    FontSize = 28,
                    Width = 1010,
                    Height = 52,
                },
                width: 1060
            )
            .Hidden();
        controls.Controls.Add([cm.TownName, cm.InfoBar, CameraButtons(cm)]);

        // Above the washes of colour that the conductor lays over the square.
        battleInterface.Order += 20;
        battleInterface.Add([
            cm.ResultsLive.Node,
            HintLayout.Build(),
            UnitInfoLayout.Build(),
            DispersedUnitLayout.Build(scene),
            controls.Node,
            ThrowLayout.Build(scene),
            TutorialLayout.Build(scene, hides: [controls.Controls, cm.ResultsLive.Node]),
            FinalResultsLayout.Build(scene, cm),
        ]);
    }

    /// <summary>Brings a card in from the side whenever it is shown.</summary>
    internal static Timeline SlideIn(Node card) =>
        new(clip =>
        {
            var rest = card.X;
            clip.Then(Tweens.Between(rest * 1.15f, rest, 0.2f, x => card.X = x))
                .Also(Tweens.Between(0, 1, 0.2f, opacity => card.Opacity = opacity));
        })
        {
            PlaysWhenShown = true,
            InRealTime = true,
        };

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

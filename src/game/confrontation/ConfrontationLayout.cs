/*
 * Creates the two managers of the confrontation scene, then adds the world and the interface
 * around them. Order matters: the managers come first, the arena is assigned before the grid and
 * camera are built, and the panels that the layouts fill are added before those layouts run.
 */
namespace HM;

/// <summary>Assembles the confrontation scene: the road, the arena with its grid, and the interface of each.</summary>
public static class ConfrontationLayout
{
    public static void Build()
    {
        var scene = Furniture.Install();
        // A made-up army is large enough for the largest training battle.
        var cm = new ConfrontationManager { MinUnitsDebug = 5 };
        var march = new MarchManager();
        // Before the cells, which report to the conductor as they wake.
        scene.World.Add(new Node("Conductor") { cm, march });

        scene.World.Add(cm.Arena = new Arena());
        scene.World.Add(CellLayout.BuildGrid());
        cm.Director = BattleCameraRig.Build(scene.World, scene.MainCamera);
        AddFilters(scene, cm);

        scene.Interface.Add(march.UIMarch);
        // Hidden at first; LeaveTheRoad later swaps it with the march interface.
        scene.Interface.Add(march.UIConfrontation.Hidden());
        MarchLayout.Build(scene, cm, march);
        BattleHudLayout.Build(scene, cm, march.UIConfrontation);
        scene.Dialogs.Add(Intro(cm));
        TopBarLayout.Build(scene);
    }

    /// <summary>
    /// All three layers start at weight or alpha 0 and change nothing on screen until the
    /// SceneColorFilter and SceneVignette methods raise them.
    /// </summary>
    private static void AddFilters(Furniture scene, ConfrontationManager cm)
    {
        scene.World.Add(cm.SceneColorFilter = new ScreenEffect("Grey") { Weight = 0, Saturation = 0 });
        scene.World.Add(cm.SceneVignette = new ScreenEffect("Vignette") { Weight = 0, Vignette = 1 });
        var wash = HMManager.I.UIConfiguration.PauseBattleColor with { A = 0 };
        scene.Interface.Add(cm.SceneColorFilterColor = Shape.Box(Viewport.Width, Viewport.Height, wash));
        // A negative order keeps the wash behind interface nodes of order 0, so it tints the scene
        // and not the controls.
        cm.SceneColorFilterColor.Order = -1;
    }

    /// <summary>
    /// Town and description start empty; the manager receives the references so that it can fill
    /// them in before showing the panel.
    /// </summary>
    private static Node Intro(ConfrontationManager cm)
    {
        var badge = new Icon("badges/player", 104);
        var town = new Heading("") { FontSize = 76 };
        var description = new Paragraph();
        var close = new Button(Label.INTRO_ENTER_TOWN, cm.CloseIntro) { Starter = true };
        (cm.IntroBadge, cm.IntroTown, cm.IntroDescription, cm.IntroClose) = (badge, town, description, close);
        return cm.IntroPanel = new Modal(Frames.Parchment, size: (1280, 604))
        {
            badge,
            town,
            new Ivy(),
            description,
            close,
        };
    }
}

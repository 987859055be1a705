namespace HM;

/// <summary>What every scene has, and the places where it puts what is its own.</summary>
public sealed class Furniture
{
    private Furniture() { }

    /// <summary>Flat, a unit to a design pixel, until the scene moves it or gives it a <see cref="Shot"/>.</summary>
    public Camera MainCamera { get; } = new() { Background = Palette.Ink };

    public Node World { get; } = new(nameof(World)) { Layer = Layer.World };

    /// <summary>Lies under the overlay, which dims it and keeps the player from it.</summary>
    public Node Interface { get; } = Sheet(Tier.Scene);

    /// <summary>Lies over the overlay.</summary>
    public Node Dialogs { get; } = Sheet(Tier.Dialogs);

    /// <summary>Lies over the dialogs, so that a finger can always reach the pause menu.</summary>
    public Node TopBar { get; } = Sheet(Tier.TopBar);

    /// <summary>Furnishes the scene being built. It stays covered until its controller calls <c>EnterScene</c>.</summary>
    public static Furniture Install()
    {
        HMManager.EnsureRoot();
        var scene = new Furniture();
        var interfaceCamera = new Camera(Layer.Interface);
        Stage.Scene.Add(new SelectablesGroup());
        // The bar along the top is a group of its own, so that an arrow leaves the screen for it only where the
        // screen has nothing further that way: its counters stand nearer many buttons than their neighbours do.
        scene.TopBar.Add(new SelectablesGroup());
        Stage.Scene.Add([
            scene.MainCamera,
            interfaceCamera,
            // What stays sharp above the world still moves with it, so the two share a camera.
            new Node("Cameras") { new CameraManager(interfaceCamera, scene.MainCamera, scene.MainCamera) },
            new Node("Input reactions") { new InputCollectRaise() },
            TooltipLayout.Build(),
            TransitionLayout.Build(),
            scene.World,
            scene.Interface,
            scene.Dialogs,
            scene.TopBar,
        ]);
        if (DevelopmentScenes.AidsAreOn)
            Stage.Scene.Add(DebugLayout.Build());
        return scene;
    }

    private static Node Sheet(Tier tier) => new(tier.ToString()) { Order = (int)tier };
}

/*
 * Builds the saint's corner of the battle view and hands its parts to ControlsManager, which keeps
 * them for later use. What belongs to the board, such as the showers over a blessed or cursed unit
 * and the screen filters, goes straight into the scene's world. The rest is returned as one node
 * for the caller to place. The effects start inactive, weightless or transparent, so building them
 * shows nothing yet.
 */
namespace HM;

/// <summary>The saint and his pet on their knoll in the corner, his balloon, and the light and sparks of his powers.</summary>
internal static class SaintLayout
{
    /// <summary>Where what he says, blesses or throws leaves him.</summary>
    public static readonly Vector2 Hand = new(-730, -270);

    /// <summary>
    /// Where the saint's slide ends, 485 to the right of InTheWings, where it starts.
    /// </summary>
    private const float OnStage = -835;
    private const float BalloonX = -812;
    private const float BalloonWidth = 230;
    private const float InTheWings = -1320;

    public static Node Build(Furniture scene, ControlsManager controls)
    {
        controls.Skin = new SkinWrapper
        {
            SaintHeight = 380,
            PetHeight = 110,
            PetAt = new(150, -4),
        };
        var group = new Node("Saint")
        {
            new Sprite("hud/knoll").Placed(60, 14),
            new Node { controls.Skin },
        }.Placed(InTheWings, -512);
        // The slide moves the group, so knoll, saint and pet arrive together. The sparks and the
        // balloon are not in the group and stand at their final places from the start.
        group.Add(new Timeline(clip => clip.Then(group.MoveXTo(OnStage, 0.9f).Eased(Ease.OutCubic))));
        controls.SaintGroup = group;
        controls.CentreOnSaintXY = new(0.1f, 0.25f);

        // Sizes and speeds here are in screen units, unlike those of the showers below, which are
        // in the world's much smaller ones. Activating the node is what plays it.
        controls.BlessOrCurseSaintPS = new Particles("hud/spark")
        {
            At = Hand,
            Burst = 14,
            Rate = 26,
            Duration = 0.7f,
            Lifetime = (0.4f, 0.55f),
            StartSize = (24, 48),
            StartSpeed = (120, 300),
            Drift = new(150, 110, 0),
            Spin = (-120, 120),
            PlaysWhenShown = true,
            Active = false,
        };
        scene.World.Add([
            controls.BlessOrCurseTarget = new Node("Power's target"),
            controls.BlessPSTargetFX = Shower("hud/spark", rise: 0.9f),
            controls.CursePSTargetFX = Shower("icons/curse", rise: 0.35f),
            controls.GlobalVolume = new ScreenEffect("Vignette") { Vignette = 0.6f, Weight = 0 },
            controls.SceneBlessingFilter = new ScreenEffect("Blessing")
            {
                Filter = new(1.25f, 1.14f, 0.86f),
                Active = false,
            },
            controls.SceneCursingFilter = new ScreenEffect("Curse")
            {
                Filter = new(0.62f, 0.48f, 0.9f),
                Active = false,
            },
        ]);

        // Covers the whole screen but starts transparent, and its low order keeps it behind the
        // other controls. GoOrPauseHelper fades it back to 0 when the battle goes on.
        controls.BlessOrCurseSceneColorFX = new Shape
        {
            Size = Viewport.Screen.Size,
            Alpha = 0,
            Order = -10,
        };
        // Over his head, in the one corner that no cell of the square reaches however the battle is framed.
        controls.WhyNoButton = new Paragraph
        {
            FontSize = 28,
            Width = BalloonWidth,
            Height = 330,
            At = new(BalloonX, ControlsManager.BalloonFoot),
            Order = 10,
            Active = false,
        }.With(
            controls.Balloon = new Plate(Frames.Balloon, (BalloonWidth + 40, 116)) { Order = -1 },
            controls.BalloonTail = new Sprite("kit/balloon-tail") { X = -40, Order = -1 }
        );
        // Balloon and tail hang from the paragraph, so they appear and vanish with the words.
        controls.SaintsWords = new Node("Saint's words") { controls.WhyNoButton };
        return new Node
        {
            controls.BlessOrCurseSceneColorFX,
            group,
            controls.BlessOrCurseSaintPS,
            controls.SaintsWords,
        };
    }

    /// <summary>
    /// The rise is added to a base drift of 0.4, so blessing sparks climb at 1.3 and curse ones at
    /// 0.75.
    /// </summary>
    private static Particles Shower(string picture, float rise) =>
        new(picture)
        {
            Burst = 6,
            Rate = 18,
            Duration = 0.7f,
            Lifetime = (0.8f, 1.2f),
            StartSize = (0.18f, 0.34f),
            Spread = new(0.9f, 0.9f, 0.9f),
            Drift = new(0, rise + 0.4f, 0),
            Order = 5,
            PlaysWhenShown = true,
            Active = false,
        };
}

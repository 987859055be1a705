/*
 * Adds the signs of the pad's buttons and builds the radial menu, in which a timeline lifts the
 * buttons out of their row into a ring. A button's place is worked out once, from its index, and
 * serves both the timeline and the RadialController. Both methods add to controls.Controls, so
 * that node must exist before they run.
 */
namespace HM;

// What a pad player sees: the signs of the pad's buttons, and the ring the buttons gather into.
internal static partial class ControlsLayout
{
    private const float RingRadius = 232;
    private static readonly Vector2 RingCentre = new(0, 20);

    private static void AddPadIcons(ControlsManager controls)
    {
        controls.ControllerIcons =
        [
            On(controls.Go.Node, "hud/pad-go", -42, 36),
            On(controls.Precipitate.Node, "hud/pad-hasten", 40, 36),
            On(controls.Controls, "hud/pad-radial", 612, -470),
        ];

        static Sprite On(Node parent, string picture, float x, float y)
        {
            var icon = new Sprite(picture) { At = new(x, y), Active = false };
            parent.Add(icon);
            return icon;
        }
    }

    private static void AddRadialMenu(ControlsManager controls, IconButton[] buttons)
    {
        // With seven buttons the step is a seventh of a turn: the first lands at the top, (0,
        // 232), and the next one clockwise at about (181, 145). These places are measured from the
        // ring's centre, not from the Controls node.
        var places = buttons
            .Index()
            .ToDictionary(entry => entry.Item.SpriteButton, entry => OnRing(entry.Index * MathF.Tau / buttons.Length));
        var window = new Sprite("hud/radial-window")
        {
            At = RingCentre,
            Scale = Vector3.Zero,
            Order = 4,
        };
        var indicator = new RadialControllerIndicator { At = RingCentre, Order = 6 };
        foreach (var button in buttons)
            button.Order = 6;

        controls.ControlsRadialAnim = new Timeline(clip =>
        {
            // The moves run alongside the window's growth, so the whole opening takes 0.2 seconds.
            // The first button ends at (0, 268): 20 for the centre, 232 for the radius and 16 of
            // lift.
            clip.Then(window.ScaleTo(1, 0.2f));
            foreach (var (button, place) in places)
                clip.Also(button.Node.MoveTo(RingCentre + place + new Vector2(0, 16), 0.2f));
        });
        controls.Controls.Add([window, indicator]);
        controls.Controls.Add(controls.ControlsRadialAnim);
        controls.Controls.Add(new RadialController { indicator = indicator, validSpriteBts = places });

        static Vector2 OnRing(float clockwise) => new Vector2(MathF.Sin(clockwise), MathF.Cos(clockwise)) * RingRadius;
    }
}

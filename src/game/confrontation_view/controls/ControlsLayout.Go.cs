/*
 * Dresses the Go button with a turning hourglass and a pulsing ring, lays a pause light on the
 * altar step, and hands them to the ControlsManager. The signs and the light start out of sight,
 * for other code to show. DressGo must run after Control has given the button its Caption, which
 * it looks up, and after Build has made controls.Controls, which receives the light.
 */
namespace HM;

// The go button's signs of a pause: a turning hourglass, a ring that pulses to call the battle on, a light on the step.
internal static partial class ControlsLayout
{
    private static void DressGo(ControlsManager controls, IconButton go)
    {
        var hourglass = new Icon("icons/hourglass", 44) { At = new(44, 30), Active = false };
        var call = new Shape
        {
            IsEllipse = true,
            Filled = false,
            Size = go.Size,
            Outline = Palette.PaleGold,
            OutlineWidth = 7,
            Opacity = 0,
        };
        hourglass.Add(
            new Timeline(clip => clip.Wait(1.5f).Then(hourglass.RotateTo(new(0, 0, -360), 1).Eased(Ease.InOutSine)))
            {
                PlaysWhenShown = true,
                Loops = true,
            }
        );
        go.Starter = true;
        go.Add([hourglass, call]);
        go.SpriteButton.DoNotRecolor.AddRange([hourglass, call]);
        (controls.GoIcon, controls.GoCaption, controls.PauseFX) = (go.Icon, go.Find<Caption>()!, hourglass);

        // One round lasts 1.8 seconds: 0.1 to appear, 0.9 to swell to one and a half times while
        // fading, and 0.8 of rest. It starts disabled, so the ring stays unseen until Enabled is
        // set.
        controls.PauseClip = call.Attach(
            new Timeline(clip =>
                clip.Then(call.OpacityTo(1, 0.1f))
                    .Then(call.ScaleTo(1.5f, 0.9f))
                    .Also(call.OpacityTo(0, 0.9f))
                    .Wait(0.8f)
            )
            {
                PlaysWhenShown = true,
                Loops = true,
                Enabled = false,
            }
        );
        controls.Controls.Add(
            controls.PauseMask = new Sprite("hud/pause-light")
            {
                Size = new(1700, 720),
                Y = -470,
                Order = -3,
                Alpha = 0,
            }
        );
    }
}

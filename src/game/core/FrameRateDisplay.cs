/*
 * Shows the frame rate as an average over spans of at least half a second, which an inner
 * component counts and writes into the text.
 */
namespace HM;

/// <summary>Frames a second, in the bottom left corner.</summary>
internal sealed class FrameRateDisplay : Text
{
    public FrameRateDisplay()
    {
        (At, Align, Order) = (Viewport.Screen.Min + new Vector2(16, 24), Align.Left, (int)Tier.Cover + 10);
        (Colour, Halo, HaloWidth) = (Palette.White, Palette.Ink, 4);
        Add(new Counter(this));
    }

    private sealed class Counter(Text display) : Component
    {
        private int frames;
        private float seconds;

        protected override void OnUpdate()
        {
            frames++;
            seconds += Clock.RealDelta;
            // Real time is summed, not game time: 30 frames in 0.5 seconds show "60 fps", then
            // both counts restart.
            if (seconds < 0.5f)
                return;
            display.Value = $"{frames / seconds:0} fps";
            (frames, seconds) = (0, 0);
        }
    }
}

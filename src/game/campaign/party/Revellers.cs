/*
 * Moves a figure through its evening with clips, tweens and delayed calls. WalkIn sets the skin,
 * slides the figure to its place, and on arrival hands over to Stand and perhaps Celebrate;
 * WalkOff takes it away and switches it off. The skin decides between the riding and the walking
 * clips, so it must be set before a clip is chosen.
 */
namespace HM;

/// <summary>How the figures before the town's gate come, rejoice and go.</summary>
internal static class Revellers
{
    /// <summary>
    /// The length of one pace: WalkIn starts ten of them left of the centre, at -1080.
    /// </summary>
    private const float Pace = 108;
    private const float Brisk = 1.5f;

    extension(Figure figure)
    {
        private bool Rides => figure.Skin is "CAVALIERS_F" or "LOC_CAVALIERS";

        private string Idle => figure.Rides ? "SPECIFICS/CAVALIERS_Idle" : "GENERIC/IDLE";

        /// <summary>Comes in from beyond the left edge, and stands at <paramref name="x"/>.</summary>
        public void WalkIn(string skin, float x, bool celebrates)
        {
            // Tweens left from an earlier walk would go on moving or fading the figure against the
            // new ones.
            Tweens.KillOwnedBy(figure);
            figure.Rest();
            (figure.Skin, figure.X, figure.Speed, figure.Opacity, figure.Active) = (skin, -10 * Pace, Brisk, 1, true);
            figure.Play(figure.Rides ? "SPECIFICS/CAVALIERS_Advancing" : "GENERIC/ADVANCING", blend: 0);
            figure.After(0.6f, () => HMAudioManager.PlayFx("Step9_1"));
            // The random delay keeps the figures out of step; each arrives 1.6 to 2 seconds after
            // the call.
            figure
                .MoveXTo(x, 1.5f)
                .Delayed(Chance.Looks.Range(0.1f, 0.5f))
                .OnComplete(() =>
                {
                    figure.Stand();
                    if (celebrates)
                        figure.Celebrate(from: 1, until: 2);
                });
        }

        public void Stand()
        {
            // Undoes the brisk speed that WalkIn set for the walk.
            figure.Speed = 1;
            figure.Play(figure.Idle);
        }

        public void Celebrate(float from, float until)
        {
            figure.Queue("GENERIC/CELEBRATE", loop: false, after: from);
            // The second wait is the difference, so until must not come before from: 1 and 2 give
            // waits of 1 and 1.
            figure.Queue(figure.Idle, after: until - from);
        }

        /// <summary>Goes off to the right, and fades as he goes.</summary>
        public void WalkOff(string clip, float paces, float seconds, float delay, string? sound = null)
        {
            Tweens.KillOwnedBy(figure);
            figure.After(
                delay,
                () =>
                {
                    figure.Speed = Brisk;
                    figure.Play(clip);
                    figure.MoveXTo(figure.X + paces * Pace, seconds).OnComplete(() => figure.Active = false);
                    // The fade ends together with the walk, so seconds should be at least 0.4: a
                    // walk of 2 seconds starts to fade at 1.6.
                    figure.OpacityTo(0, 0.4f).Delayed(seconds - 0.4f);
                    if (sound is not null)
                        HMAudioManager.PlayFx(sound);
                }
            );
        }
    }
}

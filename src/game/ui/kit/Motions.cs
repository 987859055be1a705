namespace HM;

/// <summary>The small movements and habits that layouts share.</summary>
internal static class Motions
{
    /// <summary>Rocks a node about its origin for as long as the clip's own node is shown.</summary>
    public static Timeline Swaying(Node node, float degrees, float seconds) =>
        new(clip =>
            clip.Then(Tweens.Between(-degrees, degrees, seconds, angle => node.Angle = angle).Eased(Ease.InOutSine))
        )
        {
            PlaysWhenShown = true,
            Loops = true,
            BackAndForth = true,
        };

    /// <summary>Swells a node twice, to say that it has changed.</summary>
    public static Timeline Throb(Node node) =>
        new(clip => clip.Then(node.PunchScale(new(0.3f, 0.3f, 0), 1, vibrations: 4, elasticity: 0)));

    extension<T>(T node)
        where T : Node
    {
        /// <summary>It fades in whenever it is shown.</summary>
        public T FadingIn() => node.With(new FadeIn());

        /// <summary>Shows it after a while, unless it is asked to again meanwhile.</summary>
        public void ShowAfter(float seconds)
        {
            object id = (node, nameof(ShowAfter));
            Tweens.Kill(id);
            node.After(seconds, () => node.Active = true, id);
        }
    }

    /// <summary>While the button is shown, the go key presses it wherever the focus is.</summary>
    /// <param name="takesFocus">It is also given the focus when it appears.</param>
    /// <param name="delay">Of two that appear together, the later one has the key.</param>
    public static Button LeadsOn(this Button button, bool takesFocus = true, float delay = 0) =>
        button.With(
            new InputReactionConfig
            {
                WhenBecomesCurrentType = InputReactionConfig.WhenBecomesCurrent.ON_ENABLE,
                DelayInBecomingCurrent = delay,
                EventsInThisContext =
                {
                    new()
                    {
                        FiringEvent = InputCollectRaise.InputTypeEvent.GO,
                        LaunchedSpriteButton = button,
                        FocusOnThis = takesFocus,
                        // One inside a panel that is hidden is no focus at all.
                        ExcludeFromRollIfDisabled = true,
                    },
                },
            }
        );

    private sealed class FadeIn : Component
    {
        protected override void OnEnable()
        {
            Tweens.KillOwnedBy(this);
            Node.Opacity = 0;
            Node.OpacityTo(1, 0.3f).OwnedBy(this);
        }
    }
}

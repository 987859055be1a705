namespace VQ;

public static partial class TT
{
    /// <summary>One fade. Its target is the first that is set of the tree, the text, the image and the canvas.</summary>
    public sealed class FadeConfiguration(FadeConfiguration.FadeType type)
    {
        public enum FadeType
        {
            IN,
            OUT,
            IN_OUT,
        }

        public FadeType Type { get; } = type;
        public Action? Callback { get; init; }

        /// <summary>Every picture and text below it fades by its own alpha.</summary>
        public Node? TreeOfSpritesAndText { get; init; }
        public Text? Text { get; init; }
        public Sprite? ImageUI { get; init; }

        /// <summary>A group that fades as a whole, by its opacity, and may slide as it does.</summary>
        public Node? Canvas { get; init; }

        /// <summary>Whether the tree's inactive nodes are shown and faded too.</summary>
        public bool FadeInDisabledObjects { get; init; }
        public float FadeInDuration { get; init; }
        public float FadeToValue { get; init; } = 1;
        public float TimeBeforeFadeOut { get; init; } = 2;
        public float FadeOutDuration { get; init; } = 0.5f;

        public Vector3? DeltaMovingIn { get; init; }
        public Ease MovingInEase { get; init; }
        public Func<float, float>? MovingInEaseCurve { get; init; }
        public Vector3? DeltaMovingOut { get; init; }
        public Ease MovingOutEase { get; init; }
        public Func<float, float>? MovingOutEaseCurve { get; init; }

        public string? TweendId { get; set; }
    }
}

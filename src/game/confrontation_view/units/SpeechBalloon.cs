namespace HM;

/// <summary>Words over someone's head, in design pixels, the tip of the tail on the node. It grows upwards to hold them.</summary>
public sealed class SpeechBalloon : Node
{
    private const float TailHeight = 28;

    /// <summary>The longest line of a balloon that may wrap: a short sentence in two or three lines.</summary>
    public const float Wrapping = 440;

    /// <summary>Larger than the words of the panels: a balloon is read at a glance, in the middle of a fight.</summary>
    private const float Letters = 40;

    /// <param name="wrapsAt">The longest a line may be; 0 for no limit.</param>
    public SpeechBalloon(float wrapsAt)
        : base("Balloon")
    {
        (Layer, FacesCamera, Order, Active) = (Hallowmark.Engine.Layer.WorldInterface, true, 1, false);
        Text = new()
        {
            FontSize = Letters,
            Box = new(wrapsAt, 0),
            VerticalAlign = VerticalAlign.Bottom,
        };
        var words = new Node("Words")
        {
            new Node { new Frame(Text), Text }.Placed(0, TailHeight + 7),
            new Sprite("kit/balloon-tail").Placed(10, 15),
        };
        Add(words);
        Attach(new SteadySize(words));
    }

    public Text Text { get; }

    public void Say(string words) => (Text.Value, Active) = (words, true);

    /// <summary>Measures the words only when it is drawn.</summary>
    private sealed class Frame(Text words) : Sprite("kit/frame-balloon")
    {
        /// <summary>Sixteen pixels of this are the picture's own shadow.</summary>
        private static readonly Vector2 Margin = new(34, 24);

        public override Rect Bounds => new(words.Bounds.Min - Margin, words.Bounds.Max + Margin);
    }

    /// <summary>
    /// Keeps the words as large on the screen as they were written, however far off the speaker stands: at the back
    /// of the square, or with the camera drawn back, they would otherwise shrink past reading.
    /// </summary>
    private sealed class SteadySize(Node words) : Component
    {
        private const float Least = 0.5f;
        private const float Most = 3;

        protected override void OnLateUpdate()
        {
            var pixels = Vector2.Distance(View.PointOf(Node, Vector3.UnitX), View.PointOf(Node));
            if (pixels > 0)
                words.Scale = new(Math.Clamp(1 / pixels, Least, Most));
        }
    }
}

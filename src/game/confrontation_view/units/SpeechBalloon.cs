namespace HM;

/// <summary>Words over someone's head, in design pixels, the tip of the tail on the node. It grows upwards to hold them.</summary>
public sealed class SpeechBalloon : Node
{
    private const float TailHeight = 28;

    /// <summary>The longest line of a balloon that may wrap: a short sentence in two or three lines.</summary>
    public const float Wrapping = 440;

    /// <summary>Larger than the words of the panels: a balloon is read at a glance, in the middle of a fight.</summary>
    private const float Letters = 40;

    /// <summary>The screen's pixels left between two balloons that would otherwise cover each other.</summary>
    private const float Apart = 6;

    /// <summary>The balloons up at present, the longest-spoken first: a later one rises clear of those before it.</summary>
    private static readonly List<SpeechBalloon> Up = [];

    private readonly Frame frame;
    private readonly Node words;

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
        frame = new Frame(Text);
        words = new Node("Words")
        {
            new Node { frame, Text }.Placed(0, TailHeight + 7),
            new Sprite("kit/balloon-tail").Placed(10, 15),
        };
        Add(words);
        Attach(new SteadySize(this));
    }

    public Text Text { get; }

    /// <summary>Where the balloon covers the screen, as it is drawn now.</summary>
    public Rect OnScreen => View.AreaOf(frame, frame.Bounds);

    public void Say(string said)
    {
        (Text.Value, Active) = (said, true);
        Up.Remove(this);
        Up.Add(this);
    }

    /// <summary>
    /// Raises the words above any balloon spoken before this one that they would cover, so that two speakers side by
    /// side can both be read. Should that take them under the score along the top of the screen, they come down below
    /// it instead, and below any balloon they would then cover. The tail stays on the speaker's side, under the words.
    /// </summary>
    private void StandClear(float pixels)
    {
        Up.RemoveAll(balloon => !balloon.IsAlive);
        words.Y = 0;
        var own = OnScreen;
        var lift = Clear(own, 0, upwards: true);
        var under = ScoreLayout.FootAt(own.Centre.X) - Apart - (own.Max.Y + lift);
        if (under < 0)
            lift = Clear(own, lift + under, upwards: false);
        words.Y = lift / pixels;
    }

    private float Clear(Rect own, float lift, bool upwards)
    {
        for (var moved = true; moved; )
        {
            moved = false;
            // By index, as this runs at every frame of a fight and must not allocate.
            for (var i = 0; i < Up.Count && Up[i] != this; i++)
            {
                var other = Up[i];
                if (!other.IsShown || !other.OnScreen.Overlaps(Raised(own, lift)))
                    continue;
                lift = upwards ? other.OnScreen.Max.Y - own.Min.Y + Apart : other.OnScreen.Min.Y - own.Max.Y - Apart;
                moved = true;
            }
        }
        return lift;

        static Rect Raised(Rect area, float by) => new(area.Min + new Vector2(0, by), area.Max + new Vector2(0, by));
    }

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
    private sealed class SteadySize(SpeechBalloon balloon) : Component
    {
        private const float Least = 0.5f;
        private const float Most = 3;

        protected override void OnLateUpdate()
        {
            var pixels = Vector2.Distance(View.PointOf(Node, Vector3.UnitX), View.PointOf(Node));
            if (pixels <= 0)
                return;
            balloon.words.Scale = new(Math.Clamp(1 / pixels, Least, Most));
            balloon.StandClear(pixels);
        }
    }
}

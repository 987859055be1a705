namespace HM;

/// <summary>Assisi under a gold sky, with the logo. The meadow at the lower centre is left free for the menu.</summary>
public sealed class TitleBackdrop : Node
{
    /// <summary>Whatever drifts is this far from the centre when it is out of sight.</summary>
    private const float Offstage = 1160;

    public TitleBackdrop()
        : base("Title backdrop")
    {
        Add(new Sprite("title/sky").Placed(0, 220));
        Add(Drifting(new Sprite("title/cloud-long").Scaled(0.7f).Placed(-250, 175), seconds: 330));
        Add(Drifting(new Sprite("title/cloud-long").Placed(720, 300), seconds: 260));
        Add(Drifting(new Sprite("title/cloud-tall").Placed(-730, 270), seconds: 190));
        Add(new Sprite("title/land"));
        Add(Saint.Placed(-640, -500));
        Saint.Play("SAINT/YOU_SPEECH_2");
        Add(Swallow(-420, 190, size: 0.8f, seconds: 24));
        Add(Swallow(-330, 150, size: 0.65f, seconds: 27));
        Add(Swallow(-820, 215, size: 0.55f, seconds: 33));
        var bunting = new Sprite("title/bunting").Placed(0, 760);
        Add([bunting, Logo]);
        FeastDay = Attach(
            new Timeline(clip => clip.Then(bunting.MoveYTo(470, 0.8f).Eased(Ease.OutBack)).Also(Dressed()))
        );
    }

    public Sprite Logo { get; } = new Sprite("title/logo").Placed(0, 372);

    /// <summary>He preaches to the birds.</summary>
    public Figure Saint { get; } = new(Rigs.Get("saint"), "PLAIN") { Height = 340 };

    /// <summary>Hangs out the bunting and puts the saint in his best.</summary>
    public Timeline FeastDay { get; }

    private Tween Dressed() => Tweens.Between(0, 1, 0.1f, worn => Saint.Skin = worn > 0 ? "SKINNED" : "PLAIN");

    /// <summary>Crosses the sky to the east in that time, again and again.</summary>
    private static Node Drifting(Node node, float seconds)
    {
        var start = node.X + Offstage;
        Tweens
            .Between(0, 2 * Offstage, seconds, flown => node.X = (start + flown) % (2 * Offstage) - Offstage)
            .Eased(Ease.Linear)
            .Looped()
            .OwnedBy(node);
        return node;
    }

    private static Node Swallow(float x, float y, float size, float seconds)
    {
        var (up, down) = (Pictures.Get("title/swallow-up"), Pictures.Get("title/swallow-down"));
        var bird = new Sprite(up).Scaled(size).Placed(x, y);
        Tweens.Between(0, MathF.Tau, seconds / 9, Swoop).Eased(Ease.Linear).Looped().OwnedBy(bird);
        return Drifting(bird, seconds);

        // It beats its wings on the way up, and glides down.
        void Swoop(float phase)
        {
            var climb = MathF.Cos(phase);
            (bird.Y, bird.Angle) = (y + 22 * MathF.Sin(phase), 14 * climb);
            bird.Picture = climb > 0 && MathF.Sin(phase * 10) < 0 ? down : up;
        }
    }
}

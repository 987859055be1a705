/*
 * Spins the nine traits until the main one stands at the top, then lets the player push the wheel
 * on. Spin refreshes the drawers, turns the wheel, marks the trait and calls back; Settle then
 * rocks it to rest and opens it to clicks. The rotating flag keeps RotateWheel from starting a
 * turn while another motion runs. All motion goes through SetAngle, which keeps the drawers
 * upright.
 */
using static HM.PlayerState;

namespace HM;

/// <summary>The wheel of the nine traits. They stand clockwise from the top, and stay upright while it turns.</summary>
public sealed class PersonalityWheel : Node
{
    public const float SpinSeconds = 3.5f;
    public static readonly LabelFamily Descriptions = LabelFamily.Of("{0}_DESC", except: PersonalityConstant.CHARISMA);

    public static readonly PersonalityConstant[] Traits =
    [
        PersonalityConstant.CAPITALIST,
        PersonalityConstant.CULTIST,
        PersonalityConstant.GHIBELLIN,
        PersonalityConstant.GUELPH,
        PersonalityConstant.INTEGRALIST,
        PersonalityConstant.MACHIAVELLIAN,
        PersonalityConstant.PACIFIST,
        PersonalityConstant.STAUNCH_REVOLUTIONARY,
        PersonalityConstant.ANARCHIST,
    ];

    /// <summary>
    /// Nine traits at 40 degrees fill the circle, so a change in their number needs a new step and
    /// a new value for the spin without a trait.
    /// </summary>
    private const float Step = 40;
    private const float Radius = 254;

    /// <summary>
    /// Starts true, so pushes are refused until the first spin has settled.
    /// </summary>
    private bool rotating = true;

    public PersonalityWheel()
        : base("Wheel")
    {
        Personalities =
        [
            .. Traits.Select((trait, d) => new PersonalityTraitDrawer(trait, RotateWheel) { At = PlaceOf(d) }),
        ];
        Add(new Sprite("meditation/wheel"));
        Add(Personalities);
    }

    public PersonalityTraitDrawer[] Personalities { get; }

    /// <summary>One full turn and on to the trait; without one, to the spoke between two.</summary>
    public static float SpinFor(PersonalityConstant? trait) =>
        trait is { } main ? 360 + Step * Array.IndexOf(Traits, main) : 340;

    public void Spin(PersonalityConstant? mainTrait, Action onLanded)
    {
        var points = PlayerStatePersonality.ComputePoints();
        foreach (var drawer in Personalities)
            drawer.Show(points[drawer.Personality]);

        rotating = true;
        Turn(0, SpinFor(mainTrait), SpinSeconds)
            .Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                // Without a main trait nothing matches, so no drawer is marked, but the callback
                // and the settling still follow.
                Array.Find(Personalities, drawer => drawer.Personality == mainTrait)?.Mark();
                onLanded();
                this.After(0.5f, Settle);
            });
    }

    /// <summary>The player's idle push: one trait further.</summary>
    public void RotateWheel()
    {
        HMAudioManager.PlayFx("WHEEL_ROTATE");
        if (rotating)
            return;
        rotating = true;
        // From 480 degrees, with index 3 at the top, a push goes to 440 and brings up index 2.
        Turn(Angle, Angle - Step, 0.5f).OnComplete(() => rotating = false);
    }

    private static Vector2 PlaceOf(int drawer)
    {
        // Sine goes to x and cosine to y, so that index 0 lies at (0, 254) and index 1 at about
        // (163, 195), clockwise from the top.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(drawer * Step));
        return Radius * new Vector2(sin, cos);
    }

    private void Settle()
    {
        var rest = Angle;
        // Three half swings that die away: about +8.3 degrees at a sixth of the second, -5 at
        // half, +1.7 at five sixths. The factor 1 - t ends it exactly at the resting angle, which
        // is read once beforehand so that the swings do not add up.
        Tweens
            .Between(0, 1, 1, t => SetAngle(rest + 10 * MathF.Sin(3 * MathF.PI * t) * (1 - t)))
            .Eased(Ease.Linear)
            .OwnedBy(this)
            .OnComplete(() =>
            {
                rotating = false;
                foreach (var drawer in Personalities)
                    drawer.Tooltip.Node.Active = true;
            });
    }

    private Tween Turn(float from, float to, float seconds) =>
        Tweens.Between(from, to, seconds, SetAngle).OwnedBy(this);

    private void SetAngle(float degrees)
    {
        Angle = degrees;
        foreach (var drawer in Personalities)
            drawer.Angle = -degrees;
    }
}

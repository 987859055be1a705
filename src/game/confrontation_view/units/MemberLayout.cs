/*
 * Builds the node tree of one member's figure and returns the handler on its root, through which
 * the rest of the code reaches the parts. A template's projectile becomes either a lobbed
 * Projectile or a spray of particles, never both, and a template without one gets neither. The
 * particle helpers below only describe effects, which are set off later.
 */
namespace HM;

/// <summary>A member's figure with all that goes with it. Lengths are the figure's own: a man is about 12 high.</summary>
public static class MemberLayout
{
    /// <summary>
    /// A man 12 high becomes 3.6 in the member's node; BalloonMessage divides by this scale to keep
    /// its text at its own size.
    /// </summary>
    public const float Scale = 0.3f;
    private const float HandHeight = 7;

    public static MemberHandleEvents Build(MemberTemplate template)
    {
        var figure = template.CreateFigure();
        figure.FacesCamera = true;
        // What tumbles is lobbed; holy water and song are sprayed.
        var handler = new MemberHandleEvents
        {
            SkeletonAnimation = figure,
            MemberInstanceClip = figure.Attach(
                new Timeline(clip => clip.Then(figure.PunchScale(new(0, 0.15f, 0), 0.4f, 5)))
            ),
            ColliderAsTarget = new Node("Chest").Placed(0, 7),
            CollisionEffect = Sparks().Placed(0, HandHeight),
            DustEffect = Dust(),
            TheProjectile = template is { Projectile: { } lobbed, ProjectileSpins: true } ? Lob(lobbed) : null,
            Vfx1 = template is { Projectile: { } sprayed, ProjectileSpins: false } ? Spray(sprayed) : null,
        };

        var hand = new Node("Hand").Placed(0, HandHeight);
        // Projectile.Setup may move the projectile's node to the shared bullets, but the curve's
        // start stays in the hand, so the path keeps following the thrower.
        if (handler.TheProjectile is { } projectile)
            hand.With(projectile.Curve.A, projectile.Curve.Control, projectile.Starter!, projectile.Node);
        if (handler.Vfx1 is { } spray)
            hand.Add(spray);
        // The handler must sit on this root: its parent is then the member's node, where MemberOf
        // looks, and a spray finds it by searching upwards.
        new Node(template.Skin) { Standing = true }
            .Scaled(Scale)
            .With(handler.DustEffect, figure, handler.ColliderAsTarget, handler.CollisionEffect, hand)
            .Add(handler);
        return handler;
    }

    private static Projectile Lob(string picture)
    {
        var trail = new Particles("units/spark")
        {
            PlaysWhenShown = true,
            Rate = 24,
            Duration = 0.7f,
            Lifetime = (0.3f, 0.3f),
            StartSize = (2, 2.6f),
            EndScale = 0.3f,
        };
        // The sprite must come first, since Projectile turns the first child as its picture; the
        // trail would spin in its place.
        var bullet = new Node("Bullet") { FacesCamera = true, Holds = { new Sprite(picture).Within(5, 5), trail } };
        // At the default speed of 1.4 a throw lasts about 0.71 seconds, and the hit shows at 0.9
        // of the curve, after about 0.64.
        var projectile = new Projectile
        {
            Curve = new() { ControlY = 26 },
            Bullet = bullet,
            Starter = Sparks(),
            KeepRotating = true,
        };
        UnitMembersOrientationHelper.CurveLeft(projectile.Curve.A, projectile.Curve.Control);
        return new Node("Projectile") { Order = 1, Holds = { bullet } }
            .Hidden()
            .Attach(projectile);
    }

    /// <summary>
    /// The detector must share the node with the particles, whose collisions it passes to the
    /// handler above.
    /// </summary>
    private static Particles Spray(string picture) =>
        new Particles(picture)
        {
            Order = 1,
            Burst = 1,
            Rate = 9,
            Duration = 0.25f,
            Lifetime = (4, 5),
            StartSize = (4, 5),
            StartSpeed = (2, 5),
            Drift = new(0, 22, 0),
            CollisionRadius = 0.25f,
        }.With(new ParticleCollisionDetector());

    private static Particles Sparks() =>
        new("units/spark")
        {
            Active = false,
            PlaysWhenShown = true,
            Burst = 4,
            Lifetime = (0.3f, 0.45f),
            StartSize = (2.5f, 4),
            StartSpeed = (10, 16),
            EndScale = 0.4f,
        };

    /// <summary>
    /// Stays inactive until PlayDust shows it, which starts the particles.
    /// </summary>
    private static Particles Dust() =>
        new("units/dust")
        {
            Active = false,
            PlaysWhenShown = true,
            Rate = 4,
            Lifetime = (0.4f, 0.6f),
            StartSize = (2.5f, 3.5f),
            Spread = new(3, 0, 3),
            Drift = new(0, 3, 0),
            EndScale = 1.6f,
        };
}

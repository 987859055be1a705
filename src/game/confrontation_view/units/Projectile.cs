namespace HM;

/// <summary>What a member lobs. Each thrower has one, used over and over; between throws its node is hidden.</summary>
public sealed class Projectile : Component
{
    /// <summary>How far along the curve the hit is shown.</summary>
    private const float Impact = 0.9f;
    private const float LingerSeconds = 0.5f;

    private MemberStateDrawer? launcher;
    private Tween? halfTurn;
    private Tween? hiding;
    private string id = "";
    private float sampleTime;
    private bool effected;

    public required QuadraticCurve Curve { get; init; }

    /// <summary>Points along the flight. Its first child is the picture, which may tumble.</summary>
    public required Node Bullet { get; init; }

    /// <summary>A puff at the start of each throw.</summary>
    public Node? Starter { get; init; }

    /// <summary>In curves a second.</summary>
    public float Speed { get; init; } = 1.4f;

    /// <summary>Tilts the picture slowly, once.</summary>
    public bool SelfRotate { get; init; }
    public bool KeepRotating { get; init; }

    /// <summary>The seconds that half a tumble takes.</summary>
    public float RotationDuration { get; init; } = 0.18f;

    private Node Picture => Bullet.Children[0];

    public void Setup(MemberStateDrawer msd)
    {
        (launcher, id, sampleTime, effected) = (msd, msd.Usi.Id(), 0, false);
        Curve.Origin = Curve.A.WorldPosition;
        if (MathF.Abs(Curve.ControlY) > 1e-4f)
            Curve.Control.Y = Curve.ControlY;
        // The last throw may still be waiting to vanish, and must not take this one with it.
        hiding?.Kill();
        Hide();
        Starter?.Reshow();
        if (ConfrontationManager.I?.Bullets is { } bullets && Node.Parent != bullets)
            bullets.AddInPlace(Node);
        Bullet.WorldPosition = Curve.Origin;
    }

    public void Fly() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnStart()
    {
        if (SelfRotate)
            Picture.RotateTo(new(0, 0, 30), Speed * 4);
    }

    protected override void OnUpdate()
    {
        if (launcher.IfAlive() is not { UnitDrawer: { } unit, AnimationInstance: { } thrower })
        {
            Hide();
            return;
        }
        if (sampleTime >= Impact && unit.IsMoving)
            return;
        Curve.Origin = Curve.A.WorldPosition;
        sampleTime += Clock.Delta * Speed;
        Follow(sampleTime);
        if (KeepRotating && halfTurn?.IsAlive != true && sampleTime + RotationDuration < 0.95f)
            halfTurn = Picture
                .RotateTo(new(0, 0, Picture.Angle - 180), RotationDuration)
                .Eased(Ease.Linear)
                .WithId("BULLET_ROT_" + id);
        if (sampleTime < Impact || effected)
            return;
        effected = true;
        thrower.LaunchCollisionEffect();
        hiding = this.After(LingerSeconds, Hide, "BULLET_" + id);
    }

    private void Follow(float t)
    {
        var at = Bullet.WorldPosition = Curve.Evaluate(t);
        // It melts into its victim rather than hang there.
        Bullet.Opacity = Math.Clamp(1 + (1 - t) * 4, 0, 1);
        if (t >= 1 || Camera.Main is not { } camera)
            return;
        var heading = camera.ToScreen(Curve.Evaluate(t + 0.001f)) - camera.ToScreen(at);
        Bullet.Angle = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
    }
}

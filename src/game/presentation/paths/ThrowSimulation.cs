/*
 * Works out, after a short wait, the speed that carries the projectile to the target at the firing
 * angle, then moves it frame by frame. The target's position is read once, at launch.
 */
namespace HM;

/// <summary>After a moment, lobs a projectile from its own node onto a target.</summary>
public sealed class ThrowSimulation(Node projectile, Node target) : Component
{
    public float firingAngle { get; init; } = 45;
    public float gravity { get; init; } = 9.8f;

    protected override void OnStart() => Run(Throw());

    private IEnumerable<Wait> Throw()
    {
        yield return Wait.Seconds(1.5f);
        projectile.WorldPosition = Node.WorldPosition;
        var way = target.WorldPosition - projectile.WorldPosition;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(firingAngle));
        // The range formula solved for speed: a distance of 10 at 45 degrees and gravity 9.8 needs
        // about 9.9 and flies about 1.43 seconds.
        var speed = MathF.Sqrt(way.Length() * gravity / (2 * sin * cos));
        var flight = way.Length() / (speed * cos);
        projectile.SetWorldRotation(Angles.Towards(way));
        for (var elapsed = 0f; elapsed < flight; elapsed += Clock.Delta)
        {
            var velocity = new Vector3(0, speed * sin - gravity * elapsed, speed * cos);
            // The velocity is in the projectile's own axes, with z towards the target.
            projectile.WorldPosition += Vector3.Transform(velocity * Clock.Delta, projectile.WorldRotation);
            yield return Wait.Frame;
        }
    }
}

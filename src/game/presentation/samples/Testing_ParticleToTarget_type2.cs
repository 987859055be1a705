/*
 * Moves each live particle a step nearer to the target on every update, and ends its life once it
 * is close enough.
 */
namespace HM;

/// <summary>Chases particles to a target, the older the faster, and removes them there.</summary>
public sealed class Testing_ParticleToTarget_type2 : Component
{
    private const float Arrived = 0.2f;

    /// <summary>Left empty, the node that this is on.</summary>
    public Particles? pSystem { get; set; }
    public Node? target { get; set; }
    public float speed { get; set; } = 1;
    public bool targetEnable { get; set; } = true;

    protected override void OnStart() => pSystem ??= Node as Particles;

    protected override void OnUpdate()
    {
        if (!targetEnable || pSystem is null || target is not { IsAlive: true })
            return;
        foreach (ref var particle in pSystem.Live)
        {
            var distance = Vector3.Distance(particle.Position, target.WorldPosition);
            // The 0.1 keeps the divisor above zero as life reaches 0. With a top start speed of 2,
            // 1.9 seconds left give 1 and none left give 20, before the start lifetime is added.
            var pace = pSystem.StartSpeed.Max / (particle.RemainingLifetime + 0.1f) + particle.StartLifetime;
            // Dividing by the distance turns a step's length into a share of the way, and the cap
            // of 1 stops overshooting.
            if (distance > Arrived)
                particle.Position = Vector3.Lerp(
                    particle.Position,
                    target.WorldPosition,
                    Math.Min(1, pace * Clock.Delta * speed / distance)
                );
            else
                particle.RemainingLifetime = -0.1f;
        }
    }
}

namespace HM;

/// <summary>Draws particles onto a target as their life runs out.</summary>
public sealed class Testing_ParticleToTarget_type1(Node target) : Component
{
    private const int MostParticles = 40;

    /// <summary>Left empty, the node that this is on.</summary>
    public Particles? system { get; set; }

    protected override void OnStart()
    {
        system ??= Node as Particles;
        Enabled = system is not null;
        system?.Play();
    }

    protected override void OnUpdate()
    {
        var live = system!.Live;
        foreach (ref var particle in live[..Math.Min(live.Length, MostParticles)])
            particle.Position = Vector3.Lerp(
                target.WorldPosition,
                particle.Position,
                particle.RemainingLifetime / particle.StartLifetime
            );
    }
}

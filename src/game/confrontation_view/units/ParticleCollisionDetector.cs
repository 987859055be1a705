namespace HM;

/// <summary>Tells the member whose spray it sits on that a drop has struck.</summary>
public sealed class ParticleCollisionDetector : Component
{
    protected override void OnWake() =>
        Node.Get<Particles>()?.Collided += () => Node.FindAbove<MemberHandleEvents>()?.LaunchCollisionEffect();
}

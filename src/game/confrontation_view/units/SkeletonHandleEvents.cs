namespace HM;

/// <summary>Turns a moment of a figure's animation into something seen: here, a spray that homes in on a target.</summary>
public abstract class SkeletonHandleEvents : Component
{
    private const int MostHomingParticles = 40;

    /// <summary>What is aimed at: a member's figure, or a whole unit.</summary>
    public Node? ParticleTarget;

    /// <summary>The spot on it that the spray strikes.</summary>
    public Node? ColliderTarget;

    private bool sprayHasAppeared;

    public required Figure SkeletonAnimation { get; init; }

    /// <summary>The cue that lets fly.</summary>
    public string EventName { get; init; } = MemberTemplate.ReleaseCue;

    /// <summary>The spray, for those that have one.</summary>
    public Particles? Vfx1 { get; init; }

    /// <summary>Plays on this figure when it is struck.</summary>
    public Particles? CollisionEffect { get; init; }
    public Node? ColliderAsTarget { get; init; }
    public bool LogDebugMessage { get; set; }

    public abstract void HandleAnimationStateEvent(string cue);

    public void PlayParticle()
    {
        if (Vfx1 is null || ParticleTarget.IfAlive() is null)
            return;
        Vfx1.Clear();
        Vfx1.Play();
        (sprayHasAppeared, Polling) = (false, true);
    }

    protected override void OnWake()
    {
        Polling = false;
        SkeletonAnimation.Cued += HandleAnimationStateEvent;
    }

    /// <summary>The less life a drop has left, the harder it is pulled in.</summary>
    protected override void OnUpdate()
    {
        if (ConfrontationManager.I?.CRState != ConfrontationDataAndActions.ConfrontationRuntimeState.GO)
            return;
        var spray = Vfx1!;
        var drops = spray.Live;
        spray.CollidesWith = ColliderTarget.IfAlive() ?? ParticleTarget.IfAlive();
        if (spray.CollidesWith is not { WorldPosition: var target } || (sprayHasAppeared && drops.IsEmpty))
        {
            spray.Clear();
            Polling = false;
            return;
        }
        sprayHasAppeared |= !drops.IsEmpty;
        foreach (ref var drop in drops[..Math.Min(drops.Length, MostHomingParticles)])
            drop.Position = Vector3.Lerp(target, drop.Position, drop.RemainingLifetime / drop.StartLifetime);
    }

    /// <summary>Plays the target's own collision effect, and hands the target back if it had one.</summary>
    protected T? Strike<T>()
        where T : SkeletonHandleEvents
    {
        if (ParticleTarget.IfAlive()?.Get<T>() is not { CollisionEffect: { } effect } struck)
            return null;
        effect.Reshow();
        return struck;
    }
}

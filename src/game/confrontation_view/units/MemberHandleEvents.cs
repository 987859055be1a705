using static HM.UnitState.Type;

namespace HM;

/// <summary>The root of a member's figure. It throws when his animation says so, and raises the dust when he walks.</summary>
public sealed class MemberHandleEvents : SkeletonHandleEvents
{
    /// <summary>Set by his first fall, and never cleared.</summary>
    public bool IsEscaping;

    private bool playCurve;

    public required Timeline MemberInstanceClip { get; init; }
    public Particles? DustEffect { get; init; }

    /// <summary>For those who lob a thing rather than spray it.</summary>
    public Projectile? TheProjectile { get; init; }
    public bool UseCurve => TheProjectile is not null;

    public override void HandleAnimationStateEvent(string cue)
    {
        if (cue != EventName || (LogDebugMessage && MemberOf(ParticleTarget)?.HasFallen == true))
            return;
        if (UseCurve)
            PlayCurve();
        else
            PlayParticle();
    }

    public void PlayCurve()
    {
        if (playCurve || TheProjectile is not { } projectile || MemberOf(Node) is not { } thrower)
            return;
        playCurve = true;
        var isMagic =
            thrower.Usi.UnitStateType.UnitType
            is CURSING_NUNS
                or WITCH
                or LOC_EXHORCIST_BISHOP
                or ALCHEMIST
                or DRUNKEN_SINGERS;
        HMAudioManager.PlayFxInGroup(isMagic ? "MAGIC_LAUNCHES" : "LAUNCHES", randomizePitch: true);
        projectile.Setup(thrower);
        if (ParticleTarget.IfAlive() is { } target)
        {
            HMAudioManager.PlayFxInGroup("LAUNCHES");
            projectile.Curve.AimAt(target.WorldPosition * new Vector3(1, 1.2f, 1));
        }
        else
        {
            HMAudioManager.PlayFxInGroup("MAGIC_LAUNCHES");
            if (thrower.Usi.Mind.Attacked?.GetDrawer() is { } enemy)
                projectile.Curve.AimAt(enemy.Node.WorldPosition);
        }
        this.After(0.015f, projectile.Fly);
        this.After(0.515f, () => playCurve = false);
    }

    /// <summary>Only the look of a hit: the rules have already taken the points.</summary>
    public void LaunchCollisionEffect()
    {
        if (MemberOf(Strike<MemberHandleEvents>()?.Node) is { HasFallen: false } victim)
            victim.ChangeState(MemberStateDrawer.MemberAnimationState.GOT_HIT_VISUAL);
    }

    public void PlayDust() => DustEffect?.Active = true;

    public void StopDust() => DustEffect?.Active = false;

    /// <summary>After its first throw the projectile lives elsewhere in the scene.</summary>
    protected override void OnDestroy() => TheProjectile?.Node.Destroy();

    private static MemberStateDrawer? MemberOf(Node? figure) => figure?.Parent?.Get<MemberStateDrawer>();
}

namespace HM;

/// <summary>What a unit's members are made from.</summary>
/// <param name="Skin">A skin of the folk rig.</param>
/// <param name="IsVeteran">They carry the pennant of a unit that has risen in level.</param>
/// <param name="Exceptions">The type's own clips.</param>
/// <param name="Projectile">The picture of what they throw, if they do.</param>
/// <param name="ProjectileSpins">It tumbles in flight.</param>
public sealed record MemberTemplate(
    string Skin,
    bool IsVeteran,
    UnitAnimationExceptions Exceptions,
    string? Projectile,
    bool ProjectileSpins
)
{
    /// <summary>The cue of the throwing clip, at which the projectile leaves the hand.</summary>
    public const string ReleaseCue = "release";

    /// <summary>At a member's scale of 0.3 in a drawer at 0.2, a little over half a cell.</summary>
    public const float Height = 11.7f;

    private const int PennantTrack = 9;

    public static Rig Folk => Rigs.Get("folk");

    /// <summary>A member, standing idle.</summary>
    public Figure CreateFigure()
    {
        var figure = new Figure(Folk, Skin) { Height = Height };
        figure.Play(Exceptions.GetSpecific(MemberStateDrawer.MemberAnimationState.IDLE) ?? "GENERIC/IDLE", blend: 0);
        if (IsVeteran)
            figure.Play("MULTIPLY/Veteran", loop: false, PennantTrack, blend: 0);
        return figure;
    }
}

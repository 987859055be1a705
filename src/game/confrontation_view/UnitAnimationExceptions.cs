using static HM.UnitVisualizationConfig;

namespace HM;

/// <summary>The clips with which a unit type replaces the default ones: a rider's trot, a guard's thrust.</summary>
public sealed record UnitAnimationExceptions(IReadOnlyList<StateAnimation> SpecificAnimations)
{
    public string? GetSpecific(MemberStateDrawer.MemberAnimationState state) =>
        StateAnimation.Draw(SpecificAnimations, state);
}

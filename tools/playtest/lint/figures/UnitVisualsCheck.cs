/*
 * Holds the unit visualisation config against the units, pictures and folk clips that it refers
 * to. Check joins the faults of Pictured, which looks at costumes, projectiles and images, with
 * those of Animated, which looks at the clips of each animation state and has FaultOf judge them
 * one by one. Findings name the config file but no line.
 */
using HM;
using static HM.MemberStateDrawer;

namespace Hallowmark.Playtesting;

/// <summary>Every unit type has its pictures, a clip for every state and, if it throws, something to throw.</summary>
internal sealed class UnitVisualsCheck : ILintCheck
{
    /// <summary>A thrower is sent back to idling this long after the throw began.</summary>
    private const float LongestThrow = 1.2f;

    public IEnumerable<Finding> Check(Lint lint)
    {
        var config = UnitVisualizationConfig.Load();
        // Distinct is needed because several costumes may name the same faulty clip for the same
        // state.
        return Pictured(config)
            .Concat(Animated(config))
            .Distinct()
            .Select(fault => new Finding(UnitVisualizationConfig.File, fault));
    }

    private static IEnumerable<string> Pictured(UnitVisualizationConfig config)
    {
        // A unit without a costume gets only that fault, since there is then no projectile to look
        // at.
        var units = Yaml.Load<UnitsConfig>("config/units.yaml");
        foreach (var unit in units.PlayerUnits.Concat(units.LocalUnits))
            if (!config.Costumes.TryGetValue(unit.UnitType.ToString(), out var costume))
                yield return $"{unit.UnitType} has no costume";
            else if (unit.DoesLaunch && costume.Projectile is null)
                yield return $"{unit.UnitType} throws, so it needs a Projectile";

        foreach (var entry in config.UnitVisualization)
        foreach (var picture in new[] { entry.Image, entry.ImageSide, entry.memberTemplate.Projectile })
            if (picture is not null && !Pictures.Exists(picture))
                yield return $"there is no picture {picture}";
    }

    private static IEnumerable<string> Animated(UnitVisualizationConfig config)
    {
        // An entry without clips does not cover its state.
        var covered = config.DefaultAnimations.Where(entry => entry.Clips.Count > 0).Select(entry => entry.State);
        foreach (var state in Enum.GetValues<MemberAnimationState>().Except(covered))
            yield return $"{state} has no default clip";

        foreach (
            var entry in config.DefaultAnimations.Concat(
                config.Costumes.Values.SelectMany(costume => costume.SpecificAnimations)
            )
        )
        foreach (var name in entry.Clips)
            if (FaultOf(name, entry.State) is { } fault)
                yield return $"{entry.State}: {name} {fault}";
    }

    /// <summary>
    /// Returns null for a clip that suits the state, or else the end of a sentence that begins with
    /// its name.
    /// </summary>
    private static string? FaultOf(string name, MemberAnimationState state)
    {
        if (!MemberTemplate.Folk.HasClip(name))
            return "is no clip of the folk";
        var clip = MemberTemplate.Folk.ClipNamed(name);
        if (state != MemberAnimationState.LAUNCHING)
            return clip is { Once: false, Cues: [] }
                ? null
                : "is looped, so it can neither be marked once nor carry a cue";
        // The list pattern admits exactly one cue, at any time: a throw of 1.2 s with its release
        // passes, one of 1.3 s or with a second cue fails.
        return clip is { Length: <= LongestThrow, Cues: [(MemberTemplate.ReleaseCue, _)] }
            ? null
            : $"must last at most {LongestThrow} s and carry the one cue '{MemberTemplate.ReleaseCue}'";
    }
}

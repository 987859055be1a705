/*
 * Runs through the effects of the manuscript's answers and reports those for which FaultOf finds a
 * fault. FaultOf asks first whether the variable is known and then whether the value suits it,
 * using the lists of EffectVariables.
 */
using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

/// <summary>Answers assign only the effect variables, and values that suit them. The runtime would ignore a misspelling.</summary>
internal sealed class EffectCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint) =>
        from answer in lint.Manuscript.Answers()
        from effect in answer.Effects
        let fault = FaultOf(effect)
        where fault is not null
        select Finding.At(effect.Value.At, $"{effect.Variable} {fault}");

    private static string? FaultOf(Effect effect)
    {
        if (!EffectVariables.All.Contains(effect.Variable))
            return "is not an effect variable";
        // Asked before the switch, whose last arm would let any whole number through for these.
        if (EffectVariables.Recurring.Contains(effect.Variable))
            return effect.Number is 1 or -1 ? null : "is added again at every meditation, so it must be 1 or -1";

        // Traits, followers, charisma and food production reach the last arm; a new variable that
        // takes no number needs an arm of its own.
        return effect.Variable switch
        {
            EffectVariables.Invest or EffectVariables.Decline => effect.Flag is null ? "must be true or false" : null,
            EffectVariables.Item => EffectVariables.ItemNames.Contains(effect.Value.Text) ? null : "must name an item",
            EffectVariables.OrderName => effect.IsText ? null : "must be a name",
            _ => effect.Number is null ? "must be a whole number" : null,
        };
    }
}

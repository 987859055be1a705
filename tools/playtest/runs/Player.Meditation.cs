/*
 * Plays the meditation scene a step at a time: first the open questions, then a stake of food,
 * else whichever button leads on. Meditate stops at the first of these that returns true. The
 * subclass chooses the answers and the stake, and the stake is kept between calls until the offer
 * closes.
 */
namespace Hallowmark.Playtesting;

public abstract partial class Player
{
    private int? foodToStake;

    protected abstract RuleChoice Answer(Rule rule);

    protected abstract int FoodToStake();

    private bool Meditate() =>
        AnswerTheQuestion()
        || LayAStake()
        || Press(
            nameof(Label.INVEST_SO_BE_IT),
            nameof(Label.MEDITATE_BEGIN),
            nameof(Label.CRUSADE_AGAINST_YOU_GO),
            nameof(Label.INVEST_CONSIDER),
            nameof(Label.MEDITATE_COMPLETE),
            nameof(Label.BUTTON_NEXT),
            nameof(Label.YOUR_DOMAIN_LOOK),
            nameof(Label.GO)
        );

    private bool AnswerTheQuestion()
    {
        if (RulePicker.I is not { NewAvailableChoices: > 0, Focused: { } rule } picker)
            return false;
        if (picker.TempChosenAnswers.ContainsKey(rule.ID))
            return Press(IsNearerForwards(picker) ? nameof(Label.MEDITATE_NEXT) : nameof(Label.MEDITATE_PREVIOUS));
        // False while a wall is still turning or disabled, so the answer waits for a later move.
        return picker.Walls.All(wall => wall is { Rotation.Y: 360, SpriteButton.Disabled: false })
            && Press($"Answer {rule.Choices.IndexOf(Answer(rule)) + 1}");
    }

    /// <summary>The way to the first open question, through a book that may be long.</summary>
    private static bool IsNearerForwards(RulePicker picker)
    {
        var rules = CurrentRulesLoader.CurrentRules;
        var open = rules.FindIndex(rule => !picker.TempChosenAnswers.ContainsKey(rule.ID));
        // From index 8 of 10 to an open 1 is (1 - 8 + 10) % 10 = 3 steps, at most 5, so forwards;
        // from 1 to 8 is 7, so back.
        return (open - rules.IndexOf(picker.Focused!) + rules.Count) % rules.Count <= rules.Count / 2;
    }

    private bool LayAStake()
    {
        if (ConditionalEventManager.I is not { ConditionalEventAdopt.IsShown: true } offer)
        {
            foodToStake = null;
            return false;
        }
        // Asked once per offer, and capped: wanting 12 with 5 in store stakes 5.
        foodToStake ??= Math.Min(FoodToStake(), PlayerState.CurrentFood);
        // The plus repeats while it is held, and nobody presses it a dozen times.
        return offer.foodInvestment < foodToStake
            ? Game.TryHoldUntil(Find("Food more"), () => offer.foodInvestment >= foodToStake)
            : Press(nameof(Label.INVEST_CONFIRM));
    }
}

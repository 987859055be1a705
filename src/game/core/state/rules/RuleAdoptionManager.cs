namespace HM;

/// <summary>Makes a meditation's answers the law of the order.</summary>
public static class RuleAdoptionManager
{
    /// <param name="tempChosenAnswers">Rule id to the index of its answer, for old rules as well as new.</param>
    public static void OnNewRulesAdopted(IReadOnlyDictionary<string, int> tempChosenAnswers)
    {
        var (atStart, venture) = (PlayerState.CurrentCharisma, StoryState.RunningInvestment);
        Counter.RememberFollowers();
        foreach (var rule in CurrentRulesLoader.CurrentRules)
        {
            if (tempChosenAnswers.TryGetValue(rule.ID, out var index))
                Adopt(rule, index);
        }
        var stake = StoryState.RunningInvestment is { } laid && !ReferenceEquals(laid, venture) ? -laid.Charisma : 0;
        var answered = PlayerState.CurrentCharisma;
        PlayerStatePersonality.UpdatePersonalityOnAdoption();

        var before = CharismaManager.CHARISMA_PREV;
        CharismaManager.ThisChapter = new(
            before,
            News: atStart - before,
            Answers: answered - atStart - stake,
            stake,
            Character: PlayerState.CurrentCharisma - answered
        );
    }

    private static void Adopt(Rule rule, int index)
    {
        var answer = rule.Choices[index];
        var answeredBefore = PlayerState.CurrentChosenAnswers.TryGetValue(rule.ID, out var formerIndex);
        // Reversed first, so that an answer does not count twice.
        if (answeredBefore)
            rule.Choices[formerIndex].ReverseTheChoice();

        answer.ApplyTheChoice(newlyChosen: !answeredBefore || formerIndex != index);
        PlayerState.CurrentChosenAnswers[rule.ID] = index;
        PlayerState.ChoicesChosen.Add(answer.ChoiceQuillaneId);
    }
}

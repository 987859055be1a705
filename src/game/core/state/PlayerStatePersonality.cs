using static HM.PlayerState;
using static HM.TownState;

namespace HM;

/// <summary>What the answers add up to: the order's character, how steady it is, and what that is worth.</summary>
public static class PlayerStatePersonality
{
    public enum PersonalityType
    {
        INDETERMINED,
        CONSISTENT,
        INCONSISTENT,
    }

    public enum LatestPersonalityEvolution
    {
        JUST_STARTED,
        STABLE,
        JUST_CHANGED,
        INCOHERENT,
    }

    /// <summary>Only a consistent personality has a main trait.</summary>
    public sealed record CurrentPersonality(PersonalityType Type, PersonalityConstant? MainTrait = null)
    {
        public string Description() =>
            Type switch
            {
                PersonalityType.CONSISTENT => QuillaneI18n.TLabelFromString($"{MainTrait}"),
                PersonalityType.INCONSISTENT => QuillaneI18n.TLabel(Label.PERSONALITY_TYPE_CONTRADICTORY),
                _ => QuillaneI18n.TLabel(Label.PERSONALITY_TYPE_UNDEFINED),
            };
    }

    /// <summary>What the personality adds to the points of a blessing and a curse, and to the defence in trance.</summary>
    public readonly record struct PersonalityConfrontationDeltas(int BlessDelta, int CurseDelta, int TranceDelta);

    /// <summary>The traits' points when the player last closed the profile; ties go to what has grown since.</summary>
    public static Dictionary<PersonalityConstant, int>? LatestPoints;

    /// <summary>The personality after the latest adoption; null before a run's first.</summary>
    public static CurrentPersonality? LatestPersonality;
    public static LatestPersonalityEvolution LatestPersonalityEvolutionValue;
    public static List<HMManager.History> ResourcesStory = [];

    // Rows and columns both run from CAPITALIST to CULTIST.
    private static readonly int[,] Distances =
    {
        { 0, 3, 1, 2, 0, 3, 1, 2, 1 },
        { 3, 0, 3, 2, 3, 0, 2, 2, 3 },
        { 1, 3, 0, 3, 0, 3, 2, 3, 2 },
        { 2, 2, 3, 0, 1, 3, 1, 2, 1 },
        { 0, 3, 0, 1, 0, 3, 3, 3, 2 },
        { 3, 0, 3, 3, 3, 0, 3, 1, 3 },
        { 1, 2, 2, 1, 3, 3, 0, 2, 1 },
        { 2, 2, 3, 2, 3, 1, 2, 0, 2 },
        { 1, 3, 2, 1, 2, 3, 1, 2, 0 },
    };

    public static Dictionary<PersonalityConstant, int> ComputePoints() =>
        Counter.Traits.ToDictionary(trait => trait.Key, trait => trait.Value.InRun);

    public static CurrentPersonality ComputePersonality() => ComputePersonality(ComputePoints());

    public static CurrentPersonality ComputePersonality(Dictionary<PersonalityConstant, int> points)
    {
        var ranked = points.OrderByDescending(trait => trait.Value).ToList();
        var (first, firstPoints) = ranked[0];
        var (second, secondPoints) = ranked[1];
        if (firstPoints == 0 || ranked.Sum(trait => trait.Value) <= 2)
            return new(PersonalityType.INDETERMINED);

        var main =
            firstPoints > secondPoints || Distance(first, second) <= 1 ? first : BreakTie(first, second, firstPoints);
        return new(main is null ? PersonalityType.INCONSISTENT : PersonalityType.CONSISTENT, main);
    }

    /// <summary>From 0 for kindred traits to 3 for opposites.</summary>
    public static int Distance(PersonalityConstant a, PersonalityConstant b) =>
        Counter.Traits.ContainsKey(a) && Counter.Traits.ContainsKey(b) ? Distances[(int)a - 1, (int)b - 1] : 0;

    /// <summary>Rewards a steady character with charisma, and charges for a changed or contradictory one.</summary>
    public static void UpdatePersonalityOnAdoption()
    {
        var before = LatestPersonality;
        var now = LatestPersonality = ComputePersonality();
        var evolution = EvolutionFrom(before, now);
        switch (evolution)
        {
            case LatestPersonalityEvolution.INCOHERENT:
                CharismaManager.ChangeOnPersonalityIncoherent();
                break;
            case LatestPersonalityEvolution.JUST_CHANGED:
                CharismaManager.ChangeOnPersonalityChange();
                break;
            case LatestPersonalityEvolution.STABLE:
                CharismaManager.ChangeOnPersonalityCoherent();
                break;
        }
        if (evolution is { } settled)
            LatestPersonalityEvolutionValue = settled;
    }

    /// <summary>
    /// What adopting these answers, as the rule picker holds them, would make of the character, and the charisma
    /// that it would cost or bring: nothing changes until the player adopts them.
    /// </summary>
    /// <param name="answers">Rule id to the index of its answer.</param>
    public static (LatestPersonalityEvolution? Evolution, int Charisma) Forecast(
        IReadOnlyDictionary<string, int> answers
    )
    {
        var points = ComputePoints();
        foreach (var rule in CurrentRulesLoader.CurrentRules)
        {
            if (!answers.TryGetValue(rule.ID, out var index))
                continue;
            if (CurrentChosenAnswers.TryGetValue(rule.ID, out var former))
                Count(rule.Choices[former], -1);
            Count(rule.Choices[index], 1);
        }
        var evolution = EvolutionFrom(LatestPersonality, ComputePersonality(points));
        var numbers = HMManager.I.MNFB;
        return (
            evolution,
            evolution switch
            {
                LatestPersonalityEvolution.INCOHERENT => numbers.CharismaChangeOnPersonalityIncoherent,
                LatestPersonalityEvolution.JUST_CHANGED => numbers.CharismaOnPersonalityChange,
                LatestPersonalityEvolution.STABLE => numbers.CharismaChangeOnPersonalityCoherent,
                _ => 0,
            }
        );

        void Count(RuleChoice answer, int sign)
        {
            foreach (var (trait, counter) in Counter.Traits)
                points[trait] += sign * counter.In(answer);
        }
    }

    /// <summary>Null when the character is still unsettled, which is worth nothing either way.</summary>
    private static LatestPersonalityEvolution? EvolutionFrom(CurrentPersonality? before, CurrentPersonality now) =>
        before is null ? LatestPersonalityEvolution.JUST_STARTED
        : now.Type == PersonalityType.INCONSISTENT ? LatestPersonalityEvolution.INCOHERENT
        : now.MainTrait is { } trait && before.MainTrait is { } former && Distance(trait, former) >= 2
            ? LatestPersonalityEvolution.JUST_CHANGED
        : now.Type == PersonalityType.CONSISTENT ? LatestPersonalityEvolution.STABLE
        : null;

    public static PersonalityConfrontationDeltas GetPersonalityDeltas() =>
        ComputePersonality().MainTrait switch
        {
            PersonalityConstant.CAPITALIST => new(-1, 0, 1),
            PersonalityConstant.STAUNCH_REVOLUTIONARY or PersonalityConstant.ANARCHIST => new(-1, 2, -1),
            PersonalityConstant.GHIBELLIN or PersonalityConstant.MACHIAVELLIAN => new(-1, 1, 0),
            PersonalityConstant.GUELPH => new(1, -1, 0),
            PersonalityConstant.INTEGRALIST => new(-2, 1, 1),
            PersonalityConstant.PACIFIST => new(2, -2, 1),
            PersonalityConstant.CULTIST => new(1, 1, -2),
            _ => new(-1, -1, -1),
        };

    /// <summary>How many of the player's towns were taken from each power.</summary>
    public static Dictionary<TownOwner, int> ComputeAttacksDone()
    {
        var taken = CurrentTownsLoader.GetByOwner(TownOwner.PLAYER);
        return new[] { TownOwner.POPE, TownOwner.EMPEROR, TownOwner.MERCHANTS }.ToDictionary(
            owner => owner,
            owner => taken.Count(town => town.OriginalOwner == owner)
        );
    }

    /// <summary>Adds the order's partisanship to <paramref name="attacksDone"/>, and names whom it has wronged most.</summary>
    public static (TownOwner Enemy, int Score) ComputeMainEnemy(Dictionary<TownOwner, int> attacksDone)
    {
        var emperor = attacksDone[TownOwner.EMPEROR] += GUELPH;
        var pope = attacksDone[TownOwner.POPE] += GHIBELLIN;
        var merchants = attacksDone[TownOwner.MERCHANTS] += GHIBELLIN + GUELPH <= 2 ? 1 : 0;

        if (pope > emperor && pope > merchants)
            return (TownOwner.POPE, pope);
        return emperor > pope && emperor > merchants ? (TownOwner.EMPEROR, emperor) : (TownOwner.MERCHANTS, merchants);
    }

    private static PersonalityConstant? BreakTie(PersonalityConstant first, PersonalityConstant second, int points)
    {
        if (LatestPoints is null)
            return null;
        if (LatestPoints.GetValueOrDefault(first) < points)
            return first;
        if (LatestPoints.GetValueOrDefault(second) < points)
            return second;
        return points >= 4 ? first : null;
    }
}

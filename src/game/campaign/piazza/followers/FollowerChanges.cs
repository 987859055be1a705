namespace HM;

/// <summary>The arithmetic of who leaves the order, who asks to join it and who rises in it.</summary>
public static class FollowerChanges
{
    private const int TownsToALevel = 3;

    /// <summary>For each type that the Rule calls for or the order holds, how many units more the Rule calls for.</summary>
    public static void CountDeltas(IDictionary<UnitState.Type, int> deltas)
    {
        foreach (var (type, counter) in CalledFor())
            PlayerStateUnits.ComputeUnitDeltaWrtFollowing(type, counter, deltas);
    }

    /// <summary>The Rule's count of each type. Knights count only once their order is founded.</summary>
    public static IEnumerable<(UnitState.Type Type, int Count)> CalledFor() =>
        Counter
            .Followers.Where(follower =>
                follower.Key != UnitState.Type.CAVALIERS_ORDER || PlayerState.CREATED_OWN_ORDER
            )
            .Select(follower => (follower.Key, follower.Value.InRun));

    /// <summary>A type of which the order holds too many leaves altogether.</summary>
    public static HashSet<UnitState.Type> Leaving(IDictionary<UnitState.Type, int> deltas) =>
        [.. deltas.Where(delta => delta.Value < 0).Select(delta => delta.Key)];

    public static List<UnitStateInstance> Candidates(IDictionary<UnitState.Type, int> deltas) =>
        [
            .. deltas.SelectMany(delta =>
                Enumerable.Range(0, Math.Max(0, delta.Value)).Select(_ => UnitStateInstance.Enlist(delta.Key))
            ),
        ];

    public static bool IsLevelDue(bool lastBattleWon, int townsOwned) =>
        lastBattleWon && townsOwned > 0 && townsOwned % TownsToALevel == 0;

    public static bool CanRise(UnitStateInstance unit) => unit.Level <= 1;

    public static Label CandidatesNews(int slots, int types) =>
        (slots, types) switch
        {
            (2, 1) => Label.PIAZZA_CANDIDATE_SINGLE,
            (< 3, _) or (_, < 2) => Label.PIAZZA_CANDIDATE,
            _ => Label.PIAZZA_CANDIDATES,
        };

    /// <summary>
    /// Who makes way for a newcomer when every slot is taken: the last one of another type, sparing the latest choice
    /// if anybody else can go. Null when they are all of the newcomer's type.
    /// </summary>
    public static UnitStateInstance? Displaced(
        IEnumerable<UnitStateInstance> inSlots,
        UnitStateInstance newcomer,
        UnitStateInstance? latest
    )
    {
        var others = inSlots.Where(unit => unit.UnitStateType.UnitType != newcomer.UnitStateType.UnitType).ToList();
        return others.LastOrDefault(unit => unit != latest) ?? others.LastOrDefault();
    }
}

namespace VQ;

/// <summary>Names a state by the share of good episodes in a history, in which the older ones count for less.</summary>
public sealed class CharacterTrait<T>
{
    /// <param name="stateBoundariesOnPositiveEpisodes">Each state by the least share, from 0 to 1, that reaches it.</param>
    /// <param name="oldEpisodesDecay">What is left of every episode each time that another is added.</param>
    public CharacterTrait(IReadOnlyDictionary<float, T> stateBoundariesOnPositiveEpisodes, float oldEpisodesDecay)
    {
        if (stateBoundariesOnPositiveEpisodes.Keys.Any(share => !TT.Betweenf(share, 0, 1, inclusive: true)))
            throw new ArgumentException("Must use % as boundaries");
        Boundaries =
        [
            .. stateBoundariesOnPositiveEpisodes
                .OrderByDescending(pair => pair.Key)
                .Select(pair => new Boundary(pair.Key, pair.Value)),
        ];
        OldEpisodesDecay = oldEpisodesDecay;
    }

    /// <summary>Oldest first.</summary>
    public List<CharacterEpisode> AllEpisodes { get; } = [];

    /// <summary>Highest first.</summary>
    public List<Boundary> Boundaries { get; }
    public float OldEpisodesDecay { get; }

    public CharacterTrait<T> PositiveEpisode(float impact, string? log = null) => AddLog(true, log, impact);

    public CharacterTrait<T> NegativeEpisode(float impact, string? log = null) => AddLog(false, log, impact);

    public CharacterTrait<T> AddLog(bool positive, string? log, float impact)
    {
        AllEpisodes.ForEach(episode => episode.DecayedImpact *= OldEpisodesDecay);
        AllEpisodes.Add(new(impact, log, positive));
        return this;
    }

    /// <summary>From 0 to 1; not a number while there are no episodes.</summary>
    public float HowMuchPositivityInPerc() =>
        AllEpisodes.Where(episode => episode.Positive).Sum(episode => episode.DecayedImpact)
        / AllEpisodes.Sum(episode => episode.DecayedImpact);

    public T? State()
    {
        var share = HowMuchPositivityInPerc();
        return Boundaries.Find(boundary => boundary.BoundaryValue <= share).Label;
    }

    public sealed record CharacterEpisode(float Impact, string? Log, bool Positive)
    {
        public float DecayedImpact { get; set; } = Impact;
    }

    public readonly record struct Boundary(float BoundaryValue, T Label);
}

namespace VQ;

/// <summary>Remembers what happened lately, so that a choice can avoid repeating itself.</summary>
/// <param name="decay">The freshness, out of 1, that every episode loses when another is added.</param>
public sealed class VQMemory(float decay = 0)
{
    private Dictionary<string, float> episodes = [];

    public void AddEpisode(string episodeLabel)
    {
        episodes = episodes.Where(old => old.Value - decay > 0).ToDictionary(old => old.Key, old => old.Value - decay);
        episodes[episodeLabel] = 1;
    }

    /// <summary>The option that will feel freshest: the one recorded longest ago or never, at random among equals.</summary>
    public string? GetMostFresh(IReadOnlyList<string>? possibleEpisodes, bool addChosenAsEpisode)
    {
        if (possibleEpisodes is not { Count: > 0 })
            return null;
        var lowest = possibleEpisodes.Min(episodes.GetValueOrDefault);
        var stalest = possibleEpisodes.Where(option => episodes.GetValueOrDefault(option) <= lowest).ToList();
        TT.Shuffle(stalest);
        if (addChosenAsEpisode)
            AddEpisode(stalest[0]);
        return stalest[0];
    }
}

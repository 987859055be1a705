namespace Hallowmark.Playtesting;

/// <summary>The careful player's runs on each difficulty, the careless one's on normal, and normal's battles twice more.</summary>
internal sealed record Sample(
    List<Played> Easy,
    List<Played> Normal,
    List<Played> Hard,
    List<Played> Careless,
    List<Played> WithPowers,
    List<Played> WithoutPowers
)
{
    public List<Played> Runs => [.. Easy, .. Normal, .. Hard, .. Careless];
}

namespace Hallowmark.Playtesting;

/// <summary>The rules that one file of the config folder must keep.</summary>
internal abstract class ConfigCheck<T>(string name) : ILintCheck
{
    /// <param name="Holds">Whether the file keeps it.</param>
    /// <param name="Near">Words on the line to blame.</param>
    /// <param name="Otherwise">What to tell the author when it does not.</param>
    protected readonly record struct Demand(bool Holds, string Near, string Otherwise);

    public string File { get; } = $"config/{name}.yaml";

    public IEnumerable<Finding> Check(Lint lint) => CheckText(ContentFiles.ReadText(File));

    public IEnumerable<Finding> CheckText(string yaml)
    {
        var lines = yaml.Split('\n');
        return Demands(Yaml.Parse<T>(yaml, File))
            .Where(demand => !demand.Holds)
            .Select(demand => new Finding(File, demand.Otherwise, LineOf(demand.Near)));

        int LineOf(string words) => 1 + Array.FindIndex(lines, line => line.Split('#')[0].Contains(words));
    }

    protected static MagicNumbersForBalancing Balancing() =>
        Yaml.Load<MagicNumbersForBalancing>("config/balancing.yaml");

    protected static IEnumerable<Demand> EachOnce<TId>(IEnumerable<TId> listed, params TId[] except)
        where TId : struct, Enum =>
        Enum.GetValues<TId>()
            .Except(except)
            .Select(id => new Demand(
                listed.Count(other => other.Equals(id)) == 1,
                $": {id}",
                $"{id} must be listed exactly once"
            ));

    protected static Demand Drawn(string picture, string near) =>
        new(Pictures.Exists(picture), near, $"the picture {picture} does not exist");

    protected abstract IEnumerable<Demand> Demands(T config);
}

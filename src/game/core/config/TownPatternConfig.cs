namespace HM;

/// <summary>The ways in which monuments can stand on a town's square.</summary>
public sealed partial class TownPatternConfig
{
    public enum PatternBias
    {
        NEUTRAL,
        FOR_PLAYER,
        FOR_LOCAL,
    }

    public enum MonumentType
    {
        NONE,

        /// <summary>Raises whoever stands on it.</summary>
        PLATFORM,

        /// <summary>Stops walkers and throws.</summary>
        STATUE,

        /// <summary>Stops walkers only.</summary>
        FOUNTAIN,
    }

    /// <summary>Up to three monuments, each at a column and a row.</summary>
    public sealed partial record TownPattern
    {
        public required string Name { get; init; }
        public required PatternBias Bias { get; init; }
        public Vector2 Position1 { get; init; }
        public MonumentType Type1 { get; init; }
        public Vector2 Position2 { get; init; }
        public MonumentType Type2 { get; init; }
        public Vector2 Position3 { get; init; }
        public MonumentType Type3 { get; init; }

        public IEnumerable<(Vector2 Position, MonumentType Type)> Monuments() =>
            new[] { (Position1, Type1), (Position2, Type2), (Position3, Type3) }.Where(monument =>
                monument.Item2 != MonumentType.NONE
            );

        /// <summary>Monuments must keep off the columns where the sides line up, and off the cells they flee by.</summary>
        public bool LeavesTheWaysFree() =>
            Monuments()
                .All(monument => monument.Position is { X: 1, Y: >= 0 and <= 4 } or { X: 2 or 3, Y: >= 1 and <= 3 });
    }

    /// <summary>In a development build, turns every monument into this one.</summary>
    public MonumentType ForceTypeForDebug { get; init; }

    /// <summary>Picture ids of the usual monuments.</summary>
    public required string PlatformTemplate { get; init; }
    public required string StatueTemplate { get; init; }
    public required string FountainTemplate { get; init; }

    public required IReadOnlyList<TownPattern> Patterns { get; init; }
}

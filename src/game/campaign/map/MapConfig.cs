namespace HM;

/// <summary>What stands where on the chart. Every length is in the pixels of its pictures, x east and y north.</summary>
public sealed class MapConfig
{
    public required IReadOnlyDictionary<TownsConfig.TownId, Site> Towns { get; init; }

    /// <summary>The ships and beasts that rock on the sea.</summary>
    public required IReadOnlyList<Drifter> Afloat { get; init; }

    public sealed class Site
    {
        /// <summary>From the town's true place to where it is drawn, clear of its neighbours.</summary>
        public required Vector2 Nudge { get; init; }

        /// <summary>What sort of place it is, which decides how it looks from near by.</summary>
        public required TownKind Kind { get; init; }

        /// <summary>The corners of the land that is coloured with the town, measured from where it is drawn.</summary>
        public required IReadOnlyList<Vector2> Territory { get; init; }
    }

    /// <summary>Each has its own view in the town's panel and its own evening before the gate.</summary>
    public enum TownKind
    {
        Hill,
        River,
        Port,
        Mountain,
        Rome,
        Assisi,
    }

    public sealed class Drifter
    {
        public required string Picture { get; init; }

        /// <summary>Measured from Assisi.</summary>
        public required Vector2 At { get; init; }
        public bool Flipped { get; init; }
    }
}

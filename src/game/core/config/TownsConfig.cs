namespace HM;

/// <summary>The towns of Italy, as they are before a run deals out owners and garrisons.</summary>
public sealed class TownsConfig
{
    public enum TownId
    {
        GUBBIO,
        CAMERINO,
        VERCELLI,
        CORTONA,
        ANAGNI,
        VITERBO,
        ORISTANO,
        CITTA_DI_CASTELLO,
        AMALFI,
        BENEVENTO,
        PAVIA,
        ORVIETO,
        ANCONA,
        URBINO,
        RIMINI,
        SPOLETO,
        PERUGIA,
        AREZZO,
        MANTOVA,
        ALESSANDRIA,
        TRENTO,
        VERONA,
        TRIESTE,
        PADOVA,
        PALERMO,
        NIZZA,
        LECCE,
        LUCCA,
        SALERNO,
        SIENA,
        CATANIA,
        FERRARA,
        TORINO,
        PISA,
        RAVENNA,
        BARI,
        PARMA,
        MODENA,
        BOLOGNA,
        NAPOLI,
        VENEZIA,
        GENOVA,
        MILANO,
        FIRENZE,
        ROMA,
        UNDEFINED = 100,
        ASSISI = 101,
    }

    public sealed class TownConfig
    {
        public required TownId TownID { get; init; }

        /// <summary>Days of march east of Assisi.</summary>
        public required int X { get; init; }

        /// <summary>Days of march north of Assisi.</summary>
        public required int Y { get; init; }

        /// <summary>Where the map draws it, in degrees.</summary>
        public required float Latitude { get; init; }
        public required float Longitude { get; init; }

        /// <summary>Chooses its garrison; a run varies it by one when it lies between 3 and 11.</summary>
        public required int Resistance { get; init; }

        /// <summary>How rich the spoils can be.</summary>
        public required int FoodProductionOnConquerLevel { get; init; }

        /// <summary>How rich the tribute is.</summary>
        public required int FoodProductionOnOwnershipLevel { get; init; }

        /// <summary>Picture ids of monuments of its own, which stand in for the usual ones.</summary>
        public string? Fountain { get; init; }
        public string? Platform { get; init; }
        public string? Statue { get; init; }

        /// <summary>Picture ids of scenery of its own. A town with either keeps the standard paving.</summary>
        public string? SpecialBuilding { get; init; }
        public string? SpecialSurroundings { get; init; }

        /// <summary>In the player's language.</summary>
        public string Name => Names.Text(TownID);
    }

    private static readonly LabelFamily Names = LabelFamily.Of("{0}", except: TownId.UNDEFINED);

    public required IReadOnlyList<TownConfig> Towns { get; init; }

    /// <summary>Picture ids of the other pavings that a town's square can have.</summary>
    public required IReadOnlyList<string> CustomGrids { get; init; }
}

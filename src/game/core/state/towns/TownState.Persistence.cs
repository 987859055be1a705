/*
 * Turns a town into a plain record for a save, and back again. GetPersistence copies the town's
 * fields and reduces each defender to its type record and level; SetPersistence writes such a
 * record onto an existing town and enlists the defenders anew, so they return unhurt. Config is
 * not in the record, so the town being restored must already hold its own.
 */
namespace HM;

public sealed partial class TownState
{
    public sealed class SavedDefender
    {
        public required UnitState State;
        public required int Level;
    }

    /// <summary>What a save keeps of a town. The members that are not required may be absent from a file.</summary>
    public sealed class TownStatePersistent
    {
        public required TownOwner OriginalOwner;
        public required bool HasCardinal;
        public required TownPatternConfig.TownPattern Pattern;
        public required TownOwner CurrentOwner;
        public required int FoodProductionOnConquer;
        public required int FoodProductionOnOwnership;

        /// <summary>The first defender of each type; it stands in for an absent <see cref="Garrison"/>.</summary>
        public required List<SavedDefender> UnitStatesLocal;
        public required int CustomizedGrid;
        public int? ResistanceRuntime;
        public List<SavedDefender>? Garrison;

        /// <summary>
        /// Falls back on null alone: an empty Garrison means a town without defenders and is
        /// returned as it is.
        /// </summary>
        public List<SavedDefender> Defenders() => Garrison ?? UnitStatesLocal;
    }

    public TownStatePersistent GetPersistence()
    {
        var garrison = UnitInstancesLocal.ConvertAll(unit => new SavedDefender
        {
            State = unit.UnitStateType,
            Level = unit.Level,
        });
        // Two units of one type, at levels 2 and 0, both go into Garrison, but only the first
        // reaches UnitStatesLocal.
        return new TownStatePersistent
        {
            OriginalOwner = OriginalOwner,
            HasCardinal = HasCardinal,
            Pattern = Pattern,
            CurrentOwner = CurrentOwner,
            FoodProductionOnConquer = FoodProductionOnConquer,
            FoodProductionOnOwnership = FoodProductionOnOwnership,
            UnitStatesLocal = [.. garrison.DistinctBy(defender => defender.State.UnitType)],
            CustomizedGrid = CustomizedGrid,
            ResistanceRuntime = ResistanceRuntime,
            Garrison = garrison,
        };
    }

    public void SetPersistence(TownStatePersistent record)
    {
        OriginalOwner = record.OriginalOwner;
        HasCardinal = record.HasCardinal;
        Pattern = record.Pattern;
        CurrentOwner = record.CurrentOwner;
        FoodProductionOnConquer = record.FoodProductionOnConquer;
        FoodProductionOnOwnership = record.FoodProductionOnOwnership;
        CustomizedGrid = record.CustomizedGrid;
        // An absent value leaves the town's present resistance standing instead of clearing it.
        ResistanceRuntime = record.ResistanceRuntime ?? ResistanceRuntime;
        // Passing the saved record, not just its type, keeps the figures the unit was saved with,
        // whatever the configuration says now.
        UnitInstancesLocal = record
            .Defenders()
            .ConvertAll(defender => UnitStateInstance.Enlist(defender.State, defender.Level));
    }
}

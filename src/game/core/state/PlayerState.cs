namespace HM;

/// <summary>The player's side of a run: resources, counters, answers and inventory, and what outlasts a run.</summary>
public static partial class PlayerState
{
    public enum PersonalityConstant
    {
        CHARISMA,
        CAPITALIST,
        STAUNCH_REVOLUTIONARY,
        GHIBELLIN,
        GUELPH,
        MACHIAVELLIAN,
        ANARCHIST,
        INTEGRALIST,
        PACIFIST,
        CULTIST,
    }

    /// <summary>An item that the player owns.</summary>
    public sealed class InventoryEntryFrom
    {
        public ItemsConfig.ItemTypeId ItemId;

        /// <summary>The answer that granted it.</summary>
        public string FromNodeId = "";
        public bool Used;
    }

    /// <summary>A finished run, as the hall of saints remembers it.</summary>
    public sealed class SaintRun
    {
        /// <summary>The year in which every run of the hall ends, at the stake or on the throne; sanctity counts from it.</summary>
        public const int YearOfDeath = 1350;

        public string NameUsed = "";

        /// <summary>From the death to the canonisation.</summary>
        public int YearsToSanctity;
        public PersonalityConstant LatestPersonality;
        public string LatestBattleAt = "";

        /// <summary>The day of the year.</summary>
        public int DayOfDeath;

        /// <summary>The key of the pet's label and picture.</summary>
        public string Pet = "";
        public bool Won;

        public static SaintRun CreateSaintRun(
            string name,
            int years,
            PersonalityConstant personality,
            string latestBattleAt,
            int dayOfDeath,
            string pet
        ) =>
            new()
            {
                NameUsed = name,
                YearsToSanctity = years,
                LatestPersonality = personality,
                LatestBattleAt = latestBattleAt,
                DayOfDeath = dayOfDeath,
                Pet = pet,
            };

        public static SaintRun? GetRun(string name) =>
            SaintRuns.Find(run => run.NameUsed.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Whether the run is lost. If so, the turn is at its end.</summary>
    public static bool CheckLost()
    {
        var numbers = HMManager.I.MNFB;
        // Anywhere else an empty column is no defeat: the piazza is about to fill it.
        var deserted =
            PlayerStateUnits.UnitInstances.Count == 0
            && Stage.SceneName is nameof(HMManager.Scene.Confrontation) or nameof(HMManager.Scene.Party);
        var fickle =
            TotalPersonalityChanges > numbers.MaxTotalPersonalityChanges
            && CurrentCharisma < numbers.MinCharismaResilientPersonalityChanges;

        var lost = CurrentCharisma <= 0 || deserted || fickle;
        if (lost)
            TurnState.State = TurnState.CurrentState.END;
        return lost;
    }

    public static bool CheckWon() =>
        CurrentTownsLoader.Get(TownsConfig.TownId.ROMA)?.CurrentOwner == TownState.TownOwner.PLAYER
        && CurrentTownsLoader.CardinalsControlled() >= CurrentTownsLoader.CardinalsRequiredToWin();

    public static List<InventoryEntryFrom> GetFullInventory() => Inventory;

    /// <summary>The items that can still be thrown.</summary>
    public static List<InventoryEntryFrom> GetPlayerInventory() => Inventory.FindAll(entry => !entry.Used);

    public static void AddToInventory(InventoryEntryFrom entry) => Inventory.Add(entry);

    public static void RemoveFromInventory(InventoryEntryFrom entry) => Inventory.Remove(entry);

    public static int CountUnits(UnitState.Type type) =>
        PlayerStateUnits.UnitInstances.Count(unit => unit.UnitStateType.UnitType == type);

    /// <summary>How many units of each follower type the Rule calls for.</summary>
    public static Dictionary<UnitState.Type, int> GetAllUnitAmounts() =>
        Counter.Followers.ToDictionary(follower => follower.Key, follower => follower.Value.InRun);

    public static Dictionary<string, int> RulesThatChangedSinceLastMeditation() =>
        CurrentChosenAnswers
            .Where(answer => !PreviouslyChosenAnswers.TryGetValue(answer.Key, out var before) || before != answer.Value)
            .ToDictionary();

    public static void SetPlayerName(string name) => PLAYER_NAME = name;
}

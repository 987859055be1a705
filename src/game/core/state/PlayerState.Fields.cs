namespace HM;

// Every public field here goes into the run file under its own name: renaming one orphans it in players' saves.
public static partial class PlayerState
{
    /// <summary>The ids of the answers ever chosen, in any run.</summary>
    public static HashSet<string> ChoicesChosen = [];
    public static HashSet<string> ConfrontationActionsUsed = [];
    public static HashSet<string> ConfrontationActionsSuggested = [];
    public static HashSet<string> ConfrontationHintsSuggested = [];

    /// <summary>False once the player has locked all units in place; it holds for the next battle too.</summary>
    public static bool AutoMoveUnits = true;

    // What the profile last showed on each line, so that it can animate the lines that changed.
    public static string PreviousPersonality = "";
    public static string PreviousFood = "";
    public static string PreviousBeg = "";
    public static string PreviousPope = "";
    public static string PreviousEmperor = "";

    public static List<InventoryEntryFrom> Inventory = [];

    /// <summary>The march and its meal run in their short form.</summary>
    public static bool ShortMarch;
    public static bool ShortParty;

    /// <summary>The player has asked not to see the political hints on the march again.</summary>
    public static bool TutorialMarchSkip;

    public static string PLAYER_NAME = "";

    /// <summary>Battles fought to their end.</summary>
    public static int TURN_NUMBER;
    public static int CurrentFood;
    public static int CurrentCharisma;

    /// <summary>Rule id to the index of its answer, as of the meditation before the latest.</summary>
    public static Dictionary<string, int> PreviouslyChosenAnswers = [];
    public static int PreviousAllRulesCount;

    /// <summary>Rule id to the index of the answer in force.</summary>
    public static Dictionary<string, int> CurrentChosenAnswers = [];
    public static int UnlockedUnitSlots;

    // The nine traits.
    public static int BANKER;
    public static int STAUNCH_REVOLUTIONARY;
    public static int GHIBELLIN;
    public static int GUELPH;
    public static int MACHIAVELLIAN;
    public static int ANARCHY;
    public static int INTEGRALIST;
    public static int PACIFIST;
    public static int CULT;

    // Economy and politics. Each _PREV is the value before the latest meditation.
    public static int FOOD_PRODUCTION;
    public static int FOOD_PRODUCTION_PREV;
    public static int BEG_PRODUCTION;
    public static int BEG_PRODUCTION_PREV;
    public static int RELATIONSHIP_POPE;
    public static int RELATIONSHIP_POPE_PREV;
    public static int RELATIONSHIP_EMPEROR;
    public static int RELATIONSHIP_EMPEROR_PREV;

    // How many units of each type the Rule calls for. The piazza makes the real ones match.
    public static int PROSTITUTES;
    public static int PROSTITUTES_PREV;
    public static int FRIARS_WITH_BOOKS;
    public static int FRIARS_WITH_BOOKS_PREV;
    public static int PEASANTS_WITH_CLUBS;
    public static int PEASANTS_WITH_CLUBS_PREV;
    public static int NAKED_FEET_FOLLOWERS;
    public static int NAKED_FEET_FOLLOWERS_PREV;
    public static int CURSING_NUNS;
    public static int CURSING_NUNS_PREV;
    public static int WITCH;
    public static int WITCH_PREV;
    public static int LEPERDS;
    public static int LEPERDS_PREV;
    public static int JESTERS;
    public static int JESTERS_PREV;
    public static int NAKED_FANATICS;
    public static int NAKED_FANATICS_PREV;
    public static int CAVALIERS_ORDER;
    public static int CAVALIERS_ORDER_PREV;
    public static int TURKS;
    public static int TURKS_PREV;
    public static int CONVERTED_NOBLE;
    public static int CONVERTED_NOBLE_PREV;
    public static int ALCHEMIST;
    public static int ALCHEMIST_PREV;
    public static int FANATIC_EX_VIRGINS;
    public static int FANATIC_EX_VIRGINS_PREV;
    public static int TREMBLING_BARBERS;
    public static int TREMBLING_BARBERS_PREV;
    public static int DRUNKEN_SINGERS;
    public static int DRUNKEN_SINGERS_PREV;

    /// <summary>The name of the town of the latest battle.</summary>
    public static string LatestBattleAt = "";
    public static int TotalBelievers;
    public static int TotalFollowers;
    public static int TotalPersonalityChanges;

    // How the order has lost units this run, so that its end can say what emptied it.
    public static int UnitsLostToHunger;
    public static int UnitsLostInBattle;
    public static int CHANCE_OF_GETTING_PLAGUE;
    public static int MONEY_ROLLING;

    /// <summary>The order has knights of its own; until then none join, whatever their counter says.</summary>
    public static bool CREATED_OWN_ORDER;
    public static bool CREATED_OWN_ORDER_ISDONKEYS;
    public static string OWN_ORDER_NAME = "";
    public static bool BLUNT_WEAPONS_ALLOWED;
    public static string POPE_OR_EMPEROR = "";
    public static bool BLACK_DEATH;
    public static bool ThereIsAGameRunning;

    /// <summary>The hall of finished runs, oldest first.</summary>
    public static List<SaintRun> SaintRuns = [];

    /// <summary>A run has just ended; the title opens its saint once.</summary>
    public static bool JustBecameSaint;
}

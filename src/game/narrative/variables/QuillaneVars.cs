namespace Quillane;

/// <summary>
/// The narrative's global variables. Texts find them by name and the run's save file stores every one, so a field
/// cannot be renamed lightly.
/// </summary>
public static class QuillaneVars
{
    public static int ALT_STORY_2 = -1;
    public static int ALT_STORY = -1;

    // Written by the game just before it looks up a label that prints them.
    public static string PARAM_5 = "";
    public static string PARAM_4 = "";
    public static string PARAM_1 = "";
    public static string PARAM_2 = "";
    public static string PARAM_3 = "";

    // Facts of the run, for texts to print and conditions to test.
    public static int TOTAL_FOLLOWERS_CANDIDATES;
    public static int TOTAL_FOLLOWERS;
    public static int FOOD_NEEDED_DELTA;
    public static int FOOD_NEEDED_MAX;
    public static int FOOD_NEEDED_MIN;
    public static int CURRENT_FOOD;
    public static int CURRENT_PLAYER_POWER;
    public static int CURRENT_POPE_POWER;
    public static int CURRENT_EMPEROR_POWER;
    public static int CURRENT_CHARISMA;
    public static string FOOD_GAIN = "";
    public static string? LOST_GAME_BECAUSE;
    public static string LOST_GAME_DESCRIPTION = "";
    public static string PLAYER_NAME = "";

    // What the story remembers.
    public static int CHANCE_OF_GETTING_PLAGUE;
    public static string? PROPHECY;
    public static string OWN_ORDER_NAME = "";
    public static bool BLUNT_WEAPONS_ALLOWED;
    public static bool SELF_PROCLAIMED_POPE;
    public static string POPE_OR_EMPEROR = "text";
    public static string PET_CHOSEN = "";
    public static string FLAG_CHOSEN = "";

    // What the answer being run does to charisma and to the nine traits.
    public static int CHARISMA;
    public static int BANKER;
    public static int GHIBELLIN;
    public static int GUELPH;
    public static int STAUNCH_REVOLUTIONARY;
    public static int MACHIAVELLIAN;
    public static int ANARCHY;
    public static int INTEGRALIST;
    public static int CULT;
    public static int PACIFIST;

    // The followers it draws.
    public static int TURKS;
    public static int PROSTITUTES;
    public static int CONVERTED_NOBLE;
    public static int JESTERS;
    public static int TREMBLING_BARBERS;
    public static int DRUNKEN_SINGERS;
    public static int LEPERDS;
    public static int FANATIC_EX_VIRGINS;
    public static int CURSING_NUNS;
    public static int ALCHEMIST;
    public static int WITCH;
    public static int PEASANTS_WITH_CLUBS;
    public static int FRIARS_WITH_BOOKS;
    public static int NAKED_FANATICS;
    public static int CAVALIERS_ORDER;
    public static int NAKED_FEET_FOLLOWERS;

    // Figures for the towns' defenders. They are not effects: no answer keeps them.
    public static int EXHORCIST_BISHOP;
    public static int WARRIOR_BISHOP;
    public static int CAVALIERS;
    public static int MERCHANTS;
    public static int PEASANTS_PERPLEX;
    public static int WOOL_WORKERS;
    public static int PRIESTS;
    public static int SWORDSMEN;
    public static int ARCHERS;
    public static int CROSSBOWS;

    // The answer accepts or declines the investment on offer, or grants an item.
    public static bool INVEST_UI;
    public static bool INVEST_UI_RESET;
    public static string ADD_ITEM = "";

    // Set at the head of a chapter's flow.
    public static string CHAPTER_TITLE = "text";
    public static string CHAPTER_INTRO = "";

    // What the answer does to the larder and to the two great powers.
    public static int FOOD_PRODUCTION;
    public static int BEG_PRODUCTION;
    public static int RELATIONSHIP_POPE;
    public static int RELATIONSHIP_EMPEROR;

    // The order's stance on money, in words.
    public static string? MONEY_USAGE;
    public static string? USURY;

    // Actor properties: a text reads UNIT_LIFE as @UNIT.LIFE.
    public static int UNIT_LIFE = 100;
    public static string UNIT_POWER = "100";
    public static string UNIT_NAME = "Unit";
    public static string UNIT_SHORT_NAME = "UNIT";
    public static int PREACHER_LIFE = 100;
    public static int PREACHER_POWER = 100;
    public static string PREACHER_NAME = "Preacher";
    public static string PREACHER_SHORT_NAME = "PREACHER";
    public static int RULE_LIFE = 100;
    public static int RULE_POWER = 100;
    public static string RULE_NAME = "Rule";
    public static string RULE_SHORT_NAME = "RULE";
    public static int QUILLANE_LIFE = 100;
    public static int QUILLANE_POWER = 100;
    public static string QUILLANE_NAME = "QUILLANE";
    public static string QUILLANE_SHORT_NAME = "QUILLANE";
    public static int TADDEO_LIFE = 100;
    public static int TADDEO_POWER = 100;
    public static string TADDEO_NAME = "Brother Taddeo";
    public static string TADDEO_SHORT_NAME = "TADDEO";
    public static int BONA_LIFE = 100;
    public static int BONA_POWER = 100;
    public static string BONA_NAME = "Sister Bona";
    public static string BONA_SHORT_NAME = "BONA";
}

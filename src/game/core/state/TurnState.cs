namespace HM;

/// <summary>Where the current turn stands. None of it is saved but the chapter's title.</summary>
public static class TurnState
{
    public enum CurrentState
    {
        UNDEFINED,
        NEW_GAME,
        TOWARDS_CONFRONTATION,
        AFTER_CONFRONTATION_CONQUERED,
        AFTER_CONFRONTATION_NOT_CONQUERED,
        END,
    }

    public static CurrentState State;

    /// <summary>The current chapter's title.</summary>
    public static string LatestTheme = "";
    public static string LatestIntro = "";

    /// <summary>The town of this turn's battle; undefined between turns.</summary>
    public static TownsConfig.TownId TOWN_ID = TownsConfig.TownId.UNDEFINED;

    /// <summary>The town shown in the map's preview.</summary>
    public static TownsConfig.TownId TOWN_PREVIEW_ID;
    public static int PressureFromCharismaSpent;

    public static void StartTurn(TownsConfig.TownId townId)
    {
        TOWN_ID = townId;
        PressureFromCharismaSpent = 0;
    }
}

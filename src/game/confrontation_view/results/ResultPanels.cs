namespace HM;

/// <summary>The running score of both sides.</summary>
public sealed class ResultPanels : Singleton<ResultPanels>
{
    public Node Player = null!;
    public Text PlayerName = null!;
    public Text ActiveCount = null!;
    public Text StunnedCount = null!;
    public Text PanicCount = null!;
    public Text ConvertedCount = null!;

    public Node Local = null!;
    public Text LocalName = null!;
    public Sprite BadgeLocal = null!;
    public Text LActiveCount = null!;
    public Text LStunnedCount = null!;
    public Text LPanicCount = null!;
    public Text LConvertedCount = null!;

    public PointsToVictory TotalPoints = null!;

    // The sides' own lists lose each unit as it is dispersed; the score must not.
    public List<UnitStateInstance> AllPlayerUnitsAtStart = [];
    public List<UnitStateInstance> AllLocalUnitsAtStart = [];

    /// <summary>The charisma as the fight opened, so that the sheet at its end can say what the fight cost or brought.</summary>
    public int CharismaAtStart;

    /// <summary>Who held the town as the fight opened, and how many towns that side held then.</summary>
    public (TownState.TownOwner Owner, int Towns) HolderAtStart;

    public void SetupStats()
    {
        var town = ConfrontationManager.I.Town;
        // A practice bout is fought by nobody in particular.
        PlayerName.Value =
            PlayerState.PLAYER_NAME == "" || HMManager.I.IsTraining
                ? QuillaneI18n.TLabel(Label.YOU)
                : PlayerState.PLAYER_NAME;
        LocalName.Value = town.Config.Name;
        BadgeLocal.ShowBadgeOf(town.OriginalOwner);
        AllPlayerUnitsAtStart = [.. MarchManager.I.UnitsSelected];
        AllLocalUnitsAtStart = [.. town.UnitInstancesLocal];
        CharismaAtStart = PlayerState.CurrentCharisma;
        HolderAtStart = (town.CurrentOwner, CurrentTownsLoader.GetByOwner(town.CurrentOwner).Count);
        UpdateStats();
    }

    public void UpdateStats()
    {
        Write(Tally.Of(AllPlayerUnitsAtStart), ActiveCount, StunnedCount, PanicCount, ConvertedCount);
        Write(Tally.Of(AllLocalUnitsAtStart), LActiveCount, LStunnedCount, LPanicCount, LConvertedCount);
        TotalPoints.UpdateUnitsAlive();
    }

    private static void Write(Tally tally, Text active, Text stunned, Text panicked, Text converted)
    {
        active.Value = tally.Active.ToString();
        stunned.Value = tally.Stunned.ToString();
        panicked.Value = tally.Panicked.ToString();
        converted.Value = tally.Converted.ToString();
    }
}

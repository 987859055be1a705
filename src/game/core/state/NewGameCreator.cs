namespace HM;

/// <summary>Starts a run. Every scene calls it on setting up, so that any of them can be the first.</summary>
public static class NewGameCreator
{
    // Set by the balancing debug panel; 0 leaves the matter to chance.
    public static int DebugForcedTownsOwned;
    public static int DebugForcedStoriesPlayed;
    public static int DebugForcedFood;
    public static int DebugForcedCharisma;
    public static bool DebugForcedAlsoRome;

    /// <summary>Resets the run when there is none, in training, or when forced; a run under way is left alone.</summary>
    /// <param name="forceReset">Abandons a run under way.</param>
    /// <param name="fakeDataForDebug">In training and in development, makes the fresh run look some turns old.</param>
    public static void NewGame(bool forceReset, bool fakeDataForDebug)
    {
        var root = HMManager.I;
        LocalizationManager.RefreshLocale();
        QuillaneManager.GetQuillaneProject();
        if (PlayerState.ThereIsAGameRunning && !root.IsTraining && !forceReset)
            return;

        ResetPlayer();
        ResetStory();

        var debugNumbersSet =
            DebugForcedTownsOwned + DebugForcedStoriesPlayed + DebugForcedFood + DebugForcedCharisma > 0;
        if ((fakeDataForDebug || debugNumbersSet) && (root.IsTraining || !root.Production))
            PracticeRun.Furnish();
    }

    private static void ResetPlayer()
    {
        PlayerState.ThereIsAGameRunning = true;
        PlayerState.TURN_NUMBER = 0;
        PlayerState.UnlockedUnitSlots = 2;
        PlayerState.TotalBelievers = PlayerState.TotalFollowers = PlayerState.TotalPersonalityChanges = 0;
        PlayerState.UnitsLostToHunger = PlayerState.UnitsLostInBattle = 0;
        PlayerState.ShortMarch = PlayerState.ShortParty = false;
        PlayerState.Inventory = [];
        PlayerStateUnits.UnitInstances = [];
        PiazzaManager.UnitsSelected = [];
        PlayerStatePersonality.LatestPersonality = null;
        PlayerStatePersonality.ResourcesStory = [];

        CharismaManager.SetupCharisma();
        PlayerState.CurrentFood = HMManager.I.MNFB.GetInitialFoodAllowance();
        MenuManager.StartAfresh();

        foreach (var counter in Counter.All)
            counter.InRun = 0;
        Counter.RememberFollowers();
        PlayerState.CREATED_OWN_ORDER = PlayerState.CREATED_OWN_ORDER_ISDONKEYS = false;
    }

    private static void ResetStory()
    {
        PlayerState.CurrentChosenAnswers = [];
        PlayerState.PreviouslyChosenAnswers = [];
        PlayerState.PreviousAllRulesCount = 0;
        CurrentRulesLoader.Reset();

        StoryState.Reset();
        if (Stage.SceneName == nameof(HMManager.Scene.Party))
            StoryState.EvolveStoryForTurnAndUnlockSlots();
        CurrentRulesLoader.UpdateCurrentRules();
        CurrentTownsLoader.LoadTowns(newGame: true);
        TurnState.TOWN_ID = TownsConfig.TownId.UNDEFINED;

        QuillaneVars.PET_CHOSEN = QuillaneVars.FLAG_CHOSEN = "";
        QuillaneVars.ALT_STORY = QuillaneVars.ALT_STORY_2 = -1;
    }
}

using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The chapters played so far, and the politics of the run. Its public fields go into the run file.</summary>
public static partial class StoryState
{
    /// <summary>What the order has staked on a turning point.</summary>
    public sealed class PoliticalInvestment
    {
        /// <summary>The chapter in which it was made, and that chapter's title.</summary>
        public FlowSlug Id;
        public string Name = "";
        public int Charisma;
        public int Food;
        public TownsConfig.TownId TownId = TownsConfig.TownId.UNDEFINED;

        /// <summary>To whom that town goes.</summary>
        public TownState.TownOwner NewOwner;
        public ItemsConfig.ItemTypeId ItemType = ItemsConfig.ItemTypeId.NONE;
        public int TurnsMissingToEnd;
    }

    public static bool CONDITIONAL_RUNNING;
    public static bool EMPEROR_DIED;

    /// <summary>Assisi has just been won back; the next meditation tells of it.</summary>
    public static bool RESCUED_ASSISI;
    public static bool POPE_DIED;

    /// <summary>The chapters played, in order, the current one included.</summary>
    public static List<FlowSlug> PreviouslyActiveChapters = [];
    public static List<MarchManager.CharacterVisit> CharacterVisited = [];
    public static PoliticalInvestment? RunningInvestment;

    /// <summary>Every chapter has been played, the closing one too.</summary>
    public static bool RULES_COMPLETED;

    private static FlowSlug currentChapter = FlowSlug.FIRSTRULES;
    private static int totalPlayed;

    public static void Reset()
    {
        RunningInvestment = null;
        RULES_COMPLETED = EMPEROR_DIED = POPE_DIED = false;
        totalPlayed = 0;
        PreviouslyActiveChapters = [];
        CharacterVisited = [];
        currentChapter = FlowSlug.PLOT;
        ResetPools();
    }

    /// <summary>Picks the chapter of the new turn and makes it the current one.</summary>
    public static void EvolveStoryForTurnAndUnlockSlots()
    {
        if (RunningInvestment is not null)
            RunningInvestment.TurnsMissingToEnd--;

        var chapter = PickChapter();
        UnlockSlots();
        currentChapter = chapter;
        AddToPreviousChapters(chapter);
    }

    public static void UnlockSlots()
    {
        totalPlayed = NumberOfChapters() - 1;
        PlayerState.UnlockedUnitSlots = totalPlayed switch
        {
            <= 2 => 2,
            <= 5 => 3,
            <= 7 => 4,
            <= 10 => 5,
            _ => 6,
        };
    }

    public static int NumberOfChapters() => PreviouslyActiveChapters.Count;

    public static FlowSlug GetCurrentChapter() => currentChapter;

    public static void SetCurrentChapter(FlowSlug chapter) => currentChapter = chapter;

    public static void AddToPreviousChapters(FlowSlug chapter)
    {
        if (!PreviouslyActiveChapters.Contains(chapter))
            PreviouslyActiveChapters.Add(chapter);
    }
}

/*
 * Plays the story turn by turn without screens, and checks the order of chapters, the unlocking of
 * unit slots, the furnishing of new games and the ways to lose. EvolveStoryForTurnAndUnlockSlots
 * moves the story on, and the tests then read the chapters it left in PreviouslyActiveChapters,
 * mostly through their configured categories. The other tests set static flags or numbers before
 * calling NewGame or CheckLost, since those are what decide the outcome.
 */
using static HM.ChaptersConfig;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

public sealed class StoryTests : RunTest
{
    /// <summary>
    /// Worked out anew at each reading, so it follows the story as it grows. A chapter without a
    /// config would throw here.
    /// </summary>
    private static List<Category> Categories =>
        StoryState.PreviouslyActiveChapters.ConvertAll(chapter =>
            HMManager.I.ChapterConfigs.GetConfigForChapter(chapter)!.Categ
        );

    [Fact]
    public void A_long_run_opens_in_order_spreads_over_the_themes_and_ends_on_the_last_page()
    {
        // A stake that is never settled keeps the turning points away.
        StoryState.RunningInvestment = new();
        // Holds one entry per call, so the index is the turn: the fifth turn brings the third slot
        // and the thirteenth the sixth.
        List<int> slots = [];
        while (!StoryState.RULES_COMPLETED)
        {
            StoryState.EvolveStoryForTurnAndUnlockSlots();
            slots.Add(PlayerState.UnlockedUnitSlots);
        }

        Assert.Equal([FlowSlug.FIRSTRULES, FlowSlug.SECONDRULES], StoryState.PreviouslyActiveChapters[..2]);
        Assert.Equal([Category.SECOND_MIXED, Category.SECOND_MIXED], Categories[2..4]);
        // Indexes 4 to 12 are nine chapters, and no two may share a category.
        Assert.Distinct(Categories[4..13]);
        Assert.DoesNotContain(Category.LATER, Categories[..11]);
        Assert.Equal(FlowSlug.ONRULESCOMPLETED, StoryState.PreviouslyActiveChapters[^1]);
        Assert.Equal(
            HMManager.I.ChapterConfigs.Configs.Count(config => config.Categ != Category.CONDITIONAL),
            Categories.Count
        );
        // The last call only marks the rules as completed and adds no chapter, hence one more
        // entry in slots than in categories.
        Assert.Equal(Categories.Count + 1, slots.Count);
        Assert.Equal([2, 2, 2, 2, 3, 3, 3, 4, 4, 5, 5, 5, 6], slots[..13]);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-100, 3)]
    public void Turning_points_come_late_and_the_Pope_marches_only_when_slighted(int relationship, int turningPoints)
    {
        // Nothing else differs between the two rows, so the third turning point at -100 comes from
        // the Pope's displeasure alone.
        PlayerState.RELATIONSHIP_POPE = relationship;

        for (var turn = 0; turn < 35; turn++)
            StoryState.EvolveStoryForTurnAndUnlockSlots();

        Assert.DoesNotContain(Category.CONDITIONAL, Categories[..8]);
        Assert.Equal(turningPoints, Categories.Count(category => category == Category.CONDITIONAL));
    }

    [Fact]
    public void In_development_only_a_fresh_run_is_furnished()
    {
        HMManager.I.Production = false;
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: true);
        // Asking for the furnishing is not enough: without a forced reset the run stays bare.
        Assert.Equal((0, 0), (PlayerState.Inventory.Count, CurrentTownsLoader.TownsConquered()));

        NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: true);
        Assert.Equal(6, PlayerState.Inventory.Count);
        // The number of towns is not fixed, so only its bounds are checked.
        Assert.InRange(CurrentTownsLoader.TownsConquered(), 3, 5);
    }

    [Fact]
    public void In_production_only_training_is_furnished_and_leaves_nothing_behind()
    {
        HMManager.I.Production = true;
        HMManager.I.IsTraining = true;
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: true);
        Assert.Equal(2, PlayerState.Inventory.Count);
        Assert.InRange(PlayerStateUnits.UnitInstances.Count(unit => unit.IsPlayers), 2, 10);

        // Training has to be switched off before the second new game, which then asks for the
        // furnishing in vain and must also clear the units and counters of the first.
        HMManager.I.IsTraining = false;
        NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: true);
        Assert.Empty(PlayerStateUnits.UnitInstances);
        Assert.All(Counter.All, counter => Assert.Equal(0, counter.InRun));
    }

    /// <summary>
    /// Within the limit of changes, the order falls at charisma 0 but not at 1, and on the Party
    /// scene it falls even with 500. One change over the limit, 1 is no longer enough, while 500
    /// still saves it.
    /// </summary>
    [Theory]
    [InlineData(HMManager.Scene.Piazza, 0, 0, true)]
    [InlineData(HMManager.Scene.Piazza, 1, 0, false)]
    [InlineData(HMManager.Scene.Party, 500, 0, true)]
    [InlineData(HMManager.Scene.Piazza, 1, 1, true)]
    [InlineData(HMManager.Scene.Piazza, 500, 1, false)]
    public void An_order_without_units_is_lost_or_not(
        HMManager.Scene scene,
        int charisma,
        int changesTooMany,
        bool lost
    )
    {
        Play.Enter(scene);
        PlayerState.CurrentCharisma = charisma;
        PlayerState.TotalPersonalityChanges = Numbers.MaxTotalPersonalityChanges + changesTooMany;

        Assert.Equal(lost, PlayerState.CheckLost());
        // CheckLost does more than answer: a loss also moves the turn to END, so the state is read
        // after the call.
        Assert.Equal(lost, TurnState.State == TurnState.CurrentState.END);
    }
}

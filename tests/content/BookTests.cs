using static HM.PlayerState;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

/// <summary>The shipped chapters, read from one meditation to the next as a run reads them.</summary>
public sealed class BookTests : EngineTest
{
    public BookTests() => Stage.Keep(new Node("Root") { new HMManager() });

    public static TheoryData<PersonalityConstant> Traits => [.. Counter.Traits.Keys];

    [Fact]
    public void Any_run_that_lasts_reads_every_theme_once_and_ends_on_the_last_page()
    {
        var chapters = HMManager.I.ChapterConfigs.Configs;
        var certain = chapters.Where(config => config.Categ != ChaptersConfig.Category.CONDITIONAL).ToList();
        var everRead = new HashSet<FlowSlug>();

        for (var seed = 1; seed <= 40; seed++)
        {
            BeginRun(seed);
            var read = new List<FlowSlug>();
            while (!read.Contains(FlowSlug.ONRULESCOMPLETED))
            {
                // The answers are shuffled, so the first is as good as a random one.
                Meditate(rule => rule.Choices[0]);
                Assert.DoesNotContain(StoryState.GetCurrentChapter(), read);
                read.Add(StoryState.GetCurrentChapter());
            }

            Assert.All(certain, config => Assert.Contains(config.Chapter, read));
            everRead.UnionWith(read);
        }

        // The turning points are left to chance, and the Pope's army to how the order has treated him.
        Assert.Equal(chapters.Count, everRead.Count);
    }

    [Theory]
    [MemberData(nameof(Traits))]
    public void A_reader_who_aims_at_a_trait_holds_it_from_the_third_chapter_on(PersonalityConstant trait)
    {
        for (var seed = 1; seed <= 10; seed++)
        {
            BeginRun(seed);
            for (var chapter = 1; chapter <= 30; chapter++)
            {
                Meditate(rule => rule.Choices.MaxBy(answer => Promise(answer, trait))!);

                var held = PlayerStatePersonality.ComputePersonality().MainTrait;
                Assert.True(chapter < 3 || held == trait, $"Seed {seed} is {held} after chapter {chapter}");
            }
        }
    }

    /// <summary>What an answer does for the trait; failing that, the weaker the rival it feeds, the better.</summary>
    private static (int Gain, int Safety) Promise(RuleChoice answer, PersonalityConstant trait)
    {
        var fed = Counter.Traits.Values.Where(counter => counter.In(answer) > 0);
        return (Counter.Traits[trait].In(answer), -fed.Sum(counter => counter.InRun + counter.In(answer)));
    }

    private static void BeginRun(int seed)
    {
        Chance.Seed(seed);
        NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: false);
    }

    /// <summary>Answers the next chapter's questions, and leaves every earlier rule as it stands.</summary>
    private static void Meditate(Func<Rule, RuleChoice> choose)
    {
        StoryState.EvolveStoryForTurnAndUnlockSlots();
        CurrentRulesLoader.UpdateCurrentRules();

        var answers = new Dictionary<string, int>(CurrentChosenAnswers);
        foreach (var rule in CurrentRulesLoader.CurrentRules.Where(rule => !answers.ContainsKey(rule.ID)))
            answers[rule.ID] = rule.Choices.IndexOf(choose(rule));
        RuleAdoptionManager.OnNewRulesAdopted(answers);
    }
}

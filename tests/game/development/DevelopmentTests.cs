/*
 * Plays the game with its development aids switched on, and once with them off. Apart from the
 * release test, each test starts through Develop, directly or by way of Open, which also sets a
 * scene's switches as it loads. Longer stretches are left to WholeRun, which plays with a
 * CarefulPlayer until a condition holds. The tests then read the static game state and the stage
 * to see where the game went.
 */
using static HM.MapSceneManager;
using static HM.PartySceneManager;

namespace Hallowmark.Tests;

public class DevelopmentTests : EngineTest
{
    [Fact]
    public void A_release_build_offers_no_aids()
    {
        BuildKind.IsDevelopment = false;
        // In a development build holding J speeds up the clock, so a time scale still at 1 shows
        // that the key is dead here.
        Play.StartGame().Hold(Control.J).Run(3);

        Assert.DoesNotContain("Previewer", Stage.SceneNames);
        Assert.DoesNotContain(Play.Buttons(), button => button.Node.Name is "Debug" or "Balancing");
        Assert.Equal((1, false), (Clock.TimeScale, PersistenceManager.Exists));
    }

    [Fact]
    public void The_time_keys_and_the_overlay_work_in_a_development_build()
    {
        Develop().Hold(Control.J).Run(1.5f);
        Assert.Equal(8, Clock.TimeScale);

        // Releasing J brings the clock back to 1, and one click on More food adds 5 to the
        // allowance of the new run.
        Play.Release(Control.J).Click("Debug").Click("New run").Click("More food").Run(2);

        Assert.Equal((1, HMManager.I.MNFB.GetInitialFoodAllowance() + 5), (Clock.TimeScale, PlayerState.CurrentFood));
        Assert.Contains($"FOOD:{PlayerState.CurrentFood} ", HM.DebugManager.I.PersistentState.Value);

        Play.Press(Control.Digit5).Run(0.5f);
        Assert.Equal(5, Clock.TimeScale);
    }

    [Fact]
    public void The_balancing_panel_bends_the_next_game_and_jumps_to_a_chosen_town()
    {
        // The word is no number, so the forced charisma stays at 0 while the food is taken over.
        Develop().Click("Balancing").Write("77", "Food").Write("many", "Charisma").Click("For the next new game");
        Assert.Equal((77, 0), (NewGameCreator.DebugForcedFood, NewGameCreator.DebugForcedCharisma));

        Play.Click("Balancing").Click("Town Next").Click("To the battle");
        // The manager and its town are both missing until the battle has loaded, hence the
        // null-conditional wait.
        Play.RunUntil(() => ConfrontationManager.I?.Town is not null);

        Assert.Equal((TownsConfig.TownId)1, ConfrontationManager.I.Town.Config.TownID);
    }

    [Fact]
    public void A_skipped_chapter_leaves_the_next_meditation_only_its_own_questions()
    {
        // A fixed seed makes the player choose alike in each run, so a failure can be repeated.
        var run = new WholeRun(Develop(), new CarefulPlayer(Play, seed: 1));
        run.Play(until: () => RulePicker.I is { Focused: not null } && Play.Button("Skip chapter") is not null);
        Play.Click("Skip chapter").Click("Any chapter");
        // Waiting for two chapters as well as a focused picker makes sure that the checks see the
        // next meditation and not the one just skipped.
        run.Play(until: () => StoryState.NumberOfChapters() == 2 && RulePicker.I is { Focused: not null });

        var (picker, rules) = (RulePicker.I, CurrentRulesLoader.CurrentRules);
        // Only rules without a chosen answer may count as new; one left over from the skipped
        // chapter would make the two numbers differ.
        Assert.Equal(rules.Count(rule => !picker.TempChosenAnswers.ContainsKey(rule.ID)), picker.NewAvailableChoices);
        Assert.InRange(picker.NewAvailableChoices, 1, RegulamVisualizer.MaxLinesToShow);
    }

    [Theory]
    [InlineData("CutScenes")]
    [InlineData("OpeningCutScene")]
    [InlineData("WinningCutScene")]
    [InlineData("Meditate")]
    [InlineData("Piazza")]
    [InlineData("Map")]
    [InlineData("Confrontation")]
    [InlineData("Party")]
    public void A_scene_opened_by_itself_can_be_played_on_from(string scene)
    {
        new WholeRun(Develop(scene), new CarefulPlayer(Play, seed: 1)).Play(until: () => PlayerState.TURN_NUMBER == 3);

        // Starting in mid-game must not deal a rule twice, neither at the start nor in the turns
        // played after it.
        Assert.Distinct(CurrentRulesLoader.CurrentRules.Select(rule => rule.ID));
    }

    [Fact]
    public void A_whole_turn_of_a_development_build_is_the_turn_that_players_get()
    {
        var run = new WholeRun(Develop(), new CarefulPlayer(Play, seed: 1));
        run.Play(until: () => Stage.SceneName == "Party");
        // The set is a snapshot from before the party, kept to compare with the units left
        // afterwards.
        var (town, followers) = (TurnState.TOWN_ID, PlayerStateUnits.UnitInstances.ToHashSet());

        run.Play(until: () => Stage.SceneName == "Map" && Play.Button("Next") is not null);

        Assert.Equal((1, town), (PlayerState.TURN_NUMBER, TurnState.TOWN_ID));
        Assert.Equal(MagicNumbersForBalancing.GameMode.NORMAL, HMManager.I.MNFB.Mode);
        // The first argument is the superset: units may be lost during the turn, but none may join
        // or be replaced by a new instance.
        Assert.Subset(followers, PlayerStateUnits.UnitInstances.ToHashSet());
        // This passes with no town held too, so the turn may end in victory or defeat; only a town
        // other than the one visited fails.
        Assert.All(
            CurrentTownsLoader.GetByOwner(TownState.TownOwner.PLAYER),
            held => Assert.Equal(town, held.Config.TownID)
        );
    }

    /// <summary>
    /// A null in the last column means that ownership is not checked, as nothing has been fought
    /// over yet while selecting.
    /// </summary>
    [Theory]
    [InlineData(DebugMapState.SELECT, "MAP_BACK", "Piazza", null)]
    [InlineData(DebugMapState.CONQUERED, "Next", "Meditate", true)]
    [InlineData(DebugMapState.NOT_CONQUERED, "Next", "Meditate", false)]
    [InlineData(DebugMapState.WON, "Next", "WinningCutScene", true)]
    public void The_map_can_be_forced_into_any_phase(DebugMapState state, string wayOut, string next, bool? ours)
    {
        Open("Map", () => MapSceneManager.I.ForcedState = state);
        if (ours is not null)
            Assert.Equal(ours, CurrentTownsLoader.Get(TurnState.TOWN_ID)!.CurrentOwner == TownState.TownOwner.PLAYER);

        // The further five seconds run the next scene past its loading, so a forced phase must
        // also leave a state that it can work with.
        Play.Click(wayOut).RunUntil(() => Stage.SceneName == next).Run(5);
    }

    [Theory]
    [InlineData(DebugForceResult.FORCE_END, "CutScenes")]
    [InlineData(DebugForceResult.FORCE_CONQUERED, "Map")]
    [InlineData(DebugForceResult.FORCE_NOT_CONQUERED, "Map")]
    public void The_party_can_make_up_any_outcome(DebugForceResult result, string next)
    {
        Open("Party", () => PartySceneManager.I.ForcedResult = result);

        Play.SpendTheEvening().RunUntil(() => Stage.SceneName == next).Run(5);
    }

    [Fact]
    public void The_recorder_keeps_each_walk_with_the_answers_chosen()
    {
        Develop("Recorder").Step();
        var chapter = QuillaneManager.GetQuillaneProject()._flows[0];
        Play.Click(chapter._id).Click("Preview").Step();

        // The Preview button is gone while the chapter plays and returns at its end, which closes
        // the loop. Where no second answer is offered, the walk waits for Next.
        while (Play.Button("Preview") is null)
            Play.Click(Play.Button("Answer 2") ?? Play.Await("Next")).Step();

        Assert.Equal(2, QuillaneRecorder.RecordedFlows.Count);
        var choices = QuillaneRecorder.RecordedFlows.First().Value.FindAll(node => node.Type == "CHOICE");
        Assert.Equal(chapter._nodes.Count(node => node._type == NodeKinds.Choice), choices.Count);
        // The recorder counts answers from 1, so 2 matches the button clicked above.
        Assert.All(choices, choice => Assert.Equal(2, choice.ChosenContent));
    }

    [Fact]
    public void The_samples_run_and_the_metronome_accents_each_bar()
    {
        Develop("Samples").Run(20);
        // The buffer holds two seconds of sound for all channels; reading it makes the mixer
        // produce them.
        Mixer.Read(new float[2 * Mixer.SampleRate * Mixer.Channels]);

        // The prefix is six characters long, so the slice leaves the beat, which starts again at 1
        // after the fourth.
        Assert.Equal(
            ["1/4", "2/4", "3/4", "4/4", "1/4"],
            Play.Logged.Where(line => line.StartsWith("Tick: ")).Select(line => line[6..])
        );
        Assert.Equal(3, Play.Logged.Count(line => line.StartsWith("Scheduled source")));
        Assert.Contains(Play.Logged, line => line.StartsWith("Auto chose"));
    }

    /// <summary>Sets a scene's development switches between its building and its first frame.</summary>
    private void Open(string scene, Action set)
    {
        // The handler must be in place before Develop loads the scene, and it passes over any
        // other scene that comes by.
        Stage.SceneChanged += (_, loaded) =>
        {
            if (loaded == scene)
                set();
        };
        Develop(scene).Run(2);
    }

    private Playtest Develop(string scene = Game.FirstScene)
    {
        // Set before the start, so that the game already finds the aids allowed when it builds its
        // first scene.
        BuildKind.IsDevelopment = true;
        return Play.StartGame(scene);
    }
}

namespace Hallowmark.Tests;

public class DevelopmentTests : EngineTest
{
    [Fact]
    public void A_release_build_offers_no_aids()
    {
        BuildKind.IsDevelopment = false;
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

        Play.Release(Control.J).Click("Debug").Click("New run").Click("More food").Run(2);

        Assert.Equal((1, HMManager.I.MNFB.GetInitialFoodAllowance() + 5), (Clock.TimeScale, PlayerState.CurrentFood));
        Assert.Contains($"FOOD:{PlayerState.CurrentFood} ", HM.DebugManager.I.PersistentState.Value);
    }

    [Fact]
    public void The_balancing_panel_bends_the_next_game_and_jumps_to_a_chosen_town()
    {
        Develop().Click("Balancing").Write("77", "Food").Write("many", "Charisma").Click("For the next new game");
        Assert.Equal((77, 0), (NewGameCreator.DebugForcedFood, NewGameCreator.DebugForcedCharisma));

        Play.Click("Balancing").Click("Town Next").Click("To the battle");
        Play.RunUntil(() => ConfrontationManager.I?.Town is not null);

        Assert.Equal((TownsConfig.TownId)1, ConfrontationManager.I.Town.Config.TownID);
    }

    [Fact]
    public void The_recorder_keeps_each_walk_with_the_answers_chosen()
    {
        Develop("Recorder").Step();
        var chapter = QuillaneManager.GetQuillaneProject()._flows[0];
        Play.Click(chapter._id).Click("Preview").Step();

        while (Play.Button("Preview") is null)
            Play.Click(Play.Button("Answer 2") ?? Play.Await("Next")).Step();

        Assert.Equal(2, QuillaneRecorder.RecordedFlows.Count);
        var choices = QuillaneRecorder.RecordedFlows.First().Value.FindAll(node => node.Type == "CHOICE");
        Assert.Equal(chapter._nodes.Count(node => node._type == NodeKinds.Choice), choices.Count);
        Assert.All(choices, choice => Assert.Equal(2, choice.ChosenContent));
    }

    [Fact]
    public void The_samples_run_and_the_metronome_accents_each_bar()
    {
        Develop("Samples").Run(20);
        Mixer.Read(new float[2 * Mixer.SampleRate * Mixer.Channels]);

        Assert.Equal(
            ["1/4", "2/4", "3/4", "4/4", "1/4"],
            Play.Logged.Where(line => line.StartsWith("Tick: ")).Select(line => line[6..])
        );
        Assert.Equal(3, Play.Logged.Count(line => line.StartsWith("Scheduled source")));
        Assert.Contains(Play.Logged, line => line.StartsWith("Auto chose"));
    }

    private Playtest Develop(string scene = Game.FirstScene)
    {
        BuildKind.IsDevelopment = true;
        return Play.StartGame(scene);
    }
}

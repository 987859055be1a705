/*
 * Checks the framework beneath the game: the setup state machine, the lasting root object, the
 * search by tag, and the tweens that fade, slide and recolour a node tree. Tweens move only as
 * Play.Run advances the clock, so each test picks its moments just before and after an expected
 * change. Root is the smallest manager that can complete its setup and run.
 */
namespace Hallowmark.Tests;

public class FrameworkTests : EngineTest
{
    /// <summary>
    /// Each announced step needs one closing: two announced and one closed is too few. Forcing
    /// closes all that remain, so one call settles three, and closing with none announced does no
    /// harm.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(2, 1, false, false)]
    [InlineData(2, 2, false, true)]
    [InlineData(3, 1, true, true)]
    public void A_state_runs_only_when_its_steps_are_closed(int announced, int closed, bool forced, bool isSetUp)
    {
        var state = State.NewInstance();
        state.Setupping(announced);
        for (var i = 0; i < closed; i++)
            state.SetupCompleted(forced);

        // Record.Exception gives null when nothing is thrown, which is the expected value for a
        // state that is set up.
        Assert.Equal(isSetUp ? null : "Not setupped", Record.Exception(state.Run)?.Message);
        Assert.Equal(isSetUp, state.IsRunning());
    }

    [Fact]
    public void A_state_that_no_factory_made_can_only_describe_itself()
    {
        Assert.Equal("Setuppable NewInstance lacking", Record.Exception(() => new State().IsSetupped()).Message);
        Assert.Equal("Setup state TO_BE_SETUPPED Progress WAITING_SETUP", new State().ToString());
    }

    [Fact]
    public void The_first_root_outlives_the_scene_and_a_second_removes_itself()
    {
        var (first, second) = (new Root(), new Root());
        // The order counts: the first root added takes the shared place and moves to the lasting
        // node, and the second finds it taken.
        Stage.Scene.Add([new Node { first }, new Node { second }]);

        Assert.Same(Stage.Lasting, first.Node.Parent);
        Assert.False(second.Node.IsAlive);
        Assert.True(SimpleGameManager.NotReadyYet());
        Assert.EndsWith(".no-build-info", SimpleGameManager.Build);
        // OnRootStart, which completes the setup and runs the state, has its turn only in this
        // step.
        Play.Step();
        Assert.False(SimpleGameManager.NotReadyYet());
    }

    [Fact]
    public void The_first_tagged_descendant_is_found_however_deep_or_hidden()
    {
        var deep = new Node().Tagged(TT.FirstImage).Hidden();
        var root = new Node
        {
            new Node { deep },
            new Node().Tagged(TT.FirstImage),
        }.Tagged(TT.FirstImage);

        // The search goes down each branch before the next, so the deep hidden node beats the
        // shallower sibling. The node searched from does not count, even when tagged.
        Assert.Same(deep, TT.FindChildWithTag(root, TT.FirstImage));
        Assert.Null(TT.FindChildWithTag(deep, TT.FirstImage));
    }

    [Fact]
    public void A_tree_fades_in_and_starts_to_fade_out_counting_from_the_start()
    {
        var (shown, hidden, done) = (new Sprite(), new Text().Hidden(), false);
        TT.FadeIn(new Node { shown, hidden }, 1, alsoFadeOut: true, timeBeforeFadeOut: 2, callback: () => done = true);
        Assert.Equal(0, shown.Alpha);

        // The fade-out is due 2 seconds after the start, not after the fade-in, so at 1.9 the
        // sprite is still opaque and at 2.6 it is gone.
        Play.Run(1.9f);
        Assert.Equal(1, shown.Alpha);
        Play.Run(0.7f);

        Assert.Equal((0, true, true), (shown.Alpha, shown.Active, done));
        // A node hidden at the start is passed over: its alpha stays 1 and it is not activated.
        Assert.Equal((1, false), (hidden.Alpha, hidden.Active));
    }

    [Fact]
    public void A_group_slides_in_and_is_hidden_after_its_fade_out()
    {
        var group = new Node().Placed(100, 0).Hidden();
        TT.FadeInOut(
            new(TT.FadeConfiguration.FadeType.IN_OUT)
            {
                Canvas = group,
                FadeInDuration = 1,
                DeltaMovingIn = new(40, 0, 0),
            }
        );

        Play.Run(0.5f);
        // The slide starts 40 short of the resting place, at 60, and is halfway after half the
        // duration: 60 + 20 = 80.
        Assert.Equal(80, group.X, 0.1);
        Play.Run(2.4f);
        Assert.Equal((100, 1, true), (group.X, group.Opacity, group.Active));
        Play.Run(0.7f);
        Assert.False(group.Active);
    }

    [Fact]
    public void Recolouring_one_button_leaves_its_namesake_to_finish()
    {
        var (red, blue, callbacks) = (new Colour(1, 0, 0), new Colour(0, 0, 1), 0);
        var (face, label, border) = (new Sprite(), new Text(), new Sprite());
        var first = new Node("Button") { face, new Sprite(), label, border };

        TT.TweenColorTree(first, [border], () => callbacks++, red, blue, 0.2f);
        Play.Run(0.1f);
        // Started halfway through the first tween. Were tweens told apart by node name, this one
        // would stop the other, and its colours and callback would never arrive.
        TT.TweenColorTree(new Node("Button") { new Sprite() }, null, null, blue, blue, 0.2f);
        Play.Run(0.2f);

        // Sprites take the first colour and texts the second, while the border was listed as an
        // exception and stays white.
        Assert.Equal((red, blue, Colour.White, 1), (face.Colour, label.Colour, border.Colour, callbacks));
    }

    private sealed class Root : SimpleGameManager
    {
        protected override void SetConcreteInstance() => InjectedReferrableInstance = this;

        protected override void OnRootStart()
        {
            // The setup has to be closed first, because Run throws on a state that is not set up.
            FrameworkAndPlayState.SetupCompleted();
            SetPlayStateToRunAndFirstStartTime();
        }

        protected override void SetPlayStateToRunAndFirstStartTime() => FrameworkAndPlayState.Run();
    }
}

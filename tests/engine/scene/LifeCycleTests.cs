/*
 * Checks what the stage does with nodes and components over their lives: the order of their hooks,
 * what a scene load destroys, how faults are contained, how a node changes parent and how
 * components are found. Witness and NoteLater write into the shared calls list, so its order shows
 * what ran and when. Idle is an empty component to run routines on or to search for, and Faulty
 * throws on purpose.
 */
namespace Hallowmark.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_wakes_with_the_stage_and_is_updated_only_while_shown()
    {
        // The witness sits two levels below the hidden node, so its hooks depend on an ancestor
        // and not on its own node.
        var panel = new Node { new Node { new Witness("a", calls) } }.Hidden();
        Assert.Empty(calls);

        Stage.Scene.Add(panel);
        Play.Step();
        panel.Active = true;
        Play.Step();
        panel.Active = false;
        Play.Step();
        panel.Reshow();
        Play.Step();
        panel.Destroy();
        Play.Step();

        // There is one start for two showings: the second goes from enable straight to update.
        Assert.Equal(
            "a wake, a enable, a start, a update, a late, a disable, a enable, a update, a late, a disable, a destroy",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_load_destroys_the_scene_with_its_tweens_and_routines_but_spares_what_is_kept()
    {
        var doomed = new Node();
        var lasting = Stage.Keep(new Node());
        Stage.Scene.Add(doomed);
        // Tween and routines take 0.5 seconds and the run after the load takes 1, so silence from
        // the doomed ones means they were stopped and not merely unfinished.
        doomed.MoveXTo(5, 0.5f).OnComplete(() => calls.Add("doomed tween"));
        doomed.Attach(new Idle()).Run(NoteLater("doomed routine"));
        lasting.Attach(new Idle()).Run(NoteLater("lasting routine"));
        Stage.Register("Next", root => root.Add(new Node("Fresh")));

        Stage.Load("Next");
        Play.Run(1);

        Assert.Null(doomed.IfAlive());
        Assert.Equal(["lasting routine"], calls);
        Assert.Equal(("Next", "Fresh"), (Stage.SceneName, Stage.Scene.Children[0].Name));
    }

    [Fact]
    public void A_fault_in_a_component_tween_or_timer_is_logged_with_its_stack_and_the_rest_goes_on()
    {
        Play.ExpectError("boom");
        Tweens.SafeMode = true;
        // The witness follows the faulty component on the same node, so its update shows that the
        // fault did not end the round.
        Stage.Scene.Add(new Node { new Faulty(), new Witness("a", calls) });
        Tweens.Between(0, 1, 1, _ => throw new InvalidOperationException("boom in a tween"));
        Tweens.After(0, () => throw new InvalidOperationException("boom in a timer"));
        Tweens.After(0, () => calls.Add("timer"));

        Play.Step(2);

        Assert.Contains("a update", calls);
        Assert.Contains("timer", calls);
        // One line for each of the three faults. The class name can be looked for because the
        // throwing code all lies within this class and so appears in its stack.
        Assert.Equal(3, Play.Logged.Count(line => line.Contains("boom") && line.Contains(nameof(LifeCycleTests))));
    }

    [Fact]
    public void A_node_adopted_in_place_stays_where_it_is()
    {
        var child = new Node().Placed(1, 0, 0);
        // A quarter turn about Y takes (1, 0, 0) to (0, 0, -1), and the scale of 2 makes that (0,
        // 0, -2).
        var first = new Node
        {
            Rotation = new(0, 90, 0),
            Scale = new(2),
            Holds = { child },
        };
        var second = new Node { Position = new(5, 5, 5), Rotation = new(30, 10, 0) };
        Assert.True(Vector3.Distance(new(0, 0, -2), child.WorldPosition) < 1e-4f);

        second.AddInPlace(child);

        Assert.Empty(first.Children);
        Assert.True(Vector3.Distance(new(0, 0, -2), child.WorldPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4f);
        // The new parent sets no scale, so the child must take over the 2 that its old parent gave
        // it.
        Assert.Equal(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void A_search_into_a_kept_list_finds_what_a_fresh_one_does_and_forgets_what_the_list_held()
    {
        var kept = Stage.Keep(new Node("kept") { new Idle() });
        Stage.Scene.Add(new Node("shown") { new Idle(), new Node("hidden") { new Idle() }.Hidden() });
        // The list starts with a stray component, which the search has to clear out.
        var found = new List<Idle> { new() };

        Stage.FindAll(found, includeInactive: false);

        Assert.Equal(Stage.FindAll<Idle>(includeInactive: false), found);
        // The scene comes before what is kept, and the hidden node is left out.
        Assert.Equal(["shown", "kept"], found.Select(idle => idle.Node.Name));
        Assert.Same(kept, found[1].Node);
    }

    /// <summary>
    /// The note is added only when the routine is resumed after its wait, so a routine stopped
    /// before then leaves no trace.
    /// </summary>
    private IEnumerable<Wait> NoteLater(string note)
    {
        yield return Wait.Seconds(0.5f);
        calls.Add(note);
    }

    private sealed class Idle : Component;

    private sealed class Faulty : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("boom in a component");
    }

    private sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add($"{name} wake");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}

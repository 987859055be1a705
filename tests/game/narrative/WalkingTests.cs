/*
 * Checks how a walk moves through a flow: which node a step stops at, which branch a cycle or
 * condition picks, and how sub flows, jumps and errors end it. Flows are put together from Node,
 * Element and To fragments. Walk loads one and starts it, while WalkAgain starts another walk over
 * what is loaded. NextNode returns the next node that shows something, or null at the end, and
 * Stops strings the ids together so that a path can be compared as text.
 */
namespace Hallowmark.Tests;

public sealed class WalkingTests : NarrativeTest
{
    private const string Fail = "FailCondition";

    private static string Stop(string id, string next = "") => Node(id, "Text", next == "" ? "" : To(next));

    private static string Jump(string id, string flow, string node) =>
        Node(id, "JumpToNode", more: $"`_jumpTo`:{{`flowId`:`{flow}`, `nodeId`:`{node}`}},");

    /// <summary>
    /// TakeWhile pulls steps one by one, so nothing is asked of the walk after its first null. The
    /// limit is needed because many of these flows lead back to their start and would go on for
    /// ever.
    /// </summary>
    private static string Stops(QuillaneFlowRunning walk, int most = 20) =>
        string.Join(' ', Enumerable.Range(0, most).Select(_ => walk.NextNode()?._id).TakeWhile(id => id is not null));

    /// <summary>
    /// Every branch leads back to "a", so each step passes through the sequence once more and moves
    /// its cycle on. "spent" is reached just when a test adds a fallback connection to it.
    /// </summary>
    private static QuillaneFlowRunning Sequence(string cycle, string moreConnections = "") =>
        Walk(
            Node(
                "a",
                "Sequence",
                To("1", "x") + To("2", "y") + To("3", "z") + moreConnections,
                Element("x") + Element("y") + Element("z"),
                $"`_cycleType`:`{cycle}`,"
            ),
            Stop("1", "a"),
            Stop("2", "a"),
            Stop("3", "a"),
            Stop("spent", "a")
        );

    private static QuillaneFlowRunning Variants(string cycle) =>
        Walk(
            Node("a", "Text", "", Element("x", "1") + Element("y", "2") + Element("z", "3"), $"`_cycleType`:`{cycle}`,")
        );

    /// <summary>
    /// Steps once and parses repeatedly, so the cycle advances by showings and not by steps.
    /// </summary>
    private static string Shown(QuillaneFlowRunning walk, int times)
    {
        walk.NextNode();
        return string.Concat(Enumerable.Range(0, times).Select(_ => walk.SelectedNode!.GetParsedText()));
    }

    [Theory]
    [InlineData(9, "rich")]
    [InlineData(2, "fed")]
    [InlineData(-2, "hungry")]
    public void One_step_passes_every_silent_node_and_takes_the_first_condition_that_holds(int food, string reached)
    {
        QuillaneVars.CURRENT_FOOD = food;
        // "unwired" holds but has no connection, so it is passed over. Elements are tried in their
        // own order, not in that of the connections. With 9 food the Variables node makes 11,
        // "much" holds, and the later of its two connections leads to "rich". 2 becomes 4, which
        // satisfies "some". -2 becomes 0, nothing holds, and the fallback leads to "hungry".
        var conditions =
            Element("unwired", "true")
            + Element("much", "{$CURRENT_FOOD &gt; 5}")
            + Element("some", "$CURRENT_FOOD > 0 /* any at all */");
        var walk = Walk(
            Node("a", "Note", To("b")),
            Node("b", "Layout", To("c")),
            Node("c", "Variables", To("d"), Element("add", "$CURRENT_FOOD = $CURRENT_FOOD + 2 [TODO or 3?]")),
            Node(
                "d",
                "Condition",
                To("fed", "some") + To("hungry", "much") + To("rich", "much") + To("hungry", type: Fail),
                conditions
            ),
            Stop("rich"),
            Stop("fed"),
            Stop("hungry")
        );

        Assert.Equal(reached, Stops(walk));
        // The silent nodes count as visited, so the previous node is the condition and not the
        // last one shown.
        Assert.Equal("d", walk.SelectedNode!.Node._previousNodeId);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Without a fallback a spent List repeats its last branch, and with one it goes there from
    /// then on. The Loop of a sequence takes branch 1 twice where the first round turns, unlike the
    /// Loop of a text, which gives 12312. An unknown cycle ends the walk without an error.
    /// </summary>
    [Theory]
    [InlineData("List", false, "1 2 3 3 3 3 3")]
    [InlineData("List", true, "1 2 3 spent spent spent spent")]
    [InlineData("Loop", false, "1 2 3 1 1 2 3")]
    [InlineData("Unheard of", false, "")]
    public void A_sequence_takes_its_branches_by_its_cycle(string cycle, bool withFallback, string branches) =>
        Assert.Equal(branches, Stops(Sequence(cycle, withFallback ? To("spent", type: Fail) : ""), 7));

    [Fact]
    public void Random_nodes_reach_every_branch_and_smart_ones_repeat_none_within_a_round()
    {
        // Thirty stops make ten rounds, each holding all three branches. At least two rounds must
        // differ in order, or the shuffle would be a fixed one.
        var rounds = Stops(Sequence("Smart Random"), 30).Split(' ').Chunk(3).ToList();
        Assert.All(rounds, round => Assert.Equal(["1", "2", "3"], round.Order()));
        Assert.True(rounds.DistinctBy(string.Concat).Count() > 1);
        Assert.EndsWith(" spent spent", Stops(Sequence("Smart Random", To("spent", type: Fail)), 5));

        // Plain random may repeat itself, so it gets sixty stops, enough that missing a branch by
        // chance is next to impossible.
        Assert.Equal(3, Stops(Sequence("Random"), 60).Split(' ').Distinct().Count());
        Assert.Equal(
            2,
            Stops(Walk(Node("a", "Random", To("1") + To("2")), Stop("1", "a"), Stop("2", "a")), 60)
                .Split(' ')
                .Distinct()
                .Count()
        );
    }

    [Fact]
    public void A_text_shows_its_variants_by_its_cycle()
    {
        Assert.Equal("12333", Shown(Variants("List"), 5));
        Assert.Equal("12312", Shown(Variants("Loop"), 5));
        Assert.Equal("123", string.Concat(Shown(Variants("Smart Random"), 3).Order()));
        Assert.Equal(3, Shown(Variants("Random"), 60).Distinct().Count());
        // A text without a cycle shows nothing at all, not its first variant.
        Assert.Equal("", Shown(Variants(""), 2));
    }

    [Fact]
    public void An_answer_takes_effect_when_chosen_and_a_once_only_answer_is_gone_from_later_walks()
    {
        var answers = Element("once", "Give.{$CHARISMA = 2}[-]", "Choice") + Element("ever", "Keep.", "Choice");
        var walk = Walk(Node("a", "Choice", To("given", "once") + To("a", "ever"), answers), Stop("given"));
        walk.NextNode();

        var choice = walk.SelectedNode!;
        // Parsing an answer to show it must not run its assignment: CHARISMA is still 0 after this
        // and after the other answer was chosen. It becomes 2 when "once" itself is passed to
        // NextNode.
        Assert.Equal(
            ["Give.", "Keep."],
            choice.GetAvailableChoiceElements().Select(answer => choice.GetParsedText(answer))
        );
        Assert.Equal("a", walk.NextNode("ever")?._id);
        Assert.Equal(0, QuillaneVars.CHARISMA);
        Assert.Equal("given", walk.NextNode("once")?._id);
        Assert.Equal(2, QuillaneVars.CHARISMA);

        // The [-] mark took effect with the choice and outlives the walk, so a new walk offers one
        // answer.
        walk = WalkAgain();
        walk.NextNode();
        Assert.Equal("ever", Assert.Single(walk.SelectedNode!.GetAvailableChoiceElements())._id);
    }

    [Fact]
    public void A_spent_choice_is_left_by_its_fallback_whose_target_is_not_shown()
    {
        // With no answers left, the fallback leads into "target", but the step goes on past it and
        // stops at "beyond".
        Assert.Equal(
            "beyond",
            Stops(Walk(Node("a", "Choice", To("target", type: Fail)), Stop("target", "beyond"), Stop("beyond")))
        );
        // With neither answers nor a fallback, the choice itself is the stop and the next step
        // ends the walk.
        Assert.Equal("a", Stops(Walk(Node("a", "Choice"))));
    }

    [Fact]
    public void Sub_flows_nest_and_return_even_from_a_jump_to_another_flow()
    {
        // The path goes from outer into inner and from there to "deep". Its end returns to inner,
        // which goes on to the jump. When the other flow runs out after "away", the walk returns
        // to outer and reaches "last", so a jump must keep the pending returns.
        var main = Flow(
            "main",
            Node("start", "Start", To("outer")),
            Node("outer", "SubFlow", To("last") + To("inner", type: "SubFlow")),
            Node("inner", "SubFlow", To("deep", type: "SubFlow") + To("leap")),
            Stop("deep"),
            Jump("leap", "other", "away"),
            Stop("last")
        );
        Load($"`_flows`:[{main}, {Flow("other", Stop("away"))}]");

        WalkAgain().NextNode(); // Abandoned two levels down, which the next walk must not inherit.
        Assert.Equal("deep away last", Stops(WalkAgain()));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_connection_without_a_target_is_an_ordinary_end()
    {
        var walk = Walk(Node("a", "Text", "{`_to`:null}"));
        Assert.Equal("a", Stops(walk));
        // Asking again after the end gives null once more and logs nothing.
        Assert.Null(walk.NextNode());
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_broken_flow_ends_with_an_error_that_names_flow_and_node()
    {
        // The walk still shows "a", since the error arises in the step that follows it.
        Assert.Equal("a", Stops(Walk(Stop("a", "nowhere"))));
        Assert.Equal("a", Stops(Walk(Jump("a", "main", "void"))));
        // A silent node that leads to itself would keep a single step from ending, so the loop has
        // to be noticed within the step.
        Assert.Equal("", Stops(Walk(Node("a", "Note", To("a")))));
        // Loaded directly, so that the flow has no Start node to begin from.
        Load($"`_flows`:[{Flow("main", Stop("a"))}]");
        Assert.Equal("", Stops(WalkAgain()));

        Assert.Equal(
            [
                "Flow 'main' has no node 'nowhere', wanted after node 'a'",
                "This 'jump to Node' is not set",
                "Flow 'main' has no node 'void', wanted after node 'a'",
                "Flow 'main' goes round for ever through node 'a'",
                "Flow 'main' has no Start node",
            ],
            Logged
        );
    }

    [Fact]
    public void Misuse_throws()
    {
        var walk = Walk(Node("a", "Text", more: "`_actorId`:`ghost`,"));
        walk.NextNode();
        Assert.Equal("No Actor with UID ghost", Assert.ThrowsAny<Exception>(walk.SelectedNode!.GetActor).Message);
        // Instantiate alone does not start a walk.
        Assert.Equal(
            "Must call start before next",
            Assert.ThrowsAny<Exception>(() => QuillaneFlowRunning.Instantiate(walk.Flow).NextNode()).Message
        );
    }
}
